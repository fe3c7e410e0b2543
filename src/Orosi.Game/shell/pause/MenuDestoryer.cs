// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Destroys everything but one camera, then leaves for the start menu.</summary>
public class MenuDestoryer : GameBehaviour
{
    public Camera? camobj;

    public void EndIt() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
