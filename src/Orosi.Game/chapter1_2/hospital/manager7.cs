using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The ward's store room, where the hospital list is. Pieces: 0 and 8 stand only before the room's sound;
/// 1, 5, 6 and 7 come with it; once the list is done 3 and 5 show and 0, 1 and 8 go; 4 gives way to 5 when the
/// object carrying the room's destroy trigger goes.
/// </summary>
public class manager7 : HospitalRoom
{
    public const string PlayedKey = "hosm2music3played";

    public const string ListDone = "miss2puzzlee1hos";

    /// <summary>Reached through the destroy trigger: piece 4 gives way to piece 5.</summary>
    public void dosecondpartnow()
    {
        HidePieces(4);
        ShowPieces(5);
    }

    /// <summary>The room after its sound; it leaves the usual way out as the first visit closed it.</summary>
    public void doit()
    {
        Progress.Mark(PlayedKey);
        ShowPieces(6);
        HidePieces(8, 0);
        ShowPieces(5, 1, 7);
    }

    protected override void OnFirstFrame() => StartRoutine(Enter());

    private IEnumerator Enter()
    {
        if (Progress.Int(PlayedKey) == 0)
        {
            ShowPieces(0);
            HidePieces(5);
            ShowPieces(8);
            CloseExit();
            yield return Wait.Seconds(4f);
            StartRoutine(SoundSequence());
        }
        else
        {
            doit();
        }

        if (Progress.Int(ListDone) == 1)
        {
            HidePieces(0);
            ShowPieces(5);
            HidePieces(1);
            ShowPieces(3);
            HidePieces(8);
        }
    }

    private IEnumerator SoundSequence()
    {
        yield return PlayOwnSound(after: 1f);
        doit();
    }
}
