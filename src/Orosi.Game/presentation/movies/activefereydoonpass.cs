// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>At a movie's end, shows an object.</summary>
public class activefereydoonpass : GameBehaviour
{
    public Behaviour? m_movieTexture; // Movie

    public SceneObject? obj;

    public void OnFinished() => throw new NotImplementedException();

    public void LoadLevel() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
