using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The dressing table's four painted panels, one season each, each standing at one of four quarter turns. A
/// panel turns a quarter by hand; the brass lever turns several at once and is the only judge: after a pull,
/// autumn at 0, summer at 1, spring at 2 and winter at 3 is the answer. Every turn is kept in the profile.
/// </summary>
public class PuzzleQueenManager : ChapterPuzzle
{
    /// <summary>Written on the first visit; the room's mirror changes its look from then on.</summary>
    public const string StartedKey = "queenpuzzleStarted";

    /// <summary>Where the next lever pull begins.</summary>
    public const string FocusKey = "CurrentQueenFocuse";

    /// <summary>The step written at the solve; the room reads it.</summary>
    public const string SolvedStep = "Hint85";

    /// <summary>Each panel's turn, in the order autumn, summer, spring, winter (the spelling is the save's).</summary>
    public static readonly string[] TurnKeys = ["queenpuzzleautomnrotate", "queenpuzzlesummerrotate", "queenpuzzleSpringrotate", "queenpuzzleWinterrotate"];

    /// <summary>The tap targets of the panels, by the same order.</summary>
    public static readonly string[] TargetNames = ["Automn Empty", "Summer Empty", "Spring Empty", "Winter Empty"];

    /// <summary>The answer: the turn each panel must stand at after a pull.</summary>
    public static readonly int[] Answer = [0, 1, 2, 3];

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickableobj;

    /// <summary>The four panels: autumn, summer, spring, winter.</summary>
    public List<Picture> QueenPicks = [];

    /// <summary>A season's panel at turns 0 to 3.</summary>
    public List<Sprite> queenSpritsAutomn = [];

    /// <summary>The summer panel at turns 0 to 3.</summary>
    public List<Sprite> queenSpritsSummer = [];

    /// <summary>The spring panel at turns 0 to 3.</summary>
    public List<Sprite> queenSpritsSpring = [];

    /// <summary>The winter panel at turns 0 to 3.</summary>
    public List<Sprite> queenSpritsWinter = [];

    /// <summary>The lever at rest, then pulled.</summary>
    public List<SceneObject> Handles = [];

    /// <summary>The lever's pull, one quarter turn, a panel fading in, and a pull that did not open anything.</summary>
    public List<SoundClip> audioeClips = [];

    /// <summary>Played at the solve.</summary>
    public SoundClip? soundfinal;

    /// <summary>Shown at the solve.</summary>
    public SceneObject? FinalShow;

    /// <summary>The puzzle's items, taken out of the bar.</summary>
    public List<string> ItemNamsPieces = [];

    /// <summary>Each panel's turn, 0 to 3.</summary>
    public List<int> queenTurnNumber = [0, 0, 0, 0];

    /// <summary>Where the next lever pull begins, 0 to 3.</summary>
    public int CurrentQueenFocuse;

    /// <summary>The pause before the first visit's start is drawn.</summary>
    public Wait w6 = Wait.Seconds(0.1f);

    /// <summary>The pace of the first visit's fade-in.</summary>
    public Wait w7 = Wait.Seconds(1f);

    /// <summary>The pace of the lever's and the skip's quarter turns.</summary>
    public Wait w2 = Wait.Seconds(0.5f);

    protected override clickableObject? Facade => clickableobj;

    /// <summary>The skip object's row runs <see cref="SkipIE"/> on the manager.</summary>
    public override void SkipFromMeter() => StartRoutine(SkipIE());

    /// <summary>A quarter turn to the right of the panel whose tap target is given.</summary>
    public void RotateItRight(SceneObject? target) => Turn(target, 1);

    /// <summary>A quarter turn to the left.</summary>
    public void RotateItLeft(SceneObject? target) => Turn(target, -1);

    /// <summary>The lever is pulled.</summary>
    public void RotateAllAuto() => StartRoutine(Pull());

    /// <summary>The lever's judgement.</summary>
    public void CheckToEnd()
    {
        if (IsAnswer())
        {
            Menu?.LockInput();
            EndAction();
            return;
        }

        Handle(pulled: false);
        Play(3);
        Menu?.UnlockInput();
    }

    /// <summary>The skip, started from anywhere but the skip object.</summary>
    public void Skip() => StartRoutine(SkipIE());

    /// <summary>The skip: each panel turns into place, then the solve. What it turns is not kept.</summary>
    public IEnumerator SkipIE()
    {
        Menu?.LockInput();
        for (var i = 0; i < 4; i++)
        {
            while (queenTurnNumber[i] != Answer[i])
            {
                queenTurnNumber[i] = (queenTurnNumber[i] + 1) % 4;
                Show(i);
                Play(1);
                yield return w2;
            }
        }

        yield return Wait.NextFrame;
        Menu?.UnlockInput();
        EndAction();
    }

