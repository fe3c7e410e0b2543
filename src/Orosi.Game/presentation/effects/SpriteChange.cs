using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Loops its object's picture through a list of sprites, once started on the first frame.</summary>
public class SpriteChange : GameBehaviour
{
    public Sprite[] spritess = [];

    /// <summary>Seconds each frame shows.</summary>
    public float Delay = 0.05f;

    /// <summary>The next frame.</summary>
    public int i;

    protected override void OnFirstFrame()
    {
        if (spritess.Length > 0 && Owner.Get<Picture>() is { } picture)
        {
            StartRoutine(Cycle(picture, Wait.Seconds(Delay)));
        }
    }

    private IEnumerator Cycle(Picture picture, Wait pause)
    {
        while (true)
        {
            picture.Sprite = spritess[i % spritess.Length];
            i = (i + 1) % spritess.Length;
            yield return pause;
        }
    }
}
