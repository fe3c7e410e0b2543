using Orosi.Game.RoomsCommon;
using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The child's room of that winter, its mirror and dressing table: the covered mirror with Bibi's note, the hand
/// on the glass and the room shaking, the way through the mirror while the cold has not built up, the scream, the
/// way into the queens' table once all four are held, and the green medallion's step.
/// </summary>
public class bedroomm2manager : GameBehaviour
{
    /// <summary>Set when the hand has touched the mirror.</summary>
    public const string TouchedKey = "HandTouchedM2mirror";

    /// <summary>The player has read Bibi's note and is off the covered mirror.</summary>
    public const string OffMirrorKey = "notonmirrorm2";

    /// <summary>The step of the green medallion taken.</summary>
    public const string MedallionStep = "Hint86";

    /// <summary>At or above this exposure the mirror will not let the player through.</summary>
    public const int ExposureLimit = 300;

    /// <summary>The four queens, by their item ids.</summary>
    public static readonly string[] Queens = ["automn queenm2", "snow queenm2", "spring-queenm2", "summer-dollm2"];

    /// <summary>The scene's hotspot facade; its menu is locked through the shaking and the scream.</summary>
    public clickableObject? clickableobj;

    /// <summary>The room's objects, by the index their part of the room gives them.</summary>
    public SceneObject?[] objs = [];

    /// <summary>The mirror's picture.</summary>
    public Picture? mirrorimage;

    /// <summary>The mirror after the hand has touched it.</summary>
    public Sprite? mirrosecondsprite;

    /// <summary>The mirror after the queens' table has been opened.</summary>
    public Sprite? mirrothirdsprite;

    /// <summary>The knock from behind the glass in the shaking.</summary>
    public SoundClip? mashkooksound;

    /// <summary>The clip of the look into the mirror after the shaking.</summary>
    public string ZoomAnim = "";

    /// <summary>The scene change into the queens' table.</summary>
    public BringAllCanvas? puzzleScen;

    /// <summary>The pace of the shaking.</summary>
    public Wait w1 = Wait.Seconds(0.5f);

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    /// <summary>The green medallion taken: its step and the next objective card, once.</summary>
    public void SetPrefs()
    {
        if (Progress.Int("greenMedalionm2") == 1 && Progress.Int(MedallionStep) == 0)
        {
            Progress.Mark(MedallionStep);
            Menu?.GoNextMision();
        }
    }

    /// <summary>A tap on the mirror: through it below the limit, the refusal line above it.</summary>
    public void checktoentermirror()
    {
        var exposure = Progress.Int(bedroomm2managarpart1dream.ExposureKey);
        if (exposure < ExposureLimit)
        {
            Piece(12)?.Get<passwithpref>()?.OnClickk();
        }
        else if (exposure > ExposureLimit)
        {
            // The line is kept in its display form already.
            Menu?.ShowHitKadrNew(Piece(12)?.Get<Label>()?.Text ?? "");
        }
    }

    /// <summary>A tap on the dressing table: the queens' table opens once all four queens are held.</summary>
    public void CheckMojassameh()
    {
        if (Queens.Any(q => Progress.Int(q) != 1))
        {
            Piece(15)?.Show();
            return;
        }

        if (puzzleScen.Exists())
        {
            puzzleScen.SceneToLoadName = "Queen Puzzle";
            puzzleScen.ChangeScene();
        }
    }

    /// <summary>Quiets the music; for scene data that wants the room silent.</summary>
    public void PauseAudio() => MusicPlayer.Instance(Stage)?.PauseAudio();

    /// <summary>The hand on the glass: the room shakes, and the mirror is no longer what it was.</summary>
    public void HandTouched()
    {
        Progress.Mark(TouchedKey);
        StartRoutine(Shaking());
    }

    /// <summary>Something screams behind the cloth.</summary>
    public void Scream() => StartRoutine(Screaming());

    protected override void OnFirstFrame()
    {
        SetPrefs();
        if (Progress.Int(OffMirrorKey) != 1)
        {
            return;
        }

        Piece(0)?.Hide();
        Piece(3)?.Show();
        Piece(1)?.Hide();
        CopyLine();
        Piece(7)?.Show();
        if (Progress.Int(TouchedKey) == 1)
        {
            Piece(3)?.Hide();
            Piece(7)?.Hide();
            Piece(11)?.Hide();
            Piece(12)?.Show();
            SetMirror(mirrosecondsprite);
        }

        if (Progress.Int(PuzzleQueenManager.StartedKey) == 1)
        {
            SetMirror(mirrothirdsprite);
        }

        if (Progress.Int(PuzzleQueenManager.SolvedStep) == 1)
        {
            Piece(16)?.Hide();
            Piece(17)?.Show();
        }
    }

    private IEnumerator Shaking()
    {
        Menu?.LockInput();
        Piece(18)?.Hide();
        Piece(19)?.Hide();
        var shake = Piece(10)?.Get<CameraShake>();
        if (shake is not null)
        {
            shake.shakeAmount = 0f;
            shake.Enabled = true;
        }

        var voice = Get<Sound>();
        voice?.Play();
        for (var i = 0; i < 20; i++)
        {
            if (shake.Exists())
            {
                shake.shakeAmount += 0.5f;
            }

            yield return w1;
        }

        Menu?.FadingStart();
        yield return Wait.Seconds(4f);
        SetMirror(mirrosecondsprite);
        Piece(3)?.Hide();
        Piece(7)?.Hide();
        if (shake.Exists())
        {
            // Switched off mid-tremor, the room would stay where the last shake left it.
            shake.Enabled = false;
            if (shake.camTransform.Exists())
            {
                shake.camTransform.LocalPosition = shake.originalPos;
            }
        }

        Piece(11)?.Hide();
        Piece(12)?.Show();
        Piece(13)?.Show();
        Menu?.FadingRev();
        yield return Wait.Seconds(2f);
        if (ZoomAnim.Length > 0)
        {
            Menu?.GetPictureAndZoom(ZoomAnim);
        }

        yield return Wait.Seconds(2f);
        if (mashkooksound is not null)
        {
            voice?.PlayOnce(mashkooksound);
        }

        yield return Wait.Seconds(4f);
        Menu?.ShowHitKadrNew(Fa.faConvert(OwnLine.Of(Piece(10))));
        yield return Wait.Seconds(2f);
        Piece(18)?.Show();
        Piece(19)?.Show();
        Menu?.UnlockInput();
    }

    private IEnumerator Screaming()
    {
        Menu?.LockInput();
        Piece(7)?.Show();
        CopyLine();
        Piece(4)?.Hide();
        Piece(5)?.Hide();
        Piece(2)?.Show();
        if (Piece(3) is { } face)
        {
            var picture = face.Get<Picture>();
            if (picture is not null)
            {
                picture.Alpha = 0f;
            }

            face.Show();
            picture?.FadeAlpha(1f, 4f);
        }

        yield return Wait.Seconds(6f);
        Menu?.UnlockInput();
        Piece(4)?.Show();
        Piece(5)?.Show();
        Piece(11)?.Show();
    }

    private void CopyLine()
    {
        if (Piece(6)?.Get<Label>() is { } label)
        {
            label.Text = Get<Label>()?.Text ?? "";
        }
    }

    private void SetMirror(Sprite? sprite)
    {
        if (mirrorimage.Exists() && sprite is not null)
        {
            mirrorimage.Sprite = sprite;
        }
    }

    private SceneObject? Piece(int index) => objs.At(index);
}
