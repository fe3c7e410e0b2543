using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The hint button: its recharge, the hint chain and frame, the hint stars and the skip meter.</summary>
public class hintmanager : GameBehaviour
{
    /// <summary>The button picture.</summary>
    public Picture? MyImage;

    /// <summary>Recharge pictures; the last is the ready picture.</summary>
    public List<Sprite> HintSprites = [];

    /// <summary>
    /// The ring as it will be at the next lamp, laid over <see cref="MyImage"/>: while the button recharges it breathes
    /// in and out, so the one lamp that differs, the lamp that fills next, is seen to be filling.
    /// </summary>
    public Picture? NextLamp;

    /// <summary>Seconds of one breath of <see cref="NextLamp"/>.</summary>
    public float BreathSeconds = 1.6f;

    /// <summary>The hint glow, shown while the button is ready.</summary>
    public hinthollow? hintHallow;

    /// <summary>The button's tap image.</summary>
    public Picture? HintEmpty;

    /// <summary>Recharge seconds in the easy mode.</summary>
    public int EasyModeTimes = 180;

    /// <summary>Recharge seconds in the normal mode.</summary>
    public int NormalyModeTimes = 300;

    public SoundClip? HintClicked;
    public SoundClip? HintCD;
    public SoundClip? HintFull;

    /// <summary>The text of the hint frame.</summary>
    public Label? HintText;

    /// <summary>The board of the hint frame.</summary>
    public Picture? HintbackBoard;

    /// <summary>The hint frame.</summary>
    public SceneObject? HintObject;

    /// <summary>The hint stars.</summary>
    public List<rotateStarAroundItem> StarsFinders = [];

    public orderingMenu? menoorder;

    /// <summary>Seconds left in the recharge; below 0 when done.</summary>
    public int HintCounterCD;

    /// <summary>Recharge total in force; 0 while none is (hard mode since the menu was made).</summary>
    public int finalDist;

    /// <summary>The recharge machine runs.</summary>
    public bool Hinting;

    /// <summary>The drain sweep is over and the counter counts down.</summary>
    public bool PreHinting;

    public float HintTimeTemp;

    public float HintTimePreTemp;

    /// <summary>Seconds between two recharge steps.</summary>
    public float HintTimeSec = 1f;

    /// <summary>Seconds between two pictures of the drain sweep.</summary>
    public float HintTimePre = 0.02f;

    /// <summary>Pictures left in the drain sweep.</summary>
    public int HintPreCounter = 41;

    /// <summary>Set by hidden-object puzzles: a tap sends the stars instead of telling the story hint.</summary>
    public bool puzzleHint;

    /// <summary>The running hidden-object puzzle is the repeated-object list.</summary>
    public bool IsListPuzzle;

    /// <summary>Set with <see cref="IsListPuzzle"/>; nothing reads it.</summary>
    public bool IsSamePuzzle;

    /// <summary>The hint text last loaded.</summary>
    public string mydata = "";

    /// <summary>The running star search, if any.</summary>
    public Routine? fi;

    /// <summary>The skip meter; its fill amount is the meter value.</summary>
    public Picture? FullCheshmP;

    public Group? FullCheshmPcanvas;

    /// <summary>The skip button.</summary>
    public Picture? CheshpClick;

    /// <summary>The skip glow.</summary>
    public hinthollow? hintHallowCheshmPoshi;

    /// <summary>Seconds for a full meter at the current rate.</summary>
    public int TimeCd;

    /// <summary>The fill routine last started.</summary>
    public Routine? co;

    /// <summary>The hint mode read when the meter started.</summary>
    public int t;

    /// <summary>A meter was shown since the last leave of a puzzle scene.</summary>
    public bool cheshPoshiActivated;

    public const string ModeKey = "hintmode";
    public const string CounterKey = "hintcounter";
    public const string CurrentHintKey = "CurrentHint";

