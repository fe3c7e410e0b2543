using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The plates check: once air, dust and water plates are all owned, step 19 is marked and its line shown, once per profile.</summary>
public class LohehaHave : GameBehaviour
{
    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? clickableObj;

    private static readonly string[] Plates = ["air-plate", "dust-plate", "water-plate"];

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    public void Check()
    {
        if (!Plates.All(p => Progress.Int(p) == 1) || Progress.Int("Hint19") != 0)
        {
            return;
        }

        Progress.Mark("Hint19");
        StartRoutine(Sequence());
    }

    protected override void OnFirstFrame() => Check();

    private IEnumerator Sequence()
    {
        var menu = Menu;
        menu?.LockInput();
        yield return Wait.Seconds(1f);
        var line = Get<Label>()?.Text ?? Get<TextHolder>()?.Text ?? "";
        Menu?.ShowHitKadrNew(Fa.faConvert(line));
        yield return Wait.Seconds(1f);
        menu?.UnlockInput();
    }
}
