// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The three states of an answer's question button.</summary>
public class dialugeButtonRelaser : GameBehaviour
{
    public SceneObject? But1;
    public SceneObject? But2;
    public SceneObject? But3;

    public void But1Realese() => throw new NotImplementedException();

    public void But2Realese() => throw new NotImplementedException();

    public void But3Realese() => throw new NotImplementedException();

    public void ButAnimatorStart() => throw new NotImplementedException();

    public void ButAnimatorEnd() => throw new NotImplementedException();

    public void FadeButtons() => throw new NotImplementedException();
}
