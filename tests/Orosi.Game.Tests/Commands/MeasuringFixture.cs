using Orosi.Host;
using Orosi.Stage;

namespace Orosi.Game.Tests.Commands;

/// <summary>
/// The game's fonts and a renderer that lays labels out with them, as the replay commands have it, so that
/// a walkthrough finds what it taps where the player sees it; one for each test class that plays on.
/// </summary>
public sealed class MeasuringFixture : IDisposable
{
    private readonly GameFonts fonts = GameFonts.Load(DemoContent.ContentFolder);

    public MeasuringFixture() => Renderer = new StageRenderer(fonts.Regular, fonts.Bold);

    public StageRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        fonts.Dispose();
    }
}
