using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The close-up hotspot: shows the magnifier when touched and opens its view on pointer down; once every key
/// of <see cref="PrefsToDestroy"/> is set it closes its view, marks itself done and removes its whole group
/// (its parent object: hotspot, view and home).
/// </summary>
public class kadrChecker : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler
{
    /// <summary>The sparkle marker on the hotspot; destroyed when the spot is done.</summary>
    public SceneObject? Derakhshsesh;

    /// <summary>Profile keys that all must be set for the spot to be done; empty means done at once.</summary>
    public string[] PrefsToDestroy = [];

    /// <summary>Profile key set to 1 when the spot is done; empty for none.</summary>
    public string PrefSetOnDestroy = "";

    /// <summary>Result of the last check.</summary>
    public bool endit = true;

    public movekadr? kadrmove;

    public clickableObject? ClickableObj;

    public string Tip = "";

    /// <summary>The view's home, shown on pointer down.</summary>
    public SceneObject? KadrToActive;

    public int TipTextSize;

    /// <summary>The first check has run; until then showing the hotspot again does not check.</summary>
    public bool isfirst;

    public void TipShow()
    {
        if (ClickableObj.Exists())
        {
            ClickableObj.TipText = Tip;
            ClickableObj.TipTextSize = TipTextSize;
            ClickableObj.SentTipToCursoe();
        }
    }

    /// <summary>The completion check; also run by the view when it starts closing and by pick-ups and targets.</summary>
    public void Start()
    {
        if (kadrmove == null)
        {
            isfirst = true;
            return;
        }

        Check();
        isfirst = true;
    }

    public void OnEnter(PointerEvent e)
    {
        cursorManager.OfMenu(Stage)?.zoom();
        TipShow();
    }

    public void OnExit(PointerEvent e)
    {
        cursorManager.OfMenu(Stage)?.Default();
        cursorManager.OfMenu(Stage)?.StopTip();
    }

    public void OnPress(PointerEvent e) => KadrToActive?.Show();

    protected override void OnFirstFrame() => Start();

    protected override void OnShown()
    {
        if (isfirst && kadrmove != null)
        {
            Check();
        }
    }

    private void Check()
    {
        endit = true;
        foreach (var key in PrefsToDestroy)
        {
            if (Progress.Int(key) == 0)
            {
                endit = false;
                isfirst = true;
                return;
            }
        }

        var picture = Get<Picture>();
        if (picture.Exists())
        {
            picture.TakesTaps = false;
        }

        Stage.Destroy(Derakhshsesh);
        if (kadrmove!.Owner.Parent?.Shown == true)
        {
            kadrmove.ReturnKadr();
        }

        StartRoutine(Removal());
    }

    private IEnumerator Removal()
    {
        if (PrefSetOnDestroy.Length > 0)
        {
            Progress.Mark(PrefSetOnDestroy);
        }

        yield return Wait.NextFrame;
        Stage.Destroy(Owner.Parent);
    }
}
