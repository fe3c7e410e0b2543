using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The room of the two balance scales. On the third night it opens the scale once every key of
/// <see cref="PrefsToGoToPuzzle"/> is set, taking the spent items out of the bar, and shows the scale's result
/// once it is solved; on the fourth it gathers the milk, the herbs and the honey, the mortar and the pounding,
/// and leads on to the second scale once the last of the four is taken.
/// </summary>
[SceneNotInGame("9-weight puzzle m4")] // the fourth night's scale, still to come; nothing leads to it before that night
public class manager34 : RoomManager
{
    /// <summary>The third night's scale.</summary>
    public const string ScaleScene = "weight puzzle";

    /// <summary>The fourth night's scale.</summary>
    public const string SecondScaleScene = "9-weight puzzle m4";

    /// <summary>The mortar line, once the three things to pound are found.</summary>
    public const string MortarLine = "باید وسیله ای هم برای کوبیدن مثل هاون پیدا کنم";

    private static readonly string[] PoundedKeys = ["milkm4", "Hoamam4", "Honeym4"];

    public BringAllCanvas? canvaser;

    /// <summary>Keys that must all be set before the third night's scale opens; none means it is always open.</summary>
    public List<string> PrefsToGoToPuzzle = [];

    /// <summary>Items that leave the bar while the third night's scale is open and unsolved.</summary>
    public List<string> ItemNamsPieces = [];

    /// <summary>Items that leave the bar once it is solved.</summary>
    public List<string> ItemNamsPiecesM3 = [];

    /// <summary>Items that leave the bar before the fourth night's scale.</summary>
    public List<string> ItemNamsPiecesM4 = [];

    /// <summary>The pounding.</summary>
    public SoundClip? koobesh;

    /// <summary>The footsteps of the way to either scale.</summary>
    public SoundClip? walkClip;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    private bool ScaleOpen => PrefsToGoToPuzzle.All(key => Progress.Int(key) != 0);

    /// <summary>The scale's control: to the scale once it is open, else the manager's line.</summary>
    public void GoToPuzzle()
    {
        if (!ScaleOpen)
        {
            Get<TextSender>()?.OnClickk();
            return;
        }

        if (canvaser.Exists())
        {
            canvaser.SceneToLoadName = ScaleScene;
            canvaser.ChangeAudio = walkClip;
            canvaser.ChangeScene();
        }
    }

    /// <summary>The mortar is on the table.</summary>
    public void PutHavanOnTable()
    {
        Objs.ShowAt(7);
        Objs.HideAt(5);
        Objs.ShowAt(14);
    }

    /// <summary>The pounding: heard when it happens in play, only its result when the room is restored.</summary>
    public void TakeHome()
    {
        if (Time.SinceSceneLoad > 1f)
        {
            StartRoutine(TakeHomaIE());
        }
        else
        {
            Objs.ShowAt(8);
        }
    }

    /// <summary>The last of the fourth night's four things taken: the spent items go, and the second scale opens.</summary>
    public void CheckAllToGoToPuzzle()
    {
        if (PoundedKeys.All(key => Progress.Int(key) == 1) && Progress.Int("shireHomem4") == 1)
        {
            StartRoutine(LOckAndGoToPuzzleFast());
        }
    }

    protected override void OnFirstFrame()
    {
        var solved = Progress.Int("weightpuzzlem3solve") == 1;
        if (ScaleOpen && !solved)
        {
            StartRoutine(ItemPicks());
            Objs.ShowAt(2);
        }

        if (Progress.Int("Hint140") == 1)
        {
            Objs.At(13)?.Get<Picture>()?.SetTakesTaps(true);
        }

        if (solved)
        {
            Objs.ShowAt(0);
            StartRoutine(ItemPicksM3());
            Objs.HideAt(2);
            Objs.ShowAt(5);
        }

        if (Progress.Int("Hint210") == 1)
        {
            if (Progress.Int("ataripuzm4") != 0)
            {
                Objs.ShowAt(4);
                Objs.At(6)?.Get<Picture>()?.SetTakesTaps(true);
            }
            else
            {
                Objs.ShowAt(3);
            }
        }

        if (PoundedKeys.All(key => Progress.Int(key) == 1))
        {
            Objs.HideAt(11);
            if (Objs.At(5)?.Get<Label>() is { } line)
            {
                line.Text = MortarLine;
            }

            if (Progress.Int("shireHomem4") == 1)
            {
                Objs.ShowAt(9);
            }
        }

        if (Progress.Int("Hint228") == 1)
        {
            PutHavanOnTable();
        }

        if (Progress.Int("Hint229") == 1)
        {
            TakeHome();
        }

        if (Progress.Int("weightpuzzlem4solve") == 1)
        {
            Objs.HideAt(9);
            Objs.ShowAt(10);
        }
    }

    private IEnumerator ItemPicks() => ItemSweep.Run(Stage, Menu, ItemNamsPieces);

    private IEnumerator ItemPicksM3() => ItemSweep.Run(Stage, Menu, ItemNamsPiecesM3);

    private IEnumerator ItemPicksM4() => ItemSweep.Run(Stage, Menu, ItemNamsPiecesM4);

    private IEnumerator TakeHomaIE()
    {
        Menu?.Audioplaying(koobesh);
        yield return Wait.Seconds(1f);
        Objs.ShowAt(8);
    }

    private IEnumerator LOckAndGoToPuzzleFast()
    {
        Menu?.ActiveBlocker2();
        yield return Wait.Seconds(1f);
        Menu?.ActiveBlocker2();
        yield return ItemPicksM4();
        Menu?.UnlockInput();
        yield return Wait.Seconds(3f);
        Menu?.ActiveBlocker2();
        if (canvaser.Exists())
        {
            canvaser.ChangeAudio = walkClip;
            canvaser.SceneToLoadName = SecondScaleScene;
            canvaser.ChangeScene();
        }

        Menu?.DissActiveBlocker2();
    }
}
