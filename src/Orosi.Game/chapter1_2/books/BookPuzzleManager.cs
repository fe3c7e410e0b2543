using System.Collections;
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// Grandfather's book game on the study's shelves: his card names one book at a time and the player taps that
/// book. A found book is pulled out; a wrong tap puts every book back and starts the series again. The last book
/// asked is always the last of the list, and the reward lies in it.
/// </summary>
public class BookPuzzleManager : ChapterPuzzle
{
    /// <summary>The hint step the solve completes.</summary>
    public const string Step = "Hint32";

    public static readonly Color Asking = new(0f, 1f, 1f, 1f);
    public static readonly Color Right = new(0f, 1f, 0f, 1f);
    public static readonly Color Wrong = new(1f, 0f, 0f, 1f);

    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? ClickableObj;

    /// <summary>The book pictures.</summary>
    public List<Picture> AllBooks = [];

    /// <summary>One tap target per book, same order; only the asked book's target is up.</summary>
    public List<Picture> Empty = [];

    /// <summary>The question that names each book, same order.</summary>
    public List<string> BooksText = [];

    /// <summary>The card's line that shows the question; its animation plays as each new one comes.</summary>
    public Label? Texter;

    /// <summary>Per book: asked for now.</summary>
    public List<bool> Selected = [];

    /// <summary>Per book: found in this series.</summary>
    public List<bool> Finded = [];

    /// <summary>Books to find in one series; never more than there are books.</summary>
    public int NeedToFindAmount;

    public SoundClip? findAudio;
    public SoundClip? WrongAudio;
    public SoundClip? EndAudio;
    public SoundClip? FinalAudio;

    /// <summary>What the card says after a wrong tap, until the next question.</summary>
    public string WrongLine = "";

    /// <summary>The sparkle copied at a found book.</summary>
    public SceneObject? Emitter;

    /// <summary>The reward's picture in the last book.</summary>
    public Picture? FinalItem;

    /// <summary>The glow over the reward.</summary>
    public SceneObject? finalderakhshesh;

    /// <summary>The reward as an item, hidden until it is handed over.</summary>
    public itemMainCode? FinalItemTemp;

    /// <summary>The puzzle's own blocker; it is shown from each answer until the next question is on the card.</summary>
    public SceneObject? blocker;

    /// <summary>The book asked for now.</summary>
    public int x;

    /// <summary>Books found in this series.</summary>
    public int Counter;

    public bool ended;

    /// <summary>The skip is answering every remaining book.</summary>
    public bool Skipping;

    public Wait w1 = Wait.Seconds(1f);
    public Wait w2 = Wait.Seconds(0.1f);

    private Routine? selection;
    private bool rewardGiven;

    protected override clickableObject? Facade => ClickableObj;

    private int N => AllBooks.Count;

    /// <summary>The reward's item id, whose picked flag says whether it reached the bar.</summary>
    private string RewardId => FinalItemTemp.Exists() ? FinalItemTemp.ItemId : "";

    protected override void OnFirstFrame()
    {
        if (IsSolved)
        {
            // A reward still owed (a quit or a way back in the seconds before it was handed over) is handed over now.
            if (RewardId.Length > 0 && !Progress.Has(RewardId))
            {
                ShowSolved();
                EndAction();
                return;
            }

            blocker?.Show();
            LeaveSolved(menuFirst: true);
            return;
        }

        StartSkipMeter();
        EnterPuzzleMode();
        CallLater(nameof(StartPuzzle), 2f);
    }

    public override void SkipFromMeter() => Skipp();

    /// <summary>Starts one question.</summary>
    public void StartPuzzle()
    {
        if (N < 2 || ended)
        {
            return;
        }

        SetColour(Asking);
        x = Stage.Random.Range(0, N - 1);
        StopRoutine(selection);
        selection = StartRoutine(Select());
    }

    /// <summary>Puts the asked book's question on the card.</summary>
    public void ChangeText()
    {
        if (ended)
        {
            return;
        }

        blocker?.Hide();
        if (Texter.Exists())
        {
            Texter.Text = Fa.faConvert(At(BooksText, x) ?? "");
        }

        SetColour(Asking);
        if (Skipping)
        {
            WrightAwnser();
        }
    }

    /// <summary>The asked book was tapped. A book already answered is not answered again.</summary>
    public void WrightAwnser()
    {
        if (ended || x < 0 || x >= N || !At(Selected, x) || At(Finded, x))
        {
            return;
        }

        blocker?.Show();
        Counter++;
        SetColour(Right);
        Finded[x] = true;
        StartRoutine(FadeBook(AllBooks[x], 0f, delay: true));
        SetTarget(x, false);
        Selected[x] = false;
        Play(findAudio);
        if (At(Empty, x) is { } target && target.Exists() && Emitter.Exists())
        {
            var p = target.Owner.Position;
            var burst = Stage.Clone(Emitter, new Vector3(p.X, p.Y, -1f), 0f);
            burst.Show();
            burst.Get<Particles>()?.Emit(24);
            Stage.Destroy(burst, 2f);
        }

        if (Counter != NeedToFindAmount)
        {
            CallLater(nameof(StartPuzzle), 1f);
            return;
        }

        ended = true;
        BringMenu();
        Play(FinalAudio);
        WriteSolved(Step);
        if (FinalItem.Exists())
        {
            FinalItem.TakesTaps = true;
        }

        if (Texter.Exists())
        {
            Texter.Text = "";
        }

        CallLater(nameof(EndAction), 4f);
    }

