// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Wipes a list of the current profile's keys on its first frame.</summary>
public class DeletePrefs : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
