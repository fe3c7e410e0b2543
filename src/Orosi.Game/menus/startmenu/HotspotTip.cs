using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>
/// The start menu's little parchment label that names the thing under the pointer: it stands just above the
/// pointer, its tail pointing down at it, follows the pointer while it rests on the thing and stays on the screen.
/// </summary>
public class HotspotTip : GameBehaviour
{
    // The drawing's tail tip lies this far under the label's centre, in world units (36 px).
    private const float TailBelowCentre = 0.5f;

    // Half the label's width and height, to keep it on the screen.
    private const float HalfWidth = 143f / 72f;
    private const float HalfHeight = 36f / 72f;

    /// <summary>The label's text.</summary>
    public Label? text;

    /// <summary>The camera that draws the label, through which the pointer is placed.</summary>
    public Camera? camera;

    /// <summary>How far above the pointer the tail ends, in world units.</summary>
    public float lift = 0.1f;

    private string shownTip = "";

    /// <summary>The name on the label.</summary>
    public string Tip => shownTip;

    /// <summary>Shows the label with this name at the pointer.</summary>
    public void Tell(string tip)
    {
        if (tip.Length == 0)
        {
            Stop();
            return;
        }

        if (tip != shownTip && text is not null)
        {
            text.Text = Fa.faConvert(tip);
        }

        shownTip = tip;
        Owner.Show();
        Follow();
    }

    public void Stop()
    {
        shownTip = "";
        Owner.Hide();
    }

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        var at = (camera ?? Camera.Drawing(Stage, Owner)).ScreenToWorld(Stage.Input.PointerPosition, Owner.Position.Z);
        var x = Math.Clamp(at.X, -Screen.HalfWidth + HalfWidth, Screen.HalfWidth - HalfWidth);
        var y = Math.Min(at.Y + lift + TailBelowCentre, Screen.HalfHeight - HalfHeight);
        Owner.LocalPosition = new Vector3(x, y, Owner.LocalPosition.Z);
    }
}
