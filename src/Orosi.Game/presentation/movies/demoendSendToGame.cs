// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>At a movie's end, loads a scene.</summary>
public class demoendSendToGame : GameBehaviour
{
    public Behaviour? m_movieTexture; // Movie

    public string Apptoload = "";

    public void OnFinished() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
