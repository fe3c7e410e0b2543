using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>
/// The start menu's little parchment label that names the thing under the pointer: it stands just above the
/// pointer, its tail pointing down at it, follows the pointer while it rests on the thing and stays on the screen.
/// Its middle is stretched to the name, so a short name gets a short label; until the name has been laid out
/// once the label waits unseen, for a step, rather than show at the wrong width.
/// </summary>
public class HotspotTip : GameBehaviour
{
    // The drawing's tail tip lies this far under the label's centre (36 px), and the label's top as far above it.
    private const float TailBelowCentre = 36f / 72f;
    private const float HalfHeight = 36f / 72f;

    // Turned over for a label under the pointer, the tail stands on the label's top edge, its tip this far above
    // the label's centre; the tail's own centre is then this far up.
    private const float TailAboveCentre = 58.5f / 72f;
    private const float TurnedTailCentre = 46f / 72f;

    // The label's body (its shadow too) reaches this far under the label's centre.
    private const float BodyBelowCentre = 15f / 72f;

    // The drawing's middle is 220 px wide; each rounded end is 33 px, centred 16.5 px out from the middle's edge.
    private const float DrawnMiddle = 220f / 72f;
    private const float EndOut = 16.5f / 72f;
    private const float EndWidth = 33f / 72f;

    // The middle runs 2 px past the name at each side, which keeps the name clear of the ends' little stars.
    private const float Margin = 4f / 72f;

    /// <summary>The label's text.</summary>
    public Label? text;

    /// <summary>The camera that draws the label, through which the pointer is placed.</summary>
    public Camera? camera;

    /// <summary>The label's rounded ends and its middle, which is stretched to the name.</summary>
    public SceneObject? left;

    public SceneObject? middle;

    public SceneObject? right;

    /// <summary>The tail, turned over to point up when the label stands under the pointer.</summary>
    public SceneObject? tail;

    /// <summary>How far above the pointer the tail ends, in world units.</summary>
    public float lift = 0.1f;

    /// <summary>How far under the pointer the turned tail ends, clear of the pointer's own arrow, in world units.</summary>
    public float drop = 0.3f;

    /// <summary>Stands where it was placed, over what it names, rather than following the pointer.</summary>
    public bool staysPut;

    private string shownTip = "";
    private bool under;
    private float tailDown = float.NaN;
    private float halfWidth = (DrawnMiddle / 2f) + EndWidth;

    /// <summary>The name on the label.</summary>
    public string Tip => shownTip;

    /// <summary>
    /// Shows the label with this name at the pointer: above it, or under it for a thing whose own words lie just
    /// above the pointer.
    /// </summary>
    public void Tell(string tip, bool underPointer = false)
    {
        if (tip.Length == 0)
        {
            Stop();
            return;
        }

        if (tip != shownTip && text is not null)
        {
            text.Text = Fa.faConvert(tip);
            text.MeasuredSize = Vector2.Zero;
        }

        shownTip = tip;
        Turn(underPointer);
        Owner.Show();
        Fit();
        Follow();
    }

    public void Stop()
    {
        shownTip = "";
        Owner.Hide();
    }

    protected override void OnFrame()
    {
        Fit();
        Follow();
    }

    private void Fit()
    {
        var width = text?.MeasuredSize.X ?? 0f;
        if (Get<Group>() is { } group)
        {
            group.Alpha = width > 0f ? 1f : 0f;
        }

        if (width <= 0f)
        {
            return;
        }

        var inner = Math.Max(width + Margin, 0.5f);
        if (middle is not null)
        {
            // A pixel wider at each side, tucked under the ends, so that no seam shows where the pieces meet.
            middle.LocalScale = new Vector3((inner + (2f / 72f)) / DrawnMiddle, 1f, 1f);
        }

        SetX(left, -(inner / 2f) - EndOut);
        SetX(right, (inner / 2f) + EndOut);
        halfWidth = (inner / 2f) + EndWidth;
    }

    private void Turn(bool underPointer)
    {
        under = underPointer;
        if (tail is null)
        {
            return;
        }

        if (float.IsNaN(tailDown))
        {
            tailDown = tail.LocalPosition.Y;
        }

        var scale = tail.LocalScale;
        tail.LocalScale = new Vector3(scale.X, under ? -Math.Abs(scale.Y) : Math.Abs(scale.Y), scale.Z);
        tail.LocalPosition = new Vector3(tail.LocalPosition.X, under ? TurnedTailCentre : tailDown, tail.LocalPosition.Z);
    }

    private void Follow()
    {
        if (staysPut)
        {
            return;
        }

        var at = (camera ?? Camera.Drawing(Stage, Owner)).ScreenToWorld(Stage.Input.PointerPosition, Owner.Position.Z);
        var x = Math.Clamp(at.X, -Screen.HalfWidth + halfWidth, Screen.HalfWidth - halfWidth);
        var y = under
            ? Math.Max(at.Y - drop - TailAboveCentre, -Screen.HalfHeight + BodyBelowCentre)
            : Math.Min(at.Y + lift + TailBelowCentre, Screen.HalfHeight - HalfHeight);
        Owner.LocalPosition = new Vector3(x, y, Owner.LocalPosition.Z);
    }

    private static void SetX(SceneObject? o, float x)
    {
        if (o is not null)
        {
            o.LocalPosition = new Vector3(x, o.LocalPosition.Y, o.LocalPosition.Z);
        }
    }
}
