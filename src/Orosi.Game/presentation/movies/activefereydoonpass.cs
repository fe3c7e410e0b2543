using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Pre-game: shows Fereydoon's way on when the movie ends; its control leads to the next pre-game scene.</summary>
public class activefereydoonpass : PreGameMovieHook
{
    public SceneObject? obj;

    /// <summary>Bound to the control that <see cref="obj"/> shows.</summary>
    public void LoadLevel() => Stage.LoadScene("PreGameScene3");

    protected override void AfterRelease() => obj?.Show();
}
