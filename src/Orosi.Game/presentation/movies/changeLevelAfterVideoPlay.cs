using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Pre-game: stops the movie, loads a scene and removes the scene's "Game Canvas" when the movie ends.</summary>
public class changeLevelAfterVideoPlay : PreGameMovieHook
{
    [SceneName]
    public string Apptoload = "";

    protected override void BeforeRelease() => m_movieTexture?.Stop();

    protected override void AfterRelease()
    {
        Stage.LoadScene(Apptoload);
        Stage.Destroy(Stage.Find("Game Canvas"));
    }
}
