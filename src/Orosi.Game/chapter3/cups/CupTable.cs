using System.Collections;
using System.Numerics;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The girl's table of copper cups and the stone: the cups lifted and set back, the stone laid under one, the
/// hover tint, the marks, and the lines she says. The cup guessing and the duel both play on it.
/// </summary>
public abstract class CupTable : ChapterPuzzle
{
    /// <summary>No place yet.</summary>
    public const int NoPlace = 99;

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? Clickable;

    /// <summary>A full-screen blocker shown at the end.</summary>
    public SceneObject? Blocker;

    /// <summary>The cups, each a picture group: alpha 1 covers, 0 is lifted.</summary>
    public List<Group?> AllMogs = [];

    /// <summary>Where the stone lies under each cup, in the order of the cups.</summary>
    public List<Vector3> StonePoses = [];

    /// <summary>The stone, hidden between turns.</summary>
    public SceneObject? Stone;

    /// <summary>The stone as drawn under each cup, inside the stone: only the one of its place is shown, so what a lifted cup shows is named by its cup.</summary>
    public List<SceneObject?> StoneAtCup = [];

    /// <summary>The girl's hiding lines; one is picked at random each time she hides.</summary>
    public List<SoundClip?> StartGirlAudio = [];

    /// <summary>Her answer to a right pick.</summary>
    public SoundClip? RightAnwser;

    /// <summary>Her answer to a wrong pick.</summary>
    public SoundClip? WrongAwnser;

    /// <summary>The marks of the player's picks.</summary>
    public List<Picture?> TopLeftImages = [];

    /// <summary>The marks' looks, by the game's own use of them.</summary>
    public List<Sprite?> TopLeftPics = [];

    /// <summary>[0] the pick, [1] a wrong pick revealed, [2] a right pick, [3] the cups coming back; more by game.</summary>
    public List<SoundClip?> soundsss = [];

    /// <summary>The first place has been drawn.</summary>
    public bool FirstTimeSettingStone;

    /// <summary>The cup over the stone this turn.</summary>
    public int CurrenStonePlace = NoPlace;

    /// <summary>The player's right picks.</summary>
    public int WinNumbers;

    protected override clickableObject? Facade => Clickable;

    /// <summary>The number of cups.</summary>
    protected int CupCount => AllMogs.Count;

    /// <summary>The pointer over a cup: it glows red.</summary>
    public void MogEnter(int Num)
    {
        if (Num >= 0 && Num < AllMogs.Count && TintOf(Num) is { } picture)
        {
            picture.Color = new Color(1f, 0f, 0f, 1f);
        }
    }

    /// <summary>The pointer off the cups: all white again.</summary>
    public void MogExit()
    {
        for (var i = 0; i < AllMogs.Count; i++)
        {
            if (TintOf(i) is { } picture)
            {
                picture.Color = Color.White;
            }
        }
    }

    /// <summary>The place <paramref name="steps"/> cups on from <paramref name="place"/>, round the row.</summary>
    public static int StepOn(int place, int steps, int cups)
    {
        for (var i = 0; i < steps; i++)
        {
            place++;
            if (place >= cups)
            {
                place = 0;
            }
        }

        return place;
    }

    /// <summary>The start common to both games: the lock, the plain cursor, and back at once when already played.</summary>
    protected bool StartOrLeave()
    {
        Menu?.FastLock();
        Menu?.mouseManager?.Default();
        if (!IsSolved)
        {
            return false;
        }

        BringMenu();
        ReturnToRoom();
        return true;
    }

    /// <summary>Her place for the stone this turn.</summary>
    public abstract void SetStoneOnNewMog();

    /// <summary>
    /// Her hiding: the plain cursor and the lock, one of her lines, the stone laid when the line is
    /// <paramref name="cutShort"/> seconds from its end, and the lock let go for the player's pick.
    /// </summary>
    protected IEnumerator HideWhileSaying(float cutShort)
    {
        Menu?.mouseManager?.Default();
        Menu?.FastLock();
        yield return Wait.Seconds(SayHidingLine() - cutShort);
        SetStoneOnNewMog();
        Menu?.FastReales();
    }

    /// <summary>A pick: the lock, a second, then the stone shown and the picked cup lifted.</summary>
    protected IEnumerator LiftPick(int cup)
    {
        Menu?.FastLock();
        yield return Wait.Seconds(1f);
        Stone?.Show();
        yield return Lift(cup);
    }

    /// <summary>A pick that missed: the cup over the stone lifted too, and her laugh at it.</summary>
    protected IEnumerator ShowMiss()
    {
        yield return Wait.Seconds(0.5f);
        PlayOnMenu(Sound(1));
        yield return Lift(CurrenStonePlace);
        PlayOwn(WrongAwnser);
        yield return Wait.Seconds(Length(WrongAwnser) + 1f);
    }

    /// <summary>The stone, still hidden, under the cup of the place.</summary>
    protected void LayStone(int place)
    {
        CurrenStonePlace = place;
        if (Stone.Exists() && place >= 0 && place < StonePoses.Count)
        {
            Stone.LocalPosition = StonePoses[place];
        }

        for (var i = 0; i < StoneAtCup.Count; i++)
        {
            if (StoneAtCup[i].Exists())
            {
                StoneAtCup[i]!.SetShown(i == place);
            }
        }
    }

    /// <summary>One of her hiding lines, at random, on the manager's own source; its length.</summary>
    protected float SayHidingLine()
    {
        if (StartGirlAudio.Count == 0)
        {
            return 0f;
        }

        var line = StartGirlAudio[Stage.Random.Range(0, StartGirlAudio.Count)];
        PlayOwn(line);
        return line?.Length ?? 0f;
    }

    /// <summary>A cup lifted, while it still covers.</summary>
    protected IEnumerator Lift(int cup) => Cup(cup).FadeOut();

    /// <summary>The cups come back over one second, and the stone goes out of sight.</summary>
    protected IEnumerator RefadeALLmOGS()
    {
        PlayOnMenu(Sound(3));
        for (var timer = 0f; timer < 1f; timer += Time.Delta)
        {
            foreach (var cup in AllMogs)
            {
                if (cup.Exists() && cup.Alpha < 1f)
                {
                    cup.Alpha += Time.Delta;
                }
            }

            yield return null;
        }

        Stone?.Hide();
    }

    protected Group? Cup(int index) => index >= 0 && index < AllMogs.Count ? AllMogs[index] : null;

    protected SoundClip? Sound(int index) => index >= 0 && index < soundsss.Count ? soundsss[index] : null;

    protected void PlayOwn(SoundClip? clip)
    {
        if (clip is not null)
        {
            Get<Sound>()?.PlayOnce(clip);
        }
    }

    protected void PlayOnMenu(SoundClip? clip) => Menu?.Audioplaying(clip);

    protected static float Length(SoundClip? clip) => clip?.Length ?? 0f;

    protected void SetMark(List<Picture?> marks, int index, int look)
    {
        if (index >= 0 && index < marks.Count && marks[index].Exists() && look < TopLeftPics.Count)
        {
            marks[index]!.Sprite = TopLeftPics[look];
        }
    }

    private Picture? TintOf(int cup) => Cup(cup) is { } g && g.Exists() ? g.Owner.Get<Picture>() : null;
}
