using Orosi.Game.RoomsCommon;
using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The upstairs hall of the house of that winter: the radio and its four talks, the carved door of the child's
/// room with its missing pieces, the horse tiles with a hollow eye, and, late in the night, the fear on the
/// landing. Its own object plays the clips played once and holds the first visit's line in a switched-off label;
/// the door's object holds the line of the fear's first ending.
/// </summary>
public class UpstairsM2Manager : GameBehaviour
{
    /// <summary>The first radio talk may play; set whenever the room is made.</summary>
    public const string RadioPart1Key = "radioSoundM2Part1";

    /// <summary>First-time flag of the first visit.</summary>
    public const string FirstSeenKey = "upstairsm2firstSeen";

    /// <summary>The carved door has been tried: the pieces of its carving show in the house.</summary>
    public const string DoorTriedKey = "Hint29";

    /// <summary>The door puzzle has been entered.</summary>
    public const string PuzzleStartedKey = "puzzledorm2started";

    /// <summary>The door puzzle is solved.</summary>
    public const string PuzzleEndedKey = "puzzledoorm2ended";

    /// <summary>First-time flag of the door's opening.</summary>
    public const string DoorDoneKey = "m2puzzledonegoradio";

    /// <summary>0 no fear yet, 1 the fear waits on the landing, 2 it has ended.</summary>
    public const string FearKey = "upstairm2stopp";

    /// <summary>The achievement of the fear's first ending.</summary>
    public const string SecretKey = "kaboosm2secret";

    /// <summary>The picked flags of the carving's five pieces.</summary>
    public static readonly string[] PieceKeys = ["M2PuzzlePiece1", "M2PuzzlePiece2", "M2PuzzlePiece3", "M2PuzzlePiece4", "M2PuzzlePiece5"];

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickableobj;

    /// <summary>The fear: [0] the figure waiting on the landing, [1] the flash of the second ending, [2] hidden during the fear, shown after the first ending.</summary>
    public SceneObject?[] objs = [];

    /// <summary>[0] the fear, [1] the first ending, [2] the second ending.</summary>
    public SoundClip?[] finalAudioClips = [];

    /// <summary>The picture-zoom clip of the first visit's look at the radio.</summary>
    public string RadioZoomClip = "";

    /// <summary>The carved door opening once its carving is whole.</summary>
    public SoundClip? DoorOpen;

    /// <summary>The horse tiles; <see cref="otherghooriimage"/> is the panel opened.</summary>
    public Picture? ghooriimage;

    /// <summary>The horse panel opened.</summary>
    public Sprite? otherghooriimage;

    /// <summary>What lies behind the opened panel.</summary>
    public SceneObject? ghooriobj;

    /// <summary>The carved door's picture; it takes <see cref="secondback"/> once the carving is whole.</summary>
    public Picture? backdoor;

    /// <summary>The door whole and open.</summary>
    public Sprite? secondback;

    /// <summary>The locked door's hotspot, tried before the pieces are all there.</summary>
    public SceneObject? doorkadr;

    /// <summary>The way into the door puzzle.</summary>
    public SceneObject? puzzlePass;

    /// <summary>The way into the child's room, once the door is open.</summary>
    public SceneObject? bedroomPass;

    /// <summary>Shown with <see cref="bedroomPass"/> when the door is open.</summary>
    public SceneObject? doorHall;

    /// <summary>This room's piece of the carving, as a picture.</summary>
    public Picture? ItemRadio;

    /// <summary>This room's piece of the carving, shown once the door has been tried.</summary>
    public SceneObject? itemradio;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    private SoundRadioM2? Radio => Stage.FindFirst<SoundRadioM2>();

    private MusicPlayer? Music => MusicPlayer.Instance(Stage);

    /// <summary>The horse panel opens and shows what is behind it.</summary>
    public void ChangeBack()
    {
        if (ghooriimage.Exists())
        {
            ghooriimage.Sprite = otherghooriimage;
        }

        ghooriobj?.Show();
    }

    /// <summary>The first try of the locked door: the carving's pieces show in the house, and the next card.</summary>
    public void needpuzlepiece()
    {
        if (Progress.Int(DoorTriedKey) != 0)
        {
            return;
        }

        Progress.Mark(DoorTriedKey);
        ShowPiece(true);
        Menu?.GoNextMision();
    }

    /// <summary>The fear's first ending: the one that follows him.</summary>
    public void Iwasfool()
    {
        if (Progress.Int(FearKey) == 2)
        {
            Piece(0)?.Hide();
            Piece(2)?.Show();
            return;
        }

        Menu?.LockInput();
        StartRoutine(FirstEnding());
    }

    /// <summary>The fear's second ending: a flash, and the figure is gone.</summary>
    public void SecondShow()
    {
        Progress.Set(FearKey, 2);
        Get<Sound>()?.PlayOnce(Clip(2));
        if (Piece(1) is { } flash)
        {
            flash.Show();
            if (flash.Get<Picture>() is { } picture)
            {
                picture.Alpha = 1f;
                picture.FadeAlpha(0f, 2f);
            }
        }

        Piece(0)?.Hide();
    }

