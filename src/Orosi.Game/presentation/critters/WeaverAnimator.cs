using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A sprite-animated weaver (a spider or moth) that cycles its frames for 10 s, then goes.</summary>
public class WeaverAnimator : GameBehaviour
{
    public Picture? MyIm;

    /// <summary>Seconds a frame.</summary>
    public float Delay;

    public Sprite[] Spes = [];

    /// <summary>The next frame.</summary>
    public int Counter;

    protected override void OnFirstFrame()
    {
        Stage.Destroy(Owner, 10f);
        StartRoutine(Cycle());
    }

    private IEnumerator Cycle()
    {
        var pause = Wait.Seconds(Delay);
        while (Spes.Length > 0)
        {
            MyIm?.Sprite = Spes[Counter];
            Counter = (Counter + 1) % Spes.Length;
            yield return pause;
        }
    }
}