    /// <summary>The resource path of the hint text of a story step.</summary>
    public static string HintTextPath(int step) => "HintTexts/Hint" + step;

    /// <summary>The profile key of a story step of the hint chain.</summary>
    public static string StepKey(int step) => "Hint" + step;

    private SceneObject? skipObject;
    private bool meterShown;
    private float breath;
    private Routine? shake;
    private SceneObject?[]? shakeParts;
    private Vector3[]? shakeRest;

    // A refused tap shakes the instrument from side to side, as a head says not yet: pixels, and seconds.
    private const float ShakeWidth = 4f;
    private const float ShakeSeconds = 0.45f;
    private static readonly Wait ShakeStep = Wait.Frames(1);

    private orderingMenu? Menu => menoorder.Exists() ? menoorder : orderingMenu.Instance(Stage);

    private bool Ready => hintHallow.Exists() && hintHallow.Owner.ShownSelf;

    /// <summary>The tap on the button.</summary>
    public void Clickk()
    {
        if (Menu is { } menu && menu.ItemNameCurr != "")
        {
            return;
        }

        if (!Ready)
        {
            Play(HintCD, 1f);
            Shake();
            return;
        }

        Play(HintClicked, 0.3f);
        ShowHint();
        SetGlow(false);
        HintCounterCD = finalDist;
        Hinting = true;
    }

    /// <summary>Shows the line the caller has put into <see cref="HintText"/> in the hint frame, under the lock for 2 s.</summary>
    public void ShowHintKadrForSpeach() => StartRoutine(SpeechFrame());

    /// <summary>Closes the hint frame.</summary>
    public void CloseHintText()
    {
        Menu?.RelaesAllDerakhshesh();
        Menu?.CloseHint();
        SetTakesTaps(HintbackBoard, false);
    }

    /// <summary>A charging button becomes ready within about two seconds.</summary>
    public void ResetHint()
    {
        if (HintCounterCD > 1)
        {
            HintCounterCD = 1;
        }
    }

    /// <summary>Sends the hint stars to a target.</summary>
    public void FindItem(SceneObject? target)
    {
        StopRoutine(fi);
        fi = target.Exists() ? StartRoutine(StarSearch(target)) : null;
    }

    /// <summary>Stops a running star search and puts every star back at once.</summary>
    public void ResetStarsFinders()
    {
        StopRoutine(fi);
        fi = null;
        foreach (var star in StarsFinders)
        {
            if (star.Exists())
            {
                star.ResetFast();
            }
        }
    }

    /// <summary>
    /// Clears the puzzle-hint flags and puts the stars back: called by a list puzzle when it goes away,
    /// solved or not, so later taps tell the story hint again.
    /// </summary>
    public void EndPuzzleHint()
    {
        puzzleHint = false;
        IsListPuzzle = false;
        IsSamePuzzle = false;
        cheshPoshiActivated = false;
        ResetStarsFinders();
    }

    /// <summary>The recharge picture index for a counter value.</summary>
    public int ConvertRange(int value) => finalDist > 0 ? (int)Math.Truncate(40.0 - (40.0 * value / finalDist)) : 0;

    /// <summary>Applies a change of hint mode to the running button.</summary>
    public void changeHardness(int i)
    {
        if (i is < 0 or > 2)
        {
            return;
        }

        Progress.Set(ModeKey, i);
        t = i;
        if (i == 2)
        {
            SetGlow(false);
            SetTaps(false);
            return;
        }

        var total = ModeTotal(i);
        if (Ready)
        {
            finalDist = total;
            HintCounterCD = 0;
        }
        else if (HintCounterCD > 0)
        {
            if (finalDist != total)
            {
                var from = finalDist > 0 ? finalDist : ModeTotal(1 - i);
                HintCounterCD = (int)((long)HintCounterCD * total / from);
            }

            finalDist = total;
            HintCounterCD = Math.Min(HintCounterCD, total);
            Hinting = true;
        }
        else
        {
            finalDist = total;
            Hinting = false;
            PreHinting = false;
            ShowPicture(HintSprites.Count - 1, 0f);
            SetGlow(true);
        }

        SetTaps(!meterShown);
    }

