using System.Numerics;
using Orosi.Commands;
using Orosi.Game.Menus;
using Orosi.Game.Shell;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;
using Orosi.Stage.Tests.Content;
using SkiaSharp;

namespace Orosi.Game.Tests.Menus;

/// <summary>The start menu and the intro as the player sees them, drawn from the game's own content.</summary>
public sealed class StartMenuLookTests
{
    /// <summary>
    /// Every home hotspot can be seen: hiding it changes the picture. The pointer passes through the trees and the
    /// arch, so a hotspot drawn wholly behind them would still be tapped by a walkthrough yet never found by a player.
    /// </summary>
    [Fact]
    public void Each_home_hotspot_shows_in_the_picture_not_hidden_behind_the_layers_in_front()
    {
        using var look = new Look("Start Menu", 4f);
        using var home = look.Draw();
        foreach (var name in new[] { "window", "lamp", "pool", "pomegranate", "door" })
        {
            var changed = look.Without(look.Stage.Find(name)!, home);
            Assert.True(changed.Count > 400, $"'{name}' changes only {changed.Count} pixels of the picture from home");
        }

        Assert.Empty(look.Stage.Faults);
    }

    /// <summary>The tagline under the name is read against the night sky, not across the lit panes of the sash window.</summary>
    [Fact]
    public void The_tagline_lies_wholly_above_the_sash_window()
    {
        using var look = new Look("Start Menu", 4f);
        using var home = look.Draw();
        var tagline = look.Without(look.Stage.Find("Subtitle")!, home);
        Assert.NotEmpty(tagline);
        var window = look.ScreenBox(look.Stage.Find("window")!);
        var lowest = tagline.Max(p => p.Y);
        Assert.True(lowest < window.Top, $"the tagline reaches down to y {lowest}, over the window, whose top is at y {window.Top:0}");
        var ribbon = look.Without(look.Stage.Find("Tagline Ribbon")!, home).Max(p => p.Y);
        Assert.True(ribbon <= window.Top - 4, $"the tagline's plate reaches down to y {ribbon}, against the window's frame, whose top is at y {window.Top:0}");
    }

    /// <summary>
    /// Each line of the intro is readable wherever it crosses the picture: the brightest of what lies under its
    /// letters is dark enough for the caption's colour to stand out by 4.5 to 1, the pool's light included.
    /// </summary>
    [Fact]
    public void Each_intro_line_stands_out_from_what_lies_under_its_letters()
    {
        using var look = new Look("Intro", 0f);
        for (var i = 1; i <= 4; i++)
        {
            look.Seconds(i == 1 ? 2f : 4f);
            var line = look.Stage.Find("Line " + i)!;
            Assert.True(line.Shown, $"line {i} is not up at its middle");
            using var shown = look.Draw();
            var letters = look.Without(line, shown);
            Assert.True(letters.Count > 200, $"line {i} draws only {letters.Count} pixels");
            line.Hide();
            using var under = look.Draw();
            line.Show();

            // Word by word, as it is read: the letters in slices a few letters wide, each judged by its own backdrop.
            var text = Luminance(line.Get<Label>()!.Color);
            foreach (var slice in letters.GroupBy(p => p.X / 32).Where(s => s.Count() > 40))
            {
                var backdrop = slice.Select(p => Luminance(under.GetPixel(p.X, p.Y))).Order().ToList();
                var brightest = backdrop[(int)(backdrop.Count * 0.9)];
                var contrast = (text + 0.05) / (brightest + 0.05);
                Assert.True(contrast >= 4.5, $"line {i} stands out from what lies under it at x {slice.Key * 32} by only {contrast:0.00} to 1");
            }
        }

        Assert.Empty(look.Stage.Faults);
    }

    /// <summary>
    /// A first start says how to begin without the pointer having found anything: once the menu has come to rest,
    /// a label of readable size stands over the sash window, on its panes and clear of the tagline. Once a profile
    /// has been made and its card shows, the card is the way in and no such label stands.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_start_shows_the_way_in_over_the_window_and_a_profile_card_needs_none(bool profileMade)
    {
        using var look = new Look("Start Menu", 0f, profileMade ? p => StartMenuRig.Profiles(p, "sara") : null);
        // The pointer rests on the arch, on nothing to name.
        look.Stage.Step([InputEvent.Move(new Vector2(640, Screen.Height - 8))]);
        look.Seconds(9f);
        using (look.Draw())
        {
        }

        look.Stage.Step();
        var prompt = look.Stage.AllObjects().Single(o => o.Name == "Begin Prompt");
        Assert.Equal(profileMade, look.Stage.AllObjects().Single(o => o.Name == "Continue Panel").Shown);
        if (profileMade)
        {
            Assert.False(prompt.Shown, "a way-in label stands over the window though the profile's card shows");
            return;
        }

        Assert.True(prompt.Shown, "nothing says how to begin nine seconds into a first start");
        var words = prompt.Children.Single(c => c.Name == "Begin Prompt Text").Get<Label>()!;
        Assert.True(words.FontSize >= 22, $"the way-in label's words are {words.FontSize} px");
        Assert.Equal(Fa.faConvert(look.Stage.Find("Start Menu Manager")!.Get<startMenuManager>()!.beginWords), words.Text);
        using var shown = look.Draw();
        var label = look.Without(prompt, shown);
        Assert.True(label.Count > 2000, $"the way-in label draws only {label.Count} pixels");
        var window = look.ScreenBox(look.Stage.Find("window")!);
        var tagline = look.ScreenBox(look.Stage.Find("Tagline Ribbon")!);
        Assert.True(label.All(p => window.Contains(p.X, p.Y) && p.Y > tagline.Bottom), "the way-in label leaves the window's panes");
        Assert.Empty(look.Stage.Faults);
    }

