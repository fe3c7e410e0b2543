using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The manager of Fereydoon's room, visited in chapters 1, 3 and 4. When the scene starts it restores the room
/// from the profile's keys in story order, earlier chapters first, and it offers the room's story actions: the
/// end of the chapter-1 visit, the cloth and the axe, the stone, and the computer's login.
/// </summary>
public class checkendroomfirst : GameBehaviour
{
    /// <summary>The two login codes: the same code in lower and in upper case.</summary>
    public const string LowerCode = "58q24w";
    public const string UpperCode = "58Q24W";

    /// <summary>The token puzzle the axe leads to.</summary>
    public const string TokenPuzzleScene = "mohre puzzle m3";

    /// <summary>The room's own scene, reloaded after the login.</summary>
    public const string RoomScene = "1-Pc-Fereydoon-Room";

    /// <summary>The room's objects by fixed index: 0 to 8 for chapter 3, 10 to 13 for the stone, 14 to 20 for the computer.</summary>
    public SceneObject?[] objs = [];

    /// <summary>Replacement pictures: 0 and 4 for the cloth, 2 and 3 for the axe.</summary>
    public Sprite?[] spes = [];

    /// <summary>The chapter-1 note; removed at scene start once "noteferedydonroom" is 1.</summary>
    public SceneObject? obj1;

    /// <summary>The chapter-1 instructions; removed at scene start once "dastourferedydonroom" is 1.</summary>
    public SceneObject? obj2;

    /// <summary>The desk's close-up spot, shown once the call is done ("Hint7").</summary>
    public SceneObject? FullKadr;

    /// <summary>The desk spot's sparkle.</summary>
    public SceneObject? FullKadrDerakhshesh;

    /// <summary>The record; it can be taken from "Hint13".</summary>
    public SceneObject? Disk;

    /// <summary>The record's sparkle, shown from "Hint13".</summary>
    public SceneObject? Diskder;

    /// <summary>The hotspot facade; its menu holds the input lock and the hint frame.</summary>
    public clickableObject? clickableobj;

    /// <summary>The close-up the chapter-1 end closes.</summary>
    public movekadr? kadrmove;

    /// <summary>The scene change used after the login.</summary>
    public BringAllCanvas? canvaser;

    public SoundClip? LoginClip;

    /// <summary>Played when the cloth comes off by hand.</summary>
    public SoundClip? removeSound;

    /// <summary>The leave sound of the way to the token puzzle and of the reload after the login.</summary>
    public SoundClip? walkSound;

    /// <summary>The room's way out, shown when the chapter-1 end is over.</summary>
    public SceneObject? backport;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    /// <summary>The music service of this game, none while another one plays elsewhere.</summary>
    private MusicPlayer? Music => MusicPlayer.Instance(Stage);

    /// <summary>The chapter-1 end, run each time one of the two papers goes; nothing once "Hint8" is 1.</summary>
    public void CheckEndRoom()
    {
        if (Is("Hint8"))
        {
            return;
        }

        StartRoutine(EndIt());
    }

    /// <summary>The cloth comes off: silent in the first second after the scene loaded.</summary>
    public void RemoveParche()
    {
        Progress.Mark("ParcheRemovedm1forM3");
        SetSprite(1, 0);
        SetSprite(5, 4);
        if (Time.SinceSceneLoad > 1f)
        {
            Menu?.Audioplaying(removeSound);
        }

        Obj(2)?.Hide();
        Obj(3)?.Show();
        Obj(4)?.Show();
    }

    /// <summary>The axe has been used: the room's chapter-3 pictures and its close-up closed for good.</summary>
    public void TabarUsed()
    {
        SetSprite(5, 2);
        SetSprite(3, 3);
        Obj(6)?.Show();
        Obj(7)?.Get<movekadr>()?.CloseForever();
    }

    /// <summary>Locks input and goes to the token puzzle a second later.</summary>
    public void GoToPuzzleO()
    {
        Menu?.LockInput();
        CallLater(nameof(Nextt), 1f);
    }

    /// <summary>The change to the token puzzle.</summary>
    public void Nextt()
    {
        Menu?.UnlockInput();
        var change = Stage.FindFirst<BringAllCanvas>();
        if (!change.Exists())
        {
            return;
        }

        change.ChangeAudio = walkSound;
        change.SceneToLoadName = TokenPuzzleScene;
        change.ChangeScene();
    }

    /// <summary>The stone is handed out over three locked seconds.</summary>
    public void GiveStone() => StartRoutine(StoneHandOut());

    /// <summary>The login button: the right code logs in, any other empties the field.</summary>
    public void CheckSystemPassword()
    {
        var field = Obj(17)?.Get<TextInput>();
        if (!field.Exists())
        {
            return;
        }

        if (field.Text is LowerCode or UpperCode)
        {
            LogedIn();
        }
        else
        {
            field.Text = "";
        }
    }

    /// <summary>Logs in: the login screen fades in, then the room reloads itself.</summary>
    public void LogedIn() => StartRoutine(LoginSequence());

