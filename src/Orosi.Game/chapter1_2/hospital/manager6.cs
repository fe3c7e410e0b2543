using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The hospital corridor before the locked ward door. Pieces: 0 shown by the room change; 3 and 4 shown at the
/// end of the room's sound; 5 hidden and 6, 7, 9, 10 shown once the ward key is held; 5 shown and 6 hidden once
/// the door's notice is taken; 8 a close-up closed at the end of the sound when it is open.
/// </summary>
public class manager6 : HospitalRoom
{
    public const string PlayedKey = "hosm2music2played";

    public const string KeyTaken = "Hospital Keym2";

    public const string NoteTaken = "nothos2ondoor";

    /// <summary>The room after its sound: piece 0 shows.</summary>
    public void DoorOpen() => ShowPieces(0);

    protected override void OnFirstFrame() => StartRoutine(Enter());

    private IEnumerator Enter()
    {
        if (Progress.Int(PlayedKey) == 0)
        {
            yield return Wait.Seconds(4f);
            StartRoutine(SoundSequence());
        }
        else
        {
            DoorOpen();
        }

        if (Progress.Int(KeyTaken) == 1)
        {
            HidePieces(5);
            ShowPieces(7, 10, 6, 9);
            CloseExit();
        }

        if (Progress.Int(NoteTaken) == 1)
        {
            ShowPieces(5);
            HidePieces(6);
        }
    }

    private IEnumerator SoundSequence()
    {
        yield return PlayOwnSound(after: 1f);
        Progress.Mark(PlayedKey);
        Menu?.LockInput();
        if (Piece(8) is { Shown: true } view)
        {
            view.Get<movekadr>()?.ReturnKadr();
        }

        ShowPieces(3, 4);
        yield return Wait.Seconds(12f);
        DoorOpen();
        Menu?.UnlockInput();
    }
}
