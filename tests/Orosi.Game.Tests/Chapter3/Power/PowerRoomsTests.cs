/*
 * Enters the electric post, the village house and its back room with chosen progress keys, and
 * checks what each room shows, says and saves. Enter writes the keys, loads the scene and runs one
 * second so that the room has settled; Wired builds on it for the post with its box open. What is
 * done in one room reaches the others through shared keys: the power key set for the post lights
 * the house and the back room. Sprites, visible objects and spoken lines are read from the stage,
 * and steps are read back from progress.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.Power;

/// <summary>The shipped post, house and back room, entered in the states the road leaves them in.</summary>
public sealed class PowerRoomsTests
{
    private const string Post = "Electric Post M3";
    private const string House = "Village House M3";
    private const string BackRoom = "House Back Room M3";

    /// <summary>
    /// Laid under every Wired entry, because wires can go in only once the box has been opened.
    /// </summary>
    private static readonly (string Key, object Value)[] BoxOpen = [(manager18.OpenedStep, 1)];

    private static ToolkitRig Enter(string scene, params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig();
        rig.Given(given);
        rig.Load(scene);
        rig.Seconds(1f);
        return rig;
    }

    /// <summary>The post with the box open and the given wires already in (by their index), the rest of the given keys laid over.</summary>
    private static ToolkitRig Wired(int[] inBox, params (string Key, object Value)[] more) =>
        Enter(Post, [.. BoxOpen, .. inBox.Select(i => ((string Key, object Value))($"Hint{114 + i}", 1)), .. more]);

    /// <summary>
    /// Gives an empty string when no line is being spoken, so silence can be compared like any
    /// other line.
    /// </summary>
    private static string Said(ToolkitRig rig) => rig.Stage.FindFirst<TextBringer>()?.MyText.Trim() ?? "";

    private static bool Free(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.InputIsFree;

    /// <summary>
    /// A picture without a sprite gives an empty string rather than failing on null.
    /// </summary>
    private static string SpriteOf(ToolkitRig rig, string name) => rig.Get<Picture>(name).Sprite?.Name ?? "";

    /// <summary>
    /// The wait lets the close-up finish opening; Box Inside can be used only after that.
    /// </summary>
    private static void OpenBox(ToolkitRig rig)
    {
        rig.Tap("Box Spot");
        rig.Seconds(1.5f);
    }

    [Fact]
    public void A_wire_let_go_over_the_open_box_goes_in_is_used_up_and_the_post_asks_for_the_rest()
    {
        // Index 0 becomes Hint114, so one wire is already in. The red wire is both owned and put
        // in the first inventory slot, where the drag can pick it up.
        using var rig = Wired([0], (SubMenuManager.SlotKey(0), "red-wirem3"), ("red-wirem3", 1));
        OpenBox(rig);
        rig.Drag("red-wirem3", "Box Inside");
        rig.Seconds(0.5f);

        // The red wire has index 1, and 114 + 1 gives Hint115.
        Assert.Equal(1, rig.Progress.Int("Hint115"));
        // An emptied slot shows that the wire was used up and not just copied into the box.
        Assert.Equal("", rig.Progress.Text(SubMenuManager.SlotKey(0)));
        // Only the pair for index 1 changes from cut to full; the pair for index 2 must stay cut.
        Assert.True(rig.Object("Near Full 1").ShownSelf);
        Assert.False(rig.Object("Near Cut 1").ShownSelf);
        Assert.True(rig.Object("wire-full-1").ShownSelf);
        Assert.False(rig.Object("Near Full 2").ShownSelf);
        Assert.True(rig.Object("Near Cut 2").ShownSelf);
        Assert.Equal(manager18.NeedsWiresLine, Said(rig));
        Assert.Equal(Post, rig.Stage.SceneName);
    }

    [Fact]
    public void The_empty_hand_on_the_open_box_says_what_it_needs_even_before_any_wire()
    {
        using var rig = Wired([]);
        OpenBox(rig);
        // Opening the box says nothing by itself, so the line checked below must come from the
        // tap.
        Assert.Equal("", Said(rig));
        rig.Tap("Box Inside");
        rig.Seconds(0.5f);
        Assert.Equal(manager18.NeedsWiresLine, Said(rig));
    }

    [Fact]
    public void The_fourth_wire_marks_the_step_and_goes_into_the_puzzle()
    {
        // Indices 0 to 2 are in, so the yellow wire is the last one missing.
        using var rig = Wired([0, 1, 2], (SubMenuManager.SlotKey(0), "yellow-wirem3"), ("yellow-wirem3", 1));
        OpenBox(rig);
        rig.Drag("yellow-wirem3", "Box Inside");
        rig.Seconds(0.2f);
        // The step is saved before the scene changes, so leaving during the change would not lose
        // it.
        Assert.Equal(1, rig.Progress.Int(manager18.WiredStep));
        rig.Until(() => rig.Stage.SceneName == manager18.PuzzleScene, 5f);
        Assert.Equal(manager18.PuzzleScene, rig.Stage.SceneName);
    }

    [Fact]
    public void A_post_wired_on_an_earlier_visit_stays_and_shows_the_way_into_the_puzzle()
    {
        using var rig = Wired([0, 1, 2, 3], (manager18.WiredStep, 1));
        rig.Seconds(2f);
        // Only the act of placing the fourth wire sends the player on. Coming back with all four
        // in must not, or the post could not be visited any more; the way in is offered as a tap
        // instead.
        Assert.Equal(Post, rig.Stage.SceneName);
        Assert.True(rig.Tappable("To 8-sim bargh puz"));
        Assert.False(rig.Object("cut-wires").ShownSelf);
        Assert.All(Enumerable.Range(0, 4), i => Assert.True(rig.Object($"wire-full-{i}").ShownSelf));
    }

    [Fact]
    public void The_box_breathes_the_first_time_it_is_looked_at_and_never_again()
    {
        using (var rig = Enter(Post))
        {
            OpenBox(rig);
            // Clip names may carry a path in front, so only the ending is compared.
            Assert.Single(rig.Heard.Played, c => c.EndsWith("breath", StringComparison.Ordinal));
            Assert.Equal(1, rig.Progress.Int(manager18.BoxSeenKey));
            Assert.Equal(1, rig.Progress.Int("Hint109"));
        }

        // A fresh rig given the keys the first look saved stands in for a later visit.
        using var again = Enter(Post, (manager18.BoxSeenKey, 1), ("Hint109", 1));
        OpenBox(again);
        Assert.DoesNotContain(again.Heard.Played, c => c.EndsWith("breath", StringComparison.Ordinal));
    }

    [Fact]
    public void The_mended_post_has_its_lamp_and_new_wires_and_no_way_back_into_the_puzzle()
    {
        using var rig = Wired([0, 1, 2, 3], (manager18.WiredStep, 1), (manager18.PowerKey, 1));
        Assert.True(rig.Object("bulb-lit").Shown);
        Assert.True(rig.Object("windows-lit").ShownSelf);
        Assert.False(rig.Object("windows-dark").ShownSelf);
        Assert.False(rig.Object("Stubs").ShownSelf);
        Assert.False(rig.Tappable("To 8-sim bargh puz"));
        Assert.Equal("box-mended", SpriteOf(rig, "box"));
    }

    [Fact]
    public void In_the_memory_view_the_post_is_old_film_with_its_lantern_and_painted_door()
    {
        using var rig = Enter(Post, ("Hint135", 1));
        Assert.True(rig.Get<OldFilm>("Main Camera").Enabled);
        Assert.True(rig.Object("past-lantern").ShownSelf);
        Assert.False(rig.Object("crow").ShownSelf);
        Assert.Equal("door-past", SpriteOf(rig, "Box Door"));

        // Hint136 ends the memory view that Hint135 begins, so with both set the post looks as it
        // does in the present.
        using var after = Enter(Post, ("Hint135", 1), ("Hint136", 1));
        Assert.False(after.Get<OldFilm>("Main Camera").Enabled);
        Assert.True(after.Object("crow").ShownSelf);
    }

    /// <summary>
    /// The light follows the power alone. The clutter shows with power until the list is solved,
    /// and the cleared room takes its place; the acid changes only the back door's picture.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "dark", false, false)]
    [InlineData(true, false, false, "lit", true, false)]
    [InlineData(true, true, false, "lit", false, true)]
    [InlineData(true, true, true, "lit", false, true)]
    public void The_house_follows_the_power_its_list_and_the_acid(bool power, bool listed, bool acid, string light, bool wayIn, bool cleared)
    {
        // The first visit is marked as done, which keeps the wet prints out of all four cases.
        using var rig = Enter(House, (manager18.PowerKey, power ? 1 : 0), (manager19.ListSolvedKey, listed ? 1 : 0), (manager20.AcidStep, acid ? 1 : 0), (manager19.FirstVisitKey, 1));
        Assert.Equal(light, SpriteOf(rig, "Room Light"));
        Assert.Equal(wayIn, rig.Object("clutter").ShownSelf);
        Assert.Equal(cleared, rig.Object("cleared").ShownSelf);
        Assert.Equal(power, rig.Object("bulb-lit").ShownSelf);
        Assert.Equal(!power, rig.Object("moonlight").ShownSelf);
        Assert.False(rig.Object("prints").ShownSelf);
        // The back door's picture is compared only with power on.
        if (power)
        {
            Assert.Equal(acid ? "back-ajar" : "back-light", SpriteOf(rig, "back-light"));
        }
    }

    [Fact]
    public void The_first_visit_to_the_house_leaves_its_wet_prints_once()
    {
        using var rig = Enter(House);
        Assert.True(rig.Object("prints").ShownSelf);
        Assert.Equal(1, rig.Progress.Int(manager19.FirstVisitKey));
        Assert.Equal(1, rig.Progress.Int("Hint110"));
    }

    [Fact]
    public void The_back_room_is_dark_without_power_its_corner_speaks_the_room_line_and_the_chest_is_not_there()
    {
        using var rig = Enter(BackRoom);
        Assert.False(rig.Object("Chest").ShownSelf);
        Assert.Equal("dark", SpriteOf(rig, "Room Light"));
        // The hasp has a different knock in the dark and in the light; the clip's folder is cut
        // off before comparing.
        Assert.Equal("knock-dark", rig.Get<passwithObject>("Hasp").clickSound?.Name.Split('/')[^1]);
        rig.Tap("Dark Corner");
        rig.Seconds(0.5f);
        // The expected line is read from the room's own label, so the test holds whatever its
        // wording is.
        Assert.Equal(rig.Get<Label>("Back Room").Text, Said(rig));
    }

    [Fact]
    public void With_power_the_chest_shows_and_the_acid_opens_it_on_the_nail_and_retires_its_close_up()
    {
        using var rig = Enter(BackRoom, (manager18.PowerKey, 1), (SubMenuManager.SlotKey(0), "acidm3"), ("acidm3", 1));
        Assert.Equal("lit", SpriteOf(rig, "Room Light"));
        Assert.Equal("knock-lit", rig.Get<passwithObject>("Hasp").clickSound?.Name.Split('/')[^1]);
        // The nail stays hidden until the acid has opened the chest.
        Assert.False(rig.Object("nailm3").ShownSelf);

        rig.Tap("Chest Spot");
        rig.Seconds(1.5f);
        rig.Drag("acidm3", "Hasp");
        rig.Seconds(2f);
        Assert.Equal(1, rig.Progress.Int(manager20.AcidStep));
        Assert.Equal(1, rig.Progress.Int("Hint123"));
        Assert.Equal("chest-open", SpriteOf(rig, "Chest Picture"));
        Assert.True(rig.Tappable("nailm3"));
        // The close-up's spot must be gone from the stage, not merely hidden, so that the open
        // chest cannot be entered again.
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "Chest Spot");
        rig.NoFaults();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_later_visit_after_the_acid_finds_the_chest_open_and_the_nail_only_if_not_taken(int taken, bool nail)
    {
        // The nail's own key tells whether it was taken: 0 leaves it in the open chest, 1 keeps it
        // away.
        using var rig = Enter(BackRoom, (manager18.PowerKey, 1), (manager20.AcidStep, 1), ("Hint123", 1), ("nailm3", taken));
        Assert.Equal("chest-open", SpriteOf(rig, "Chest Picture"));
        Assert.Equal(nail, rig.Tappable("nailm3"));
        Assert.False(rig.Tappable("Chest Spot"));
        Assert.True(Free(rig));
    }

    [Fact]
    public void The_first_memory_view_visit_holds_input_until_its_video_ends_and_later_visits_do_not()
    {
        using var rig = Enter(BackRoom, ("Hint135", 1));
        Assert.False(Free(rig));
        Assert.True(rig.Object("Memory Video").ShownSelf);
        Assert.False(rig.Object("pond-water").ShownSelf);
        Assert.True(rig.Get<OldFilm>("Main Camera").Enabled);
        // The video is marked as seen while it is still playing, so leaving halfway does not bring
        // it back.
        Assert.Equal(1, rig.Progress.Int(manager20.VideoSeenKey));

        // The wait ends as soon as input is free, and the 15 seconds are only a limit; the check
        // after it fails if the video never let go.
        rig.Until(() => Free(rig), 15f);
        Assert.True(Free(rig));
        Assert.False(rig.Object("Memory Video").ShownSelf);
        Assert.True(rig.Object("pond-water").ShownSelf);
        Assert.True(rig.Object("past-cot").ShownSelf);
        Assert.False(rig.Object("dust-sheet").ShownSelf);

        // With the video already seen, the room goes straight to the state it otherwise reaches
        // when the video ends.
        using var again = Enter(BackRoom, ("Hint135", 1), (manager20.VideoSeenKey, 1));
        Assert.True(Free(again));
        Assert.False(again.Object("Memory Video").ShownSelf);
        Assert.True(again.Object("pond-water").ShownSelf);
    }
}
