/*
 * Plays the jinn's three sittings from the states a player can arrive in. Enter writes progress
 * keys before the scene loads, and the sitting decides from them which talk, shadow or way in to
 * offer. A sitting runs from the entry through the first and second talks to the opening of the
 * cups, with a key numbered by its part marking each stage. The tests tap through those stages or
 * start between two of them, and wait for the menu to free the input after each talk.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.Jinn;

/// <summary>The jinn's three shipped sittings, entered in the states her talks and games leave them in.</summary>
public sealed class JinnTalkTests
{
    /// <summary>
    /// The keys go in before the load because the sitting picks its starting stage as it comes up;
    /// written later they would miss that choice.
    /// </summary>
    private static ToolkitRig Enter(string scene, params (string Key, int Value)[] given)
    {
        var rig = new ToolkitRig();
        foreach (var (key, value) in given)
        {
            rig.Progress.Set(key, value);
        }

        rig.Load(scene);
        return rig;
    }

    private static bool Free(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.InputIsFree;

    [Fact]
    public void The_first_sitting_is_talked_through_to_the_way_into_her_cups()
    {
        using var rig = Enter("Jinn Talk1 M3");

        // Her place comes out of the dark only after Setareh's line: 2 s, 4 s of it, 3 s, and 3 s of fading.
        Assert.InRange(rig.Until(() => Free(rig), 20f), 11.5f, 12.6f);
        Assert.False(rig.Object("Entry Cover").ShownSelf);
        Assert.Equal(1, rig.Progress.Int("FirstTimeEnterPart1M3"));

        rig.Tap("Girl Veiled");
        rig.Until(() => Free(rig), 30f);
        Assert.Equal(1, rig.Progress.Int("FirstTimejeentalkPart1M3"));
        // The veiled girl is swapped for the unveiled one by the end of the first talk, while
        // Beckon has to stay hidden until the second has been heard.
        Assert.Equal(0f, rig.Get<Group>("Girl Veiled").Alpha);
        Assert.True(rig.Object("Girl").ShownSelf);
        Assert.False(rig.Object("Beckon").ShownSelf);

        rig.Tap("Shadow Lean");
        // Beckon is waited for together with the free input because it is what the next tap needs.
        rig.Until(() => Free(rig) && rig.Object("Beckon").ShownSelf, 30f);
        Assert.Equal(1, rig.Progress.Int("SecondTimejeentalkPart1M3"));

        rig.Tap("Beckon");
        rig.Until(() => Free(rig) && rig.Object("Sit Down").ShownSelf, 30f);
        Assert.Equal(1f, rig.Get<Group>("Cup Panel").Alpha);
        Assert.Equal(1, rig.Progress.Int("EnterPuzle1GoldM3"));

        rig.Tap("Sit Down");
        rig.Seconds(1.5f);
        Assert.Equal("Cups1 M3", rig.Stage.SceneName);
        rig.NoFaults();
    }

    /// <summary>
    /// The part number builds all five keys of a sitting, ending with the won game. With these set,
    /// the sitting has nothing left but the closing line and the way on.
    /// </summary>
    [Theory]
    [InlineData("Jinn Talk2 M3", 2, "Jinn Talk3 M3")]
    [InlineData("Jinn Talk3 M3", 3, "End Video M3")]
    public void Back_from_a_won_game_her_closing_line_plays_with_input_open_and_the_next_sitting_follows(string scene, int part, string next)
    {
        using var rig = Enter(scene, ($"FirstTimeEnterPart{part}M3", 1), ($"FirstTimejeentalkPart{part}M3", 1), ($"SecondTimejeentalkPart{part}M3", 1), ($"EnterPuzle{part}GoldM3", 1), ($"golpochm3puz{part}", 1));

        rig.Seconds(0.5f);
        Assert.Equal(1f, rig.Get<Group>("Cup Panel").Alpha);
        Assert.False(rig.Object("Sit Down").ShownSelf);
        Assert.True(Free(rig));
        // The third sitting writes Hint155 within the first half second, while the closing line is
        // still playing; the second never writes it here.
        Assert.Equal(part == 3 ? 1 : 0, rig.Progress.Int("Hint155"));

        rig.Until(() => rig.Stage.SceneName == next, 20f);
        rig.NoFaults();
    }

    [Fact]
    public void A_quit_during_the_second_talk_of_the_later_sittings_finds_the_way_in_open()
    {
        // Both talks are marked as heard but EnterPuzle2GoldM3 is missing, as after a quit in
        // mid-talk. The scene has to open the way in and write that key by itself, without a tap.
        using var rig = Enter("Jinn Talk2 M3", ("FirstTimeEnterPart2M3", 1), ("FirstTimejeentalkPart2M3", 1), ("SecondTimejeentalkPart2M3", 1));

        rig.Until(() => rig.Object("Sit Down").ShownSelf && Free(rig), 10f);
        Assert.Equal(1, rig.Progress.Int("EnterPuzle2GoldM3"));
    }

    [Fact]
    public void Her_shadow_stirring_before_the_first_talk_starts_no_second_and_the_first_is_not_told_twice()
    {
        using var rig = Enter("Jinn Talk3 M3", ("FirstTimeEnterPart3M3", 1));
        var jinn = rig.Get<Manager157>("Jinn");
        // Runs the shadow's order by hand while the first talk is still unheard. The second talk's
        // key must stay 0, or her first talk would be passed over.
        Orosi.Game.PlayerAids.Orders.Run(OrderKind.Disable, 2, jinn);
        rig.Seconds(0.5f);
        Assert.Equal(0, rig.Progress.Int("SecondTimejeentalkPart3M3"));
        Assert.True(Free(rig));

        rig.Tap("Girl");
        rig.Until(() => Free(rig), 15f);
        Assert.True(rig.Object("First Talk").ShownSelf);
        // A talk takes the input while it runs, so input still free shortly after this second tap
        // shows that nothing was started again.
        rig.Tap("Girl");
        rig.Seconds(0.2f);
        Assert.True(Free(rig));
        rig.NoFaults();
    }

    [Theory]
    [InlineData("Jinn Talk1 M3", 1)]
    [InlineData("Jinn Talk2 M3", 2)]
    public void A_quit_between_her_two_talks_finds_her_shadow_ready_to_lean_in_again(string scene, int part)
    {
        // The first talk is saved and the second is not, so the shadow has to be put back for the
        // player to tap.
        using var rig = Enter(scene, ($"FirstTimeEnterPart{part}M3", 1), ($"FirstTimejeentalkPart{part}M3", 1));
        rig.Seconds(0.5f);
        Assert.True(rig.Object("Shadow Lean").ShownSelf);

        rig.Tap("Shadow Lean");
        rig.Until(() => rig.Progress.Int($"SecondTimejeentalkPart{part}M3") == 1, 2f);
        Assert.False(rig.Object("Shadow Lean").ShownSelf);
        rig.NoFaults();
    }

    [Fact]
    public void Leaving_with_her_shadow_still_leaning_in_does_not_count_her_second_talk_as_heard()
    {
        using var rig = Enter("Jinn Talk3 M3", ("FirstTimeEnterPart3M3", 1), ("FirstTimejeentalkPart3M3", 1));
        rig.Seconds(0.5f);
        Assert.True(rig.Object("Shadow Lean").ShownSelf);

        // Loading another scene takes the shadow away without a tap. That must not be mistaken for
        // the player having called up the second talk, so its key is still 0 afterwards.
        rig.Load("1 - old  hall m3");
        rig.Seconds(0.5f);
        Assert.Equal(0, rig.Progress.Int("SecondTimejeentalkPart3M3"));
        rig.NoFaults();
    }
}