    /// <summary>A tap off the asked book: every book back, and the series from the start.</summary>
    public void WrongAwnser()
    {
        if (ended)
        {
            return;
        }

        blocker?.Show();
        Counter = 0;
        SetColour(Wrong);
        if (Texter.Exists() && WrongLine.Length > 0)
        {
            Texter.Text = Fa.faConvert(WrongLine);
        }

        Play(WrongAudio);
        StopRoutine(selection);
        selection = null;
        CancelCalls(nameof(ChangeText));
        CancelCalls(nameof(StartPuzzle));
        for (var i = 0; i < N; i++)
        {
            if (AllBooks[i].Exists())
            {
                StartRoutine(FadeBook(AllBooks[i], 1f, delay: false));
            }

            SetTarget(i, false);
            Selected[i] = false;
            Finded[i] = false;
        }

        CallLater(nameof(StartPuzzle), 1f);
    }

    /// <summary>Hands the reward over through the pick-up frame, once.</summary>
    public void EndAction()
    {
        if (rewardGiven)
        {
            return;
        }

        rewardGiven = true;
        finalderakhshesh?.Hide();
        if (FinalItem.Exists())
        {
            FinalItem.Owner.SetParent(Owner, keepWorld: false);
            FinalItem.Enabled = false;
        }

        if (FinalItemTemp.Exists())
        {
            FinalItemTemp.Owner.Show();
            FinalItemTemp.thisISfake();
        }
    }

    /// <summary>The skip: the book asked now is answered at once, and every later one as its question comes.</summary>
    public void Skipp()
    {
        blocker?.Show();
        Skipping = true;
        if (x >= 0 && x < N && At(Selected, x))
        {
            WrightAwnser();
        }
    }

    private IEnumerator Select()
    {
        Selected[x] = false;
        while (true)
        {
            if (NeedToFindAmount == Counter + 1)
            {
                x = N - 1;
                break;
            }

            if (!At(Finded, x))
            {
                break;
            }

            x = Stage.Random.Range(0, N - 1);
            yield return w2;
        }

        Selected[x] = true;
        SetTarget(x, true);
        if (Texter.Exists() && Texter.Get<Clips>() is { } clips)
        {
            clips.Play(clips.DefaultClip.Length > 0 ? clips.DefaultClip : null);
        }

        CallLater(nameof(ChangeText), 0.2f);
        selection = null;
    }

    /// <summary>Fades a book, its title with it; a fade out waits a second first, as the book is drawn out.</summary>
    private IEnumerator FadeBook(Picture book, float to, bool delay)
    {
        if (delay)
        {
            yield return w1;
            Play(EndAudio);
        }

        var labels = book.Owner.SelfAndDescendants().Select(o => o.Get<Label>()).OfType<Label>().ToList();
        var from = book.Alpha;
        for (var t = 0f; t < 1f;)
        {
            t = MathF.Min(1f, t + Time.Delta);
            var a = from + ((to - from) * t);
            if (!book.Exists())
            {
                yield break;
            }

            book.Alpha = a;
            foreach (var l in labels.Where(l => l.Exists()))
            {
                l.Color = l.Color with { A = a };
            }

            yield return Wait.NextFrame;
        }
    }

    private void SetTarget(int i, bool on)
    {
        if (At(Empty, i) is { } target && target.Exists())
        {
            target.TakesTaps = on;
            target.Owner.SetShown(on);
        }
    }

    private void SetColour(Color c)
    {
        if (Texter.Exists())
        {
            Texter.Color = c;
        }
    }

    private void Play(SoundClip? clip)
    {
        if (clip is not null)
        {
            Get<Sound>()?.PlayOnce(clip);
        }
    }

    /// <summary>Shows the shelf as the solve left it: every book of the series drawn out.</summary>
    private void ShowSolved()
    {
        ended = true;
        blocker?.Show();
        foreach (var book in AllBooks.Where(b => b.Exists()))
        {
            book.Alpha = 0f;
            foreach (var l in book.Owner.SelfAndDescendants().Select(o => o.Get<Label>()).OfType<Label>())
            {
                l.Color = l.Color with { A = 0f };
            }
        }

        if (Texter.Exists())
        {
            Texter.Text = "";
        }
    }

    private static T? At<T>(List<T> list, int i) => i >= 0 && i < list.Count ? list[i] : default;
}

/// <summary>The book puzzle's skip object: a spent full meter switches it on and the shelf answers itself.</summary>
public class FinalObjMission2BookPuzzle : PuzzleSkipObject
{
    /// <summary>The book puzzle to skip.</summary>
    public BookPuzzleManager? mymaster;

    protected override ChapterPuzzle? Puzzle => mymaster;
}
