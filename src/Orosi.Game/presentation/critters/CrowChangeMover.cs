using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Flies a crow under the in-game menu, so it crosses over the scene, and ends it when the player leaves its scene.</summary>
public class CrowChangeMover : GameBehaviour
{
    /// <summary>The menu child the crows fly under.</summary>
    private const int SkyChildIndex = 11;

    /// <summary>The scene the crow was made in.</summary>
    public string myLevelName = "";

    protected override void OnCreated() => myLevelName = Stage.SceneName;

    protected override void OnFirstFrame()
    {
        if (orderingMenu.Instance(Stage) is { } menu && menu.Owner.ChildCount > SkyChildIndex)
        {
            Owner.SetParent(menu.Owner.Child(SkyChildIndex), keepWorld: true);
        }
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (myLevelName.Length > 0 && myLevelName != sceneName)
        {
            Owner.Destroy();
        }
    }
}
