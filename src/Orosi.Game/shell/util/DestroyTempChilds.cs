using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Destroys every child of its object after each scene load; the object itself stays.</summary>
public class DestroyTempChilds : GameBehaviour
{
    protected override void OnSceneLoaded(string sceneName)
    {
        foreach (var child in Owner.Children.ToList())
        {
            Stage.Destroy(child);
        }
    }
}
