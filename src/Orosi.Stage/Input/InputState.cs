using System.Numerics;

namespace Orosi.Stage;

/// <summary>
/// The pointer and keys as the game sees them, fed one step of input events at a time. Pointer events go to
/// the topmost object that takes the pointer; a release goes to the object that took the press; a release
/// over another object is a drop there. Hover is tested again every step, so a blocker coming up makes an exit.
/// </summary>
public sealed class InputState
{
    private readonly Stage stage;
    private readonly HashSet<PointerButton> down = [];
    private readonly HashSet<PointerButton> wentDown = [];
    private readonly HashSet<PointerButton> wentUp = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly HashSet<Key> keysWentDown = [];
    private readonly HashSet<Key> keysWentUp = [];
    private readonly List<SceneObject> hoverChain = [];
    private readonly List<SceneObject> hoverNow = [];
    private readonly List<SceneObject> hoverGone = [];
    private readonly List<Camera> hitCameras = [];
    private readonly PointerEvent pointerEvent = new();
    private SceneObject? pressed;

    internal InputState(Stage stage) => this.stage = stage;

    /// <summary>Where the pointer is, on the logical screen (pixels, y up).</summary>
    public Vector2 PointerPosition { get; private set; } = new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>The pointer in the world, through the main camera, at depth 0.</summary>
    public Vector2 PointerWorld
    {
        get
        {
            var w = Camera.Main(stage).ScreenToWorld(PointerPosition);
            return new Vector2(w.X, w.Y);
        }
    }

    /// <summary>The object under the pointer that takes it, if any.</summary>
    public SceneObject? Hovered => hoverChain.Count > 0 ? hoverChain[0] : null;

    /// <summary>The object that took the current press, until its release.</summary>
    public SceneObject? Pressed => pressed.Exists() ? pressed : null;

    /// <summary>Text typed this step, as the player's layout gives it.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Text typed this step, as the same keys give it on a US layout.</summary>
    public string TypedLatin { get; private set; } = "";

    /// <summary>Whether the game has asked to hide the pointer. The desktop window keeps it shown regardless.</summary>
    public bool PointerHideRequested { get; set; }

    public bool IsDown(PointerButton button = PointerButton.Primary) => down.Contains(button);

    public bool WentDown(PointerButton button = PointerButton.Primary) => wentDown.Contains(button);

    public bool WentUp(PointerButton button = PointerButton.Primary) => wentUp.Contains(button);

    public bool KeyIsDown(Key key) => keysDown.Contains(key);

    public bool KeyWentDown(Key key) => keysWentDown.Contains(key);

    public bool KeyWentUp(Key key) => keysWentUp.Contains(key);

    internal void SceneLoaded()
    {
        hoverChain.Clear();
        pressed = null;
    }

    internal void BeginStep(IReadOnlyList<InputEvent> events)
    {
        wentDown.Clear();
        wentUp.Clear();
        keysWentDown.Clear();
        keysWentUp.Clear();
        Typed = "";
        TypedLatin = "";
        for (var i = 0; i < events.Count; i++)
        {
            Apply(events[i]);
        }

        UpdateHover();
    }

    private void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.PointerMoved:
                PointerPosition = e.Position;
                if (Pressed is { } p)
                {
                    Send<IDragHandler>(p, h => h.OnDrag(Event(p)));
                }

                UpdateHover();
                break;
            case InputKind.PointerDown:
                PointerPosition = e.Position;
                down.Add(e.Button);
                wentDown.Add(e.Button);
                if (e.Button == PointerButton.Primary)
                {
                    UpdateHover();
                    pressed = HitTest(PointerPosition);
                    if (pressed is not null)
                    {
                        Send<IPressHandler>(pressed, h => h.OnPress(Event(pressed)));
                    }
                }

                break;
            case InputKind.PointerUp:
                PointerPosition = e.Position;
                down.Remove(e.Button);
                wentUp.Add(e.Button);
                if (e.Button == PointerButton.Primary)
                {
                    Release();
                }

