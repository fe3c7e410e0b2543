using Orosi.Game.RoomsCommon;
using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The snowed-in first yard: its first view, and the woodpile's and the sledge's ways into their lists.</summary>
public class yard1m2manager : GameBehaviour
{
    public const string SeenKey = "Firstyard1m2seen";

    /// <summary>The scene's hotspot facade; its menu runs the first view.</summary>
    public clickableObject? clickableobj;

    /// <summary>The picture-zoom clip of the first view.</summary>
    public string AnimClip = "picturezoom";

    /// <summary>
    /// [0]: the woodpile's way into the first list; [1]: the glint of an open way; [2]: the woodpile once its list is
    /// done; [3]: the sledge corner once its list is done; [4]: the sledge corner's way into the second list.
    /// </summary>
    public SceneObject?[] objs = [];

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    protected override void OnFirstFrame()
    {
        if (Progress.Int(SeenKey) == 0)
        {
            Progress.Mark(SeenKey);
            Progress.Mark("Hint38");
            if (Menu is { } menu)
            {
                menu.StartRoutine(FirstView(menu, Get<Label>()?.Text ?? ""));
            }
        }

        if (Progress.Int("seewarningonmirrorm2") == 1 && Progress.Int("miss2puzzlee3yard1") == 0)
        {
            At(0)?.Show();
            At(1)?.Show();
        }

        if (Progress.Int("notshoominem2") == 1 && Progress.Int("miss2puzzlee3yard2") == 0)
        {
            At(4)?.Show();
            At(1)?.Show();
        }

        if (Progress.Int("miss2puzzlee3yard1") == 1)
        {
            At(2)?.Show();
        }

        if (Progress.Int("miss2puzzlee3yard2") == 1)
        {
            At(3)?.Show();
        }
    }

    // Runs on the menu, so that a scene change in the middle still ends with the input given back.
    private IEnumerator FirstView(orderingMenu menu, string line)
    {
        menu.LockInput();
        yield return Wait.Seconds(5f);
        menu.GetPictureAndZoom(AnimClip);
        yield return Wait.Seconds(7f);
        menu.ShowHitKadrNew(Fa.faConvert(line));
        yield return Wait.Seconds(2f);
        menu.UnlockInput();
    }

    private SceneObject? At(int i) => objs.At(i);
}