    /// <summary>The Space hint under the captions stands apart from their band's lower hairline, and above the carpet's border.</summary>
    [Fact]
    public void The_skip_hint_has_room_under_the_caption_band()
    {
        using var look = new Look("Intro", 2f);
        using var shown = look.Draw();
        var band = look.Without(look.Stage.Find("Caption Band")!, shown);
        var hint = look.Without(look.Stage.Find("Skip Hint")!, shown);
        Assert.NotEmpty(band);
        Assert.NotEmpty(hint);
        var gap = hint.Min(p => p.Y) - band.Max(p => p.Y);
        Assert.True(gap >= 12, $"the skip hint comes within {gap} px of the caption band's lower edge");
        Assert.True(hint.Max(p => p.Y) < Screen.Height - 42, $"the skip hint reaches down to y {hint.Max(p => p.Y)}, onto the carpet's border");
    }

    /// <summary>
    /// Each thing of the start menu names itself while the pointer rests on it: a label just above the pointer,
    /// on the screen, with the thing's own name; it goes when the pointer leaves and when a flight begins.
    /// </summary>
    [Fact]
    public void Each_home_hotspot_names_itself_under_the_pointer()
    {
        using var look = new Look("Start Menu", 4f, p => StartMenuRig.Profiles(p, "sara"));
        var tip = look.Stage.AllObjects().Single(o => o.Name == "Hotspot Tip");
        var walker = new WalkthroughPlayer(look.Stage);
        foreach (var name in new[] { "window", "lamp", "pool", "pomegranate", "door", "Continue" })
        {
            var (point, why) = walker.PointOf(name);
            Assert.True(point is not null, why);
            look.Stage.Step([InputEvent.Move(point.Value)]);
            look.Seconds(0.1f);
            Assert.True(tip.Shown, $"nothing names '{name}' while the pointer rests on it");
            var said = look.Stage.Find(name)!.Get<startMenuClickDetect>()!.tip;
            Assert.Equal(Fa.faConvert(said), tip.Get<HotspotTip>()!.text!.Text);
            // The name is laid out as the window draws it; the label fits itself to it on the next step.
            using (look.Draw())
            {
            }

            look.Stage.Step();
            var parts = new[] { "Hotspot Tip Left", "Hotspot Tip Right", "Hotspot Tip Tail" }.Select(n => look.ScreenBox(tip.Children.Single(c => c.Name == n))).ToList();
            var label = new SKRect(parts[0].Left, parts.Min(e => e.Top), parts[1].Right, parts.Max(e => e.Bottom));
            var pointer = new SKPoint(point.Value.X, Screen.Height - point.Value.Y);
            Assert.True(label.Left >= 0 && label.Right <= Screen.Width && label.Top >= 0 && label.Bottom <= Screen.Height, $"the label of '{name}' leaves the screen: {label}");
            Assert.True(label.Left <= pointer.X && label.Right >= pointer.X, $"the label of '{name}' at {label} is not over the pointer at {pointer}");

            // Over the pointer, or under it (clear of its arrow) for the card's button, whose card's words lie just above.
            if (name == "Continue")
            {
                Assert.True(label.Top >= pointer.Y + 16 && label.Top < pointer.Y + 40, $"the label of '{name}' at {label} does not stand just under the pointer at {pointer}");
                var card = look.ScreenBox(look.Stage.Find("Continue Name")!);
                Assert.False(card.IntersectsWith(label), $"the label of '{name}' at {label} covers the profile's name at {card}");
            }
            else
            {
                Assert.True(label.Bottom <= pointer.Y && label.Bottom > pointer.Y - 20, $"the label of '{name}' at {label} does not stand just above the pointer at {pointer}");
            }

            var words = tip.Get<HotspotTip>()!.text!.MeasuredSize.X * 72f;
            Assert.InRange(label.Width, words + 40f, words + 100f);
        }

        look.Stage.Step([InputEvent.Move(new Vector2(640, Screen.Height - 8))]);
        look.Seconds(0.1f);
        Assert.False(tip.Shown, "the label stays when the pointer has left for the arch");

        var window = walker.PointOf("window").Point!.Value;
        look.Stage.Step([InputEvent.Move(window)]);
        look.Seconds(0.1f);
        Assert.True(tip.Shown);
        look.Stage.Step([InputEvent.Down(window)]);
        look.Stage.Step([InputEvent.Up(window)]);
        look.Seconds(0.1f);
        Assert.False(tip.Shown, "the label stays up through the flight");
        Assert.Empty(look.Stage.Faults);
    }

