// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Keeps a name field to lower-case letters and digits.</summary>
public class LimitText : GameBehaviour
{
    protected override void OnFrame() => throw new NotImplementedException();
}
