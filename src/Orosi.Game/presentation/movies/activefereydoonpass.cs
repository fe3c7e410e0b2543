using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Pre-game: shows Fereydoon's way on when the movie ends; its control leads to the next pre-game scene.</summary>
public class activefereydoonpass : PreGameMovieHook
{
    public SceneObject? obj;

    /// <summary>
    /// Bound to the control that <see cref="obj"/> shows, and to the things around it that a player takes for the
    /// same (the telephone, its cord): they lead on only once it is shown.
    /// </summary>
    public void LoadLevel()
    {
        if (!obj.Exists() || obj.ShownSelf)
        {
            Stage.LoadScene("PreGameScene3");
        }
    }

    protected override void AfterRelease() => obj?.Show();
}
