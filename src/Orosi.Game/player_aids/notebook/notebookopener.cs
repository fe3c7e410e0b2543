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

    /// <summary>The screen fader, with the clips "fadingstart" and "fadingrev".</summary>
    public SceneObject? Fader;

    /// <summary>The notebook; its first child carries the page master.</summary>
    public SceneObject? NoteObject;

    /// <summary>A HUD layer hidden while the notebook is open.</summary>
    public Group? TempPlace;

    public orderingMenu? MenuOrder;

    /// <summary>Glow shown with the new-note look.</summary>
    public SceneObject? Effectt;

    public Wait w1 = Wait.Seconds(0.5f);

    public Wait w2 = Wait.Seconds(2f);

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

    private IEnumerator videogo()
    {
        if (Stage.FindWithTag("Puzzle") is null)
        {
            Menu?.FullMenuUp();
        }

        if (NoteObject.Exists() && NoteObject.ActiveSelf)
        {
            Closing = true;
            Owner.Get<SoundSource>()?.Play();
            SetTempPlace(1f, true);
            NamedClips.Play(Fader, "fadingstart");
            yield return ToggleLook(closing: true);
            NoteObject.Hide();
            Closing = false;
        }
        else
        {
            SetTempPlace(0f, false);
            NamedClips.Play(Fader, "fadingstart");
            Owner.Get<SoundSource>()?.Play();
            yield return ToggleLook(closing: false);
            NoteObject?.Show();
        }

        NamedClips.Play(Fader, "fadingrev");
        Obj2?.Hide();
        Obj1?.Hide();
        canclick = true;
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

        yield return w2;
    }

    private void SetLook(Material? look)
    {
        if (Shower.Exists())
        {
            Shower.Material = look;
        }
    }

    private void SetTempPlace(float alpha, bool interactable)
    {
        if (TempPlace.Exists())
        {
            TempPlace.Alpha = alpha;
            TempPlace.Interactable = interactable;
        }
    }
}