    /// <summary>Enters the skip meter for a puzzle.</summary>
    public void cheshmPoshiHint(float fill, string prefName, SceneObject? skipObject)
    {
        cheshPoshiActivated = true;
        meterShown = true;
        if (FullCheshmP.Exists())
        {
            FullCheshmP.Fill = fill;
        }

        SetTaps(false);
        SetSkipUsable(false);
        this.skipObject = skipObject;
        if (hintHallow.Exists() && hintHallow.Owner.Get<Picture>() is { } glow)
        {
            glow.Enabled = false;
        }

        StartRoutine(Fade(-0.1f));
        t = Progress.Int(ModeKey);
        if (t != 0)
        {
            return;
        }

        co = StartRoutine(Fill(fill, prefName));
    }

    /// <summary>Leaves the meter and brings the hint button back.</summary>
    public void BackToHintUsuall()
    {
        StopRoutine(co);
        co = null;
        SetSkipUsable(false);
        StartRoutine(FadeBack());
    }

    /// <summary>The skip: the puzzle's skip object ends it as if solved.</summary>
    public void CheshPoshiFinalObjectRealse()
    {
        SetShown(hintHallowCheshmPoshi, false);
        Menu?.Audioplaying(Menu.cheshPoshiSound);
        if (skipObject.Exists())
        {
            skipObject.Show();
        }
    }

    protected override void OnCreated()
    {
        var mode = Progress.Int(ModeKey);
        t = mode;
        var ready = HintSprites.Count - 1;
        if (mode == 2)
        {
            SetGlow(false);
            SetTaps(false);
            ShowPicture(ready, 0f);
            if (Progress.Exists(CounterKey) && Progress.Int(CounterKey) > 0)
            {
                HintCounterCD = Progress.Int(CounterKey);
                Hinting = PreHinting = true;
            }

            return;
        }

        finalDist = ModeTotal(mode);
        SetTaps(true);
        if (!Progress.Exists(CounterKey))
        {
            Progress.Set(CounterKey, 0);
            HintCounterCD = 0;
        }
        else
        {
            HintCounterCD = Math.Min(Progress.Int(CounterKey), finalDist);
        }

        if (HintCounterCD == 0)
        {
            SetGlow(true);
            if (mode == 0)
            {
                ShowPicture(ready, 0f);
            }

            return;
        }

        SetGlow(false);
        if (mode == 1)
        {
            ShowPicture(0, 1f);
        }

        Hinting = PreHinting = true;
    }

    protected override void OnFrame()
    {
        Breathe();
        if (!Hinting)
        {
            return;
        }

        var dt = Time.Delta;
        if (!PreHinting)
        {
            HintTimePreTemp += dt;
            if (HintTimePreTemp < HintTimePre - 1e-5f)
            {
                return;
            }

            HintTimePreTemp = 0f;
            if (HintPreCounter > 0)
            {
                HintPreCounter--;
                ShowPicture(HintPreCounter, 1f - (HintPreCounter / 41f));
            }
            else
            {
                HintPreCounter = 41;
                PreHinting = true;
                SetGrey(1f);
            }

            return;
        }

        if (HintCounterCD < 0)
        {
            Hinting = PreHinting = false;
            ShowPicture(HintSprites.Count - 1, 0f);
            if (t != 2)
            {
                Play(HintFull, 1f);
                SetGlow(true);
            }

            return;
        }

        HintTimeTemp += dt;
        var i = ConvertRange(HintCounterCD);
        ShowPicture(i, 1f - (i / 41f));
        if (HintTimeTemp >= HintTimeSec - 1e-4f)
        {
            HintTimeTemp = 0f;
            HintCounterCD -= puzzleHint ? 7 : 1;
            Progress.Set(CounterKey, HintCounterCD);
        }
    }

