using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Marks the opening movies watched ("finishedwatichingDemo") when the movie ends, and loads a scene.</summary>
public class allDemoWatched : MovieEndHook
{
    [SceneName]
    public string Apptoload = "";

    public override void OnFinished()
    {
        Progress.Set("finishedwatichingDemo", 1);
        m_movieTexture?.Stop();
        Stage.LoadScene(Apptoload);
    }

    protected override void OnCreated() => Listen();

    protected override void OnFirstFrame() => PlayOwnSound();
}
