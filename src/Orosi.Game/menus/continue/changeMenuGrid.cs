using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Spaces a menu grid across the screen: its horizontal spacing is the screen width over <see cref="x"/>.</summary>
public class changeMenuGrid : GameBehaviour
{
    /// <summary>The divisor.</summary>
    public float x;

    /// <summary>The computed horizontal spacing.</summary>
    public float zarib;

    public ScrollBar? scrollSet;

    protected override void OnFirstFrame()
    {
        zarib = Screen.Width / x;
        if (Owner.Get<Grid>() is { } grid)
        {
            grid.Spacing = grid.Spacing with { X = zarib };
            grid.Layout();
        }

        if (scrollSet is not null)
        {
            scrollSet.Value = 0f;
        }
    }
}
