// surface

namespace Orosi.Game.Shell;

/// <summary>Destroys its object's children after each scene load.</summary>
public class DestroyTempChilds : GameBehaviour
{
    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
