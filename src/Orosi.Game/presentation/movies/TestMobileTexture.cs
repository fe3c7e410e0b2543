using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>An answer movie's end hook: tells its conversation frame when the answer ends or is skipped.</summary>
public class TestMobileTexture : MovieEndHook
{
    /// <summary>The frame told.</summary>
    public movieKadrManager? moviekadrr;

    /// <summary>The answer's video object.</summary>
    public SceneObject? Parentt;

    /// <summary>The skip: stops the movie and ends the answer as if it had played out.</summary>
    public void FastFinish()
    {
        m_movieTexture?.Stop();
        OnFinished();
    }

    public override void OnFinished()
    {
        moviekadrr?.VideoEnded();
        moviekadrr?.CheckEverything();
    }

    protected override void OnFirstFrame() => Listen();
}
