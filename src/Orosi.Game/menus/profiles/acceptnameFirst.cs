// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Accepts the first profile's name.</summary>
public class acceptnameFirst : GameBehaviour
{
    public Label? textCheck;

    public Label? FakeText;

    public SceneObject? animMaster;

    public void CheckName() => throw new NotImplementedException();
}
