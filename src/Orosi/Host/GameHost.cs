using Orosi.Stage;
using SkiaSharp;

namespace Orosi.Host;

/// <summary>The game as a window drives it: fixed steps of the stage, frames drawn by the renderer.</summary>
internal sealed class GameHost : IFrameHost, IDisposable
{
    private readonly StageRenderer renderer;

    public GameHost(Stage.Stage stage, GameFonts fonts, IAudioSink? audio = null)
    {
        Stage = stage;
        Audio = audio;
        renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        ScreenCapture.Provide(stage, renderer);
    }

    public Stage.Stage Stage { get; }

    /// <summary>The mixer the stage plays into, or none for silence.</summary>
    public IAudioSink? Audio { get; }

    public bool QuitRequested => Stage.QuitRequested;

    public void Step(IReadOnlyList<InputEvent> input) => Stage.Step(input);

    /// <summary>How far the pictures of a scene the stage waits on are baked, as pieces done and pieces in all.</summary>
    public Func<(int Done, int Total)>? BakeProgress { get; init; }

    /// <summary>The line that tells the player of trouble with the saves; none where nothing is saved.</summary>
    public SaveNotice? Notice { get; init; }

    /// <summary>The pictures, kept at the scale the window draws them; none for pictures of one fixed scale.</summary>
    public WindowPictures? Pictures { get; init; }

    public void Draw(SKCanvas canvas, SKSizeI pixelSize)
    {
        Pictures?.Follow(pixelSize, Stage);
        renderer.Draw(Stage, canvas, pixelSize);
        if (Stage.WaitingFor is not null && BakeProgress is { } progress)
        {
            DrawProgress(canvas, new Letterbox(pixelSize), progress());
        }

        Notice?.Draw(canvas, new Letterbox(pixelSize), Stage);
    }

    public void Dispose()
    {
        renderer.Dispose();
        barBack.Dispose();
        barFill.Dispose();
    }

    private readonly SKPaint barBack = new() { Color = new SKColor(0x4a, 0x34, 0x20), IsAntialias = true };
    private readonly SKPaint barFill = new() { Color = new SKColor(0xc8, 0x94, 0x40), IsAntialias = true };

    // While the next scene's pictures are baked the last frame stays up, with a brass bar filling under it.
    private void DrawProgress(SKCanvas canvas, Letterbox box, (int Done, int Total) progress)
    {
        var width = box.Bounds.Width * 0.36f;
        var height = MathF.Max(4f, box.Bounds.Height * 0.012f);
        var bar = SKRect.Create(box.Bounds.MidX - (width / 2f), box.Bounds.Top + (box.Bounds.Height * 0.86f), width, height);
        canvas.DrawRoundRect(bar, height / 2f, height / 2f, barBack);
        var share = progress.Total > 0 ? Math.Clamp(progress.Done / (float)progress.Total, 0f, 1f) : 0f;
        if (share > 0f)
        {
            canvas.DrawRoundRect(SKRect.Create(bar.Left, bar.Top, width * share, height), height / 2f, height / 2f, barFill);
        }
    }
}