                break;
            case InputKind.KeyDown:
                if (keysDown.Add(e.Key))
                {
                    keysWentDown.Add(e.Key);
                }

                break;
            case InputKind.KeyUp:
                keysDown.Remove(e.Key);
                keysWentUp.Add(e.Key);
                break;
            case InputKind.Text:
                Typed += e.Text ?? "";
                TypedLatin += e.LatinText ?? e.Text ?? "";
                break;
        }
    }

    private void Release()
    {
        var from = Pressed;
        pressed = null;
        var over = HitTest(PointerPosition);
        if (from is not null)
        {
            Send<IReleaseHandler>(from, h => h.OnRelease(Event(from)));
            var clickFrom = HandlerObject<IClickHandler>(from);
            if (clickFrom is not null && over is not null && ReferenceEquals(clickFrom, HandlerObject<IClickHandler>(over)))
            {
                Send<IClickHandler>(from, h => h.OnClick(Event(from)));
            }
        }

        if (over is not null && !ReferenceEquals(over, from))
        {
            Send<IDropHandler>(over, h => h.OnDrop(Event(over, from)));
        }

        UpdateHover();
    }

    private PointerEvent Event(SceneObject target, SceneObject? pressedObject = null)
    {
        var cam = Camera.Drawing(stage, target);
        var w = cam.ScreenToWorld(PointerPosition, target.Position.Z);
        pointerEvent.ScreenPosition = PointerPosition;
        pointerEvent.WorldPosition = new Vector2(w.X, w.Y);
        pointerEvent.Button = PointerButton.Primary;
        pointerEvent.Pressed = pressedObject ?? pressed;
        pointerEvent.Over = Hovered;
        return pointerEvent;
    }

    private void UpdateHover()
    {
        var hit = HitTest(PointerPosition);
        var chain = hoverNow;
        chain.Clear();
        for (var o = hit; o is not null; o = o.Parent)
        {
            chain.Add(o);
        }

        if (SameChain(chain, hoverChain))
        {
            // Over the same things as before: nobody enters or leaves.
            return;
        }

        hoverGone.Clear();
        hoverGone.AddRange(hoverChain);
        foreach (var old in hoverGone)
        {
            if (!chain.Contains(old) && old.Exists())
            {
                Send<IExitHandler>(old, h => h.OnExit(Event(old)), bubble: false);
            }
        }

        for (var i = chain.Count - 1; i >= 0; i--)
        {
            var now = chain[i];
            if (!hoverChain.Contains(now))
            {
                Send<IEnterHandler>(now, h => h.OnEnter(Event(now)), bubble: false);
            }
        }

        hoverChain.Clear();
        hoverChain.AddRange(chain);
    }

    private static bool SameChain(List<SceneObject> a, List<SceneObject> b)
    {
        if (a.Count != b.Count)
        {
            return false;
        }

        for (var i = 0; i < a.Count; i++)
        {
            if (!ReferenceEquals(a[i], b[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The topmost object at a screen point that takes the pointer, through the cameras from the top down.</summary>
    public SceneObject? HitTest(Vector2 screen) => HitTest(screen, sameCameras: false);

    /// <summary>
    /// As <see cref="HitTest(Vector2)"/>; <paramref name="sameCameras"/> keeps the cameras the last hit test found,
    /// for many points tested between two steps.
    /// </summary>
    internal SceneObject? HitTest(Vector2 screen, bool sameCameras)
    {
        // The hover is tested every step: the cameras go in a kept list, and the tree is walked from the top
        // down in place, so that nothing is gathered and the walk ends at the first hit.
        var cams = hitCameras;
        if (!sameCameras)
        {
            Camera.InOrder(stage, cams);
        }

        var roots = stage.Roots;
        for (var ci = cams.Count - 1; ci >= 0; ci--)
        {
            var cam = cams[ci];
            if (!cam.Covers(screen))
            {
                continue;
            }

            var look = new Look(cam, screen);
            for (var i = roots.Count - 1; i >= 0; i--)
            {
                var r = roots[i];
                if (r.ShownSelf && !r.IsDestroyed && TopmostUnder(r, "Default", in look) is { } hit)
                {
                    return hit;
                }
            }
        }

        return null;
    }

    /// <summary>Finds the cameras again for the hit tests that keep them.</summary>
    internal void GatherCameras() => Camera.InOrder(stage, hitCameras);

    /// <summary>
    /// Whether a screen point falls on something at or under <paramref name="target"/> that takes the pointer, were
    /// nothing above it: a hit test that lands within the target can only be made at such a point. Uses the cameras
    /// <see cref="GatherCameras"/> found.
    /// </summary>
    internal bool CouldHitWithin(Vector2 screen, SceneObject target)
    {
        if (!target.Shown)
        {
            return false;
        }

        var parentLayer = target.Parent?.EffectiveLayer ?? "Default";
        var cams = hitCameras;

        for (var ci = cams.Count - 1; ci >= 0; ci--)
        {
            var cam = cams[ci];
            if (!cam.Covers(screen))
            {
                continue;
            }

            var look = new Look(cam, screen);
            if (TopmostUnder(target, parentLayer, in look) is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One camera's hit test at one screen point.</summary>
    private readonly struct Look(Camera cam, Vector2 screen)
    {
        public readonly Camera Cam = cam;
        public readonly Vector2 Screen = screen;
        public readonly bool AllLayers = cam.Layers.Contains("*");
    }

    // Reverse tree order: the children from the last to the first, each with what is under it, then the object itself.
    // The walk goes only into shown objects, so everything it reaches is shown.
    private static SceneObject? TopmostUnder(SceneObject o, string parentLayer, in Look look)
    {
        var layer = o.Layer.Length > 0 ? o.Layer : parentLayer;
        for (var i = o.ChildCount - 1; i >= 0; i--)
        {
            var c = o.Child(i);
            if (c.ShownSelf && !c.IsDestroyed && TopmostUnder(c, layer, in look) is { } hit)
            {
                return hit;
            }
        }

        var behaviours = o.Behaviours;
        var drawn = 0;
        for (var bi = 0; bi < behaviours.Count; bi++)
        {
            if (behaviours[bi] is not IPointerTarget t)
            {
                continue;
            }

            if (drawn == 0)
            {
                drawn = look.AllLayers || look.Cam.Layers.Contains(layer) ? 1 : -1;
            }

            if (drawn < 0)
            {
                return null;
            }

            if (t.TakesTapsNow)
            {
                var w = look.Cam.ScreenToWorld(look.Screen, o.Position.Z);
                if (t.Contains(new Vector2(w.X, w.Y)))
                {
                    return o;
                }
            }
        }

        return null;
    }

    private static bool HandlesHere<T>(SceneObject o)
        where T : class
    {
        foreach (var b in o.Behaviours)
        {
            if (b is T && b.IsLive && (b is not PointerBindings pb || pb.Handles(typeof(T))))
            {
                return true;
            }
        }

        return false;
    }

    private static SceneObject? HandlerObject<T>(SceneObject o)
        where T : class
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (HandlesHere<T>(p))
            {
                return p;
            }
        }

        return null;
    }

    private void Send<T>(SceneObject target, Action<T> call, bool bubble = true)
        where T : class
    {
        var at = bubble ? HandlerObject<T>(target) : HandlesHere<T>(target) ? target : null;
        if (at is null)
        {
            return;
        }

        foreach (var b in at.Behaviours.ToArray())
        {
            if (b is T handler && b.IsLive && (b is not PointerBindings pb || pb.Handles(typeof(T))))
            {
                stage.Guard(b, typeof(T).Name, () => call(handler));
            }
        }
    }
}
