using Orosi.Stage;
using SkiaSharp;

namespace Orosi.Host;

/// <summary>The game as a window drives it: fixed steps of the stage, frames drawn by the renderer.</summary>
internal sealed class GameHost : IFrameHost, IDisposable
{
    private readonly StageRenderer renderer;

    public GameHost(Stage.Stage stage, GameFonts fonts)
    {
        Stage = stage;
        renderer = new StageRenderer(fonts.Regular, fonts.Bold);
    }

    public Stage.Stage Stage { get; }

    /// <summary>Silent until the mixer is joined.</summary>
    public IAudioSink? Audio => null;

    public bool QuitRequested => Stage.QuitRequested;

    public void Step(IReadOnlyList<InputEvent> input) => Stage.Step(input);

    public void Draw(SKCanvas canvas, SKSizeI pixelSize) => renderer.Draw(Stage, canvas, pixelSize);

    public void Dispose() => renderer.Dispose();
}
