using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Fits its camera's viewport to 16:10, centred, with bars at the sides or at top and bottom.</summary>
public class FixedRatio : GameBehaviour
{
    /// <summary>The 16:10 viewport, in screen fractions from the lower left, on a screen of the given pixels.</summary>
    public static Rect Fit(int width, int height)
    {
        var scale = width / (float)height / 1.6f;
        return scale < 1f
            ? new Rect(0f, (1f - scale) * 0.5f, 1f, scale)
            : new Rect((1f - (1f / scale)) * 0.5f, 0f, 1f / scale, 1f);
    }

    protected override void OnFirstFrame()
    {
        if (Owner.Get<Camera>() is { } camera)
        {
            camera.Viewport = Fit(Screen.Width, Screen.Height);
        }
    }
}
