/*
 * Plays the shipped bathroom list through written walkthrough lines, so drags and taps go through
 * the stage as a player's would. Bathroom loads the scene and gives it a second to settle; Play
 * parses the lines, runs them on that stage and fails if a line could not be carried out. The
 * tests then read progress keys, the item in hand and where the cloth lies.
 */
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Chapter1_2.Hospital;

/// <summary>The shipped bathroom list of the second night: the sooty mirror and the white cloth carried to it by hand.</summary>
public sealed class ChapterTwoListTests
{
    private static ToolkitRig Bathroom()
    {
        var rig = new ToolkitRig();
        rig.Load("Bathroom List M2");
        rig.Seconds(1f);
        return rig;
    }

    /// <summary>
    /// A failed walkthrough stops the test here with its own description, before a later assertion
    /// can fail for a less clear reason; NoFaults then checks the rig separately.
    /// </summary>
    private static void Play(ToolkitRig rig, string lines)
    {
        var result = new WalkthroughPlayer(rig.Stage).Play(WalkthroughReader.Parse(lines, "list"));
        Assert.True(result.Ok, result.Describe(rig.Stage.SceneName));
        rig.NoFaults();
    }

    [Fact]
    public void The_hand_under_the_soot_can_be_found_only_once_the_cloth_has_wiped_the_glass()
    {
        using var rig = Bathroom();
        Assert.False(rig.Tappable("hand-print"));

        Play(rig, "drag mirror handkerchief onto soot\nwait 5.5\n");

        Assert.Equal(1, rig.Progress.Int("dirtdastmalm2puzzlelist"));
        Assert.False(rig.Object("soot").ShownSelf);
        Assert.Equal("", orderingMenu.Instance(rig.Stage)!.ItemNameCurr);
        Play(rig, "tap hand-print\nwait 2\n");
        Assert.Equal(1, rig.Progress.Int("m2puzl1bathroomhand-print"));
    }

    [Fact]
    public void The_cloth_let_go_over_anything_but_the_mirror_goes_back_to_its_hook_and_can_be_taken_again()
    {
        using var rig = Bathroom();
        var cloth = rig.Object("mirror handkerchief");
        // The hook's place is read before the drag, since the cloth itself moves.
        var home = cloth.Position;

        Play(rig, "drag mirror handkerchief onto Catcher\nwait 2\n");

        Assert.Equal("", orderingMenu.Instance(rig.Stage)!.ItemNameCurr);
        // The distance is taken over X and Y with a tolerance of 0.02, so a change in depth does
        // not count.
        Assert.True(Vector2.Distance(new Vector2(home.X, home.Y), new Vector2(cloth.Position.X, cloth.Position.Y)) < 0.02f);
        Assert.Equal(0, rig.Progress.Int("dirtdastmalm2puzzlelist"));
        Assert.True(rig.Tappable("mirror handkerchief"));
    }

    [Fact]
    public void Solving_the_bathroom_list_marks_no_later_step_of_the_road()
    {
        using var rig = Bathroom();
        // FastEnd finishes the list without playing its steps, so the keys read below come from
        // the ending alone.
        rig.Stage.FindFirst<Orosi.Game.RoomsCommon.NeedPuzzleManager>()!.FastEnd();
        rig.Seconds(0.5f);

        Assert.Equal(1, rig.Progress.Int("miss2puzzleebathroom"));
        Assert.False(rig.Progress.Has("Hint59"));
    }
}
