// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Declines a profile's deletion.</summary>
public class dissagreeaccdelete : GameBehaviour
{
    public SceneObject? MasterAnim;

    public profileAudioManager? AudioManagerr;

    public void dissagreee() => throw new NotImplementedException();
}
