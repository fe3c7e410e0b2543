using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The scene-change component: refuses while an item is held, otherwise plays the fixed leave sequence
/// (HUD back from a puzzle, 0.1 s, leave sound, short click lock, camera blur, 0.35 s) and loads the scene.
/// On its first frame it switches the HUD back button for the scene.
/// </summary>
public class BringAllCanvas : GameBehaviour
{
    /// <summary>The scene to load: the scene's exit in scene data, overwritten by callers.</summary>
    [SceneName]
    public string SceneToLoadName = "";

    /// <summary>Keeps the HUD back button off in this scene.</summary>
    public bool disableBack;

    /// <summary>First pause of the leave sequence.</summary>
    public Wait shortt = Wait.Seconds(0.1f);

    /// <summary>The scene's own exit, as it was on the first frame.</summary>
    public string temp = "";

    /// <summary>Optional object whose clips may hold the blur "camerablureDialuge".</summary>
    public SceneObject? CameraChangeName;

    /// <summary>Leave sound.</summary>
    public SoundClip? ChangeAudio;

    /// <summary>The scene's hotspot facade, through which the menu is reached.</summary>
    public clickableObject? clickableObj;

    public void ChangeScene() => RequestChange();

    /// <summary>The same request, made by the HUD back button.</summary>
    public void ChangeSceneAndroid() => RequestChange();

    /// <summary>The leave sequence.</summary>
    public IEnumerator changeitpls()
    {
        BringHudBack();
        yield return shortt;
        var menu = Menu;
        menu?.Audioplaying(ChangeAudio);
        menu?.StartRoutine(menu.resetclick());
        NamedClips.Play(CameraChangeName, BlurClip);

        yield return Wait.Seconds(0.35f);
        Stage.LoadScene(SceneToLoadName);
    }

    protected override void OnFirstFrame()
    {
        temp = SceneToLoadName;
        if (Get<Sound>() is null)
        {
            Owner.Add<Sound>();
        }

        // The back button takes the room's way back, its exit tagged "BackPort", whatever scene the room's own
        // sequences change to: it is on wherever going back is not turned off.
        orderingMenu.Instance(Stage)?.BackButton?.SetButtonActive(!disableBack);
    }

    private const string BlurClip = "camerablureDialuge";

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    private void RequestChange()
    {
        if ((Menu?.ItemNameCurr ?? "") != "")
        {
            clickableObj?.ReturnItem();
            SceneToLoadName = temp;
            return;
        }

        if (!string.IsNullOrEmpty(SceneToLoadName))
        {
            StartRoutine(changeitpls());
        }
    }

    /// <summary>A puzzle left unsolved gives the HUD back first, which also releases the input lock.</summary>
    private void BringHudBack()
    {
        if (Stage.FindFirst<IListPuzzle>() is { } listPuzzle)
        {
            listPuzzle.BringMenu();
            return;
        }

        if (orderingMenu.Instance(Stage)?.MyHint is { cheshPoshiActivated: true } hint)
        {
            hint.cheshPoshiActivated = false;
            Stage.FindFirst<hintmanager>()?.BackToHintUsuall();
            Stage.FindFirst<clickableObject>()?.MenuOrder?.MenuesTop();
        }
    }
}
