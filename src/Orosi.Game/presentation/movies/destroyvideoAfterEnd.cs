using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Pre-game: hides an object when the movie ends.</summary>
public class destroyvideoAfterEnd : PreGameMovieHook
{
    public SceneObject? activefalse;

    protected override void AfterRelease() => activefalse?.Hide();
}
