// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Makes a shared ambient sound once.</summary>
public class SoundPublicCheck : GameBehaviour
{
    public SceneObject? Obj;

    public string Tagg = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
