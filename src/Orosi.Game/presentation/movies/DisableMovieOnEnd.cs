// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>At a movie's end, hides the movie.</summary>
public class DisableMovieOnEnd : GameBehaviour
{
    public Behaviour? m_movieTexture; // Movie

    public void OnFinished() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
