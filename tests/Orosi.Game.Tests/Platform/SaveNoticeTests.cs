/*
 * Checks which line SaveNotice shows for trouble with the saves, for how long, and where it stands
 * in the window. The first test makes each trouble on disk, opens a PreferenceStore over it and
 * asks the notice for its line. The second calls LineFor directly with chosen states and times, so
 * nobody has to wait. The third draws onto a surface and probes the resulting strip against the
 * stage's tap targets. The tests share a temporary folder and the game's fonts, which Dispose
 * releases.
 */
using System.Numerics;
using Orosi.Game.Presentation;
using Orosi.Game.Tests.Shell;
using Orosi.Host;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;
using SkiaSharp;

namespace Orosi.Game.Tests.Platform;

public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with an
    /// empty folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("orosi-notice-").FullName;
    private readonly GameFonts fonts = GameFonts.Load(ContentFolder.RepositoryContent());

    public void Dispose()
    {
        fonts.Dispose();
        // The stores are using locals of the test methods, so they are closed before this deletes
        // the folder beneath them.
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Each trouble with the saves, made for real on disk, and the line the window must show for it.</summary>
    public static TheoryData<string, string?> Troubles => new()
    {
        { "another copy", SaveNotice.SecondCopy },
        { "folder under a file", SaveNotice.Unwritable },
        { "data is a file", SaveNotice.DataIsAFile },
        { "damaged, no good copy", SaveNotice.DamagedSave },
        { "damaged, a good copy", null },
        { "whole", null },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public void Each_trouble_with_the_saves_has_its_line_in_the_window(string trouble, string? line)
    {
        var data = Path.Combine(folder, "saves");
        // Held open until the method ends, so the store opened further down finds the folder
        // already in use. In the other cases this is null, and using accepts that.
        using var first = trouble == "another copy" ? PreferenceStore.Open(data, TextWriter.Null) : null;
        switch (trouble)
        {
            case "folder under a file":
                // A file stands where a parent folder is needed, so "blocker/saves" cannot be
                // created.
                File.WriteAllText(Path.Combine(folder, "blocker"), "");
                data = Path.Combine(folder, "blocker", "saves");
                break;
            case "data is a file":
                File.WriteAllText(data, "");
                break;
            case "damaged, no good copy":
            case "damaged, a good copy":
                Directory.CreateDirectory(data);
                // The JSON breaks off after "a", so it cannot be parsed. Alone it means a lost
                // save; with the last-good file beside it the expected line is null.
                File.WriteAllText(Path.Combine(data, "preferences.json"), """{"version": 1, "values": {"a": """);
                if (trouble == "damaged, a good copy")
                {
                    File.WriteAllText(Path.Combine(data, "preferences.last-good.json"), """{"version": 1, "values": {"a": 1}}""");
                }

                break;
        }

        using var store = PreferenceStore.Open(data, TextWriter.Null);
        // Flushed before the notice is asked, so that trouble with writing has had its chance to
        // show in the store's status.
        store.Flush();
        using var notice = new SaveNotice(store, data, fonts.Regular);

        // Five seconds is early enough for the damage line, which is shown only for a limited
        // time.
        Assert.Equal(line, notice.Line(seconds: 5));
    }

    [Fact]
    public void A_save_lost_to_damage_is_told_for_the_first_minute_and_saves_that_fail_for_as_long_as_they_fail()
    {
        // One second either side of DamageSeconds brackets the moment the damage line goes away.
        Assert.Equal(SaveNotice.DamagedSave, SaveNotice.LineFor(PreferenceStatus.Saving, PreferenceDamage.NoGoodCopy, false, SaveNotice.DamageSeconds - 1));
        Assert.Null(SaveNotice.LineFor(PreferenceStatus.Saving, PreferenceDamage.NoGoodCopy, false, SaveNotice.DamageSeconds + 1));
        // An hour is far past the damage limit, yet a line remains. Failing saves have no time
        // limit, and their line is given even though the damage is still reported.
        Assert.Equal(SaveNotice.Unwritable, SaveNotice.LineFor(PreferenceStatus.Failing, PreferenceDamage.NoGoodCopy, false, 3600));
    }

    [Fact]
    public void The_line_stands_clear_of_what_takes_taps_and_leaves_the_top_to_the_narration_band()
    {
        var stage = ShellRooms.Start();
        using var store = PreferenceStore.Open(Path.Combine(folder, "saves"), TextWriter.Null);
        // Opened while the first store holds the same folder, which gives the notice the
        // second-copy trouble and so a line to draw.
        using var second = PreferenceStore.Open(Path.Combine(folder, "saves"), TextWriter.Null);
        using var notice = new SaveNotice(second, Path.Combine(folder, "saves"), fonts.Regular);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));

        notice.Draw(surface.Canvas, new Letterbox(new SKSizeI(Screen.Width, Screen.Height)), stage);
        // Strip is read only after Draw, and again after the second Draw, since the place depends
        // on what the stage shows at that time.
        var atTop = notice.Strip;
        Assert.True(atTop.Top < 10f, $"the line stands at {atTop} with nothing at the top to tap");
        AssertNothingToTapUnder(stage, atTop);

        var bar = stage.FindFirst<TextBringer>()!;
        bar.MyText = "سطری از روایت بازی";
        bar.Startt();
        // Half a second of stage time lets the narration band come up before the line is placed
        // again.
        stage.Run(0.5f);
        notice.Draw(surface.Canvas, new Letterbox(new SKSizeI(Screen.Width, Screen.Height)), stage);
        // Canvas y grows downward, so a larger Top means the line has moved below its first place.
        Assert.True(notice.Strip.Top > atTop.Bottom, $"the line stands at {notice.Strip} over the narration band");
        AssertNothingToTapUnder(stage, notice.Strip);
    }

    private static void AssertNothingToTapUnder(Stage.Stage stage, SKRect strip)
    {
        // Walks the strip in a grid, 8 across and 6 down, and fails on the first point where the
        // stage finds something to tap.
        for (var x = strip.Left; x <= strip.Right; x += 8f)
        {
            for (var y = strip.Top; y <= strip.Bottom; y += 6f)
            {
                // The strip is measured from the top of the canvas and the stage from the bottom,
                // so y is flipped: 10 below the top becomes Screen.Height - 10.
                var hit = stage.Input.HitTest(new Vector2(x, Screen.Height - y));
                Assert.True(hit is null, $"the line at {strip} covers {(hit is null ? "" : Stage.Stage.Path(hit))} at {x}, {y}");
            }
        }
    }
}
