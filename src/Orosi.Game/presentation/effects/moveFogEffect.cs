// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A fog layer that wraps.</summary>
public class moveFogEffect : GameBehaviour
{
    public bool canfade;

    public float Speed;

    protected override void OnFrame() => throw new NotImplementedException();
}
