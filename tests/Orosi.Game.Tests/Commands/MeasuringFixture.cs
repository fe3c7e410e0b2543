using Orosi.Host;
using Orosi.Stage;

namespace Orosi.Game.Tests.Commands;

/// <summary>
/// The game's fonts and a renderer that lays labels out with them, as the replay commands have it, so that
/// a walkthrough finds what it taps where the player sees it; one for each test class that plays on, and in it one
/// renderer for each thread, since the class's tests run side by side.
/// </summary>
public sealed class MeasuringFixture : IDisposable
{
    private readonly GameFonts fonts = GameFonts.Load(DemoContent.ContentFolder);
    private readonly ThreadLocal<StageRenderer> renderers;

    public MeasuringFixture() => renderers = new(() => new StageRenderer(fonts.Regular, fonts.Bold), trackAllValues: true);

    public StageRenderer Renderer => renderers.Value!;

    public void Dispose()
    {
        foreach (var renderer in renderers.Values)
        {
            renderer.Dispose();
        }

        renderers.Dispose();
        fonts.Dispose();
    }
}
