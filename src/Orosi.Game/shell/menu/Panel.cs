using System.Numerics;
using System.Runtime.CompilerServices;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Shell;

/// <summary>
/// Something the player puts away by its close button: the notebook, a close-up, a note read large, the pause panel, the
/// frame a found item rises into. While it is shown, Escape and the HUD's back button tap its close button for the
/// player, the panel opened last first, and the back button stays lit so that there is always a way out of it.
/// </summary>
public class Panel : GameBehaviour
{
    /// <summary>The button that puts the panel away.</summary>
    public SceneObject? Close;

    /// <summary>
    /// True for a panel that is open exactly while it is shown. A panel that stays shown and clear while it is closed
    /// (the frame a found item rises into) says so itself with <see cref="Opened"/> and <see cref="Closed"/>.
    /// </summary>
    public bool OpensWhenShown = true;

    /// <summary>
    /// True for a panel drawn over a shade, which hides the panel it comes over: that one's close button goes out of
    /// sight meanwhile. A tip or the hint scroll stands beside what is open and hides nothing.
    /// </summary>
    public bool Covers = true;

    private static readonly ConditionalWeakTable<Stage.Stage, List<Panel>> Shown = [];

    /// <summary>The panels shown on a stage, in the order they were opened.</summary>
    public static IReadOnlyList<Panel> OpenOn(Stage.Stage stage) => Shown.GetOrCreateValue(stage);

    /// <summary>The panel opened last that is still shown, or none.</summary>
    public static Panel? Topmost(Stage.Stage stage)
    {
        var open = OpenOn(stage);
        return open.Count > 0 ? open[^1] : null;
    }

    /// <summary>
    /// Puts the topmost panel away as a tap on its close button would, when such a tap could reach it: a panel still
    /// opening, or one under the input lock, stays. True when a panel was open, whether or not it could be put away yet.
    /// </summary>
    public static bool CloseTopmost(Stage.Stage stage)
    {
        if (Topmost(stage) is not { } panel)
        {
            return false;
        }

        panel.TapClose();
        return true;
    }

    /// <summary>The screen point a tap on the close button is made at: the centre of its picture.</summary>
    public Vector2? CloseCentre()
    {
        if (!Close.Exists() || !Close.Shown)
        {
            return null;
        }

        foreach (var o in Close.SelfAndDescendants())
        {
            if (o.Shown && o.Behaviours.FirstOrDefault(b => b is IPointerTarget { TakesTapsNow: true } and IHasBounds) is IHasBounds shape)
            {
                var bounds = shape.LocalBounds;
                var centre = Vector2.Transform(new Vector2(bounds.X + (bounds.Width / 2f), bounds.Y + (bounds.Height / 2f)), o.LocalToWorld);
                return Camera.Drawing(Stage, o).WorldToScreen(new Vector3(centre, o.Position.Z));
            }
        }

        return null;
    }

    /// <summary>Taps the close button for the player, if a tap at its centre would land on it now.</summary>
    public void TapClose()
    {
        if (CloseCentre() is not { } at || !Within(Stage.Input.HitTest(at), Close!))
        {
            return;
        }

        // The click goes where a real one would: to the first object from the one hit upward that takes clicks.
        for (var o = Stage.Input.HitTest(at); o is not null; o = o.Parent)
        {
            var takers = o.Behaviours.Where(TakesClicks).ToArray();
            if (takers.Length > 0)
            {
                var e = new PointerEvent();
                foreach (var handler in takers)
                {
                    ((IClickHandler)handler).OnClick(e);
                }

                return;
            }
        }
    }

    private static bool TakesClicks(Behaviour b) => b is IClickHandler && b.IsLive && (b is not PointerBindings bindings || bindings.Handles(typeof(IClickHandler)));

    /// <summary>The close button was put away because another panel came over this one.</summary>
    private bool closeCovered;

    /// <summary>
    /// The panel is up: the back button and Escape now put it away. A panel it covers keeps its close button out of
    /// sight meanwhile, so that one close button shows over the shade, the one of the panel on top.
    /// </summary>
    public void Opened()
    {
        var open = Shown.GetOrCreateValue(Stage);
        open.Remove(this);
        if (open.Count > 0 && Covers)
        {
            open[^1].CoverClose(true);
        }

        open.Add(this);
        CoverClose(false);
        orderingMenu.Instance(Stage)?.BackButton?.Refresh();
    }

    /// <summary>The panel is put away; the panel under it, if any, shows its close button again.</summary>
    public void Closed()
    {
        if (Shown.TryGetValue(Stage, out var open) && open.Remove(this))
        {
            if (open.Count > 0)
            {
                open[^1].CoverClose(false);
            }

            orderingMenu.Instance(Stage)?.BackButton?.Refresh();
        }

        CoverClose(false);
    }

    private void CoverClose(bool covered)
    {
        if (!Close.Exists() || covered == closeCovered)
        {
            return;
        }

        if (covered && Close.ShownSelf)
        {
            Close.Hide();
            closeCovered = true;
        }
        else if (!covered)
        {
            Close.Show();
            closeCovered = false;
        }
    }

    protected override void OnShown()
    {
        if (OpensWhenShown)
        {
            Opened();
        }
    }

    protected override void OnHidden() => Closed();

    protected override void OnDestroyed() => Closed();

    private static bool Within(SceneObject? o, SceneObject ancestor)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
