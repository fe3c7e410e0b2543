// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The profile page's create button.</summary>
public class createAcccountSecond : GameBehaviour
{
    public SceneObject? AccountObject;

    public profileManager? profilemanagerr;

    public SceneObject? MaxProfileWarning;

    public profileAudioManager? AudioManagerr;

    public bool cancreate;

    public void Startt() => throw new NotImplementedException();
}
