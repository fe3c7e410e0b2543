using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Cycles its picture through a list of sprites; the cycle starts once, on the first frame.</summary>
public class SpriteChange : GameBehaviour
{
    public Sprite[] spritess = [];

    /// <summary>Seconds a frame.</summary>
    public float Delay = 0.05f;

    /// <summary>The next frame.</summary>
    public int i;

    protected override void OnFirstFrame() => StartRoutine(Cycle(Wait.Seconds(Delay)));

    private IEnumerator Cycle(Wait pause)
    {
        while (spritess.Length > 0)
        {
            Get<Picture>()?.Sprite = spritess[i];
            i = (i + 1) % spritess.Length;
            yield return pause;
        }
    }
}
