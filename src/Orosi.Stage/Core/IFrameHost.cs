using SkiaSharp;

namespace Orosi.Stage;

/// <summary>
/// What a window drives: fixed steps fed with input, and drawing at whatever rate the display has.
/// The program's window calls this; the stage knows nothing of windows.
/// </summary>
public interface IFrameHost
{
    /// <summary>Advances the game by one fixed step of <see cref="Screen.StepSeconds"/> with this step's input.</summary>
    void Step(IReadOnlyList<InputEvent> input);

    /// <summary>
    /// Draws the current state into a canvas of <paramref name="pixelSize"/> device pixels:
    /// the 16:9 logical screen letterboxed in the middle, sharp at the device resolution.
    /// </summary>
    void Draw(SKCanvas canvas, SKSizeI pixelSize);

    /// <summary>Mixed sound for the device, or null for silence.</summary>
    IAudioSink? Audio { get; }

    /// <summary>Set once the game asks to quit.</summary>
    bool QuitRequested { get; }
}
