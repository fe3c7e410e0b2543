using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The HUD notebook button: opens and closes the notebook and wears a new-note look while notes wait.</summary>
public class notebookopener : GameBehaviour
{
    /// <summary>The new-note look.</summary>
    public Material? mat1;

    /// <summary>The plain look.</summary>
    public Material? mat2;

    /// <summary>The button picture.</summary>
    public Picture? Shower;

    /// <summary>Goes with the new-note look.</summary>
    public SceneObject? Obj1;

    /// <summary>Goes with the plain look.</summary>
    public SceneObject? Obj2;

    /// <summary>The screen fader, with the clips "fadingstart" and "fadingrev"; the notebook fades by itself and leaves it be.</summary>
    public SceneObject? Fader;

    /// <summary>The notebook; its first child carries the page master.</summary>
    public SceneObject? NoteObject;

    /// <summary>A HUD layer hidden while the notebook is open.</summary>
    public Group? TempPlace;

    public orderingMenu? MenuOrder;

    /// <summary>Glow shown with the new-note look.</summary>
    public SceneObject? Effectt;

    public Wait w1 = Wait.Seconds(0.5f);

    /// <summary>How long the notebook takes to fade in or out over the room, in seconds.</summary>
    public float FadeSeconds = 0.25f;

    /// <summary>The button takes a tap; false for the whole toggle.</summary>
    public bool canclick = true;

    private orderingMenu? Menu => MenuOrder.Exists() ? MenuOrder : orderingMenu.Instance(Stage);

    /// <summary>True from the moment a close toggle begins until it ends: the notebook takes no input then.</summary>
    public bool Closing { get; private set; }

    /// <summary>Opens or closes the notebook.</summary>
    public void OnClick()
    {
        if (!canclick || Menu is { ItemNameCurr: not "" })
        {
            return;
        }

        canclick = false;
        StartRoutine(videogo());
    }

    /// <summary>Starts the new-note flash.</summary>
    public void OpenForNewNote() => StartRoutine(open2());

    /// <summary>The new-note flash.</summary>
    public IEnumerator open2()
    {
        if (!Shower.Exists() || Shower.Material != mat2)
        {
            yield break;
        }

        Obj2?.Hide();
        Obj1?.Show();
        Effectt?.Show();
        yield return w1;
        Shower.Material = mat1;
    }

    /// <summary>Content cannot author materials: unset looks are made here, the new-note one a warm brass glow.</summary>
    protected override void OnCreated()
    {
        mat1 ??= new Material { Color = new Color(1f, 0.86f, 0.55f, 1f) };
        mat2 ??= new Material();
    }

    protected override void OnFirstFrame() => StartRoutine(FirstLook());

    private int NewNotes => Progress.Int(noteCode.NewNotesKey);

    private IEnumerator FirstLook()
    {
        var count = NewNotes;
        if (count > 0)
        {
            Effectt?.Show();
            Obj2?.Hide();
            Obj1?.Show();
            yield return w1;
            SetLook(mat1);
            yield break;
        }

        if (count < 0)
        {
            Progress.Set(noteCode.NewNotesKey, 0);
        }

        Obj2?.Show();
        Obj1?.Hide();
        yield return w1;
        SetLook(mat2);
    }

    // The notebook fades in and out over the room by itself: the screen never goes black for it, and it takes taps
    // as soon as its page is up. The button's look changes beside it, at its own pace.
    private IEnumerator videogo()
    {
        if (Stage.FindTagged("Puzzle") is null)
        {
            Menu?.FullMenuUp();
        }

        var closing = NoteObject.Exists() && NoteObject.ShownSelf;
        Owner.Get<Sound>()?.Play();
        StartRoutine(ToggleLook(closing));
        if (closing)
        {
            Closing = true;
            SetTempPlace(1f, true);
            yield return Fade(1f, 0f);
            NoteObject?.Hide();
            Closing = false;
        }
        else
        {
            SetTempPlace(0f, false);
            NoteObject?.Show();
            yield return Fade(0f, 1f);
        }

        canclick = true;
    }

    private IEnumerator Fade(float from, float to)
    {
        var group = NoteObject.Exists() ? NoteObject.Get<Group>() : null;
        if (!group.Exists())
        {
            yield break;
        }

        for (var t = 0f; t < 1f; t += Time.Delta / Math.Max(FadeSeconds, 0.001f))
        {
            group.Alpha = from + ((to - from) * t);
            yield return Wait.NextFrame;
        }

        group.Alpha = to;
    }

    private IEnumerator ToggleLook(bool closing)
    {
        var count = NewNotes;
        if (count == 0)
        {
            (closing ? Obj1 : Obj2)?.Hide();
            (closing ? Obj2 : Obj1)?.Show();
            if (closing)
            {
                Effectt?.Hide();
            }

            yield return w1;
            SetLook(closing ? mat2 : mat1);
        }
        else if (count < 0)
        {
            Progress.Set(noteCode.NewNotesKey, 0);
            Obj2?.Show();
            Obj1?.Hide();
            yield return w1;
            SetLook(mat2);
        }

        Obj2?.Hide();
        Obj1?.Hide();
    }

    private void SetLook(Material? look)
    {
        if (Shower.Exists())
        {
            Shower.Material = look;
        }
    }

    private void SetTempPlace(float alpha, bool answers)
    {
        if (TempPlace.Exists())
        {
            TempPlace.Alpha = alpha;
            TempPlace.Answers = answers;
        }
    }
}
