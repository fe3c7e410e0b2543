/*
 * Drives the shipped content with written walkthrough lines, then reads the stage directly. The
 * constructor stores one profile's flags, loads Moon Hall and lets it settle; xUnit makes a new
 * instance for each case, so they all start from that state. Play runs lines and fails the test
 * when they fail, while AssertUncovered, TakesTapAtCentre and WorldBox turn an object's local
 * bounds into screen or world positions. The renderer measures the stage after each walkthrough
 * step, and Seconds does the same for the waiting steps it takes itself.
 */
using System.Numerics;
using Orosi.Commands;
using Orosi.Game.Shell;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Shell;

/// <summary>
/// The panels of the game in the moonlit hall under the real in-game menu, each opened by pointer as a player opens it:
/// its close button is drawn where nothing covers it, Escape puts it away, and the notebook comes and goes in a short fade.
/// </summary>
public sealed class PanelTests : IDisposable
{
    private readonly Host.GameFonts fonts = Host.GameFonts.Load(ContentFolder.RepositoryContent());
    private readonly StageRenderer renderer;
    private readonly PreferenceStore store = PreferenceStore.InMemory();
    private readonly Orosi.Stage.Stage stage;
    private readonly WalkthroughPlayer player;

    public PanelTests()
    {
        renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        // Flags belong to the profile named here, so each key below is stored with that name in
        // front: havemap becomes phavemap. They are written before the scene loads, so the room
        // starts with them in place.
        store.WriteText("currentp", "p");
        foreach (var key in new[] { "notebookinhall", "havemap", "havemap_P01", "CanGoNextPage0" })
        {
            store.WriteInt("p" + key, 1);
        }

        stage = new Orosi.Stage.Stage(new StageOptions { Content = ShippedContent.Library, Preferences = store });
        Assert.True(stage.LoadSceneNow("Moon Hall"));
        // Names a folder for PNG files. When the variable is unset there is no picture taker, and
        // the shot lines in the walkthroughs save nothing.
        var pictures = Environment.GetEnvironmentVariable("OROSI_ROOM_SHOTS");
        player = new WalkthroughPlayer(stage)
        {
            AfterStep = renderer.Measure,
            TakePicture = pictures is null ? null : (s, name) => ScreenCapture.Save(ScreenCapture.Capture(s, renderer), Path.Combine(pictures, name + ".png")),
        };
        Play("wait 4");
    }