    private int ModeTotal(int mode) => mode == 0 ? EasyModeTimes : NormalyModeTimes;

    /// <summary>While the counter counts down, the next lamp breathes; otherwise nothing of it shows.</summary>
    private void Breathe()
    {
        if (!NextLamp.Exists())
        {
            return;
        }

        if (!Hinting || !PreHinting || HintCounterCD < 0 || !MyImage.Exists() || MyImage.Sprite is not { } now)
        {
            breath = 0f;
            NextLamp.Alpha = 0f;
            return;
        }

        NextLamp.Sprite = NextSprite(now);
        breath = (breath + Time.Delta) % BreathSeconds;
        NextLamp.Alpha = 0.5f - (0.5f * MathF.Cos(breath / BreathSeconds * 2f * MathF.PI));
        if (MyImage.Owner.Get<GreyScale>() is { } grey && NextLamp.Owner.Get<GreyScale>() is { } nextGrey)
        {
            nextGrey.Amount = grey.Amount;
        }
    }

    /// <summary>The first recharge picture after the one shown that lights one lamp more; the ready picture after the last.</summary>
    private Sprite? NextSprite(Sprite now)
    {
        var seen = false;
        for (var i = 0; i < HintSprites.Count; i++)
        {
            var s = HintSprites[i];
            if (ReferenceEquals(s, now) || s.Name == now.Name)
            {
                seen = true;
            }
            else if (seen)
            {
                return s;
            }
        }

        return HintSprites.Count > 0 ? HintSprites[^1] : null;
    }

    private void Shake()
    {
        StopRoutine(shake);
        shake = StartRoutine(Shaking());
    }

    private IEnumerator Shaking()
    {
        if (shakeParts is null)
        {
            shakeParts = [HintEmpty?.Owner, MyImage?.Owner, NextLamp?.Owner];
            shakeRest = [.. shakeParts.Select(p => p.Exists() ? p.LocalPosition : default)];
        }

        var width = Canvas.IsUnder(Owner) ? ShakeWidth : ShakeWidth / Screen.PixelsPerUnit;
        for (var time = 0f; time < ShakeSeconds; time += Time.Delta)
        {
            var dx = width * (1f - (time / ShakeSeconds)) * MathF.Sin(time / ShakeSeconds * 6f * MathF.PI);
            Move(dx);
            yield return ShakeStep;
        }

        Move(0f);
    }

    /// <summary>A shake cut short by the button going away leaves it where it rests.</summary>
    protected override void OnHidden() => Move(0f);

    private void Move(float dx)
    {
        if (shakeParts is null || shakeRest is null)
        {
            return;
        }

        for (var i = 0; i < shakeParts.Length; i++)
        {
            if (shakeParts[i].Exists())
            {
                shakeParts[i]!.LocalPosition = shakeRest[i] + new Vector3(dx, 0f, 0f);
            }
        }
    }

    private void ShowHint()
    {
        if (!Owner.Shown)
        {
            return;
        }

        // A puzzle-hint flag left behind by a puzzle that is gone falls back to the story hint.
        if (puzzleHint && PuzzleOnShow() is { } puzzle)
        {
            FindItem(puzzle.CamerSearch());
            return;
        }

        var step = Progress.Int(CurrentHintKey);
        while (Progress.Has(StepKey(step)))
        {
            step++;
        }

        Progress.Set(CurrentHintKey, step);
        if (Stage.Content.Text(HintTextPath(step)) is not { } text)
        {
            return;
        }

        mydata = text;
        StartRoutine(HintFrame(text));
    }

    /// <summary>The scene's hidden-object puzzle; a scene holds one at most, of either kind.</summary>
    private IHiddenObjectHint? PuzzleOnShow() => Stage.FindFirst<IHiddenObjectHint>();

