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

    public void Draw(SKCanvas canvas, SKSizeI pixelSize) => renderer.Draw(Stage, canvas, pixelSize);

    public void Dispose() => renderer.Dispose();
}