    /// <summary>The computer as it is once logged in.</summary>
    public void Logged()
    {
        Obj(16)?.Hide();
        Obj(20)?.Show();
    }

    /// <summary>The row of the two chapter-4 notes: advances the objective card.</summary>
    public void GoNextMissionHere() => Menu?.GoNextMision();

    protected override void OnFirstFrame()
    {
        if (Is("noteferedydonroom"))
        {
            Stage.Destroy(obj1);
        }

        if (Is("Hint155") && Progress.Int("Hint157") == 0)
        {
            Progress.Mark("Hint157");
        }

        if (Is("Hint157"))
        {
            Obj(0)?.Show();
        }

        if (Is("ParcheRemovedm1forM3"))
        {
            RemoveParche();
        }

        if (Is("Hint158"))
        {
            TabarUsed();
            Obj(0)?.Hide();
        }

        if (Is("mohrehpuzzm3") && Progress.Int("Hint159") == 0)
        {
            Obj(0)?.Show();
            SetSprite(3, 3);
            Obj(8)?.Show();
        }

        if (Is("dastourferedydonroom"))
        {
            Stage.Destroy(obj2);
        }

        if (Is("Hint7"))
        {
            FullKadr?.Show();
            FullKadrDerakhshesh?.Show();
        }

        if (Is("Hint13"))
        {
            if (Disk?.Get<Picture>() is { } record)
            {
                record.TakesTaps = true;
            }

            Diskder?.Show();
        }

        if (Is("mohrehpuzzm3") && Progress.Int("Tree-Stonem3") == 0)
        {
            Obj(6)?.Hide();
            GiveStone();
        }
        else if (Is("Tree-Stonem3"))
        {
            Obj(6)?.Hide();
        }

        if (Is("Hint197"))
        {
            Obj(14)?.Show();
            Obj(15)?.Hide();
            Obj(16)?.Show();
        }

        if (Is("PClogged"))
        {
            Logged();
        }

        if (Is("Hint201") && Progress.Int("m4afterhomeatpc") == 0)
        {
            Progress.Mark("m4afterhomeatpc");
            if (Obj(16)?.Get<Label>() is { } line)
            {
                Menu?.ShowHitKadrNew(Fa.faConvert(line.Text));
            }
        }
    }

    private IEnumerator EndIt()
    {
        var menu = Menu;
        menu?.LockInput();
        yield return Wait.Seconds(0.1f);

        if (Is("noteferedydonroom") && Is("dastourferedydonroom"))
        {
            Music?.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", true, 0, true), false);
            Progress.Mark("Hint8");
            if (kadrmove.Exists())
            {
                kadrmove.ReturnKadr();
            }

            var clip = Get<Sound>()?.Clip;
            Owner.Parent?.Get<Sound>()?.PlayOnce(clip);
            yield return Wait.Seconds((clip?.Length ?? 0f) + 1f);

            if (Stage.Find("hint")?.Get<hintmanager>() is { } hint)
            {
                if (hint.HintText.Exists() && Get<Label>() is { } line)
                {
                    hint.HintText.Text = Fa.faConvert(line.Text);
                }

                hint.ShowHintKadrForSpeach();
            }

            yield return Wait.Seconds(2f);
        }

        backport?.Show();
        menu = Menu;
        menu?.UnlockInput();
    }

    private IEnumerator StoneHandOut()
    {
        Menu?.LockInput();
        yield return Wait.Seconds(1f);
        Obj(10)?.Show();
        yield return Wait.Seconds(1f);
        Obj(11)?.Hide();
        yield return Wait.Seconds(1f);
        Obj(13)?.Get<movekadr>()?.CloseForever();
        Obj(12)?.Show();
        Obj(0)?.Hide();
        Menu?.UnlockInput();
    }

    private IEnumerator LoginSequence()
    {
        Menu?.LockInput();
        Progress.Mark("PClogged");
        Progress.Mark("Hint200");
        Owner.Parent?.Get<Sound>()?.PlayOnce(LoginClip);
        var screen = Obj(18)?.Get<Group>();
        while (screen.Exists() && screen.Alpha < 1f)
        {
            screen.Alpha = Math.Min(1f, screen.Alpha + Time.Delta);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1f);
        Obj(19)?.Get<movekadr>()?.ReturnKadr();
        Menu?.UnlockInput();
        if (canvaser.Exists())
        {
            canvaser.ChangeAudio = walkSound;
            canvaser.SceneToLoadName = RoomScene;
            canvaser.ChangeScene();
        }
    }

    private bool Is(string key) => Progress.Int(key) == 1;

    /// <summary>The object at a fixed index, or none when the scene does not give it.</summary>
    private SceneObject? Obj(int index) => objs.At(index);

    private void SetSprite(int index, int sprite)
    {
        if (Obj(index)?.Get<Picture>() is { } picture && sprite < spes.Length && spes[sprite] is { } replacement)
        {
            picture.Sprite = replacement;
        }
    }
}
