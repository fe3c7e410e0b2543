using System.Collections;
using System.Globalization;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The peep-show's memory game behind the mirror: the box shows three pictures, then three others; a number
/// under each window asks which showing it wants back, and the row is rebuilt from nine pictures. A right row
/// lights a green lamp, a wrong one a red; three greens solve it, the third red puts every lamp out. The lamps
/// are kept between visits.
/// </summary>
public class MirrprPuzzleM2 : ChapterPuzzle
{
    public const string GreenKey = "greenlightpuzzlemirrorm2";

    public const string RedKey = "redlightpuzzlemirrorm2";

    /// <summary>An entry of a showing not drawn yet.</summary>
    public const int Unset = 99;

    /// <summary>How many pictures the box draws from.</summary>
    public const int Pictures = 9;

    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? clickabeObj;

    public List<Picture?> GreenAlarms = [];

    public List<Picture?> RedAlarms = [];

    public Sprite? GreenOn;

    public Sprite? GreenOff;

    public Sprite? RedOn;

    /// <summary>A red lamp unlit.</summary>
    public Sprite? RedOnOff;

    /// <summary>The three windows of the box.</summary>
    public List<Picture?> ShiniPicsPlaces = [];

    /// <summary>The pictures; the one at index k is named with the digits of k, and a placed picture is judged by that name.</summary>
    public List<Sprite?> ShiniPicsSprites = [];

    /// <summary>An empty window.</summary>
    public Sprite? NullSprite;

    /// <summary>Under each window, which showing it asks for.</summary>
    public List<Label?> NumberTexts = [];

    /// <summary>The frame round the window being asked for; the judgement colours them.</summary>
    public List<Picture?> SelectorImages = [];

    /// <summary>The start button.</summary>
    public Picture? selectButton;

    /// <summary>The accept button.</summary>
    public Picture? acceptimage;

    /// <summary>The bar's source for the line said when a picture is tapped before the start.</summary>
    public sendToTextSpeechs? texter;

    /// <summary>The black that covers the screen at the end.</summary>
    public Group? finalBlacker;

    /// <summary>A blocker shown from the solve on.</summary>
    public SceneObject? endblocker;

    public SoundClip? FinalAudio;

    public SoundClip? GreenOnAudio;

    public SoundClip? RedOnAudio;

    /// <summary>The box's click as its windows change.</summary>
    public SoundClip? puzzleshow;

    /// <summary>Played on the menu at the end, over the black.</summary>
    public SoundClip? slideAudio;

    /// <summary>The first showing's picture indices.</summary>
    public List<int> SelectedPicBySysyem = [Unset, Unset, Unset];

    /// <summary>The second showing's picture indices.</summary>
    public List<int> SelectedPicBySysyem2 = [Unset, Unset, Unset];

    /// <summary>Per window, 0 to ask the first showing, 1 the second.</summary>
    public List<int> selectedBetween1 = [0, 0, 0];

    /// <summary>The window being asked for; 3 once all three are filled.</summary>
    public int asknumber;

    public int WinCounter;

    public int LoseCounter;

    /// <summary>A showing has begun and the row is being asked for.</summary>
    public bool Started;

    /// <summary>The last row was right.</summary>
    public bool cangonext;

    /// <summary>The current draw.</summary>
    public int x = 999;

    /// <summary>Whether the current draw repeats an earlier window's.</summary>
    public bool findedbefor = true;

    public Wait w1 = Wait.Seconds(0.01f);

    public Wait w3 = Wait.Seconds(3f);

    private bool judging;

    private bool ended;

    protected override clickableObject? Facade => clickabeObj;

    /// <summary>The start button: the two showings, then the questions.</summary>
    public void StartSelecting() => StartRoutine(Showing());

