using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The older continue loader: clears the scene, shows its menu for 3 s and loads "LastScene", with no fallback.</summary>
public class LoadMenu : GameBehaviour
{
    /// <summary>Authored hidden; shown before the load.</summary>
    public SceneObject? Menu;

    protected override void OnFirstFrame() => StartRoutine(ClearThenLoad());

    private IEnumerator ClearThenLoad()
    {
        if (Stage.FindFirst<orderingMenu>() is { } menu)
        {
            Stage.Destroy(menu.Owner);
        }

        yield return Wait.Seconds(1f);
        foreach (var o in Teardown.ShownOthers(Owner))
        {
            Stage.Destroy(o);
        }

        yield return Wait.Seconds(1f);
        if (Menu.Exists())
        {
            Menu.Show();
        }

        yield return Wait.Seconds(3f);
        Stage.LoadScene(Progress.Text(clickableObject.LastSceneKey));
    }
}
