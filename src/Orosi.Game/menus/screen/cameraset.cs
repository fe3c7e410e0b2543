using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>
/// After each scene load, draws its canvas through the new scene's background camera ("Main Camera BG")
/// and destroys the whole object of the camera that drew it before.
/// </summary>
public class cameraset : GameBehaviour
{
    /// <summary>The scene object whose camera draws the background.</summary>
    public const string BackgroundCamera = "Main Camera BG";

    private Camera? drawnBy;

    protected override void OnSceneLoaded(string sceneName)
    {
        if (drawnBy.Exists())
        {
            Stage.Destroy(drawnBy.Owner);
        }

        drawnBy = Stage.Find(BackgroundCamera)?.Get<Camera>();
        if (drawnBy is not null && !drawnBy.Layers.Contains(Owner.EffectiveLayer))
        {
            drawnBy.Layers.Add(Owner.EffectiveLayer);
        }
    }
}
