// surface

namespace Orosi.Game.Shell;

/// <summary>Fades its group in.</summary>
public class StartCanvasAlpha : GameBehaviour
{
    public float TimeToFadeStart;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
