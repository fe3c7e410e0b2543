using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The perfumer's shop, dark behind its frosted door: the match that lights the oil lamp, the lamp taken down and
/// carried to the back shelves, and the line once both the time elixir and the perfumer's note are in hand.
/// </summary>
public class manager35 : GameBehaviour
{
    public const string LampPickedKey = "pickedlamp3";

    public const string CardKey = "attarinexm3mis";

    public const string ElixirKey = "Time elixirm3";

    public const string NoteKey = "Note22m3";

    public clickableObject? clickable;

    /// <summary>
    /// [0]: the shop, whose picture follows the light (<see cref="spes"/> [0] lit, [2] with the lamp gone, [3] with
    /// the lamp at the shelves); [1]: the lamp's corner, [1] once lit; [2]: the lamp's flame; [3]: the lamp's empty
    /// hook; [4]: the back shelves, [4] once lit; [5], [6]: what the lamp shows there.
    /// </summary>
    public SceneObject?[] Objs = [];

    public Sprite?[] spes = [];

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>True once both the elixir and the perfumer's note have been taken, whichever came second.</summary>
    public bool ElixirAndNoteTaken => Progress.Int(ElixirKey) == 1 && Progress.Int(NoteKey) == 1;

    /// <summary>The lamp lifted off its hook.</summary>
    public void PickOilLamp()
    {
        Progress.Mark(LampPickedKey);
        Show(3);
        SetSprite(0, 2);
    }

    /// <summary>The match has lit the lamp.</summary>
    public void MatchUsed()
    {
        SetSprite(0, 0);
        SetSprite(1, 1);
        Show(2);
    }

    /// <summary>The lamp set down by the back shelves.</summary>
    public void OilLampUsed()
    {
        SetSprite(0, 3);
        SetSprite(4, 4);
        Show(5);
        Show(6);
    }

    /// <summary>Moves the objective card on, the first time only.</summary>
    public void LoadNexMissionn()
    {
        if (Progress.Int(CardKey) == 0)
        {
            Progress.Mark(CardKey);
            Menu?.GoNextMision();
        }
    }

    /// <summary>The line on finding the elixir with its note, said once.</summary>
    public void majoonfindtext()
    {
        if (Progress.Int("Hint153") != 0 || Menu is not { } menu)
        {
            return;
        }

        Progress.Mark("Hint153");
        menu.StartRoutine(Say(menu, Get<Label>()?.Text ?? ""));
    }

    /// <summary>The elixir or its note taken: once both are in hand, the line and then the card.</summary>
    public void ElixirFound()
    {
        if (ElixirAndNoteTaken)
        {
            majoonfindtext();
            LoadNexMissionn2();
        }
    }

    /// <summary>Moves the objective card on; it keeps no key, so the card's own pause is all that spaces two calls.</summary>
    public void LoadNexMissionn2() => Menu?.GoNextMision();

    protected override void OnFirstFrame()
    {
        if (Progress.Int(LampPickedKey) == 1)
        {
            PickOilLamp();
        }
        else if (Progress.Int("Hint151") == 1)
        {
            MatchUsed();
        }

        if (Progress.Int("Hint152") == 1)
        {
            OilLampUsed();
        }
    }

    private static IEnumerator Say(orderingMenu menu, string line)
    {
        menu.FastLock();
        menu.ShowHitKadrNew(Fa.faConvert(line));
        yield return Wait.Seconds(2f);
        menu.FastReales();
    }

    private void Show(int i)
    {
        if (i < Objs.Length && Objs[i].Exists())
        {
            Objs[i]!.Show();
        }
    }

    private void SetSprite(int obj, int sprite)
    {
        if (obj < Objs.Length && Objs[obj].Exists() && Objs[obj]!.Get<Picture>() is { } picture && sprite < spes.Length)
        {
            picture.Sprite = spes[sprite];
        }
    }
}
