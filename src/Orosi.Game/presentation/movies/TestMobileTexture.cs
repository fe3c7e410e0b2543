// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Tells the conversation when an answer's movie ends.</summary>
public class TestMobileTexture : GameBehaviour
{
    public Behaviour? m_movieTexture; // Movie

    public movieKadrManager? moviekadrr;

    public SceneObject? Parentt;

    public void FastFinish() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
