using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An enlarged text on a notebook page, faded in over a blocker and out again.</summary>
public class notebokbigtext : GameBehaviour
{
    public SceneObject? blockerr;

    /// <summary>The page, through which the menu is reached.</summary>
    public pageNoteBookMAIN? notee;

    private bool holdsLock;

    private orderingMenu? Menu => notee.Exists() && notee.menuorder.Exists() ? notee.menuorder : orderingMenu.Instance(Stage);

    private Group? Own => Owner.Get<Group>();

    /// <summary>Hides the enlarged text.</summary>
    public void Endit()
    {
        StopAllRoutines();
        StartRoutine(FadeOut());
    }

    public void MouseZarrehbin() => cursorManager.OfMenu(Stage)?.zoom();

    public void MouseHand() => cursorManager.OfMenu(Stage)?.handd();

    public void MouseDefault() => cursorManager.OfMenu(Stage)?.Default();

    public void MousePoint() => cursorManager.OfMenu(Stage)?.pointer();

    public void stoptip() => cursorManager.OfMenu(Stage)?.StopTip();

    /// <summary>Bound to a pointer event; does nothing.</summary>
    public void SentTipToBack()
    {
    }

    protected override void OnShown()
    {
        if (Own is { } own)
        {
            own.Alpha = 0f;
        }

        StopAllRoutines();
        StartRoutine(FadeIn());
    }

    protected override void OnHidden()
    {
        // A fade cut short by the notebook closing must not leave input locked.
        if (holdsLock)
        {
            Release();
        }
    }

    private IEnumerator FadeIn()
    {
        blockerr?.Show();
        Lock();
        while (Own is { Alpha: < 1f } own)
        {
            own.Alpha += 0.1f;
            yield return Wait.Seconds(0.05f);
        }

        if (Own is { } shown)
        {
            shown.Answers = true;
        }

        Release();
    }

    private IEnumerator FadeOut()
    {
        blockerr?.Hide();
        Lock();
        if (Own is { } own)
        {
            own.Answers = false;
        }

        while (Own is { Alpha: > 0f } fading)
        {
            fading.Alpha -= 0.1f;
            yield return Wait.Seconds(0.05f);
        }

        Release();
        (Owner.Parent ?? Owner).Hide();
    }

    private void Lock()
    {
        holdsLock = true;
        Menu?.ActiveBlocker();
    }

    private void Release()
    {
        holdsLock = false;
        Menu?.DissActiveBlocker();
    }
}
