using System.Numerics;
using Orosi.Game.Menus;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Pins an effect to a spot of the screen; the notebook's effect keeps out of sight while the start menu shows.</summary>
public class effectPosition : GameBehaviour
{
    /// <summary>The spot as a viewport point of <see cref="cam"/>, 0 to 1 across the screen.</summary>
    public float x;

    public float y;

    /// <summary>Distance in front of the camera.</summary>
    public float z;

    /// <summary>The camera of "Main Camera BG" when unset.</summary>
    public Camera? cam;

    /// <summary>This is the notebook's effect.</summary>
    public bool isNoteBookEffect;

    /// <summary>Out of sight because the start menu shows.</summary>
    public bool noteGoHide;

    protected override void OnFirstFrame()
    {
        cam = cam.Exists() ? cam : Stage.Find("Main Camera BG")?.Get<Camera>();
        Place();
        TestStartMenu();
    }

    protected override void OnFrame()
    {
        Place();
        if (noteGoHide)
        {
            Owner.Position = new Vector3(2000f, 2000f, 2000f);
        }
    }

    protected override void OnSceneLoaded(string sceneName) => TestStartMenu();

    private void TestStartMenu()
    {
        if (isNoteBookEffect)
        {
            noteGoHide = Stage.FindFirst<startMenuManager>() is not null;
        }
    }

    private void Place()
    {
        if (cam.Exists())
        {
            Owner.Position = cam.ViewportToWorld(new Vector2(x, y), z);
        }
    }
}
