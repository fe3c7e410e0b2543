// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>At a movie's end, hides an object.</summary>
public class destroyvideoAfterEnd : GameBehaviour
{
    public Behaviour? m_movieTexture; // Movie

    public SceneObject? activefalse;

    public void OnFinished() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
