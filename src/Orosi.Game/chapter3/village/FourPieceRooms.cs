using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A place where four pieces are hung one by one, each by its own story step: the great tree's four tablets, the
/// perfumer's board of four paintings. Once all four hang, the four loose pieces give way to the whole.
/// </summary>
public abstract class FourPieceRoom : GameBehaviour
{
    /// <summary>The scene's hotspot facade, whose menu runs the room's lock, line and card.</summary>
    public clickableObject? clickable;

    /// <summary>The room's objects, by fixed index; [0] to [3] are the four pieces.</summary>
    public SceneObject?[] Objs = [];

    /// <summary>The backdrop behind the pieces, which becomes <see cref="SecondSprite"/> once the whole hangs.</summary>
    public Picture? backsp;

    public Sprite? SecondSprite;

    /// <summary>Which of the four pieces hang, as last restored.</summary>
    public bool[] AllPics = new bool[4];

    /// <summary>The four steps that hang the pieces, in the pieces' order.</summary>
    protected abstract string[] PieceKeys { get; }

    protected orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>Shows each piece whose step is done; true when all four hang.</summary>
    protected bool RestorePieces()
    {
        if (AllPics.Length < 4)
        {
            AllPics = new bool[4];
        }

        for (var i = 0; i < 4; i++)
        {
            if (Progress.Int(PieceKeys[i]) == 1)
            {
                AllPics[i] = true;
                Objs.ShowAt(i);
            }
        }

        return AllPics[0] && AllPics[1] && AllPics[2] && AllPics[3];
    }

    /// <summary>The four loose pieces go and the backdrop shows the whole.</summary>
    protected void ShowWhole()
    {
        Objs.HideAt(0, 1, 2, 3);
        if (backsp.Exists())
        {
            backsp.Sprite = SecondSprite;
        }
    }
}

/// <summary>The great tree at the fork: the first sight of it, its four tablets, and the objective card it moves on once.</summary>
public class manager14 : FourPieceRoom
{
    public const string SeenKey = "fristderakhtseenoutm3";

    public const string CardKey = "shownextmismm3derakh";

    private static readonly string[] Tablets = ["Hint104", "Hint105", "Hint106", "Hint107"];

    protected override string[] PieceKeys => Tablets;

    /// <summary>Moves the objective card on, the first time only.</summary>
    public void LoadNextMission()
    {
        if (Progress.Int(CardKey) == 0)
        {
            Progress.Mark(CardKey);
            Menu?.GoNextMision();
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(SeenKey) == 0 && Menu is { } menu)
        {
            menu.StartRoutine(FirstSight(menu, Get<Label>()?.Text ?? ""));
        }

        if (RestorePieces())
        {
            ShowWhole();
            Objs.ShowAt(6);
            Objs.HideAt(7);
            if (Progress.Int("Note10m3") == 1)
            {
                Objs.ShowAt(5);
            }
        }
    }

    // On the menu, so that a scene change in the middle still ends with the input given back.
    private IEnumerator FirstSight(orderingMenu menu, string line)
    {
        menu.FastLock();
        Progress.Mark("Hint102");
        Progress.Mark(SeenKey);
        yield return Wait.Seconds(2f);
        if (Owner.Exists())
        {
            menu.ShowHitKadrNew(Fa.faConvert(line));
        }

        yield return Wait.Seconds(1f);
        menu.FastReales();
    }
}

/// <summary>The board of four paintings beside the perfumer's shut door, and the door that opens once they hang.</summary>
public class manager32 : FourPieceRoom
{
    public const string DoorKey = "atttariisopenm3";

    private static readonly string[] Paintings = ["Hint129", "Hint130", "Hint131", "Hint133"];

    protected override string[] PieceKeys => Paintings;

    /// <summary>The village's objective step, from the painting board's side.</summary>
    public void Checkfornextmis() => Surroundings.TryStep(Progress, Menu);

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint103") == 1)
        {
            Objs.ShowAt(5);
        }

        var open = Progress.Int(DoorKey) == 1;
        if (RestorePieces() && open)
        {
            ShowWhole();
            Objs.ShowAt(4);
        }

        if (open)
        {
            Objs.ShowAt(6);
        }
    }
}
