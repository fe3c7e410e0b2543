namespace Orosi.Game.Shell;

/// <summary>Keep-alive mark: from its first frame its object survives scene loads; "Loading Mission" destroys every one.</summary>
public class dontDestroyMeny : GameBehaviour
{
    protected override void OnFirstFrame() => Stage.KeepAcrossLoads(Owner);
}
