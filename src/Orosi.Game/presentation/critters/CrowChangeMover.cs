using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Moves a crow under the menu's critter holder so it flies on over the room, and ends it when the room changes.</summary>
public class CrowChangeMover : GameBehaviour
{
    /// <summary>The scene the crow was made in.</summary>
    public string myLevelName = "";

    protected override void OnCreated() => myLevelName = Stage.SceneName;

    protected override void OnFirstFrame()
    {
        if (orderingMenu.Of(Stage) is { Owner.ChildCount: > 11 } menu)
        {
            Owner.SetParent(menu.Owner.Child(11), keepWorld: true);
        }
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (myLevelName.Length > 0 && myLevelName != sceneName)
        {
            Stage.Destroy(Owner);
        }
    }
}
