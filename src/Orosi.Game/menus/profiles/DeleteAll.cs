using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>A diagnostic: empties the whole store, global keys included, every frame while it exists.</summary>
public class DeleteAll : GameBehaviour
{
    protected override void OnFrame() => Globals.ForgetAll();
}
