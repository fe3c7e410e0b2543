using Orosi.Game.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The house by the post: dark on the first visit, lit once the wires are sorted, its search (list 1) open while
/// the light is on and not yet done, and the place of the acid bottle empty once the acid is spent.
/// </summary>
public class manager19 : RoomManager
{
    /// <summary>The house has been entered once.</summary>
    public const string FirstVisitKey = "firsttimearamhomem3";

    /// <summary>List 1's solved key.</summary>
    public const string ListSolvedKey = "miss3puzlelist1";

    /// <summary>The room's background: dark, then lit.</summary>
    public Picture? bg;

    /// <summary>The lit room.</summary>
    public Sprite? secbg;

    /// <summary>The acid's place once the acid is spent.</summary>
    public Sprite? secbg2;

    protected override void OnFirstFrame()
    {
        if (Progress.Int(FirstVisitKey) == 0)
        {
            Progress.Mark(FirstVisitKey);
            Objs.ShowAt(3);
        }

        if (Progress.Int(manager18.PowerKey) == 1)
        {
            Objs.ShowAt(0);
            if (bg.Exists() && secbg is not null)
            {
                bg.Sprite = secbg;
            }

            Objs.ShowAt(2);
            Objs.HideAt(4);
            Objs.ShowAt(5);
            if (Progress.Int(manager20.AcidStep) == 1 && Objs.At(2)?.Get<Picture>() is { } trace && secbg2 is not null)
            {
                trace.Sprite = secbg2;
            }
        }

        if (Progress.Int(ListSolvedKey) == 1)
        {
            Objs.ShowAt(1);
            Objs.HideAt(0);
        }
    }
}
