using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>The profile keys of one of the jinn's three scenes, in the order the scene passes through them.</summary>
public sealed record JinnTalkKeys(string FirstEntry, string FirstTalk, string SecondTalk, string GameEntered, string GameSolved);

/// <summary>
/// One of the jinn's three scenes, in candle-dark: a cover that lifts, her first talk at a tap, her second when
/// the object of the disable dispatch goes, the cup game's panel fading in with its way in, and, once the game
/// is solved, her closing line, a cover and the next scene. Everything is rebuilt from the keys at each start;
/// each scene says only where it differs.
/// </summary>
public abstract class JinnTalk : GameBehaviour
{
    /// <summary>The scene's hotspot facade, through which the in-game menu is reached.</summary>
    public clickableObject? clickable;

    /// <summary>[0] the entry cover, [4] the cup game's panel, [5] the way into it, [6] the leave cover; the first scene uses [1] to [3] too.</summary>
    public SceneObject?[] Objs = [];

    /// <summary>The change to the next scene, whose name the scene data gives.</summary>
    public BringAllCanvas? Cnvaser;

    /// <summary>[0] the first talk, [1] the second; the rest by scene (see each).</summary>
    public List<SoundClip?> Audioes = [];

    /// <summary>
    /// What the player touches for her second talk (the object of the disable dispatch, or one above it): shown when
    /// the first talk has been heard, by its end or by a later start, so a quit between the two talks still leads on.
    /// </summary>
    public SceneObject? SecondTalkCue;

    /// <summary>This scene's keys.</summary>
    public abstract JinnTalkKeys Keys { get; }

    protected orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>The talk's hotspot: the first talk, once.</summary>
    public void CheckFirstJeenTalk()
    {
        if (Progress.Int(Keys.FirstTalk) == 0)
        {
            StartRoutine(PlayFirstJeenAudio());
        }
        else
        {
            AfterFirstTalkAgain();
        }
    }

    /// <summary>The disable dispatch: the second talk, once the first has been heard.</summary>
    public void CheckSecondTalk()
    {
        if (Progress.Int(Keys.FirstTalk) == 1 && Progress.Int(Keys.SecondTalk) == 0)
        {
            StartRoutine(PlaySecondJeenAudio());
        }
    }

    /// <summary>Into the cup game: the key first, then the panel.</summary>
    public void StartPuzle1Entering()
    {
        Progress.Mark(Keys.GameEntered);
        StartRoutine(FadeInFirstPuzzle());
    }

    protected override void OnFirstFrame() => StartRoutine(SceneStart());

    /// <summary>The cover's first lifting, with what this scene adds to it.</summary>
    protected abstract IEnumerator FirstEntry();

    /// <summary>What this scene restores beyond the panel.</summary>
    protected virtual void RestoreMore()
    {
    }

    /// <summary>The last step of the scene start.</summary>
    protected virtual void AfterStart()
    {
    }

    /// <summary>The talk's hotspot tapped after the first talk.</summary>
    protected virtual void AfterFirstTalkAgain()
    {
    }

    protected abstract IEnumerator PlayFirstJeenAudio();

    /// <summary>The end of the second talk.</summary>
    protected abstract void AfterSecondTalk();

    /// <summary>The opening of the way into the cup game, up to the panel's fade.</summary>
    protected abstract IEnumerator EnteringOpening();

    /// <summary>The closing line, played on the way out.</summary>
    protected abstract SoundClip? ClosingLine { get; }

    /// <summary>Written as the scene is left, if anything.</summary>
    protected virtual string? LeaveStep => null;

    protected SoundClip? Clip(int index) => index < Audioes.Count ? Audioes[index] : null;

    protected static float Length(SoundClip? clip) => clip?.Length ?? 0f;

    /// <summary>Plays a clip once on the manager's own source.</summary>
    protected void PlayOwn(SoundClip? clip)
    {
        if (clip is not null)
        {
            Get<Sound>()?.PlayOnce(clip);
        }
    }

    /// <summary>Plays a clip on the in-game menu, so that it outlives a scene change.</summary>
    protected void PlayOnMenu(SoundClip? clip) => Menu?.Audioplaying(clip);

