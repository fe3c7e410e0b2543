using Orosi.Game.Menus;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Holds an effect on a point of a camera's view; the notebook's effect goes out of sight wherever the start menu is.</summary>
public class effectPosition : GameBehaviour
{
    private static readonly System.Numerics.Vector3 OutOfSight = new(2000f, 2000f, 2000f);

    /// <summary>The viewport point, 0..1 across the screen.</summary>
    public float x;

    public float y;

    /// <summary>Distance in front of the camera.</summary>
    public float z;

    /// <summary>The camera; that of "Main Camera BG" when unset.</summary>
    public Camera? cam;

    /// <summary>This is the notebook's effect.</summary>
    public bool isNoteBookEffect;

    /// <summary>Hidden because the start menu shows.</summary>
    public bool noteGoHide;

    protected override void OnFirstFrame()
    {
        Place();
        CheckStartMenu();
    }

    protected override void OnFrame()
    {
        Place();
        if (noteGoHide)
        {
            Owner.Position = OutOfSight;
        }
    }

    protected override void OnSceneLoaded(string sceneName) => CheckStartMenu();

    private void CheckStartMenu()
    {
        if (isNoteBookEffect)
        {
            noteGoHide = Stage.FindFirst<startMenuManager>() is not null;
        }
    }

    private void Place()
    {
        // A camera left behind by a scene load is as good as unset: the new scene's own takes its place.
        if (!cam.Exists())
        {
            cam = ScreenPlacement.SceneCamera(Stage);
        }

        if (cam.Exists())
        {
            ScreenPlacement.PlaceAtViewport(Owner, cam, x, y, z);
        }
    }
}
