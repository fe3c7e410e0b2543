// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes the crying sound once.</summary>
public class SoundCryCreaterM2 : GameBehaviour
{
    public SceneObject? Obj;

    public string Tagg = "";

    public int myint;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
