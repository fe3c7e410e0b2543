// surface
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Keeps a name field to lower-case letters and digits.</summary>
public class LimitText : GameBehaviour
{
    protected override void OnFrame() => throw new NotImplementedException();
}