    /// <summary>A picture button was tapped: it fills the window being asked for.</summary>
    public void setawnser(SceneObject? comparedImage)
    {
        if (!Started)
        {
            SayNotStarted();
            return;
        }

        if (asknumber >= 3 || !comparedImage.Exists() || !int.TryParse(comparedImage.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
        {
            return;
        }

        StopFrame(asknumber);
        if (Place(asknumber) is { } place)
        {
            place.Sprite = index < ShiniPicsSprites.Count ? ShiniPicsSprites[index] : NullSprite;
        }

        asknumber++;
        if (asknumber < 3)
        {
            asknext();
        }
        else
        {
            Frame(2)?.Owner.Hide();
            NumberLabel(2)?.Owner.Hide();
            SetButton(acceptimage, true);
        }
    }

    /// <summary>Takes the last placed picture back.</summary>
    public void GoBack()
    {
        switch (asknumber)
        {
            case 1:
            case 2:
                StopFrame(asknumber);
                Frame(asknumber)?.Owner.Hide();
                Empty(asknumber - 1);
                asknumber--;
                asknext();
                break;
            case 3:
                SetButton(selectButton, false);
                SetButton(acceptimage, false);
                StopFrame(2);
                Frame(2)?.Owner.Hide();
                Empty(2);
                asknumber = 2;
                asknext();
                break;
        }
    }

    /// <summary>The accept button: judges the whole row.</summary>
    public void CompareAwsner()
    {
        if (!Started)
        {
            SayNotStarted();
            return;
        }

        // A judgement stands until its follow-up has run: a second tap would light a lamp that is not there.
        if (judging)
        {
            return;
        }

        judging = true;
        cangonext = true;
        for (var k = 0; k < 3; k++)
        {
            Frame(k)?.Owner.Show();
            var asked = selectedBetween1[k] == 0 ? SelectedPicBySysyem[k] : SelectedPicBySysyem2[k];
            var right = PlacedIndex(k) == asked;
            if (Frame(k) is { } frame)
            {
                frame.Color = right ? new Color(0f, 1f, 0f) : new Color(1f, 0f, 0f);
            }

            cangonext &= right;
        }

        if (cangonext)
        {
            Progress.Set(GreenKey, Progress.Int(GreenKey) + 1);
            Light(GreenAlarms, WinCounter, GreenOn);
            PlayOwn(GreenOnAudio);
            WinCounter++;
            if (WinCounter >= 3)
            {
                CallLater(nameof(Endit), 2f);
            }
            else
            {
                Menu?.LockInput();
                CallLater(nameof(askthemallagainOnPartEnd), 2f);
            }
        }
        else
        {
            Progress.Set(RedKey, Progress.Int(RedKey) + 1);
            PlayOwn(RedOnAudio);
            Light(RedAlarms, LoseCounter, RedOn);
            LoseCounter++;
            Menu?.LockInput();
            CallLater(LoseCounter >= 3 ? nameof(ResetAllPuzzle) : nameof(askthemallagainOnPartEnd), 2f);
        }
    }

    /// <summary>A new try with the lamps kept: the start button is live again.</summary>
    public void askthemallagainOnPartEnd()
    {
        ResetData();
        asknumber = 0;
        SetButton(selectButton, true);
        foreach (var frame in SelectorImages.Where(f => f.Exists()))
        {
            frame!.Color = Color.White;
        }

        judging = false;
        Menu?.UnlockInput();
    }

    /// <summary>The third red lamp: every lamp goes out and both counts start again.</summary>
    public void ResetAllPuzzle()
    {
        ResetData();
        Progress.Set(RedKey, 0);
        Progress.Set(GreenKey, 0);
        WinCounter = 0;
        LoseCounter = 0;
        foreach (var lamp in GreenAlarms.Where(l => l.Exists()))
        {
            lamp!.Sprite = GreenOff;
        }

        foreach (var lamp in RedAlarms.Where(l => l.Exists()))
        {
            lamp!.Sprite = RedOnOff;
        }

        askthemallagainOnPartEnd();
    }

    /// <summary>The solve: the key, then the black and the way back to the room. It runs once.</summary>
    public void Endit()
    {
        judging = false;
        if (ended)
        {
            return;
        }

        ended = true;
        endblocker?.Show();
        PlayOwn(FinalAudio);
        WriteSolved();
        StartRoutine(EndSequence());
    }

    /// <summary>The skip: every green lamp lit, and the solve two seconds later.</summary>
    public void EndCheshmPoshi()
    {
        PlayOwn(GreenOnAudio);
        for (var i = 0; i < GreenAlarms.Count; i++)
        {
            Light(GreenAlarms, i, GreenOn);
        }

        endblocker?.Show();
        CallLater(nameof(Endit), 2f);
    }

    /// <summary>The spent skip meter's object has started: the skip.</summary>
    public override void SkipFromMeter() => EndCheshmPoshi();

    /// <summary>Asks for the next window: its frame and its number come up.</summary>
    public void asknext()
    {
        Menu?.UnlockInput();
        if (asknumber > 0)
        {
            Frame(asknumber - 1)?.Owner.Hide();
            NumberLabel(asknumber - 1)?.Owner.Hide();
        }

        if (asknumber > 2)
        {
            return;
        }

        Frame(asknumber)?.Owner.Show();
        NumberLabel(asknumber)?.Owner.Show();
        if (Frame(asknumber)?.Get<Clips>() is { } clips)
        {
            clips.Play();
        }
    }

    /// <summary>Back to before a showing: empty windows, no numbers, no frames, nothing drawn.</summary>
    public void ResetData()
    {
        Started = false;
        for (var k = 0; k < 3; k++)
        {
            Empty(k);
            if (NumberLabel(k) is { } number)
            {
                number.Text = "";
                number.Owner.Hide();
            }

            StopFrame(k);
            Frame(k)?.Owner.Hide();
            SelectedPicBySysyem[k] = Unset;
            SelectedPicBySysyem2[k] = Unset;
        }
    }

    protected override void OnFirstFrame()
    {
        if (IsSolved)
        {
            LeaveSolved(menuFirst: false);
        }
        else
        {
            StartSkipMeter();
            EnterPuzzleMode();
        }

        WinCounter = LightSaved(GreenKey, GreenAlarms, GreenOn);
        LoseCounter = LightSaved(RedKey, RedAlarms, RedOn);
        if (IsSolved)
        {
            return;
        }

        // A visit left in the two seconds after a third lamp comes back to that lamp's follow-up.
        if (WinCounter >= 3)
        {
            Endit();
        }
        else if (LoseCounter >= 3)
        {
            Menu?.LockInput();
            ResetAllPuzzle();
        }
    }

    private IEnumerator Showing()
    {
        Menu?.LockInput();
        SetButton(selectButton, false);
        SetButton(acceptimage, false);
        Started = true;
        yield return Wait.Seconds(2f);

        PlayOwn(puzzleshow);
        yield return Draw(SelectedPicBySysyem);
        yield return w3;

        PlayOwn(puzzleshow);
        for (var k = 0; k < 3; k++)
        {
            Empty(k);
        }

        yield return Draw(SelectedPicBySysyem2);
        yield return w3;

        for (var k = 0; k < 3; k++)
        {
            Empty(k);
        }

        PlayOwn(puzzleshow);
        for (var k = 0; k < 3; k++)
        {
            selectedBetween1[k] = Stage.Random.Range(0, 2);
            if (NumberLabel(k) is { } number)
            {
                number.Text = (selectedBetween1[k] + 1).ToString(CultureInfo.InvariantCulture);
                number.Owner.Show();
            }

            yield return Wait.NextFrame;
        }

        asknext();
    }

    // Three different pictures for one showing, into its list and its windows.
    private IEnumerator Draw(List<int> showing)
    {
        for (var k = 0; k < 3; k++)
        {
            findedbefor = true;
            while (findedbefor)
            {
                x = Stage.Random.Range(0, Pictures);
                findedbefor = showing.Take(k).Contains(x);
                if (findedbefor)
                {
                    yield return w1;
                }
            }

            showing[k] = x;
            if (Place(k) is { } place)
            {
                place.Sprite = x < ShiniPicsSprites.Count ? ShiniPicsSprites[x] : NullSprite;
            }
        }
    }

    // The box's fade to black once it is solved.
    private const float BlackFadeSeconds = 0.5f;

    private IEnumerator EndSequence()
    {
        var menu = Menu;
        menu?.LockInput();
        yield return Wait.Seconds(1f);
        if (finalBlacker.Exists())
        {
            finalBlacker.Owner.Show();
            while (finalBlacker.Exists() && finalBlacker.Alpha < 1f)
            {
                finalBlacker.Alpha = Math.Min(1f, finalBlacker.Alpha + (Time.Delta / BlackFadeSeconds));
                yield return Wait.NextFrame;
            }
        }

        // The last slide drawn out and the shutter are heard from the menu, which stays, as the room comes back:
        // waiting them out in the black would only show a black box under the bars for seconds.
        menu?.Audioplaying(slideAudio);
        BringMenu();
        ReturnToRoom();

        // The change holds the clicks itself until the room is loaded; the room finds the input free.
        menu?.UnlockInput();
    }

    private int LightSaved(string key, List<Picture?> lamps, Sprite? lit)
    {
        var count = Math.Min(Progress.Int(key), lamps.Count);
        for (var i = 0; i < count; i++)
        {
            Light(lamps, i, lit);
        }

        return Math.Max(count, 0);
    }

    private int PlacedIndex(int k) =>
        Place(k)?.Sprite is { } sprite && int.TryParse(sprite.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;

    private void SayNotStarted()
    {
        if (!texter.Exists())
        {
            return;
        }

        texter.text = Get<Label>()?.Text ?? "";
        texter.SendText();
    }

    private void PlayOwn(SoundClip? clip)
    {
        if (clip is not null && Get<Sound>() is { } own)
        {
            own.PlayOnce(clip);
        }
    }

    private static void Light(List<Picture?> lamps, int index, Sprite? lit)
    {
        if (index >= 0 && index < lamps.Count && lamps[index] is { } lamp && lamp.Exists() && lit is not null)
        {
            lamp.Sprite = lit;
        }
    }

    private static void SetButton(Picture? button, bool live)
    {
        if (!button.Exists())
        {
            return;
        }

        button.TakesTaps = live;
        button.Color = live ? Color.White : new Color(0.5f, 0.5f, 0.5f);
    }

    private void Empty(int k)
    {
        if (Place(k) is { } place)
        {
            place.Sprite = NullSprite;
        }
    }

    private void StopFrame(int k) => Frame(k)?.Get<Clips>()?.Stop();

    private Picture? Place(int k) => k >= 0 && k < ShiniPicsPlaces.Count && ShiniPicsPlaces[k].Exists() ? ShiniPicsPlaces[k] : null;

    private Picture? Frame(int k) => k >= 0 && k < SelectorImages.Count && SelectorImages[k].Exists() ? SelectorImages[k] : null;

    private Label? NumberLabel(int k) => k >= 0 && k < NumberTexts.Count && NumberTexts[k].Exists() ? NumberTexts[k] : null;
}
