// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Wipes the current profile's keys every frame.</summary>
public class DeleteAll : GameBehaviour
{
    protected override void OnFrame() => throw new NotImplementedException();
}
