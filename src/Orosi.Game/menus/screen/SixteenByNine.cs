using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>
/// Gives the camera on its object a 16:9 picture whatever the window's shape. The stage draws every camera
/// into the 16:9 logical screen and letterboxes that into the window, so a camera is 16:9 exactly when its
/// viewport is the whole logical screen.
/// </summary>
public abstract class SixteenByNine : GameBehaviour
{
    /// <summary>Width over height, as a single-precision float.</summary>
    public const float Aspect = 16f / 9f;

    protected override void OnCreated()
    {
        if (Owner.Get<Camera>() is { } camera)
        {
            camera.Viewport = Rect.Unit;
        }
    }
}