    /// <summary>The solve: the keys, the panel that opens, and back to the room a second later.</summary>
    public void EndAction()
    {
        WriteSolved(SolvedStep);
        FinalShow?.Show();
        if (soundfinal is not null)
        {
            Get<Sound>()?.PlayOnce(soundfinal);
        }

        BringMenu();
        CallLater(nameof(EndAction2), 1f);
    }

    /// <summary>The solve's follow-up: the lock goes and the room comes back.</summary>
    public void EndAction2()
    {
        Menu?.UnlockInput();
        ReturnToRoom();
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    protected override void OnFrame() => TickLaterSweeps(ItemNamsPieces);

    private IEnumerator Begin()
    {
        if (!IsSolved)
        {
            StartSkipMeter();
            EnterPuzzleMode();
        }

        if (Progress.Int(StartedKey) != 0)
        {
            CurrentQueenFocuse = Progress.Int(FocusKey);
            for (var i = 0; i < 4; i++)
            {
                queenTurnNumber[i] = Math.Clamp(Progress.Int(TurnKeys[i]), 0, 3);
                Show(i);
            }

            StartRoutine(SweepItems(ItemNamsPieces));
            yield break;
        }

        foreach (var panel in QueenPicks.Where(p => p.Exists()))
        {
            panel.Alpha = 0f;
        }

        Progress.Mark(StartedKey);
        CurrentQueenFocuse = Stage.Random.Range(0, 4);
        Progress.Set(FocusKey, CurrentQueenFocuse);
        yield return w6;
        for (var i = 0; i < 4; i++)
        {
            queenTurnNumber[i] = Stage.Random.Range(0, 4);
            Progress.Set(TurnKeys[i], queenTurnNumber[i]);
            Show(i);
        }

        Menu?.LockInput();
        yield return w7;
        for (var i = 0; i < 4; i++)
        {
            if (Panel(i) is { } panel)
            {
                panel.FadeAlpha(1f, 0.5f);
            }

            Play(2);
            yield return w7;
        }

        Menu?.UnlockInput();
        StartRoutine(SweepItems(ItemNamsPieces));
    }

    private IEnumerator Pull()
    {
        Menu?.LockInput();
        Handle(pulled: true);
        Play(0);
        yield return w2;
        var t = CurrentQueenFocuse;
        for (var step = 0; step < 4; step++)
        {
            var i = (t + step) % 4;
            for (var q = 0; q < 3 - step; q++)
            {
                queenTurnNumber[i] = (queenTurnNumber[i] + 1) % 4;
                Progress.Set(TurnKeys[i], queenTurnNumber[i]);
                Show(i);
                Play(1);
                yield return w2;
            }

            yield return w2;
        }

        CurrentQueenFocuse = (CurrentQueenFocuse + 1) % 4;
        Progress.Set(FocusKey, CurrentQueenFocuse);
        CheckToEnd();
    }

    private void Turn(SceneObject? target, int by)
    {
        var i = target is null ? -1 : Array.IndexOf(TargetNames, target.Name);
        if (i >= 0)
        {
            queenTurnNumber[i] = (queenTurnNumber[i] + by + 4) % 4;
            Progress.Set(TurnKeys[i], queenTurnNumber[i]);
            Show(i);
        }

        Play(1);
    }

    private bool IsAnswer() => Enumerable.Range(0, 4).All(i => queenTurnNumber[i] == Answer[i]);

    /// <summary>
    /// Shows a panel at its turn: its sprite for that turn, and of the panel's own children (the tap areas that
    /// belong to one turn each, when the panel has four) only the one of that turn.
    /// </summary>
    private void Show(int i)
    {
        if (Panel(i) is not { } panel)
        {
            return;
        }

        var turn = queenTurnNumber[i];
        var sprites = i switch
        {
            0 => queenSpritsAutomn,
            1 => queenSpritsSummer,
            2 => queenSpritsSpring,
            _ => queenSpritsWinter,
        };
        if (turn < sprites.Count)
        {
            panel.Sprite = sprites[turn];
        }

        if (panel.Owner.ChildCount == 4)
        {
            for (var c = 0; c < 4; c++)
            {
                panel.Owner.Child(c).SetShown(c == turn);
            }
        }
    }

    private void Handle(bool pulled)
    {
        if (Handles.Count > 1)
        {
            Handles[0]?.SetShown(!pulled);
            Handles[1]?.SetShown(pulled);
        }
    }

    private void Play(int clip)
    {
        if (clip < audioeClips.Count && audioeClips[clip] is { } c)
        {
            Get<Sound>()?.PlayOnce(c);
        }
    }

    private Picture? Panel(int i) => i < QueenPicks.Count && QueenPicks[i].Exists() ? QueenPicks[i] : null;
}
