/*
 * Plays the triangle wall through a ToolkitRig and compares the saved profile with what stands on
 * stage. Open writes the profile first and loads the scene afterwards, because the wall takes its
 * start from the saved keys. A triangle's turn is stored as 0, 1 or 2 and shown as that many times
 * 120 degrees, so a check can read either the number or the angle. The tests then turn, tap or
 * skip, let simulated seconds pass and look for the saved result or the return to the cellar.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter1_2.Triangles;

/// <summary>The shipped wall of six triangles, whose star is whole at the turns 1, 2, 0, 2, 0, 1.</summary>
public sealed class TrianglePuzzleTests
{
    private static readonly int[] Answer = [1, 2, 0, 2, 0, 1];

    /// <summary>
    /// Null turns leave the profile unseen, so the wall makes its own start. Given turns are
    /// written together with SeenKey, so the wall counts as visited and keeps them. The extra keys
    /// go in last, still before the load.
    /// </summary>
    private static ToolkitRig Open(int[]? turns = null, params (string Key, int Value)[] given)
    {
        var rig = new ToolkitRig();
        if (turns is not null)
        {
            rig.Progress.Mark(PuzzleManager2.SeenKey);
            for (var i = 0; i < turns.Length; i++)
            {
                rig.Progress.Set(PuzzleManager2.TurnKey(i), turns[i]);
            }
        }

        foreach (var (key, value) in given)
        {
            rig.Progress.Set(key, value);
        }

        rig.Load("trianglePuzzle");
        rig.Seconds(1.2f);
        return rig;
    }

    private static PuzzleManager2 Wall(ToolkitRig rig) => rig.Get<PuzzleManager2>("Triangles");

    private static float Angle(ToolkitRig rig, int k) => rig.Object(k.ToString(System.Globalization.CultureInfo.InvariantCulture)).LocalRotation;

    /// <summary>
    /// Reads the six turns back in triangle order, so the result can be compared directly with
    /// Answer or indexed by triangle.
    /// </summary>
    private static int[] Saved(ToolkitRig rig) => [.. Enumerable.Range(0, 6).Select(i => rig.Progress.Int(PuzzleManager2.TurnKey(i)))];

    /// <summary>
    /// A left turn adds one and a right turn takes one away, both modulo three. From 2, left gives
    /// 3, which wraps to 0 and 0 degrees; from 0, right wraps to 2 and 240 degrees; from 1, left
    /// gives 2, again 240 degrees.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0, 0f)]
    [InlineData(0, false, 2, 240f)]
    [InlineData(1, true, 2, 240f)]
    public void A_turn_moves_a_third_of_a_circle_wraps_and_is_kept_as_it_starts(int from, bool left, int to, float angle)
    {
        using var rig = Open([from, 0, 0, 0, 0, 0]);
        var triangle = rig.Object("0");
        if (left)
        {
            Wall(rig).RotateTriAngleToLeft(triangle);
        }
        else
        {
            Wall(rig).RotateTriAngleToRight(triangle);
        }

        rig.Seconds(0.1f);
        // Only a tenth of a second has passed and the blocker is still up, yet the new turn is
        // already saved: the profile is written when the turn starts, not when it ends.
        Assert.Equal(to, rig.Progress.Int(PuzzleManager2.TurnKey(0)));
        Assert.True(rig.Object("Blocker").ShownSelf);

        // A second tap while it turns is not taken.
        Wall(rig).RotateTriAngleToLeft(rig.Object("1"));
        rig.Seconds(0.5f);
        // By 0.6 seconds the turn is over and the angle has settled. Triangle 1 still holding 0
        // shows that the tap made during the turn was dropped, not queued for later.
        Assert.Equal(angle, Angle(rig, 0), 2);
        Assert.Equal(0, rig.Progress.Int(PuzzleManager2.TurnKey(1)));
        Assert.False(rig.Object("Blocker").ShownSelf);
    }

    [Fact]
    public void A_tap_selects_a_triangle_a_second_lets_it_go_and_another_takes_the_arrows()
    {
        using var rig = Open([0, 0, 0, 0, 0, 0]);
        rig.Tap("2");
        Assert.True(rig.Object("Left 2").ShownSelf);
        Assert.Equal(2, Wall(rig).CurrentSelected);

        rig.Tap("4");
        Assert.False(rig.Object("Left 2").ShownSelf);
        Assert.True(rig.Object("Right 4").ShownSelf);

        rig.Tap("4");
        Assert.False(rig.Object("Right 4").ShownSelf);
        Assert.Equal(PuzzleManager2.NoneSelected, Wall(rig).CurrentSelected);
    }

    [Fact]
    public void The_last_triangle_in_place_makes_the_star_and_the_wall_goes_back_to_the_cellar()
    {
        // Five triangles already match the answer; the sixth stands at 0 and needs 1, so a single
        // left turn completes the star.
        using var rig = Open([1, 2, 0, 2, 0, 0]);
        rig.Tap("5");
        rig.Tap("Left 5");
        rig.Seconds(0.6f);

        Assert.Equal(1, rig.Progress.Int(PuzzleManager2.SolvedStep));
        Assert.Equal(1, rig.Progress.Int(Manager4.SolvedKey));
        // SolvedStep is written for a star made by hand and for a skipped one alike; SkippedKey
        // staying at 0 is what tells the two apart.
        Assert.Equal(0, rig.Progress.Int(PuzzleManager2.SkippedKey));
        rig.Seconds(2.5f);
        Assert.Equal("2-Cellar M2", rig.Stage.SceneName);
    }

    [Fact]
    public void The_skip_turns_each_triangle_the_short_way_and_marks_the_star_skipped()
    {
        // Against the answer 1, 2, 0, 2, 0, 1 only the second and third triangles are out of
        // place, so the other four have nothing to turn.
        using var rig = Open([1, 0, 2, 2, 0, 1]);
        // Showing the Skip object is enough to start the skip; no tap or direct call follows.
        rig.Object("Skip").Show();
        rig.Seconds(1f);
        // The menu must still refuse input one second in, while the triangles are being turned.
        Assert.False(orderingMenu.Instance(rig.Stage)!.InputIsFree);

        rig.Seconds(1.5f);

        // From 0 to 2 by two left turns, from 2 to 0 by two right ones.
        Assert.Equal(Answer, Saved(rig));
        Assert.Equal(240f, Angle(rig, 1), 2);
        Assert.Equal(0f, Angle(rig, 2), 2);
        Assert.Equal(1, rig.Progress.Int(PuzzleManager2.SkippedKey));
        Assert.Equal(1, rig.Progress.Int(PuzzleManager2.SolvedStep));
        rig.Seconds(3f);
        Assert.Equal("2-Cellar M2", rig.Stage.SceneName);
    }

    [Fact]
    public void A_skip_with_nothing_left_to_turn_still_makes_the_star_and_takes_the_blocker_down()
    {
        // The wall starts at its answer, so no turn runs whose end could finish the skip. The
        // solved keys, the lowered blocker and the freed input must come about without one.
        using var rig = Open(Answer);
        rig.Object("Skip").Show();
        rig.Seconds(0.5f);

        Assert.Equal(1, rig.Progress.Int(Manager4.SolvedKey));
        Assert.Equal(1, rig.Progress.Int(PuzzleManager2.SkippedKey));
        Assert.False(rig.Object("Blocker").ShownSelf);
        Assert.True(orderingMenu.Instance(rig.Stage)!.InputIsFree);
        rig.Seconds(2.5f);
        Assert.Equal("2-Cellar M2", rig.Stage.SceneName);
    }

    [Fact]
    public void The_first_visit_starts_the_sixth_at_naught_and_keeps_the_start()
    {
        using var rig = Open();
        var start = Saved(rig);

        Assert.Equal(1, rig.Progress.Int(PuzzleManager2.SeenKey));
        // The answer needs 1 at the sixth triangle, so a start of 0 there means a fresh wall
        // cannot open already solved, whatever the other five hold.
        Assert.Equal(0, start[5]);
        Assert.All(start, t => Assert.InRange(t, 0, 2));
        Assert.All(Enumerable.Range(0, 6), k => Assert.Equal(120f * start[k], Angle(rig, k), 2));
    }

    [Fact]
    public void A_solved_wall_sends_the_player_straight_back()
    {
        using var rig = Open(Answer, (Manager4.SolvedKey, 1));
        // Open has already run 1.2 seconds, so the return must happen within 2.2 seconds of the
        // load, with no tap at all.
        rig.Seconds(1f);
        Assert.Equal("2-Cellar M2", rig.Stage.SceneName);
    }
}
