// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes the door sound once.</summary>
public class SoundDoorM2Creater : GameBehaviour
{
    public SceneObject? Obj;

    public string Tagg = "";

    public string MyPref = "";

    public int[] SoundRanges = [];

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
