/*
 * Checks the timed visuals that orderingMenu drives: the hint frame, the fade to black, the movie
 * surface and the smoke of a used item, along with the map sign. The tests start an effect, run
 * the stage part of the way, and read alphas or smoke amounts within a tolerance, then run past
 * the end and read exact values. Two helpers build the frame and the movie surface by hand and
 * attach them to the menu, so a test needs no scene that contains them.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public class MenuFramesTests
{
    [Fact]
    public void The_hint_frame_condenses_in_about_a_second_and_a_close_asked_for_meanwhile_is_dropped()
    {
        var (stage, menu, frame) = WithHintFrame();

        menu.ShowHitKadrNew("first line");
        stage.Run(0.5f);
        // Asked for halfway through the opening, this close must be forgotten rather than queued:
        // at 1.1 seconds the frame is still shown and workingHint is down. The later CloseHint
        // succeeds because nothing is running by then.
        menu.CloseHint();
        Assert.InRange(Text(frame).Alpha, 0.4f, 0.6f);
        Assert.InRange(Smoke(frame).Amount, 0.4f, 0.6f);

        stage.Run(0.6f);
        Assert.Equal(1f, Text(frame).Alpha);
        Assert.False(menu.workingHint);
        Assert.True(frame.ShownSelf);

        menu.CloseHint();
        stage.Run(1.1f);
        Assert.False(frame.ShownSelf);
        // The label keeps its line after closing; hiding the frame does not clear the text.
        Assert.Equal("first line", frame.Child(1).Get<Label>()!.Text);
    }

    [Fact]
    public void A_new_line_on_an_open_frame_shows_at_once_on_its_whole_scroll()
    {
        var (stage, menu, frame) = WithHintFrame();
        menu.OpenHint();
        stage.Run(1.1f);

        menu.ShowHitKadrNew("second line");
        // A single step is enough here because the frame is already open: the text is replaced
        // with no second condensing, so alpha stays 1 and smoke stays 0.
        stage.Step();

        Assert.Equal("second line", frame.Child(1).Get<Label>()!.Text);
        Assert.Equal(1f, Text(frame).Alpha);
        Assert.Equal(0f, Smoke(frame).Amount);
        Assert.False(menu.workingHint);
    }

    [Fact]
    public void A_frame_put_away_unfinished_condenses_afresh_when_opened_again()
    {
        var (stage, menu, frame) = WithHintFrame();
        // Leaves the text fully visible on the hidden frame, as an interrupted showing could.
        // Reading about 0.2 after 0.2 seconds then proves that opening resets the text to 0 and
        // the smoke to 1, since going on from the old alpha would read 1.
        Text(frame).Alpha = 1f;

        menu.OpenHint();
        stage.Run(0.2f);

        Assert.InRange(Text(frame).Alpha, 0.1f, 0.3f);
        Assert.InRange(Smoke(frame).Amount, 0.7f, 0.9f);
    }

    [Fact]
    public void A_line_sent_while_the_frame_closes_changes_the_text_and_the_frame_still_closes()
    {
        var (stage, menu, frame) = WithHintFrame();
        menu.OpenHint();
        stage.Run(1.1f);
        menu.CloseHint();
        stage.Run(0.3f);

        // Sent 0.3 seconds into the closing. The new text must land without cancelling the close,
        // so 1 more second is enough for the frame to be hidden.
        menu.ShowHitKadrNew("late line");
        stage.Run(1f);

        Assert.Equal("late line", frame.Child(1).Get<Label>()!.Text);
        Assert.False(frame.ShownSelf);
    }

    [Fact]
    public void Fade_to_black_comes_back_the_given_seconds_later()
    {
        var stage = ShellRooms.Start();
        var fader = stage.Named("Fader");

        stage.Menu().FadingStartAndEnd(3);
        // The argument counts from the start of the fade, not from full black: black by 1.1
        // seconds, still on the first clip at 2.9, on the reverse clip at 3.1, and clear by 4.2.
        stage.Run(1.1f);
        Assert.Equal(1f, fader.Get<Picture>()!.Alpha);
        stage.Run(1.8f);
        Assert.Equal("fadingstart", fader.Get<Clips>()!.Current);

        stage.Run(0.2f);
        Assert.Equal("fadingrev", fader.Get<Clips>()!.Current);
        stage.Run(1.1f);
        Assert.Equal(0f, fader.Get<Picture>()!.Alpha);
    }

    [Fact]
    public void The_movie_surface_fades_in_over_the_hud_under_the_lock_and_closing_unlocks_at_once()
    {
        var (stage, menu, surface) = WithMovieSurface();
        var movie = new Material();

        menu.StartVideo(movie, 1f);
        Assert.True(menu.Lucked);
        stage.Run(0.5f);
        // The movie's tint and the HUD's alpha cross over: halfway through the one-second fade
        // both are near 0.5, and at the end they are 1 and 0.
        Assert.InRange(movie.GetColor("_TintColor").A, 0.4f, 0.6f);
        Assert.InRange(menu.MenuParent!.Alpha, 0.4f, 0.6f);
        stage.Run(0.6f);
        Assert.Equal(1f, movie.GetColor("_TintColor").A);
        Assert.Equal(0f, menu.MenuParent.Alpha);

        menu.closevideo(1f);
        // The lock drops in the call itself, before any time passes, while the surface needs the
        // full second to fade. The tap therefore comes while the movie is still on its way out.
        Assert.False(menu.Lucked);
        stage.Step();
        stage.Tap("Chest");
        stage.Run(1.1f);
        Assert.False(surface.ShownSelf);
        // The picture lets go of the movie's material once closed, so a later movie does not start
        // with the previous one on the surface.
        Assert.Null(surface.Get<Picture>()!.Material);
        Assert.Equal(1f, menu.MenuParent.Alpha);
    }

    [Fact]
    public void A_movie_with_no_fade_is_opaque_at_once_and_leaves_the_hud_alone()
    {
        var (stage, menu, _) = WithMovieSurface();
        var movie = new Material();

        menu.StartVideo(movie, 0f);

        // No step is run before these checks, so a zero fade has to take effect inside StartVideo.
        Assert.Equal(1f, movie.GetColor("_TintColor").A);
        Assert.Equal(1f, menu.MenuParent!.Alpha);
    }

    [Fact]
    public void A_used_item_smokes_away_under_the_lock()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();

        menu.UseItem(stage.Named("Chest").Get<Picture>()!.Sprite);
        // One step passes before the item is looked up by name and the lock is read; the smoke is
        // then sampled about halfway through its second.
        stage.Step();
        var used = stage.Named("Used Item");
        Assert.True(menu.Lucked);
        stage.Run(0.5f);
        Assert.InRange(used.Get<SmokeDissolve>()!.Amount, 0.4f, 0.6f);

        stage.Run(0.6f);
        Assert.False(menu.Lucked);
        Assert.True(used.IsDestroyed);
        stage.Tap("Chest");
    }

    [Fact]
    public void The_map_sign_follows_the_profile_key()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        var sign = stage.Create("Map Sign Test", menu.Owner);
        menu.MapSign1 = sign;

        menu.DisableMap();
        Assert.False(sign.ShownSelf);
        // The stored key is inverted: 1 means the map is off, 0 means it is on.
        Assert.Equal(1, new Progress(stage.Prefs).Int("MapIsOff"));

        menu.EnableMap();
        Assert.True(sign.ShownSelf);
        Assert.Equal(0, new Progress(stage.Prefs).Int("MapIsOff"));
    }

    /// <summary>
    /// Builds a hidden hint frame under the menu. Smoke must be created before Text, because the
    /// helpers below and the label checks reach them as child 0 and child 1. The text starts at
    /// alpha 0, ready to condense.
    /// </summary>
    private static (Stage.Stage Stage, orderingMenu Menu, SceneObject Frame) WithHintFrame()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        var frame = stage.Create("Hint Frame", menu.Owner);
        stage.Create("Smoke", frame).Add<SmokeDissolve>();
        var text = stage.Create("Text", frame);
        text.Add<Group>().Alpha = 0f;
        menu.MyHint = new hintmanager { HintObject = frame, HintText = text.Add<Label>() };
        frame.Hide();
        return (stage, menu, frame);
    }

    /// <summary>
    /// Gives the menu a hidden, empty picture to play movies on; StartVideo is expected to show it
    /// and closevideo to hide it again.
    /// </summary>
    private static (Stage.Stage Stage, orderingMenu Menu, SceneObject Surface) WithMovieSurface()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        var surface = stage.Create("Full Movie Player", menu.Owner);
        menu.FullMoviePlayer = surface.Add<Picture>();
        surface.Hide();
        return (stage, menu, surface);
    }

    private static Group Text(SceneObject frame) => frame.Child(1).Get<Group>()!;

    private static SmokeDissolve Smoke(SceneObject frame) => frame.Child(0).Get<SmokeDissolve>()!;
}