    /// <summary>Puts the hall back from the profile; the all-items detector runs it once more.</summary>
    public void Restore()
    {
        if (Progress.Int("Hint92") == 1 && Progress.Int(FearKey) == 0)
        {
            Progress.Set(FearKey, 1);
            StartRoutine(Fear());
            Piece(2)?.Hide();
            Music?.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", true, 0, true), false);
        }
        else if (Progress.Int(FearKey) == 1)
        {
            Piece(2)?.Hide();
            Piece(0)?.Show();
        }

        if (Progress.Int("seewarningonmirrorm2") == 1)
        {
            StartRoutine(Warning());
        }

        ShowPiece(Progress.Int(DoorTriedKey) == 1);

        if (Progress.Int(FirstSeenKey) == 0)
        {
            Progress.Mark(FirstSeenKey);
            Progress.Mark("Hint28");
            Menu?.LockInput();
            StartRoutine(FirstVisit());
        }

        if (Progress.Int("Hint35") == 1)
        {
            if (ghooriimage.Exists())
            {
                ghooriimage.Sprite = otherghooriimage;
            }

            if (Progress.Int("asbmedalion") != 0)
            {
                if (ghooriobj.Exists())
                {
                    Stage.Destroy(ghooriobj);
                }
            }
            else
            {
                ghooriobj?.Show();
            }
        }

        if (Progress.Int(PuzzleEndedKey) == 1)
        {
            doorkadr?.Hide();
            if (backdoor.Exists())
            {
                backdoor.Sprite = secondback;
            }

            bedroomPass?.Show();
            doorHall?.Show();
            if (Progress.Int(DoorDoneKey) == 0)
            {
                Progress.Mark(DoorDoneKey);
                StartRoutine(DoorDone());
            }
        }
        else if (Progress.Int(PuzzleStartedKey) == 1 || PieceKeys.All(k => Progress.Int(k) == 1))
        {
            doorkadr?.Hide();
            puzzlePass?.Show();
        }

        if (Progress.Int("medaliontakem2") == 1 && Progress.Int("radioSoundM2Part4") == 0)
        {
            StartRoutine(FinalPart());
        }
    }

    protected override void OnCreated() => Progress.Mark(RadioPart1Key);

    protected override void OnFirstFrame() => Restore();

    private SceneObject? Piece(int index) => objs.At(index);

    private SoundClip? Clip(int index) => index < finalAudioClips.Length ? finalAudioClips[index] : null;

    private void ShowPiece(bool on)
    {
        if (!on)
        {
            if (ItemRadio.Exists())
            {
                ItemRadio.TakesTaps = false;
            }

            itemradio?.Hide();
        }
        else if (ItemRadio.Exists())
        {
            ItemRadio.TakesTaps = true;
            itemradio?.Show();
        }
    }

    private IEnumerator FirstVisit()
    {
        Radio?.Checker();
        Music?.PauseAudio();
        yield return Wait.Seconds(2f);
        Menu?.GetPictureAndZoom(RadioZoomClip);
        yield return Wait.Seconds(13f);
        Menu?.ShowHitKadrNew(Fa.faConvert(Get<Label>()?.Text ?? ""));
        yield return Wait.Seconds(1f);
        Music?.UnPauseAudio();
        Menu?.UnlockInput();
        for (var i = 0; i < 4; i++)
        {
            yield return Wait.Seconds(1f);
            Menu?.UnlockInput();
        }
    }

    private IEnumerator DoorDone()
    {
        Progress.Mark("radioSoundM2Part2");
        Menu?.LockInput();
        Get<Sound>()?.PlayOnce(DoorOpen);
        yield return Wait.Seconds(3f);
        Music?.PauseAudio();
        Radio?.Checker();
        Music?.UnPauseAudio();
        yield return Wait.Seconds(5f);
        Menu?.UnlockInput();
    }

    private IEnumerator Warning()
    {
        if (Progress.Int("radioSoundM2Part3") != 0)
        {
            yield break;
        }

        Progress.Mark("radioSoundM2Part3");
        Menu?.LockInput();
        yield return Wait.Seconds(3f);
        Radio?.Checker();
        yield return Wait.Seconds(5f);
        Menu?.UnlockInput();
    }

    private IEnumerator FinalPart()
    {
        Progress.Mark("radioSoundM2Part4");
        Menu?.LockInput();
        yield return Wait.Seconds(3f);
        Music?.PauseAudio();
        Radio?.Checker();
        yield return Wait.Seconds(5f);
        Music?.UnPauseAudio();
        Menu?.UnlockInput();
    }

    private IEnumerator Fear()
    {
        Menu?.LockInput();
        Music?.PauseAudio();
        yield return Wait.Seconds(5f);
        Menu?.UnlockInput();
        Music?.UnPauseAudio();
        var fear = Clip(0);
        Get<Sound>()?.PlayOnce(fear);
        yield return Wait.Seconds(Math.Max(0f, (fear?.Length ?? 0f) - 3f));
        Piece(0)?.Show();
    }

    private IEnumerator FirstEnding()
    {
        Menu?.LockInput();
        Progress.Set(FearKey, 2);
        Music?.PauseAudio();
        var ending = Clip(1);
        Get<Sound>()?.PlayOnce(ending);
        yield return Wait.Seconds((ending?.Length ?? 0f) + 1f);
        Progress.Mark(SecretKey);
        var line = backdoor.Exists() ? OwnLine.Of(backdoor.Owner) : "";
        Menu?.ShowHitKadrNew(Fa.faConvert(line));
        yield return Wait.Seconds(2f);
        Piece(2)?.Show();
        Menu?.UnlockInput();
        Music?.UnPauseAudio();
    }
}
