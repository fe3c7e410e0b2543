/*
 * Plays the shipped wire scene by tapping wire pictures and letting the rig's time run, then
 * compares the puzzle's numbers, the pictures shown and the saved progress. Open gives saved keys
 * before the scene loads and waits out its start. Order reads the numbers the puzzle holds and
 * Shown reads the visible pictures, so a test can tell when the two part, as they do after a skip.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter3.Power;

/// <summary>The shipped wire puzzle inside the post's box, whose four terminals start with the wires 2, 0, 3, 1.</summary>
public sealed class WirePuzzleTests
{
    /// <summary>
    /// The keys must be given before Load, because a box already solved is found so as the scene
    /// starts. The 1.5 seconds also cover the way back to the post in that case.
    /// </summary>
    private static ToolkitRig Open(params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig();
        rig.Given(given);
        rig.Load(manager18.PuzzleScene);
        rig.Seconds(1.5f);
        return rig;
    }

    private static puzzlemanager7 Wires(ToolkitRig rig) => rig.Get<puzzlemanager7>("Wires");

    private static int[] Order(ToolkitRig rig) => [.. Wires(rig).Allsims.Select(p => p.SimNumber)];

    /// <summary>The wire each terminal shows, read from the pictures alone.</summary>
    private static int[] Shown(ToolkitRig rig) =>
        [.. Enumerable.Range(0, 4).Select(p => Enumerable.Range(0, 4).Single(w => rig.Object($"Terminal {p}").FindChild($"{w}")!.ShownSelf))];

    /// <summary>
    /// The order is read once, before either tap, since a wire's picture is found by its number
    /// under its terminal. With 2, 0, 3, 1, swapping terminals 0 and 3 taps "Terminal 0/2" and then
    /// "Terminal 3/1".
    /// </summary>
    private static void Swap(ToolkitRig rig, int first, int second)
    {
        var order = Order(rig);
        rig.Tap($"Terminal {first}/{order[first]}");
        rig.Tap($"Terminal {second}/{order[second]}");
    }

    [Fact]
    public void Two_taps_swap_two_wires_and_the_pictures_follow_the_numbers()
    {
        using var rig = Open();
        Assert.Equal([2, 0, 3, 1], Order(rig));

        rig.Tap("Terminal 0/2");
        Assert.True(Wires(rig).first);
        Assert.Equal("wire-2-lit", rig.Object("Terminal 0").FindChild("2")!.Get<Orosi.Stage.Picture>()?.Sprite?.Name);

        // A second tap on the wire chosen keeps it chosen.
        rig.Tap("Terminal 0/2");
        Assert.True(Wires(rig).first);

        rig.Tap("Terminal 3/1");
        Assert.False(Wires(rig).first);
        Assert.Equal([1, 0, 3, 2], Order(rig));
        Assert.Equal(Order(rig), Shown(rig));
        Assert.Equal("wire-2", rig.Object("Terminal 3").FindChild("2")!.Get<Orosi.Stage.Picture>()?.Sprite?.Name);
        Assert.Equal(0, rig.Progress.Int(manager18.PowerKey));
    }

    [Fact]
    public void The_swap_that_makes_one_three_two_naught_ends_it_and_goes_back_to_the_post()
    {
        using var rig = Open();
        // From 2, 0, 3, 1 the swaps give 1, 0, 3, 2, then 1, 3, 0, 2, and last 1, 3, 2, 0, so only
        // the third reaches the solution.
        Swap(rig, 0, 3);
        Swap(rig, 1, 2);
        Assert.Equal(0, rig.Progress.Int(puzzlemanager7.Step));

        Swap(rig, 2, 3);
        Assert.Equal([1, 3, 2, 0], Order(rig));
        Assert.True(rig.Object("Blocker").ShownSelf);
        rig.Seconds(0.6f);
        Assert.Equal(1, rig.Progress.Int(puzzlemanager7.Step));
        Assert.Equal(1, rig.Progress.Int(manager18.PowerKey));
        rig.Seconds(1.5f);
        Assert.Equal("Electric Post M3", rig.Stage.SceneName);
        rig.NoFaults();
    }

    [Fact]
    public void The_skip_shows_the_solution_and_ends_as_a_solve_two_seconds_later_without_touching_the_order()
    {
        using var rig = Open(("hintmode", 0));
        // Showing the Skip object is what sets off the skip.
        rig.Object("Skip").Show();
        rig.Seconds(0.2f);
        Assert.Equal([1, 3, 2, 0], Shown(rig));
        Assert.Equal([2, 0, 3, 1], Order(rig));
        Assert.Equal(0, rig.Progress.Int(manager18.PowerKey));

        rig.Seconds(2.5f);
        Assert.Equal(1, rig.Progress.Int(puzzlemanager7.Step));
        Assert.Equal(1, rig.Progress.Int(manager18.PowerKey));
    }

    [Fact]
    public void A_solved_box_sends_the_player_straight_back_with_the_bars_where_they_were()
    {
        using var rig = Open((manager18.PowerKey, 1));
        Assert.Equal("Electric Post M3", rig.Stage.SceneName);
        Assert.False(rig.Stage.FindFirst<hintmanager>()!.cheshPoshiActivated);
    }
}
