// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes the radio sound once.</summary>
public class SoundRadioCreaterM2 : GameBehaviour
{
    public SceneObject? Obj;

    public string Tagg = "";

    public string FirstTimeCanDoPref = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
