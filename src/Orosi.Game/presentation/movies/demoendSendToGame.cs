using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Pre-game: loads a scene when the movie ends.</summary>
public class demoendSendToGame : PreGameMovieHook
{
    [SceneName]
    public string Apptoload = "";

    protected override void AfterRelease() => Stage.LoadScene(Apptoload);
}
