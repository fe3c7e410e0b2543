using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The notebook lying in its close-up: a tap flies it into the item frame, the frame's take control on to the HUD button.</summary>
public class notebookpicker : GameBehaviour
{
    /// <summary>Destroyed at the tap.</summary>
    public SceneObject? obj1;

    /// <summary>Faded out at the tap, destroyed when the notebook reaches the item frame.</summary>
    public SceneObject? obj2;

    /// <summary>Not used by code.</summary>
    public SceneObject? BackPort;

    /// <summary>Hidden at the tap.</summary>
    public SceneObject? BackPort2;

    /// <summary>The scene's hotspot facade.</summary>
    public clickableObject? clickableobj;

    /// <summary>Shown when the notebook reaches the HUD button.</summary>
    public SceneObject? Tutorial;

    /// <summary>The close-up that shows the notebook.</summary>
    public movekadr? parentt;

    /// <summary>The phone-call sound maker.</summary>
    public sound1creater? FirstTimePhone;

    /// <summary>First flight target: the item frame's spot.</summary>
    public SceneObject? GetNoteBook;

    /// <summary>Second flight target: "NoteBookShow".</summary>
    public SceneObject? endplace;

    /// <summary>The item frame.</summary>
    public SceneObject? KadrObject;

    /// <summary>Halo of the pick-up.</summary>
    public SceneObject? halleh;

    /// <summary>Sparkles of the pick-up.</summary>
    public SceneObject[] DerakhsheshObj = [];

    public Wait shortWait4 = Wait.Seconds(0.002f);

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableobj);

    /// <summary>The tap on the notebook in the close-up.</summary>
    public void onclick() => StartRoutine(ToFrame());

    /// <summary>The item frame's take control.</summary>
    public void GOnext() => StartRoutine(ToButton());

    private IEnumerator ToFrame()
    {
        Progress.Mark(notebookStart.PickedKey);
        Progress.Mark("Hint5");
        Progress.Mark("mission1phone");
        Progress.Mark(noteCode.PagePermitKey(0));
        if (MusicPlayer.Instance(Stage) is { } music)
        {
            music.SelectNewMusic(Utility.CreateNewMusicDetailes("1;", true, 0, true), false);
        }

        Owner.Get<fakeitempref>()?.derakhsheshobj?.Hide();
        Menu?.LockInput();
        foreach (var sparkle in DerakhsheshObj)
        {
            sparkle?.Hide();
        }

        endplace = Stage.Find("NoteBookShow");
        if (Owner.Get<Picture>() is { } picture)
        {
            picture.TakesTaps = false;
        }

        if (parentt.Exists())
        {
            Owner.SetParent(parentt.TempTransform);
        }

        BackPort2?.Hide();
        if (obj1.Exists())
        {
            Stage.Destroy(obj1);
        }

        obj2?.Get<Picture>()?.FadeAlpha(0f, 0.5f);
        parentt?.ReturnKadr();
        KadrObject?.Show();
        halleh?.Hide();
        if (GetNoteBook.Exists())
        {
            yield return Moves.MoveTo(Owner, () => GetNoteBook.Position, 5f, 0.05f);
            Owner.Position = GetNoteBook.Position;
        }

        if (obj2.Exists())
        {
            Stage.Destroy(obj2);
        }

        Menu?.UnlockInput();
    }

    private IEnumerator ToButton()
    {
        Menu?.LockInput();
        halleh?.Show();
        foreach (var sparkle in DerakhsheshObj)
        {
            sparkle?.Show();
        }

        NamedClips.Play(KadrObject, "ItemGetKadrClose");
        Owner.Get<Picture>()?.FadeAlpha(0f, 1f);
        endplace ??= Stage.Find("NoteBookShow");
        if (endplace.Exists())
        {
            var target = endplace;
            yield return Moves.MoveTo(Owner, () => target.Position, 10f, 0.05f);
        }

        Tutorial?.Show();
        Stage.Find("Note Book Movie")?.Get<notebookStart>()?.CheckNotebook();
        yield return Wait.Seconds(1f);
        Menu?.UnlockInput();
        FirstTimePhone?.CheckSound();
        Owner.Hide();
    }
}
