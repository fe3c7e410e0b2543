using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Flips a weaver critter's picture through its frames, for the 10 s it lives.</summary>
public class WeaverAnimator : GameBehaviour
{
    private const float LifeSeconds = 10f;

    /// <summary>The picture that shows the frames.</summary>
    public Picture? MyIm;

    /// <summary>Seconds per frame.</summary>
    public float Delay;

    /// <summary>The frames.</summary>
    public Sprite[] Spes = [];

    /// <summary>The next frame.</summary>
    public int Counter;

    protected override void OnFirstFrame()
    {
        Owner.Destroy(LifeSeconds);
        if (Spes.Length > 0)
        {
            StartRoutine(Flip());
        }
    }

    private IEnumerator Flip()
    {
        var pause = Wait.Seconds(Delay);
        while (true)
        {
            if (MyIm.Exists())
            {
                MyIm.Sprite = Spes[Counter % Spes.Length];
            }

            Counter = (Counter + 1) % Spes.Length;
            yield return pause;
        }
    }
}
