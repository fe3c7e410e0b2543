using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Tears the played game down, sparing its own camera, and loads "Start Menu".</summary>
public class MenuDestoryer : GameBehaviour
{
    /// <summary>The camera that keeps drawing while everything else goes.</summary>
    public Camera? camobj;

    /// <summary>The last step: the destroyer goes and the start menu loads.</summary>
    public void EndIt()
    {
        Stage.Destroy(Owner);
        Stage.LoadScene("Start Menu");
    }

    protected override void OnFirstFrame()
    {
        var menu = orderingMenu.Instance(Stage);
        menu?.UnlockInput();
        Stage.Destroy(Stage.Find("Game Canvas"));
        Stage.Destroy(Stage.Find("Puzzle List"));
        if (menu.Exists())
        {
            Stage.Destroy(menu.Owner);
        }

        StartRoutine(TearDown());
    }

    // The screen is black by now, so nothing is gained by taking the game down slowly: a step for the menu to
    // go, then every other camera and every object still shown at once, and the start menu loads as they go.
    private IEnumerator TearDown()
    {
        yield return Wait.NextFrame;
        var spared = camobj.Exists() ? camobj.Owner : null;
        foreach (var camera in Stage.FindAll<Camera>())
        {
            if (camera.Exists() && camera != camobj)
            {
                Stage.Destroy(camera);
            }
        }

        foreach (var o in Teardown.ShownOthers(Owner, spared))
        {
            if (o.Exists())
            {
                Stage.Destroy(o);
            }
        }

        EndIt();
    }
}
