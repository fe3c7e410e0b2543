// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Fits its canvas to the screen after each scene load.</summary>
public class cameraset : GameBehaviour
{
    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
