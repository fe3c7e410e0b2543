// surface

namespace Orosi.Game.Shell;

/// <summary>Removes its object once the dark is over.</summary>
public class DestroyOnEndDark : GameBehaviour
{
    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
