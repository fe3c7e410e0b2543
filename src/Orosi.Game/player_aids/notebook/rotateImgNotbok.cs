using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A notebook picture that turns over to show its other side when tapped.</summary>
public class rotateImgNotbok : GameBehaviour
{
    /// <summary>Shown after the first turn.</summary>
    public Sprite? Sprite1;

    /// <summary>Shown after the turn back.</summary>
    public Sprite? Sprite2;

    public bool isFront = true;

    /// <summary>False while turning.</summary>
    public bool canmove = true;

    public Wait w1 = Wait.Seconds(0.01f);

    private const float DegreesPerSecond = 250f;

    /// <summary>The tap: turns the picture over, or back.</summary>
    public void OnClick()
    {
        if (!canmove)
        {
            return;
        }

        isFront = !isFront;
        StartRoutine(Flip(isFront ? Sprite2 : Sprite1));
    }

    private IEnumerator Flip(Sprite? other)
    {
        canmove = false;
        while (Owner.LocalEuler.Y < 88f)
        {
            yield return TurnToward(90f);
        }

        if (Owner.Get<Picture>() is { } picture)
        {
            picture.Sprite = other;
        }

        while (Owner.LocalEuler.Y > 1f)
        {
            yield return TurnToward(0f);
        }

        canmove = true;
    }

    private Wait TurnToward(float y)
    {
        var e = Owner.LocalEuler;
        var step = DegreesPerSecond * Time.Delta;
        var next = e.Y < y ? Math.Min(e.Y + step, y) : Math.Max(e.Y - step, y);
        Owner.LocalEuler = new Vector3(e.X, next, e.Z);
        return w1;
    }
}
