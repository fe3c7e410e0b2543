namespace Orosi.Game.Shell;

/// <summary>Hides the travel-map sign through the in-game menu on its first frame.</summary>
public class MapDisabler : GameBehaviour
{
    protected override void OnFirstFrame() => orderingMenu.Instance(Stage)?.DisableMap();
}
