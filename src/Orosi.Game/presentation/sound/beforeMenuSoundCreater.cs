// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes the sound heard before the start menu once.</summary>
public class beforeMenuSoundCreater : GameBehaviour
{
    public SceneObject? Obj;

    public string Tagg = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
