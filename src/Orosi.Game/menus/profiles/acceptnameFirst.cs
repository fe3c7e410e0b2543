using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Accepts the very first profile's name and reloads the page.</summary>
public class acceptnameFirst : GameBehaviour
{
    /// <summary>A text that must not be empty.</summary>
    public Label? textCheck;

    /// <summary>The text that becomes the name.</summary>
    public Label? FakeText;

    /// <summary>The panel, with the clip "firstnameenterrev" and a sound source.</summary>
    public SceneObject? animMaster;

    public void CheckName()
    {
        if (textCheck is not { Text.Length: > 0 })
        {
            return;
        }

        var name = FakeText?.Text ?? "";
        Globals.WriteText(Progress.CurrentProfileKey, name);
        Globals.WriteText("profile1", name);
        animMaster?.Get<Sound>()?.Play();
        animMaster?.Get<Clips>()?.Play("firstnameenterrev");
        StartRoutine(Reload());
    }

    private IEnumerator Reload()
    {
        yield return Wait.Seconds(1f);
        Stage.LoadScene(Stage.SceneName);
    }
}
