using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Tears the played game down one object at a time, sparing its own camera, then loads "Start Menu".</summary>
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

    private IEnumerator TearDown()
    {
        yield return Wait.Seconds(1f);
        var spared = camobj.Exists() ? camobj.Owner : null;
        var cameras = Stage.FindAll<Camera>();
        var objects = Teardown.ShownOthers(Owner, spared);
        foreach (var camera in cameras)
        {
            if (camera.Exists() && camera != camobj)
            {
                yield return Step;
                Stage.Destroy(camera);
            }
        }

        foreach (var o in objects)
        {
            if (o.Exists())
            {
                yield return Step;
                Stage.Destroy(o);
            }
        }

        Invoke(nameof(EndIt), 1f);
    }

    private static readonly Wait Step = Wait.Seconds(0.1f);
}
