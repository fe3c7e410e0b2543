using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A note frame that rises from a small paper in the scene for reading and goes back to it.</summary>
public class notpermkadr : GameBehaviour
{
    /// <summary>The dark background.</summary>
    public Picture? blacker;

    /// <summary>The small paper in the scene that opens the frame.</summary>
    public Picture? fakeNote;

    /// <summary>The blocker of a close-up the paper sits in.</summary>
    public Picture? kadrblocker;

    private static readonly Vector3 ReadingPlace = new(0f, 1f, 0f);
    private Vector2 start;

    /// <summary>Closes the frame: it returns to its paper from wherever it is.</summary>
    public void CloseNot()
    {
        StopAllRoutines();
        StartRoutine(Return());
        StartRoutine(Moves.ScaleTo(Owner, Vector3.Zero, 10f));
    }

    protected override void OnShown()
    {
        start = Moves.Flat(Owner.Position);
        StartRoutine(Rise());
        StartRoutine(Moves.ScaleTo(Owner, Vector3.One, 4f));
    }

    private IEnumerator Rise()
    {
        SetTakesTaps(false, kadrblocker, blacker, Owner.Get<Picture>());
        Owner.Get<Sound>()?.Play();
        while (Vector3.Distance(Owner.Position, ReadingPlace) > 0.1f)
        {
            Owner.Position = Vector3.Lerp(Owner.Position, ReadingPlace, Math.Min(5f * Time.Delta, 1f));
            yield return Wait.NextFrame;
        }

        SetTakesTaps(true, Owner.Get<Picture>(), blacker);
    }

    private IEnumerator Return()
    {
        SetTakesTaps(false, Owner.Get<Picture>(), blacker, fakeNote);
        var home = new Vector3(start, 0f);
        yield return Moves.MoveTo(Owner, () => home, 12f, 0.01f);
        Owner.Position = home;
        SetTakesTaps(true, fakeNote, kadrblocker);
        Owner.Hide();
    }

    private static void SetTakesTaps(bool on, params Picture?[] pictures)
    {
        foreach (var p in pictures)
        {
            if (p.Exists())
            {
                p.TakesTaps = on;
            }
        }
    }
}
