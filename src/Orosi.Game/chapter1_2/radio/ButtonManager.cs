using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The radio puzzle's master: eight push buttons in two groups, five needles on the dial, two knobs and the
/// station loops. One button of each group makes a pair that shows two needles and plays a station; needles 3
/// and 4 shown with both knobs inside their windows solve it. A solved radio entered again stays open and playable.
/// </summary>
public class ButtonManager : GameBehaviour
{
    /// <summary>The profile keys of the pressed pair: a button's number, or 9 for an empty slot.</summary>
    public const string Slot1Key = "rpposnum1";
    public const string Slot2Key = "rpposnum2";

    /// <summary>Written by the end, solved or skipped; only whether it exists is read.</summary>
    public const string SolvedKey = "radiosolved";

    /// <summary>1 when the radio was tuned by hand, 0 when skipped; the courtyard reads it.</summary>
    public const string SolvedByHandKey = "radiosolvedSkip";

    /// <summary>An empty slot.</summary>
    public const int NoButton = 9;

    /// <summary>The first and second needle of each pair, and its station loop: by the 5-to-8 button, then the 1-to-4 button.</summary>
    private static readonly (int First, int Second)[,] Pairs =
    {
        { (2, 1), (1, 2), (2, 3), (2, 4) },
        { (3, 1), (3, 2), (4, 3), (3, 4) },
        { (4, 1), (4, 2), (4, 3), (4, 5) },
        { (5, 1), (5, 2), (5, 3), (5, 4) },
    };

    /// <summary>The eight button images, by descending number: element i is button 8 − i.</summary>
    public List<Picture> Buttons = [];

    /// <summary>The needles; the pairs use elements 1 to 5, element 0 is only ever hidden.</summary>
    public List<Picture> Neshaneha = [];

    /// <summary>The two needle sprites: element 0 for the first needle of a pair, 1 for the second.</summary>
    public List<Sprite> neshaneHColor = [];

    /// <summary>The right knob.</summary>
    public darajehturn? rightDarajeh;

    /// <summary>The left knob.</summary>
    public darajehturn? leftDarajeh;

    /// <summary>The four station loops: button 8 plays loop 0, 7 loop 1, 6 loop 2, 5 loop 3.</summary>
    public List<Sound> LoopSounds = [];

    /// <summary>What each station loop shows while it plays (the lit band on the dial), beside <see cref="LoopSounds"/>.</summary>
    public List<SceneObject> LoopShows = [];

    /// <summary>The static bursts the knobs make.</summary>
    public List<Sound> EffectSounds = [];

    /// <summary>What a static burst shows while it sounds (the needles' shiver on the glass).</summary>
    public SceneObject? StaticShow;

    /// <summary>The end tune, on an object kept hidden until the end; it plays when shown.</summary>
    public Sound? EndAudio;

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? ClickableObj;

    /// <summary>The scene change that takes the player back to the room.</summary>
    public BringAllCanvas? canvasBringer;

    /// <summary>Shown when a solved radio is entered again.</summary>
    public SceneObject? Text;

    /// <summary>The skip meter's float key.</summary>
    public string CheshmPPref = "";

    /// <summary>The skip object, which carries <see cref="skipradio"/>.</summary>
    public SceneObject? CheshmPFinal;

    /// <summary>Slot 1 of the pressed pair.</summary>
    public Picture? ButSelected1;

    /// <summary>Slot 2 of the pressed pair.</summary>
    public Picture? ButSelected2;

    /// <summary>False from a click until the clicked button has finished moving.</summary>
    public bool CanTouchMaster = true;

    /// <summary>A valid pair is set; only then do the knobs make static.</summary>
    public bool CanPlaySoundEffect;

    public bool Ended;

    /// <summary>The end has begun; a second end request is ignored.</summary>
    public bool endStart;

    public Wait tt = Wait.Seconds(0.5f);