    /// <summary>Lifts the entry cover over three seconds and hides it.</summary>
    protected IEnumerator LiftCover()
    {
        yield return Objs.At(0).GroupOf().FadeOut(1f / 3f);
        Objs.HideAt(0);
    }

    private IEnumerator SceneStart()
    {
        if (Progress.Int(Keys.FirstEntry) == 1)
        {
            Objs.HideAt(0);
        }
        else
        {
            Progress.Mark(Keys.FirstEntry);
            yield return FirstEntry();
        }

        if (Progress.Int(Keys.GameEntered) == 1)
        {
            if (Objs.At(4).GroupOf() is { } panel)
            {
                panel.Alpha = 1f;
            }

            Objs.ShowAt(5);
        }

        RestoreMore();
        if (Progress.Int(Keys.FirstTalk) == 1 && Progress.Int(Keys.SecondTalk) == 0)
        {
            SecondTalkCue?.Show();
        }

        if (Progress.Int(Keys.GameSolved) == 1)
        {
            StartRoutine(GoToNextScenTalk());
        }

        AfterStart();
    }

    private IEnumerator PlaySecondJeenAudio()
    {
        Progress.Mark(Keys.SecondTalk);
        Menu?.FastLock();
        var talk = Clip(1);
        PlayOwn(talk);
        yield return Wait.Seconds(Length(talk) + 1f);
        AfterSecondTalk();
    }

    private IEnumerator FadeInFirstPuzzle()
    {
        yield return EnteringOpening();
        yield return Objs.At(4).GroupOf().FadeIn();
        Objs.ShowAt(5);
        Menu?.FastReales();
    }

    private IEnumerator GoToNextScenTalk()
    {
        Objs.HideAt(5);
        Menu?.FastLock();
        if (LeaveStep is { } step)
        {
            Progress.Mark(step);
        }

        yield return Wait.Seconds(1f);
        var line = ClosingLine;
        PlayOwn(line);
        yield return Wait.Seconds(Length(line) + 1f);
        var cover = Objs.At(6);
        cover?.Show();
        yield return cover.GroupOf().FadeIn();
        yield return Wait.Seconds(1f);
        if (Cnvaser.Exists())
        {
            Cnvaser.ChangeScene();
        }
    }
}

/// <summary>The second and third of the jinn's scenes, which share their shape: a shorter first talk, and the cup game entered as soon as the second talk ends.</summary>
public abstract class LaterJinnTalk : JinnTalk
{
    /// <summary>Shown when the first talk starts: its captions.</summary>
    public SceneObject? sub;

    protected override SoundClip? ClosingLine => Clip(2);

    protected override IEnumerator FirstEntry()
    {
        Menu?.FastLock();
        yield return Wait.Seconds(3f);
        CoverCue();
        yield return LiftCover();
        Menu?.FastReales();
    }

    /// <summary>Played as the cover starts to lift, if anything.</summary>
    protected virtual void CoverCue()
    {
    }

    /// <summary>A quit during the second talk left its key written and the game not entered: the way in opens now.</summary>
    protected override void RestoreMore()
    {
        if (Progress.Int(Keys.SecondTalk) == 1 && Progress.Int(Keys.GameEntered) == 0)
        {
            StartPuzle1Entering();
        }
    }

    /// <summary>The scene start always ends by letting the lock go, also one the leave has just taken.</summary>
    protected override void AfterStart() => orderingMenu.Instance(Stage)?.FastReales();

    protected override IEnumerator PlayFirstJeenAudio()
    {
        Progress.Mark(Keys.FirstTalk);
        Menu?.FastLock();
        var talk = Clip(0);
        PlayOwn(talk);
        sub?.Show();
        yield return Wait.Seconds(Length(talk) + 1f);
        SecondTalkCue?.Show();
        Menu?.FastReales();
    }

    protected override void AfterSecondTalk() => StartPuzle1Entering();

    protected override IEnumerator EnteringOpening()
    {
        Menu?.FastLock();
        PlayOnMenu(Clip(5));
        yield break;
    }
}
