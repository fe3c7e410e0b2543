/*
 * Drives the wrong-click penalty with pointer taps on the backdrop and reads it from three places:
 * the backdrop's picture, the mouse image's canfollow and the clips on the camera canvas. Every
 * test starts through Frosty, which loads the list scene and sets the allowance before the first
 * tap. From there a freeze ends in one of three ways: its own time, a change of scene, or the end
 * of the puzzle.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>The wrong-click freeze on the list fixture's backdrop: a window of 3 s, a freeze of 4 s.</summary>
public sealed class FreezeTests
{
    /// <summary>
    /// The freeze comes at allowance plus two taps: with 5, six taps pass and the seventh freezes;
    /// with 0, the second one does.
    /// </summary>
    [Theory]
    [InlineData(5, 6, false)]
    [InlineData(5, 7, true)]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, true)]
    public void Taps_within_one_window_freeze_only_past_the_allowance(int allowance, int taps, bool frozen)
    {
        using var rig = Frosty(allowance);
        for (var i = 0; i < taps; i++)
        {
            rig.Tap("Backdrop");
        }

        Assert.Equal(frozen, !rig.Get<Picture>("Backdrop").TakesTaps);
        Assert.Equal(frozen, !rig.Get<alwaysFollorMouse>("MouseImage").canfollow);
        Assert.Equal(frozen, rig.Get<Clips>("Main Camera Canvas").IsPlaying("CameraFrost"));
    }

    [Fact]
    public void The_window_resets_the_count_when_it_ends()
    {
        using var rig = Frosty(5);
        for (var i = 0; i < 6; i++)
        {
            rig.Tap("Backdrop");
        }

        // Six taps are the most an allowance of 5 lets through. Waiting out the 3 s window must
        // clear them, as a count carried over would reach twelve and freeze.
        rig.Seconds(3f);
        for (var i = 0; i < 6; i++)
        {
            rig.Tap("Backdrop");
        }

        Assert.True(rig.Get<Picture>("Backdrop").TakesTaps);
    }

    [Fact]
    public void A_freeze_thaws_by_itself_and_a_new_window_opens_after_it()
    {
        using var rig = Frosty(0);
        rig.Tap("Backdrop");
        rig.Tap("Backdrop");
        var freeze = rig.Get<warningerPuzzle>("Backdrop");
        var thawed = rig.Until(() => rig.Get<Picture>("Backdrop").TakesTaps, 6f);

        // The wait is measured from the tap that froze, so it should match the fixture's FreezTime
        // of 4 s.
        Assert.InRange(thawed, 3.9f, 4.1f);
        Assert.True(rig.Get<Clips>("Main Camera Canvas").IsPlaying("camerafrostrec"));
        Assert.True(rig.Get<alwaysFollorMouse>("MouseImage").canfollow);
        Assert.Null(freeze.co);
        rig.Tap("Backdrop");
        rig.Tap("Backdrop");
        Assert.False(rig.Get<Picture>("Backdrop").TakesTaps);
    }

    [Fact]
    public void Leaving_while_frozen_thaws_the_lasting_menu()
    {
        using var rig = Frosty(0);
        rig.Tap("Backdrop");
        rig.Tap("Backdrop");
        Assert.False(rig.Get<alwaysFollorMouse>("MouseImage").canfollow);

        // Fixture Room declares no warningerPuzzle, so the freeze has to be lifted by leaving, not
        // by anything in the room entered.
        rig.Stage.LoadScene("Fixture Room");
        rig.Seconds(0.1f);

        Assert.Equal("Fixture Room", rig.Stage.SceneName);
        Assert.True(rig.Get<alwaysFollorMouse>("MouseImage").canfollow);
        Assert.False(rig.Get<Frost>("Main Camera Canvas").Enabled);
        Assert.False(rig.Get<Clips>("Main Camera Canvas").IsPlaying());
    }

    [Fact]
    public void The_puzzle_s_end_cuts_a_freeze_short()
    {
        using var rig = Frosty(0);
        rig.Tap("Backdrop");
        rig.Tap("Backdrop");
        rig.Get<NeedPuzzleManager>("Puzzle").FastEnd();

        // No time is stepped after FastEnd, so the thaw must happen within that call.
        Assert.True(rig.Get<alwaysFollorMouse>("MouseImage").canfollow);
        Assert.False(rig.Get<Frost>("Main Camera Canvas").Enabled);
    }

    private static ToolkitRig Frosty(int allowance)
    {
        var rig = ListFixture.Rig().Load("Fixture List");
        rig.Get<warningerPuzzle>("Backdrop").MaxWarning = allowance;
        // The pause comes before any tap, so the tests count their windows from their own first
        // tap.
        rig.Seconds(1.2f);
        return rig;
    }
}