    private Routine? checking;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, ClickableObj);

    /// <summary>A button reports its new state.</summary>
    public void ButClickedAgain(Picture? button)
    {
        if (button is null || button.Get<radioButton>() is not { } b)
        {
            return;
        }

        if (b.isDown)
        {
            if (ButSelected1 is null)
            {
                ButSelected1 = button;
                Progress.Set(Slot1Key, b.Number);
            }
            else if (ButSelected2 is null)
            {
                ButSelected2 = button;
                Progress.Set(Slot2Key, b.Number);
            }
            else
            {
                ButSelected2.Get<radioButton>()?.ClickRadioButtonFromMaster();
                ButSelected2 = button;
                Progress.Set(Slot2Key, b.Number);
            }
        }
        else if (ButSelected1 == button)
        {
            ButSelected1 = null;
            Progress.Set(Slot1Key, NoButton);
        }
        else if (ButSelected2 == button)
        {
            ButSelected2 = null;
            Progress.Set(Slot2Key, NoButton);
        }

        if (ButSelected1 is not null && ButSelected2 is not null)
        {
            setit();
        }
        else
        {
            CanPlaySoundEffect = false;
            realaseAll();
        }
    }

    /// <summary>Applies the pressed pair: two needles and a station, or silence for a pair that is not one of each group.</summary>
    public void setit()
    {
        CanPlaySoundEffect = true;
        var n2 = NumberOf(ButSelected2);
        var (x, y) = n2 is >= 5 and <= 8 ? (n2, NumberOf(ButSelected1)) : (NumberOf(ButSelected1), n2);
        if (x is < 5 or > 8 || y is < 1 or > 4)
        {
            realaseAll();
            return;
        }

        var (first, second) = Pairs[x - 5, y - 1];
        SetNeshane(first, 0, second, 1, 8 - x);
    }

    /// <summary>Shows needles <paramref name="NN1"/> and <paramref name="NN2"/> in sprites <paramref name="CN1"/> and <paramref name="CN2"/> and plays a station.</summary>
    public void SetNeshane(int NN1, int CN1, int NN2, int CN2, int soundLoopNumber)
    {
        foreach (var needle in Neshaneha.Where(n => n.Exists()))
        {
            needle.Owner.Hide();
        }

        ShowLoop(soundLoopNumber);
        Get<Sound>()?.Play();
        ShowNeedle(NN1, CN1, red: true);
        ShowNeedle(NN2, CN2, red: false);
    }

    /// <summary>Hides every needle and quiets every loop and burst.</summary>
    public void realaseAll()
    {
        foreach (var needle in Neshaneha.Where(n => n.Exists()))
        {
            needle.Enabled = false;
            needle.Owner.Hide();
        }

        ShowLoop(-1);
        StopAllEffects();
    }

    /// <summary>One static burst, chosen at random; only while both slots hold a button.</summary>
    public void PlayAnEffectSound()
    {
        if (ButSelected1 is null || ButSelected2 is null || EffectSounds.Count == 0)
        {
            return;
        }

        StopAllEffects();
        var burst = EffectSounds[Stage.Random.Range(0, EffectSounds.Count)];
        if (burst.Exists())
        {
            burst.Play();
        }

        StaticShow?.Show();
    }

    public void StopAllEffects()
    {
        // Both knobs call this every few seconds while the radio stands idle: a plain walk, no query.
        foreach (var burst in EffectSounds)
        {
            if (burst.Exists())
            {
                burst.Pause();
            }
        }

        StaticShow?.Hide();
    }

    /// <summary>Sets the radio to its answer and ends it as skipped; the skip object calls it when it starts.</summary>
    public void StartSkiping() => StartRoutine(skipingg());

    /// <summary>A knob's skip move has arrived: the end, as skipped.</summary>
    public void SkipedENd() => StartRoutine(EndIt(HadSkip: true));

    /// <summary>Gives the hint button and the HUD back their usual state.</summary>
    public void BringMenu()
    {
        Menu?.MyHint?.BackToHintUsuall();
        Menu?.MenuesTop();
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        Progress.Mark("Hint15");
        Restore(Slot1Key, slot: 1);
        Restore(Slot2Key, slot: 2);
        Stage.FindFirst<hintmanager>()?.cheshmPoshiHint(Progress.Float(CheshmPPref), CheshmPPref, CheshmPFinal);
        if (ButSelected1 is not null && ButSelected2 is not null)
        {
            setit();
        }
        else
        {
            CanPlaySoundEffect = false;
            realaseAll();
        }

        if (!Progress.Exists(SolvedKey))
        {
            checking = StartRoutine(checkEnd());
        }
        else
        {
            Text?.Show();
        }

        yield return Wait.Seconds(1f);
        Menu?.MenuesBot();
    }

    private void Restore(string key, int slot)
    {
        var n = Progress.Exists(key) ? Progress.Int(key) : NoButton;
        if (n == NoButton)
        {
            return;
        }

        var index = Math.Abs(8 - n);
        if (index >= Buttons.Count || !Buttons[index].Exists())
        {
            return;
        }

        var button = Buttons[index];
        button.Get<radioButton>()?.FastStart();
        if (slot == 1)
        {
            ButSelected1 = button;
        }
        else
        {
            ButSelected2 = button;
        }
    }

    private IEnumerator checkEnd()
    {
        while (!Ended)
        {
            if (Solved())
            {
                StartRoutine(EndIt(HadSkip: false));
                yield break;
            }

            yield return tt;
        }
    }

    private bool Solved() =>
        Shown(3) && Shown(4)
        && rightDarajeh.Exists() && rightDarajeh.Owner.LocalRotation is > 130f and < 160f
        && leftDarajeh.Exists() && leftDarajeh.Owner.LocalRotation is > 160f and < 190f;

    private bool Shown(int needle) => needle < Neshaneha.Count && Neshaneha[needle].Exists() && Neshaneha[needle].Owner.Shown;

    private IEnumerator EndIt(bool HadSkip)
    {
        if (endStart)
        {
            yield break;
        }

        var menu = Menu;
        menu?.LockInput();
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", true, 0, true), false);
        endStart = true;

        // A radio solved by hand keeps its reward even if a later visit spends the skip.
        if (!Progress.Exists(SolvedKey))
        {
            Progress.Set(SolvedByHandKey, HadSkip ? 0 : 1);
        }

        Progress.Mark(SolvedKey);
        Progress.Mark("Hint16");

        StopAllEffects();
        ShowLoop(-1);
        menu?.MenuesTop();
        CanPlaySoundEffect = false;
        Ended = true;
        if (EndAudio.Exists())
        {
            EndAudio.Owner.Show();
        }

        yield return Wait.Seconds(3f);
        for (var i = 0; i < 9; i++)
        {
            if (EndAudio.Exists())
            {
                EndAudio.Volume -= 0.05f;
            }

            yield return Wait.Seconds(0.2f);
        }

        BringMenu();
        Menu?.UnlockInput();
        if (canvasBringer.Exists())
        {
            canvasBringer.ChangeScene();
        }
    }

    private IEnumerator skipingg()
    {
        var menu = Menu;
        menu?.LockInput();
        StopRoutine(checking);
        checking = null;
        ReleaseUnlessAnswer(ButSelected1);
        yield return tt;
        yield return tt;
        ReleaseUnlessAnswer(ButSelected2);
        var four = Button(4);
        var six = Button(6);
        var hadFour = Holds(four);
        var hadSix = Holds(six);
        yield return tt;
        yield return tt;
        if (!hadFour)
        {
            four?.Get<radioButton>()?.ClickRadioButton();
        }

        yield return tt;
        yield return tt;
        if (!hadSix)
        {
            six?.Get<radioButton>()?.ClickRadioButton();
        }

        rightDarajeh?.SKipUsed();
        leftDarajeh?.SKipUsed();
    }

    private void ReleaseUnlessAnswer(Picture? held)
    {
        if (held is not null && held != Button(4) && held != Button(6))
        {
            held.Get<radioButton>()?.ClickRadioButton();
        }
    }

    private bool Holds(Picture? button) => button is not null && (ButSelected1 == button || ButSelected2 == button);

    private Picture? Button(int number) => 8 - number < Buttons.Count ? Buttons[8 - number] : null;

    private static int NumberOf(Picture? button) => button?.Get<radioButton>()?.Number ?? 0;

    /// <summary>Plays one station loop, pausing the others; -1 quiets them all.</summary>
    private void ShowLoop(int playing)
    {
        for (var i = 0; i < LoopSounds.Count; i++)
        {
            if (!LoopSounds[i].Exists())
            {
                continue;
            }

            if (i == playing)
            {
                LoopSounds[i].Play();
            }
            else
            {
                LoopSounds[i].Pause();
            }
        }

        for (var i = 0; i < LoopShows.Count; i++)
        {
            LoopShows[i]?.SetShown(i == playing);
        }
    }

    private void ShowNeedle(int index, int sprite, bool red)
    {
        if (index >= Neshaneha.Count || !Neshaneha[index].Exists())
        {
            return;
        }

        var needle = Neshaneha[index];
        if (needle.Get<radiopos>() is { } follower)
        {
            follower.IsRed = red;
        }

        if (sprite < neshaneHColor.Count)
        {
            needle.Sprite = neshaneHColor[sprite];
        }

        needle.Owner.Show();
    }
}