    private IEnumerator HintFrame(string text)
    {
        if (HintText.Exists())
        {
            HintText.Text = Fa.faConvert(text);
        }

        Menu?.OpenHint();
        Menu?.GetAllDerakhshesh();
        yield return Wait.Seconds(1f);
        SetTakesTaps(HintbackBoard, true);
    }

    private IEnumerator SpeechFrame()
    {
        Menu?.LockInput();
        Menu?.OpenHint();
        yield return Wait.Seconds(1f);
        yield return Wait.Seconds(1f);
        SetTakesTaps(HintbackBoard, true);
        Menu?.UnlockInput();
    }

    private IEnumerator StarSearch(SceneObject target)
    {
        foreach (var star in StarsFinders)
        {
            if (star.Exists())
            {
                star.doit(target);
            }

            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(2f);
        foreach (var star in StarsFinders)
        {
            if (star.Exists())
            {
                star.endhelprotate();
            }
        }
    }

    private IEnumerator Fill(float fill, string prefName)
    {
        if (fill == 1f)
        {
            SetSkipUsable(true);
            yield break;
        }

        while (fill < 1f)
        {
            if (t is not (0 or 1))
            {
                // Hard mode sets no rate: the meter stands still where it is.
                yield break;
            }

            TimeCd = t == 0 ? 180 : 360;
            fill += 1f / TimeCd;
            Progress.Set(prefName, Math.Min(fill, 1f));
            ShowFill(fill);
            yield return Wait.Seconds(1f);
        }

        Progress.Set(prefName, 1f);
        ShowFill(1f);
        SetShown(hintHallowCheshmPoshi, true);
        Play(HintFull, 1f);
        SetSkipUsable(true);
    }

    private IEnumerator Fade(float buttonStep)
    {
        var own = Owner.Get<Group>();
        for (var step = 0; step < 10; step++)
        {
            if (own.Exists())
            {
                own.Alpha += buttonStep;
            }

            if (FullCheshmPcanvas.Exists())
            {
                FullCheshmPcanvas.Alpha -= buttonStep;
            }

            yield return Wait.Seconds(0.05f);
        }
    }

    private IEnumerator FadeBack()
    {
        yield return Fade(0.1f);
        meterShown = false;
        SetTaps(t != 2);
        if (hintHallow.Exists() && hintHallow.Owner.Get<Picture>() is { } glow)
        {
            glow.Enabled = true;
        }
    }

    private void ShowFill(float fill)
    {
        if (FullCheshmP.Exists())
        {
            FullCheshmP.Fill = fill;
        }
    }

    private void ShowPicture(int index, float grey)
    {
        if (MyImage.Exists() && index >= 0 && index < HintSprites.Count)
        {
            MyImage.Sprite = HintSprites[index];
        }

        SetGrey(grey);
    }

    private void SetGrey(float amount)
    {
        if (MyImage.Exists() && MyImage.Owner.Get<GreyScale>() is { } grey)
        {
            grey.Amount = amount;
        }
    }

    /// <summary>The skip button takes taps only while a full meter may be used, and shows it by lighting up.</summary>
    private void SetSkipUsable(bool on)
    {
        SetTakesTaps(CheshpClick, on);
        if (CheshpClick.Exists())
        {
            CheshpClick.Alpha = on ? 1f : 0.35f;
        }
    }

    private void SetGlow(bool on) => SetShown(hintHallow, on);

    private void SetTaps(bool on) => SetTakesTaps(HintEmpty, on);

    private void Play(SoundClip? clip, float volume)
    {
        if (clip is not null && Owner.Get<Sound>() is { } source)
        {
            source.PlayOnce(clip, volume);
        }
    }

    private static void SetShown(Behaviour? b, bool on)
    {
        if (b.Exists())
        {
            b.Owner.SetShown(on);
        }
    }

    private static void SetTakesTaps(Picture? picture, bool on)
    {
        if (picture.Exists())
        {
            picture.TakesTaps = on;
        }
    }
}
