using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The hospital's first room, at the swing doors: the first line, then after the room's sound the doors swing
/// open by themselves, frame by frame. Pieces: 0 and 1 shown and 2 hidden once the doors are open, 3 the doors' picture.
/// </summary>
public class manager5 : HospitalRoom
{
    public const string FirstSeenKey = "firstSeeHosM2";

    public const string PlayedKey = "hosm2music1played";

    /// <summary>The doors' opening frames in order; the last is the open doors.</summary>
    public Sprite?[] DoorSprite = [];

    /// <summary>The doors' sound, played on the room's own sound source.</summary>
    public SoundClip? dooropen;

    /// <summary>The doors are open at once, with their sound; how later visits find them.</summary>
    public void DoorOpen()
    {
        Get<Sound>()?.PlayOnce(dooropen);
        if (Doors() is { } doors && DoorSprite.Length > 0)
        {
            doors.Sprite = DoorSprite[^1];
        }

        ShowOpen();
    }

    protected override void OnFirstFrame() => StartRoutine(Enter());

    private Picture? Doors() => Piece(3)?.Get<Picture>();

    private void ShowOpen()
    {
        HidePieces(2);
        ShowPieces(1, 0);
    }

    private IEnumerator Enter()
    {
        Music("3;", silenceAllowed: false);
        var menu = orderingMenu.Instance(Stage);
        if (Progress.Int(FirstSeenKey) == 0)
        {
            Progress.Mark(FirstSeenKey);
            menu?.LockInput();
            yield return Wait.Seconds(2f);
            menu?.ShowHitKadrNew(Fa.faConvert(OwnLine.Of(Owner)));
            yield return Wait.Seconds(12f);
            menu?.CloseHint();

            // The lock stays on into the doors' sequence; its release ends this one too.
            menu?.LockInput();
        }

        if (Progress.Int(PlayedKey) != 0)
        {
            DoorOpen();
            yield break;
        }

        yield return Wait.Seconds(4f);
        yield return PlayOwnSound(after: 1f);
        Progress.Mark(PlayedKey);
        Menu?.LockInput();
        Get<Sound>()?.PlayOnce(dooropen);
        if (Doors() is { } doors)
        {
            foreach (var frame in DoorSprite)
            {
                doors.Sprite = frame;
                yield return Wait.NextFrame;
            }
        }

        ShowOpen();
        Menu?.UnlockInput();
    }
}
