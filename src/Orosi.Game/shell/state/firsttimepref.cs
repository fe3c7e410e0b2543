namespace Orosi.Game.Shell;

/// <summary>Sets a key to 1 on its first frame, unless it already holds a value.</summary>
public class firsttimepref : GameBehaviour
{
    public string PrefToSet = "";

    protected override void OnFirstFrame() => FirstTime.Mark(Progress, PrefToSet);
}
