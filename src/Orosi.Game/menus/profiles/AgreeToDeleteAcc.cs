// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Confirms a profile's deletion.</summary>
public class AgreeToDeleteAcc : GameBehaviour
{
    public profileManager? profileManagerr;

    public SceneObject? MasterAnim;

    public void DeleteIt() => throw new NotImplementedException();
}
