using Orosi.Game.RoomsCommon;
using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The cellar under the storeroom: the triangle tile set into the gap of the tiled wall, the two voices behind
/// it, the way into the triangles, the wall open once they make the star, and the punishment for a skip.
/// </summary>
public class Manager4 : GameBehaviour
{
    /// <summary>The cellar has been entered.</summary>
    public const string EnteredStep = "Hint89";

    /// <summary>The tile is in the wall.</summary>
    public const string PlacedStep = "Hint90";

    /// <summary>The skip's punishment has been seen to its end.</summary>
    public const string PunishedKey = "trianglem2Skippeddemoshow";

    /// <summary>The triangles' solved key.</summary>
    public const string SolvedKey = "trainglepuzzlem2";

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickable;

    /// <summary>The room's objects, by the index their part of the room gives them.</summary>
    public SceneObject?[] objs = [];

    /// <summary>[0] the wall with the tile, [1] the tile's gap with the tile, [2] the wall open, [3] the wall open after the triangles.</summary>
    public Sprite?[] spis = [];

    /// <summary>The scene change into the triangles.</summary>
    public BringAllCanvas? bringer;

    /// <summary>The child's cry of the punishment.</summary>
    public SoundClip? eas;

    /// <summary>The second voice.</summary>
    public SoundClip? audio2;

    /// <summary>The house's crying, found again by type each time it is needed.</summary>
    public SoundCryM2? crysound;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>The tile is set into the wall: the placed look, and the first voice.</summary>
    public void ItemDone()
    {
        PlacedLook();
        if (Piece(3) is { Shown: true } view)
        {
            view.Get<movekadr>()?.ReturnKadr();
        }

        Piece(4)?.Show();
        StartRoutine(FirstVoice());
    }

    /// <summary>The second voice, then the triangles.</summary>
    public void Speak2() => StartRoutine(SecondVoice());

    /// <summary>The punishment is over for good, at the cost of a happiness point.</summary>
    public void SetEnd()
    {
        var source = CrySource();
        if (source is not null)
        {
            source.Owner.Show();
            source.Play();
        }

        Menu?.Happinesereduce();
        Progress.Mark(PunishedKey);
    }

    /// <summary>Into the triangles, every sequence of the room stopped first.</summary>
    public void GotoPuzzle()
    {
        StopAllRoutines();
        if (bringer.Exists())
        {
            bringer.SceneToLoadName = "trianglePuzzle";
            bringer.ChangeScene();
        }
    }

    /// <summary>The wall after the star: open, with what was behind it.</summary>
    public void SecondOpen()
    {
        Piece(6)?.Hide();
        SetSprite(7, 2);
        Piece(0)?.Hide();
        Piece(8)?.Hide();
        Piece(9)?.Show();
        SetSprite(2, 3);
        Piece(10)?.Show();
        Piece(11)?.Show();
        Piece(12)?.Show();
        BackButton(true);
    }

    protected override void OnCreated()
    {
        if (Progress.Int(SolvedKey) == 1 && Get<Subtitle>() is { } captions)
        {
            Stage.Destroy(captions);
        }
    }

    protected override void OnFirstFrame()
    {
        Progress.Mark(EnteredStep);
        if (Progress.Int(PlacedStep) == 1 && Progress.Int(TrianglesStep) == 0)
        {
            PlacedLook();

            // The way back into the triangles, which otherwise only the first voice opens.
            Piece(5)?.Show();
        }

        if (Progress.Int(SolvedKey) != 1)
        {
            return;
        }

        SecondOpen();
        if (Progress.Int(PuzzleManager2.SkippedKey) == 1 && Progress.Int(PunishedKey) == 0)
        {
            StartRoutine(Punishment());
        }

        BackButton(true);
    }

    private const string TrianglesStep = PuzzleManager2.SolvedStep;

    private void PlacedLook()
    {
        SetSprite(0, 0);
        Piece(1)?.Hide();
        SetSprite(2, 1);
        Piece(6)?.Show();
    }

    private IEnumerator FirstVoice()
    {
        Menu?.LockInput();
        BackButton(false);
        crysound = Stage.FindFirst<SoundCryM2>();
        Piece(18)?.Show();
        CrySource()?.Pause();

        // Only the voices, in the dark.
        MusicPlayer.Instance(Stage)?.PauseAudio();
        var voice = Get<Sound>();
        voice?.Play();
        yield return Wait.Seconds((voice?.Clip?.Length ?? 0f) + 2f);
        Menu?.UnlockInput();
        Piece(5)?.Show();

        // The music comes back, or a player who leaves before the second voice would leave in silence.
        MusicPlayer.Instance(Stage)?.UnPauseAudio();
    }

    private IEnumerator SecondVoice()
    {
        Menu?.LockInput();
        BackButton(false);
        MusicPlayer.Instance(Stage)?.PauseAudio();
        if (audio2 is not null)
        {
            Get<Sound>()?.PlayOnce(audio2);
        }

        yield return Wait.Seconds((audio2?.Length ?? 0f) + 3f);
        Menu?.UnlockInput();
        CrySource()?.Play();
        MusicPlayer.Instance(Stage)?.UnPauseAudio();
        GotoPuzzle();
    }

    private IEnumerator Punishment()
    {
        BackButton(false);
        Menu?.LockInput();
        Piece(13)?.Hide();
        crysound = Stage.FindFirst<SoundCryM2>();
        CrySource()?.Pause();
        yield return Wait.Seconds(4f);
        if (Piece(14)?.Get<CameraShake>() is { } shake)
        {
            shake.Enabled = true;
        }

        if (eas is not null)
        {
            Get<Sound>()?.PlayOnce(eas);
        }

        yield return Wait.Seconds(3f);
        Piece(17)?.Get<Sound>()?.Play();
        yield return Wait.Seconds(10f);
        Piece(15)?.Show();
        Piece(13)?.Show();
        Menu?.UnlockInput();
        BackButton(true);
    }

    private Sound? CrySource() =>
        crysound.Exists() ? crysound.MySource ?? crysound.Get<Sound>() : null;

    private void BackButton(bool on) => Menu?.BackButton?.SetButtonActive(on);

    private void SetSprite(int obj, int sprite)
    {
        if (Piece(obj)?.Get<Picture>() is { } picture && sprite < spis.Length)
        {
            picture.Sprite = spis[sprite];
        }
    }

    private SceneObject? Piece(int index) => objs.At(index);
}
