// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Flips through a weaver's frames.</summary>
public class WeaverAnimator : GameBehaviour
{
    public Picture? MyIm;

    public float Delay;

    public Sprite[] Spes = [];

    public int Counter;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
