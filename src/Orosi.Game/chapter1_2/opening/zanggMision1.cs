using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The doorbell at the villa's gate: a ring sounds far inside, eight seconds pass with the pointer held, and the
/// first ring that finds one of its keys unset marks the bell as rung and shows the bell's line.
/// </summary>
public class zanggMision1 : GameBehaviour
{
    /// <summary>Set by the first ring that counts; later visits then give the gate its after-ring line.</summary>
    public const string RungKey = "zangMission1";

    /// <summary>The story step of the ring.</summary>
    public const string StepKey = "Hint1";

    /// <summary>Keys that gate the ring that counts; empty entries are passed over.</summary>
    public string[] Prefs = [];

    /// <summary>Beside each key: any text here means the bell's line is shown when that key fires.</summary>
    public string[] Texts = [];

    /// <summary>The scene's hotspot facade; its line is the gate's line after the ring.</summary>
    public clickableObject? clickableObj;

    /// <summary>The gate lock's line, overwritten by the ring.</summary>
    public TextHolder? DoorGHoflText;

    /// <summary>Shown after a ring when the pointer is a mouse.</summary>
    public SceneObject? to1;

    /// <summary>Shown after a ring on a touch screen.</summary>
    public SceneObject? to2;

    /// <summary>Shown each time a ring has died away.</summary>
    public SceneObject? tut;

    /// <summary>A ring has died away during this visit.</summary>
    public bool ZangPlayed;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    /// <summary>The ring. A held item is refused and sent back, and the bell rings all the same.</summary>
    public void OnClickk()
    {
        if (Menu?.SubMenuMang is { } bar && bar.Exists() && bar.CurrentSelectedItem.Exists())
        {
            var held = bar.CurrentSelectedItem;
            bar.RefusinItemTexts();
            held.Get<SubMenuMainCode>()?.BadPlaceClick();
        }

        CopyDoorLine();
        Get<Sound>()?.Play();
        StartRoutine(zang());
        Menu?.LockInput();
    }

    /// <summary>After a ring in this visit, shows the way on for the pointer in use; before one, nothing.</summary>
    public void Chechkzang()
    {
        if (!ZangPlayed)
        {
            return;
        }

        var mouse = !clickableObj.Exists() || clickableObj.IsPc;
        if ((mouse ? to1 : to2) is { } shown && shown.Exists())
        {
            shown.Show();
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(RungKey) == 1)
        {
            CopyDoorLine();
        }
    }

    private IEnumerator zang()
    {
        yield return Wait.Seconds(8f);

        for (var i = 0; i < Prefs.Length; i++)
        {
            if (Prefs[i].Length == 0 || Progress.Int(Prefs[i]) != 0)
            {
                continue;
            }

            Progress.Mark(RungKey);
            Progress.Mark(StepKey);
            if (i < Texts.Length && Texts[i].Length > 0)
            {
                Menu?.ShowHitKadrNew(Fa.faConvert(LineOf(Owner.Parent)));
            }

            break;
        }

        yield return Wait.Seconds(1f);

        ZangPlayed = true;
        Menu?.UnlockInput();
        if (tut.Exists())
        {
            tut.Show();
        }
    }

    private void CopyDoorLine()
    {
        if (DoorGHoflText.Exists() && clickableObj.Exists())
        {
            DoorGHoflText.Text = LineOf(clickableObj.Owner);
        }
    }

    /// <summary>The line an object holds: its unseen text holder, else its label.</summary>
    private static string LineOf(SceneObject? o) => o?.Get<TextHolder>()?.Text ?? o?.Get<Label>()?.Text ?? "";
}