    /// <summary>
    /// On the new-profile form each way of playing has its row: picture, word and a line saying what it means, all
    /// on the parchment, clear of the walnut frame, of each other and of the rows beside.
    /// </summary>
    [Fact]
    public void Each_way_of_playing_says_in_a_line_on_the_form_what_it_means()
    {
        using var look = new Look("Start Menu", 4f);
        var window = new WalkthroughPlayer(look.Stage).PointOf("window").Point!.Value;
        look.Stage.Step([InputEvent.Move(window), InputEvent.Down(window)]);
        look.Stage.Step([InputEvent.Up(window)]);
        look.Seconds(2.5f);
        using (look.Draw())
        {
        }

        var panel = look.ScreenBox(look.Stage.Find("Form Panel")!);
        var parchment = SKRect.Inflate(panel, -panel.Width * 0.08f, -panel.Height * 0.06f);
        var rows = new List<SKRect>();
        for (var i = 0; i < 3; i++)
        {
            var picture = look.ScreenBox(look.Stage.Find("Mode " + i)!);
            var word = look.ScreenBox(look.Stage.Find("Mode Word " + i)!);
            var line = look.ScreenBox(look.Stage.Find("Mode Line " + i)!);
            Assert.True(line.Width > 100, $"the line of way {i} says next to nothing");
            foreach (var (what, box) in new[] { ("picture", picture), ("word", word), ("line", line) })
            {
                Assert.True(parchment.Contains(box), $"the {what} of way {i} at {box} crosses the form's frame, inside {parchment}");
            }

            Assert.False(word.IntersectsWith(line) || word.IntersectsWith(picture) || line.IntersectsWith(picture), $"the row of way {i} runs into itself");
            var row = SKRect.Union(SKRect.Union(picture, word), line);
            Assert.DoesNotContain(rows, r => r.IntersectsWith(row));
            rows.Add(row);
        }

        Assert.Empty(look.Stage.Faults);
    }

    private static double Luminance(SKColor c) => Luminance(c.Red / 255.0, c.Green / 255.0, c.Blue / 255.0);

    private static double Luminance(Color c) => Luminance(c.R, c.G, c.B);

    private static double Luminance(double r, double g, double b)
    {
        static double Linear(double v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return (0.2126 * Linear(r)) + (0.7152 * Linear(g)) + (0.0722 * Linear(b));
    }

    /// <summary>One scene of the game's content on a stage, drawn as the window draws it.</summary>
    private sealed class Look : IDisposable
    {
        private readonly Host.GameFonts fonts;
        private readonly StageRenderer renderer;
        private readonly PreferenceStore store;

        public Look(string scene, float seconds, Action<IPreferences>? saved = null)
        {
            fonts = Host.GameFonts.Load(ContentFolder.RepositoryContent());
            renderer = new StageRenderer(fonts.Regular, fonts.Bold);
            store = PreferenceStore.InMemory();
            Stage = new Orosi.Stage.Stage(new StageOptions { Content = ShippedContent.Library, Preferences = store });
            saved?.Invoke(Stage.Prefs);
            Assert.True(Stage.LoadSceneNow(scene));
            Seconds(seconds);
        }

        public Orosi.Stage.Stage Stage { get; }

        public void Seconds(float seconds)
        {
            for (var n = (int)MathF.Round(seconds * 60f); n > 0; n--)
            {
                Stage.Step();
            }
        }

        public SKBitmap Draw()
        {
            var bitmap = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            renderer.Draw(Stage, canvas, new SKSizeI(Screen.Width, Screen.Height));
            return bitmap;
        }

        /// <summary>The pixels (y down) that change when the object is hidden.</summary>
        public List<(int X, int Y)> Without(SceneObject o, SKBitmap with)
        {
            o.Hide();
            using var without = Draw();
            o.Show();
            var changed = new List<(int, int)>();
            for (var y = 0; y < with.Height; y++)
            {
                for (var x = 0; x < with.Width; x++)
                {
                    var (a, b) = (with.GetPixel(x, y), without.GetPixel(x, y));
                    if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24)
                    {
                        changed.Add((x, y));
                    }
                }
            }

            return changed;
        }

        /// <summary>The screen box (pixels, y down) of an object's picture or text, through the camera that draws it.</summary>
        public SKRect ScreenBox(SceneObject o)
        {
            var bounds = (o.Get<Picture>() as IHasBounds ?? o.Get<Label>()!).LocalBounds;
            var camera = Camera.Drawing(Stage, o);
            var corners = new[] { new Vector2(bounds.X, bounds.Y), new Vector2(bounds.X + bounds.Width, bounds.Y + bounds.Height) }
                .Select(c => camera.WorldToScreen(new Vector3(Vector2.Transform(c, o.LocalToWorld), o.Position.Z)))
                .ToList();
            return new SKRect(corners.Min(c => c.X), Screen.Height - corners.Max(c => c.Y), corners.Max(c => c.X), Screen.Height - corners.Min(c => c.Y));
        }

        public void Dispose()
        {
            renderer.Dispose();
            fonts.Dispose();
            store.Dispose();
        }
    }
}
