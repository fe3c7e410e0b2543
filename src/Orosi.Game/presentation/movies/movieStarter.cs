// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>At a movie's end, starts the next by number.</summary>
public class movieStarter : GameBehaviour
{
    public Behaviour? m_movieTexture; // Movie

    public int number;

    public void OnFinished() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
