using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Sets its width to the screen's whole-number width-to-height quotient over <see cref="WidthZarib"/>.</summary>
public class Scale3DObject : GameBehaviour
{
    /// <summary>The divisor ("zarib", factor) of the width.</summary>
    public float WidthZarib;

    /// <summary>The scale for a screen: the ratio is a whole-number quotient, remainder dropped, as the game has it.</summary>
    public static float WidthFor(int width, int height, float divisor) => width / height / divisor;

    protected override void OnFirstFrame() =>
        Owner.LocalScale = Owner.LocalScale with { X = WidthFor(Screen.Width, Screen.Height, WidthZarib) };
}