    /// <summary>
    /// The map is a tab of the notebook, so the panel on top is still NoteBook. The letter has the
    /// longest way in: the key is taken first, then dragged from its slot onto the chest.
    /// </summary>
    public static TheoryData<string, string, string> Panels() => new()
    {
        // what, how a player opens it, the panel then on top
        { "item card", "tap key\nwait 2", "Pick Up Frame" },
        { "close-up", "tap Niche Spot\nwait 2", "Niche View" },
        { "notebook", "tap Notebook Button\nwait 1", "NoteBook" },
        { "map", "tap Notebook Button\nwait 1\ntap Map Tab\nwait 1", "NoteBook" },
        { "pause", "tap Pause Button\nwait 1", "Pause Panel" },
        { "note", "tap key\nwait 2\ntap Take\nwait 2\ndrag Slot 0 onto chest\nwait 3", "Letter" },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_panel_has_a_close_button_nothing_covers_and_Escape_puts_it_away(string what, string opening, string panelName)
    {
        // The picture's name has its blanks replaced, so "item card" gives panel-item-card.
        Play(opening + "\nshot panel-" + what.Replace(' ', '-'));
        var panel = Panel.Topmost(stage);
        Assert.True(panel is not null, $"no panel is open after opening the {what}");
        Assert.Equal(panelName, panel.Owner.Name);
        AssertUncovered(panel);

        // The key goes down and up in separate steps, and the wait after them lets the panel
        // finish leaving before the checks.
        stage.Step([InputEvent.Press(Key.Escape)]);
        stage.Step([InputEvent.Release(Key.Escape)]);
        Play("wait 2");
        // Checked before the emptiness below, so a failure tells this panel staying open apart
        // from another one left behind.
        Assert.DoesNotContain(panel, Panel.OpenOn(stage));
        Assert.Empty(Panel.OpenOn(stage));
        Assert.Empty(stage.Faults);
    }

    [Theory]
    [InlineData("tap Close Notebook")]
    [InlineData("tap Back Button")]
    [InlineData("tap Notebook Shade")]
    public void The_notebook_closes_by_its_button_the_back_button_and_a_tap_beside_its_pages(string closing)
    {
        Play("tap Notebook Button\nwait 1\nexpect shown NoteBook\n" + closing + "\nwait 1\nexpect hidden NoteBook");
        // The back button can also leave a room, so the scene's name shows that here it closed
        // just the notebook.
        Assert.Equal("Moon Hall", stage.SceneName);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void The_notebook_opens_and_closes_in_a_short_fade()
    {
        var book = stage.Named("NoteBook");
        var door = stage.Named("Door");
        var fader = stage.Named("Fader").Get<Picture>()!;

        // Open: the notebook wholly drawn over a clear screen, its close button taking a tap. Closed: the room clear
        // again, its door taking one.
        var opening = Seconds("Notebook Button", () => book.Get<Group>() is { Alpha: >= 1f } && fader.Alpha < 0.05f && TakesTapAtCentre(stage.Named("Close Notebook")));
        // The door belongs to the room behind the notebook, so a tap that reaches it shows that
        // neither the pages nor the fader still stand in the way.
        var closing = Seconds("Close Notebook", () => !book.ShownSelf && fader.Alpha < 0.05f && TakesTapAtCentre(door));

        // These limits are game time counted in steps, so the speed of the machine running the
        // test does not matter.
        Assert.InRange(opening, 0f, 0.6f);
        Assert.InRange(closing, 0f, 0.4f);
    }

    [Fact]
    public void A_panel_over_another_shows_the_only_close_button_and_Escape_puts_the_panels_away_from_the_top()
    {
        // The niche's own button is named close. It must be showing first, then go out of sight
        // when the notebook opens above it.
        Play("tap Niche Spot\nwait 2\nexpect shown close\ntap Notebook Button\nwait 1\nexpect shown Close Notebook\nexpect hidden close");
        Assert.Equal("NoteBook", Panel.Topmost(stage)!.Owner.Name);

        stage.Step([InputEvent.Press(Key.Escape)]);
        stage.Step([InputEvent.Release(Key.Escape)]);
        // With the notebook gone the niche's button is back. The hint scroll then becomes the top
        // panel but, unlike the notebook, leaves that button shown beside its own.
        Play("wait 1.5\nexpect hidden NoteBook\nexpect shown close\ntap Astrolabe\nwait 2\nexpect shown Close Hint\nexpect shown close");
        Assert.Equal("Hint Frame", Panel.Topmost(stage)!.Owner.Name);

        stage.Step([InputEvent.Press(Key.Escape)]);
        stage.Step([InputEvent.Release(Key.Escape)]);
        Play("wait 1.5\nexpect hidden Hint Frame");
        Assert.Equal("Niche View", Panel.Topmost(stage)!.Owner.Name);

        stage.Step([InputEvent.Press(Key.Escape)]);
        stage.Step([InputEvent.Release(Key.Escape)]);
        Play("wait 1.5");
        // Each of the three Escapes took away one panel, and none of them went on to leave the
        // room.
        Assert.Empty(Panel.OpenOn(stage));
        Assert.Equal("Moon Hall", stage.SceneName);
    }

    [Fact]
    public void The_hint_scroll_stays_in_the_room_it_was_opened_in()
    {
        // The scroll is still open when the door is tapped: the door must work all the same, and
        // nothing of the scroll may show in the courtyard.
        Play("tap Astrolabe\nwait 2\nexpect shown Hint Frame\ntap Door\nwait 3\nexpect scene Moon Courtyard\nexpect hidden Hint Frame\nexpect hidden Close Hint");
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_line_on_the_top_bar_puts_the_hint_scroll_away_and_the_scroll_puts_the_line_away()
    {
        Play("tap Astrolabe\nwait 2\nexpect shown Hint Frame");
        var bar = stage.FindFirst<Orosi.Game.Presentation.TextBringer>()!;
        // The text is set before Startt, so the line that starts is this one.
        bar.MyText = "کسی پشت در است.";
        bar.Startt();
        Play("wait 1.5\nexpect hidden Hint Frame");
        Assert.True(bar.Showing);

        stage.Named("hint").Get<Orosi.Game.PlayerAids.hintmanager>()!.ResetHint();
        Play("wait 3\ntap Astrolabe\nwait 2\nexpect shown Hint Frame");
        Assert.False(bar.Showing);
    }

    [Fact]
    public void A_long_description_breaks_onto_a_second_line_and_its_sill_grows_up_to_hold_it()
    {
        // Changed before the tap, so the card opens with a text too long for one line.
        stage.Named("key").Get<Orosi.Game.PlayerAids.itemMainCode>()!.ItemDescribtion = "بشقاب سفالی لعاب‌دار با نقش موج و هلال ماه؛ رویش نوشته‌اند آب. لبه‌اش پریده و پشتش مهر کارگاهی در کاشان است.";
        // Taken before the card opens, as the size and place to compare the grown sill with.
        var drawnSill = WorldBox(stage.Named("Description Plate"));
        Play("tap key\nwait 2");
        var text = WorldBox(stage.Named("Item Description"));
        var sill = WorldBox(stage.Named("Description Plate"));

        // The limit is one and a half lines of 22 pixels, 33 pixels in world units: a single line
        // stays under it and two lines pass it.
        Assert.True(text.Height > 1.5f * 22f / Screen.PixelsPerUnit, "the description stays on one line");
        Assert.True(sill.X <= text.X && sill.X + sill.Width >= text.X + text.Width && sill.Y <= text.Y && sill.Y + sill.Height >= text.Y + text.Height, $"the description {text} runs off its sill {sill}");
        // Y is the lower edge. It may move by less than 0.01, so the extra height has to go
        // upward.
        Assert.True(Math.Abs(sill.Y - drawnSill.Y) < 0.01f && text.Y >= drawnSill.Y, $"the sill {sill} grows down from where it is drawn, {drawnSill}, toward the take button");
    }

    public void Dispose()
    {
        // The renderer was built on these fonts, so it is released before them.
        renderer.Dispose();
        fonts.Dispose();
        store.Dispose();
    }

    private void Play(string lines)
    {
        var result = player.Play(WalkthroughReader.Parse(lines, "panel"));
        Assert.True(result.Ok, result.Describe(stage.SceneName));
    }

    /// <summary>Game seconds from a tap on the named thing until <paramref name="done"/> holds.</summary>
    private float Seconds(string tapped, Func<bool> done)
    {
        var at = stage.PointOf(tapped);
        // Press and release take one step each. The count below starts at the release, so the
        // press step is not part of the result.
        stage.Step([InputEvent.Move(at), InputEvent.Down(at)]);
        stage.Step([InputEvent.Up(at)]);
        var steps = 1;
        // Gives up at 1200 steps. A condition that never holds then returns a time far above the
        // caller's limit and fails the test instead of hanging it.
        for (; !done() && steps < 60 * 20; steps++)
        {
            stage.Step();
            // The player's AfterStep does not run for steps taken here, so the measuring is done
            // by hand to keep bounds current for the hit tests.
            renderer.Measure(stage);
        }

        return steps * Screen.StepSeconds;
    }

    /// <summary>
    /// Takes the picture's centre from local to world space, then to the screen through the camera
    /// that draws the object, and asks the stage's hit test what lies there. A hit on a child
    /// counts as well. The object must have a Picture.
    /// </summary>
    private bool TakesTapAtCentre(SceneObject o)
    {
        var picture = o.Get<Picture>()!;
        var bounds = picture.LocalBounds;
        var centre = Vector2.Transform(new Vector2(bounds.X + (bounds.Width / 2f), bounds.Y + (bounds.Height / 2f)), o.LocalToWorld);
        var screen = Camera.Drawing(stage, o).WorldToScreen(new Vector3(centre, o.Position.Z));
        return Within(stage.Input.HitTest(screen), o);
    }

    /// <summary>A tap at the close button's centre, and at every point of its shape that it takes, lands on it.</summary>
    private void AssertUncovered(Panel panel)
    {
        var close = panel.Close;
        Assert.True(close is not null && close.Shown, $"{panel.Owner.Name} shows no close button");
        // A panel that gives no close centre fails here too, since the pattern needs a value.
        Assert.True(panel.CloseCentre() is { } centre && Within(stage.Input.HitTest(centre), close), $"the centre of {Orosi.Stage.Stage.Path(close)} is covered by {Hit(panel.CloseCentre())}");

        var picture = close.Get<Picture>()!;
        var bounds = picture.LocalBounds;
        var camera = Camera.Drawing(stage, close);
        // The stage does not step inside the loops, so gathering the cameras once serves all the
        // points.
        stage.Input.GatherCameras();
        var tried = 0;
        for (var i = 1; i < 12; i++)
        {
            for (var j = 1; j < 12; j++)
            {
                // With i and j from 1 to 11 this gives 121 points, from 1/12 to 11/12 of the width
                // and height, leaving out the very edges.
                var local = new Vector2(bounds.X + (bounds.Width * i / 12f), bounds.Y + (bounds.Height * j / 12f));
                var screen = camera.WorldToScreen(new Vector3(Vector2.Transform(local, close.LocalToWorld), close.Position.Z));
                // A point inside the bounds but outside the button's shape is skipped, because
                // whatever lies behind may take a tap there.
                if (!stage.Input.CouldHitWithin(screen, close))
                {
                    continue;
                }

                tried++;
                Assert.True(Within(stage.Input.HitTest(screen), close), $"{Orosi.Stage.Stage.Path(close)} is covered at {screen} by {Hit(screen)}");
            }
        }

        // Guards against an empty pass: if nearly all points were skipped, the loops would have
        // proved nothing.
        Assert.True(tried > 40, $"only {tried} points of {Orosi.Stage.Stage.Path(close)} take a tap");
    }

    /// <summary>An object's picture or label in the world: x and y its lower left corner.</summary>
    private static Rect WorldBox(SceneObject o)
    {
        // Just two opposite corners are transformed, so the box is right for an object that is
        // neither turned nor mirrored. First throws when nothing on the object has bounds.
        var bounds = o.Behaviours.OfType<IHasBounds>().First().LocalBounds;
        var low = Vector2.Transform(new Vector2(bounds.X, bounds.Y), o.LocalToWorld);
        var high = Vector2.Transform(new Vector2(bounds.X + bounds.Width, bounds.Y + bounds.Height), o.LocalToWorld);
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    /// <summary>
    /// Words for failure messages; a missing point and a point that hits nothing both read
    /// "nothing".
    /// </summary>
    private string Hit(Vector2? screen) => screen is { } at && stage.Input.HitTest(at) is { } hit ? Orosi.Stage.Stage.Path(hit) : "nothing";

    /// <summary>
    /// Climbs from the hit object through its parents, so the ancestor itself and anything below it
    /// count. Null, when nothing was hit, gives false.
    /// </summary>
    private static bool Within(SceneObject? o, SceneObject ancestor)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
