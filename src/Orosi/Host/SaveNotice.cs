using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;
using SkiaSharp;

namespace Orosi.Host;

/// <summary>
/// What the player must know about the saves, told in one plain line in the window as the store tells it on the
/// terminal: a second copy of the game on the same saves, a data folder that cannot be written or is a file, and a
/// damaged save with no good copy left. The line stands on a parchment strip at the top of the screen, or lower
/// where something up there takes taps, so that it never lies over what the player must tap.
/// </summary>
internal sealed class SaveNotice : IDisposable
{
    /// <summary>Game seconds the line of a save lost to damage stays up: it tells of the start, not of a lasting state.</summary>
    public const double DamageSeconds = 60;

    public const string SecondCopy = "نسخه‌ی دیگری از بازی با همین ذخیره‌ها باز است؛ از این پنجره چیزی ذخیره نمی‌شود.";
    public const string Unwritable = "در پوشه‌ی ذخیره نمی‌توان نوشت؛ تا درست نشود، پیشرفت بازی ذخیره نمی‌شود.";
    public const string DataIsAFile = "جایی که برای ذخیره داده شده پرونده است، نه پوشه؛ پیشرفت بازی ذخیره نمی‌شود.";
    public const string DamagedSave = "ذخیره‌ی بازی آسیب دیده بود و نسخه‌ی سالمی از آن نماند؛ بازی از نو آغاز شد.";

    // The strip's top edge, in logical pixels from the top of the screen, at each place tried in turn: flush with
    // the top edge (clear of the happiness counter and the pause button), under the narration band at its tallest,
    // and above the bar.
    private static readonly float[] Tops = [4f, 104f, 568f];

    private const float TextSize = 22f;
    private const float Padding = 18f;
    private const float Height = 36f;

    // Hit tests are made a few times a second, not every frame: the places are the same for many frames.
    private const double LookSeconds = 0.25;

    private readonly PreferenceStore store;
    private readonly string dataFolder;
    private readonly Font font;
    private readonly SKPaint shadow = new() { Color = new SKColor(0, 0, 0, 110), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f) };
    private readonly SKPaint walnut = new() { Color = new SKColor(0x3a, 0x24, 0x12), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f };
    private readonly SKPaint brass = new() { Color = new SKColor(0xc8, 0x94, 0x40), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f };
    private readonly SKPaint parchment = new() { IsAntialias = true };
    private TextLayout? layout;
    private string? laidOut;
    private int place;
    private double lookedAt = double.NegativeInfinity;

    public SaveNotice(PreferenceStore store, string dataFolder, Font font)
    {
        this.store = store;
        this.dataFolder = Path.TrimEndingDirectorySeparator(dataFolder);
        this.font = font;
    }

    /// <summary>The line for the saves as they stand <paramref name="seconds"/> into the game, or none.</summary>
    public string? Line(double seconds)
    {
        var status = store.Status;

        // The folder is looked at only while saves fail, not on every frame.
        return LineFor(status, store.Damage, status == PreferenceStatus.Failing && File.Exists(dataFolder), seconds);
    }

    /// <summary>One line at a time, what costs the most first: a copy that saves nothing, then saves that fail, then a lost save.</summary>
    public static string? LineFor(PreferenceStatus status, PreferenceDamage damage, bool dataIsAFile, double seconds) => status switch
    {
        PreferenceStatus.ReadOnly => SecondCopy,
        PreferenceStatus.Failing => dataIsAFile ? DataIsAFile : Unwritable,
        _ when damage == PreferenceDamage.NoGoodCopy && seconds < DamageSeconds => DamagedSave,
        _ => null,
    };

    /// <summary>The strip's rectangle on the logical screen (y down from the top), where it stands now; empty when there is no line.</summary>
    public SKRect Strip { get; private set; }

    /// <summary>Draws the line, if there is one, over the frame the stage drew.</summary>
    public void Draw(SKCanvas canvas, Letterbox box, Stage.Stage stage)
    {
        var line = Line(stage.Time.Now);
        if (line is null)
        {
            Strip = SKRect.Empty;
            return;
        }

        if (layout is null || !ReferenceEquals(laidOut, line))
        {
            layout?.Dispose();
            layout = new TextLayout(font, Fa.faConvert(line), new TextStyle { Size = TextSize, Alignment = TextAlignment.Centre, Color = new SKColor(0x3b, 0x24, 0x12) });
            laidOut = line;
            lookedAt = double.NegativeInfinity;
        }

        if (stage.Time.Now - lookedAt >= LookSeconds)
        {
            lookedAt = stage.Time.Now;
            place = FreePlace(stage, layout.Size.Width + (2f * Padding));
        }

        var width = layout.Size.Width + (2f * Padding);
        var strip = SKRect.Create((Screen.Width - width) / 2f, Tops[place], width, Height);
        Strip = strip;
        canvas.Save();
        var toWindow = box.DrawingMatrix;
        canvas.Concat(in toWindow);
        canvas.DrawRoundRect(SKRect.Create(strip.Left, strip.Top + 3f, strip.Width, strip.Height), 9f, 9f, shadow);
        using (var fill = SKShader.CreateLinearGradient(
            new SKPoint(0, strip.Top), new SKPoint(0, strip.Bottom), [new SKColor(0xf4, 0xe6, 0xc4), new SKColor(0xdc, 0xc5, 0x94)], SKShaderTileMode.Clamp))
        {
            parchment.Shader = fill;
            canvas.DrawRoundRect(strip, 9f, 9f, parchment);
            parchment.Shader = null;
        }

        canvas.DrawRoundRect(strip, 9f, 9f, walnut);
        var inner = strip;
        inner.Inflate(-4f, -4f);
        canvas.DrawRoundRect(inner, 6f, 6f, brass);
        var top = strip.Top + ((Height - layout.Size.Height) / 2f);
        layout.Draw(canvas, new SKPoint(strip.Left + Padding, top));
        canvas.Restore();
    }

    /// <summary>The first place where nothing under the strip takes taps; the first place when there is none.</summary>
    private static int FreePlace(Stage.Stage stage, float width)
    {
        for (var i = 0; i < Tops.Length; i++)
        {
            if (IsFree(stage, SKRect.Create((Screen.Width - width) / 2f, Tops[i], width, Height)))
            {
                return i;
            }
        }

        return 0;
    }

    private static bool IsFree(Stage.Stage stage, SKRect strip)
    {
        const int Across = 12;
        for (var row = 0; row < 3; row++)
        {
            var y = strip.Top + (strip.Height * (row + 0.5f) / 3f);
            for (var k = 0; k <= Across; k++)
            {
                var x = strip.Left + (strip.Width * k / Across);

                // The stage's screen runs y up from the bottom.
                if (stage.Input.HitTest(new Vector2(x, Screen.Height - y)) is not null)
                {
                    return false;
                }
            }
        }

        return true;
    }

    public void Dispose()
    {
        layout?.Dispose();
        shadow.Dispose();
        walnut.Dispose();
        brass.Dispose();
        parchment.Dispose();
    }
}
