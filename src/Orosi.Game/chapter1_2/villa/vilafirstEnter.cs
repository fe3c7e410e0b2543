using Orosi.Game.RoomsCommon;
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The villa's entrance: the first step inside, the door's line once the mirror house is behind us, the
/// entrance as the third night finds it, and the hand-over from the second night to the third.
/// </summary>
public class vilafirstEnter : GameBehaviour
{
    /// <summary>The door's line after the boss fight.</summary>
    public const string DoorLine = "اصلا احساس خوبی به این در ندارم یه جورایی ازش میترسم";

    /// <summary>Where the third night starts.</summary>
    public const string ThirdNightScene = "InsideCar M3";

    /// <summary>The first step's sound; the object's own sound source holds the same clip, and the waits follow its length.</summary>
    public SoundClip? firstSound;

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickableobj;

    /// <summary>The picture-zoom clip of the first step.</summary>
    public string myclip = "";

    /// <summary>
    /// The entrance's pieces by place: 0 the door after the boss fight, 1 the backdrop whose picture
    /// <see cref="ChnageBck"/> swaps, 2 shown by the swap, 3 the door's line, 4 shown at the end of the third
    /// night's line, 5 hidden on the third night, 6 and 7 shown then, 8 to 10 hidden then.
    /// </summary>
    public SceneObject?[] objs = [];

    /// <summary>The backdrop's second picture.</summary>
    public Sprite? backsp;

    /// <summary>What plays the end of the second night; hidden until the hand-over.</summary>
    public SceneObject? M2Demo;

    /// <summary>The full-screen black of the hand-over.</summary>
    public Group? balckercg;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    /// <summary>Swaps the backdrop's picture and shows its companion.</summary>
    public void ChnageBck()
    {
        if (Piece(1)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = backsp;
        }

        Piece(2)?.Show();
    }

    /// <summary>Ends the second night: the keys of the third are written at once, then the screen goes black.</summary>
    public void EndMission2()
    {
        // Coming back here on the third night must not hand over again.
        if (Progress.Int("Hint95") == 1)
        {
            return;
        }

        Progress.Set("CurrentMissNum", Progress.Int("CurrentMissNum") + 1);
        Progress.Set(clickableObject.LastSceneKey, ThirdNightScene);
        Progress.Set(PlayerAids.hintmanager.CurrentHintKey, 95);
        Progress.Mark("Hint95");
        StartRoutine(endIe());
    }

    /// <summary>Asks the music for the silent track "999;", selected index 0, silence allowed.</summary>
    internal static void Silence(Stage.Stage stage, bool random)
    {
        if (MusicPlayer.Instance(stage) is { } music)
        {
            music.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", random, 0, true), false);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(Enter());

    private SceneObject? Piece(int index) => objs.At(index);

    private IEnumerator Enter()
    {
        if (Progress.Int("Hint94") == 1)
        {
            Piece(0)?.Show();
            OwnLine.Write(Piece(3), DoorLine);
        }

        if (Progress.Int("firstVilaEnter") == 0)
        {
            yield return FirstStep();
        }

        if (Progress.Int("Hint147") == 1)
        {
            yield return ThirdNight();
        }
    }

    private IEnumerator FirstStep()
    {
        Silence(Stage, random: true);
        Progress.Mark("Hint3");
        Progress.Mark("firstVilaEnter");
        var menu = Menu;
        menu?.LockInput();
        yield return Wait.Seconds(1f);
        menu?.LockInput();
        yield return Wait.Seconds(1f);
        var length = firstSound?.Length ?? 0f;
        Get<Sound>()?.Play();
        yield return Wait.Seconds((length * 0.5f) + 2f);
        menu?.GetPictureAndZoom(myclip);
        yield return Wait.Seconds(length * 0.5f);
        menu?.UnlockInput();
    }

    private IEnumerator ThirdNight()
    {
        Piece(5)?.Hide();
        Piece(6)?.Show();
        if (Menu?.BackButton is { } back)
        {
            back.SetButtonActive(false);
        }

        Piece(7)?.Show();
        Piece(8)?.Hide();
        Piece(9)?.Hide();
        Piece(10)?.Hide();
        if (Progress.Int("Hint148") != 0)
        {
            // The portal's pass arrives here with the pointer still held, and only the line said once lets it go.
            if (Menu is { Lucked: true } menu)
            {
                menu.UnlockInput();
            }

            yield break;
        }

        Progress.Mark("Hint148");
        Menu?.LockInput();
        yield return Wait.Seconds(2f);
        Menu?.ShowHitKadrNew(Fa.faConvert(OwnLine.Of(Owner.Parent)));
        yield return Wait.Seconds(6f);
        Menu?.CloseHint();
        yield return Wait.Seconds(1f);
        Piece(4)?.Show();
        yield return Wait.Seconds(1f);
        Menu?.UnlockInput();
    }

    private IEnumerator endIe()
    {
        Menu?.LockInput();
        if (!balckercg.Exists())
        {
            yield return Wait.Seconds(1f);
            M2Demo?.Show();
            yield break;
        }

        balckercg.Owner.Show();
        while (balckercg.Alpha < 1f)
        {
            balckercg.Alpha = Math.Min(1f, balckercg.Alpha + Time.Delta);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1f);
        M2Demo?.Show();
    }
}
