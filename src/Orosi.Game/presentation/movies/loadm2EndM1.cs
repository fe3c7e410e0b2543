// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>At a movie's end, hands chapter one over to chapter two.</summary>
public class loadm2EndM1 : GameBehaviour
{
    public Behaviour? m_movieTexture; // Movie

    public string Apptoload = "";

    public void OnFinished() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
