namespace Orosi.Game.Shell;

/// <summary>Advances the objective card once, when its scene starts.</summary>
public class gonextMissionOnStart : GameBehaviour
{
    protected override void OnFirstFrame() => orderingMenu.Instance(Stage)?.GoNextMision();
}
