using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A note in a scene: recorded and shown full when it appears, put into the notebook on the next tap.</summary>
public class noteCode : GameBehaviour
{
    /// <summary>The notebook page this note belongs to.</summary>
    public int pageNumber;

    /// <summary>The note's taken flag.</summary>
    public string NoteBookPref = "";

    /// <summary>A hint chain step (or other flag) set when the note is taken; empty for none.</summary>
    public string HintPref = "";

    /// <summary>The note counts as new: taking it raises the new-note count.</summary>
    public bool NoteBookUp;

    public float MaxSizeX;
    public float MaxSizeY;

    /// <summary>The dimming blocker behind the shown note.</summary>
    public Picture? blockerObj;

    /// <summary>A second picture of the note, hidden on the second tap.</summary>
    public SceneObject? fakeNote;

    /// <summary>A close-up checker run again once the note is recorded.</summary>
    public kadrChecker? kadrcheck;

    /// <summary>Order number of the scene action.</summary>
    [OrderNumber(OrderKind.NoteTaken)]
    public int CommendOrder;

    /// <summary>The note is shown full and waits for the second tap.</summary>
    public bool phase1;

    /// <summary>Taps are taken; false during the flights.</summary>
    public bool canclick = true;

    /// <summary>The new-note count.</summary>
    public const string NewNotesKey = "notepageSeen";

    /// <summary>The unread mark of a notebook page.</summary>
    public static string PageMarkKey(int page) => "canpagenote" + page;

    /// <summary>The permit to turn to a notebook page.</summary>
    public static string PagePermitKey(int page) => "CanGoNextPage" + page;

    private static readonly Vector3 ReadingPlace = new(0f, 1f, 1f);
    private static readonly Vector3 NotebookCorner = new(25f, -14f, 1f);

    private orderingMenu? Menu => orderingMenu.Instance(Stage);

    /// <summary>The close button the note wears while it is read, beside its top right corner; a tap on it is a tap on the note.</summary>
    private SceneObject? closeButton;

    private Panel? panel;

    /// <summary>The tap on the note.</summary>
    public void OnClickc()
    {
        if (!canclick)
        {
            return;
        }

        if (phase1)
        {
            PutAway();
        }
        else
        {
            Take();
        }
    }

    /// <summary>Puts a shown note into the notebook without the paper sound.</summary>
    public void SpecialClick()
    {
        FadeOut();
        StartRoutine(FlyToNotebook());
        StartRoutine(Shrink());
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(NoteBookPref) == 1)
        {
            Stage.Destroy(Owner.Parent ?? Owner);
            return;
        }

        SetTakesTaps(Owner.Get<Picture>(), false);
        Menu?.GetAllDerakhshesh();
        Owner.Get<Sound>()?.Play();
        OnClickc();
    }

    protected override void OnDestroyed()
    {
        Menu?.HalfBlock?.Hide();
        PutCloseAway();
    }

    private void Take()
    {
        Progress.Mark(PageMarkKey(pageNumber));
        Progress.Mark(NoteBookPref);
        Progress.Mark(PagePermitKey(pageNumber));
        if (HintPref != "")
        {
            Progress.Mark(HintPref);
        }

        Orders.Run(OrderKind.NoteTaken, CommendOrder, this);
        canclick = false;
        if (NoteBookUp)
        {
            Progress.Set(NewNotesKey, Progress.Int(NewNotesKey) + 1);
            if (Stage.FindFirst<notebookopener>() is { } opener)
            {
                opener.StartRoutine(opener.open2());
            }
        }

        kadrcheck?.Start();
        var place = Stage.Find("TepmPlace");
        if (blockerObj.Exists())
        {
            blockerObj.Owner.SetParent(place, keepWorld: false);
            blockerObj.Alpha = 0f;
            blockerObj.Owner.Show();
            blockerObj.FadeAlpha(0.7f, 1f);
        }

        Owner.SetParent(place, keepWorld: false);
        if (Menu is { } menu)
        {
            menu.StartRoutine(menu.ActiveWithDelayBlocker2());
            menu.HalfBlock?.Show();
        }

        StartRoutine(FlyToReading());
        StartRoutine(Grow());
    }

    private void PutAway()
    {
        PutCloseAway();
        fakeNote?.Hide();
        canclick = false;
        FadeOut();
        if (Menu is { } menu)
        {
            menu.Audioplaying(Stage.Content.Clip("TempSounds/NoteTakeEnd"));
            menu.StartRoutine(menu.ActiveWithDelayBlocker2());
        }

        StartRoutine(FlyToNotebook());
        StartRoutine(Shrink());
        Menu?.HalfBlock?.Hide();
        Menu?.RelaesAllDerakhshesh();
    }

    private void FadeOut()
    {
        blockerObj?.FadeAlpha(0f, 0.5f);
        Owner.Get<Picture>()?.FadeAlpha(0f, 0.5f);
    }

    private IEnumerator FlyToReading()
    {
        yield return FlyTo(ReadingPlace, 13f);
        SetTakesTaps(Owner.Get<Picture>(), true);
        phase1 = true;
        canclick = true;
        WearClose();
    }

    /// <summary>Once the note has grown to be read, its close button comes at its top right corner, and it is a panel.</summary>
    private void WearClose()
    {
        if (Owner.Get<Picture>() is not { } picture || Menu?.NoteClose is not { } button || !button.Exists())
        {
            return;
        }

        button.Show();

        var bounds = picture.LocalBounds;
        var corner = new Vector2(ReadingPlace.X + ((bounds.X + bounds.Width) * MaxSizeX), ReadingPlace.Y + ((bounds.Y + bounds.Height) * MaxSizeY));
        var half = button.Get<Picture>() is { } look ? look.LocalBounds.Width / 2f * button.WorldScale.X : 0.3f;

        // Just outside the corner of the note as it will be when grown, but on screen.
        var x = Math.Min(corner.X + half, Screen.HalfWidth - half - 0.1f);
        var y = Math.Min(corner.Y + half, Screen.HalfHeight - half - 0.1f);
        button.Position = new Vector3(x, y, Owner.Position.Z);
        button.Get<TapCalls>()!.Tapped = OnClickc;
        closeButton = button;
        panel ??= Owner.Get<Panel>() ?? Owner.Add<Panel>();
        panel.OpensWhenShown = false;
        panel.Close = button;
        panel.Opened();
    }

    private void PutCloseAway()
    {
        panel?.Closed();
        if (closeButton.Exists())
        {
            closeButton.Get<TapCalls>()!.Tapped = null;
            closeButton.Hide();
        }

        closeButton = null;
    }

    private IEnumerator FlyToNotebook()
    {
        if (!phase1)
        {
            yield break;
        }

        if (blockerObj.Exists())
        {
            Stage.Destroy(blockerObj.Owner, 1f);
        }

        yield return FlyTo(NotebookCorner, 22f);
        Stage.Destroy(Owner);
    }

    private IEnumerator FlyTo(Vector3 place, float speed)
    {
        yield return Moves.MoveTo(Owner, () => place, speed, 0.05f);
        Owner.Position = place;
    }

    private IEnumerator Grow() => Moves.ScaleTo(Owner, new Vector3(MaxSizeX, MaxSizeY, 1f), 4f);

    private IEnumerator Shrink() => Moves.ScaleTo(Owner, new Vector3(0f, 0f, 1f), 5f);

    private static void SetTakesTaps(Picture? picture, bool on)
    {
        if (picture.Exists())
        {
            picture.TakesTaps = on;
        }
    }
}
