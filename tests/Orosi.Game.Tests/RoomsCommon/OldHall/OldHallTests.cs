/*
 * Loads the old hall under chosen progress keys and checks what its manager31 shows, plays, stores
 * and locks. Keys are given before the load, and loading again on the same rig acts as a second
 * visit with whatever the first one stored. The chapter-three tests enter through Hall, while the
 * chapter-five test loads the scene text in FifthHall, whose objs list ties named objects to the
 * manager's slots. Pouring is triggered by running item-use order 27 on the manager directly,
 * without going through the menu.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon.OldHall;

/// <summary>The old hall: the shipped room in chapter 3's states, and its chapter-5 states on a small hall of its own.</summary>
public sealed class OldHallTests
{
    /// <summary>
    /// Returns with 0.2 s of the visit already spent, which callers must add to their own waits
    /// when they check timing.
    /// </summary>
    private static ToolkitRig Hall(params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig();
        rig.Given(given);
        rig.Load(manager31.SceneName);
        rig.Seconds(0.2f);
        return rig;
    }

    /// <summary>
    /// Looks the menu up on the stage at each call, so the answer stays right after a scene change;
    /// the scene must have a menu.
    /// </summary>
    private static bool Free(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.InputIsFree;

    /// <summary>
    /// The cloth is out only when open is 1 and over is 0, as in the middle two rows. The cup's
    /// text follows the recipe alone, so the last row keeps the clean cup's text although the cloth
    /// is rolled up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, "فنجان خالی")]
    [InlineData(1, 0, 0, true, "فنجان خالی")]
    [InlineData(1, 1, 0, true, "فنجانی تمیز، وسط سفره. انگار منتظر چیزی است.")]
    [InlineData(1, 1, 1, false, "فنجانی تمیز، وسط سفره. انگار منتظر چیزی است.")]
    public void The_hall_shows_the_jinn_s_cloth_while_her_talks_are_open_the_cup_empty_until_the_recipe_and_the_cloth_rolled_for_good_after(int open, int recipe, int over, bool cloth, string line)
    {
        using var rig = Hall(("Hint145", open), ("Hint153", recipe), ("Hint155", over));
        Assert.Equal(cloth, rig.Object("Jinn Place").ShownSelf);
        Assert.Equal(!cloth, rig.Object("Rolled Cloth").ShownSelf);
        Assert.Equal(line, rig.Get<TextHolder>("Teacup").Text);

        // The rolled cloth opens only until her games are over; afterwards it is only looked at.
        Assert.Equal(!cloth && over == 0, rig.Stage.Find("Cloth Knot") is not null);
    }

    [Fact]
    public void The_elixir_poured_is_heard_after_the_first_two_seconds_only_and_the_cup_then_takes_nothing()
    {
        using var rig = Hall(("Hint145", 1), ("Hint153", 1));
        // Only 0.2 s have passed since the load, so this pour falls inside the two silent seconds.
        Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 27, rig.Get<manager31>("Old Hall"));
        Assert.DoesNotContain("pour", rig.Heard.Played);

        // A new load starts the two seconds again, and 2.1 s is just past them, so the same order
        // is now heard.
        rig.Load(manager31.SceneName);
        rig.Seconds(2.1f);
        Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 27, rig.Get<manager31>("Old Hall"));
        Assert.Contains("pour", rig.Heard.Played);
        // The cup stops taking items because it no longer carries this component; the stored key
        // below is what makes the next visit show it full.
        Assert.Null(rig.Object("Teacup").Get<passwithObject>());
        Assert.True(rig.Object("Full Cup").ShownSelf);
        Assert.Equal(1, rig.Progress.Int(manager31.PouredKey));
    }

    [Fact]
    public void A_hall_left_with_the_cup_full_is_full_again_silently_and_drunk_from_it_goes_dark_into_the_jinn()
    {
        using var rig = Hall(("Hint145", 1), ("Hint153", 1), (manager31.PouredKey, 1));
        Assert.True(rig.Object("Full Cup").ShownSelf);
        Assert.Null(rig.Object("Teacup").Get<passwithObject>());
        Assert.DoesNotContain("pour", rig.Heard.Played);

        rig.Tap("Full Cup");
        rig.Seconds(0.6f);
        rig.Tap("Drink");
        // Both values are checked straight after the tap with no time run, so the drink must store
        // them before the trance plays. The last scene is still the hall at that point.
        Assert.Equal(1, rig.Progress.Int(manager31.DrunkStep));
        Assert.Equal(manager31.SceneName, rig.Progress.Text("LastScene"));

        // Locked from the drink until the cut-scene that follows lets go in the jinn's place.
        rig.Seconds(8f);
        Assert.False(Free(rig));
        Assert.Equal(1f, rig.Get<Group>("Trance").Alpha);
        // The scene change alone does not end the lock, so input is waited for separately, on the
        // menu of the new scene.
        rig.Until(() => rig.Stage.SceneName == "Jinn Talk1 M3", 20f);
        rig.Until(() => Free(rig), 15f);
        rig.NoFaults();
    }

    [Fact]
    public void The_first_time_back_after_her_duel_setareh_says_her_line_once()
    {
        using var rig = Hall(("golpochm3puz3", 1), ("Hint155", 1));
        Assert.False(Free(rig));
        // With the 0.2 s from Hall, the frame is checked 2.2 s into the visit and the release at
        // 4.4 s.
        rig.Seconds(2f);
        Assert.True(orderingMenu.Instance(rig.Stage)!.HintFrameUp);
        rig.Seconds(2.2f);
        Assert.True(Free(rig));

        rig.Load(manager31.SceneName);
        // The first visit had the frame up at 2.2 s, so free input at 2.5 s shows that the stored
        // key kept the line from starting again.
        rig.Seconds(2.5f);
        Assert.True(Free(rig));
        Assert.Equal(1, rig.Progress.Int(manager31.ReturnLineKey));
    }

    // A hall with only what chapter 5 changes: the clock's face and case, and the pieces shown and hidden by it.
    private const string FifthHall = """
        scene: Fifth Hall
        objects:
          - name: Hall
            manager31:
              objs: [null, null, null, null, null, null, null, null, null, null, "@Due", "@Not Due", "@Face", "@Left Out", null, null, null, null, null, "@Kept", "@Case", "@Hand 1", "@Hand 2", "@Hand 3"]
              SP2: ui/button.svg#hover
              SP3: ui/button.svg#pressed
          - {name: Due, shown: false}
          - {name: Not Due}
          - {name: Face, Picture: {}}
          - {name: Left Out, shown: false}
          - {name: Kept}
          - {name: Case, Picture: {}}
          - {name: Hand 1}
          - {name: Hand 2}
          - {name: Hand 3}
        """;

    /// <summary>
    /// Row one has the clock due and unsolved. Rows two and three are both solved with the heart
    /// key set and differ only in the note key, so it is the note that hides Left Out and brings
    /// Kept back.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, true, false)]
    [InlineData(1, 1, 0, 1, false, true)]
    [InlineData(1, 1, 1, 1, false, false)]
    public void In_chapter_five_the_clock_due_and_then_solved_changes_the_hall(int due, int solved, int note, int heart, bool dueShown, bool leftOut)
    {
        using var rig = new ToolkitRig(("fifth.yaml", FifthHall));
        rig.Given(("Hint244", due), ("M5puzclockset", solved), ("note3m5", note), ("heartm5", heart));
        rig.Load("Fifth Hall");
        rig.Seconds(1.2f);

        Assert.Equal(dueShown, rig.Object("Due").ShownSelf);
        Assert.False(rig.Object("Not Due").ShownSelf);
        Assert.Equal(leftOut, rig.Object("Left Out").ShownSelf);
        Assert.Equal(!leftOut, rig.Object("Kept").ShownSelf);
        // The face starts with an empty picture, so null means the manager left it alone; "hover"
        // is the name carried by the sprite in SP2.
        Assert.Equal(solved == 1 ? "hover" : null, rig.Get<Picture>("Face").Sprite?.Name);
        Assert.Equal(solved == 0, rig.Object("Hand 1").ShownSelf && rig.Object("Hand 3").ShownSelf);
    }
}
