using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>One notebook page, made from its template each time it is shown; it fades in and out.</summary>
public class pageNoteBookMAIN : GameBehaviour
{
    /// <summary>The page's number.</summary>
    public int pageNumber;

    /// <summary>The page's alpha; the object's own group when unset.</summary>
    public Group? canvass;

    public TextBringer? Textbring;

    public cursorManager? CursManag;

    public orderingMenu? menuorder;

    /// <summary>The page master that made this page.</summary>
    public NoteBookPageMaster? notemaster;

    private Group? Canvas => canvass.Exists() ? canvass : Owner.Get<Group>();

    /// <summary>Fades the page in and marks it read at once.</summary>
    public void RaiseAlpha()
    {
        StartRoutine(FadeIn());
        Progress.Set(noteCode.PageMarkKey(pageNumber), 0);
    }

    /// <summary>Fades the page out.</summary>
    public void FallAlpha() => StartRoutine(FadeOutAndRelease());

    /// <summary>Fades the page out, then the page master makes the next one.</summary>
    public void FallAndRaise() => StartRoutine(FadeOutAndTurn());

    public void Zarrrebin() => CursManag?.zoom();

    public void Pointt() => CursManag?.pointer();

    public void Defauls() => CursManag?.Default();

    protected override void OnFirstFrame() => canvass ??= Owner.Get<Group>();

    private IEnumerator FadeIn()
    {
        while (Canvas is { Alpha: < 1f } c)
        {
            c.Alpha += 2f * Time.Delta;
            yield return Wait.NextFrame;
        }

        Release();
    }

    private IEnumerator FadeOut()
    {
        while (Canvas is { Alpha: > 0f } c)
        {
            c.Alpha -= 2f * Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator FadeOutAndRelease()
    {
        yield return FadeOut();
        Release();
    }

    private IEnumerator FadeOutAndTurn()
    {
        yield return FadeOut();
        notemaster?.Createit();
    }

    private void Release()
    {
        if (notemaster.Exists())
        {
            notemaster.ReleaseLock();
        }
        else
        {
            menuorder?.DissActiveBlocker();
        }
    }
}
