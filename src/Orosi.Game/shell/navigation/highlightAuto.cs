namespace Orosi.Game.Shell;

/// <summary>A highlight image that starts transparent.</summary>
public class highlightAuto : GameBehaviour
{
    protected override void OnFirstFrame() => Transparent.Now(this);
}
