using System.Numerics;

namespace Orosi.Stage;

/// <summary>
/// A value from 0 to 1 shown by a handle along a track centred on the object. A press on the track jumps to it;
/// dragging the handle (a child that takes the pointer, with no press or drag handler of its own) moves it.
/// Each change raises <see cref="ValueChanged"/> and runs the bindings; a binding with no argument of its own gets the value.
/// </summary>
public sealed class ScrollBar : Behaviour, IPressHandler, IDragHandler
{
    private float value;
    private float grab;

    /// <summary>0..1, clamped on write.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The object moved along the track.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>The track's length in local units; value 0 is at its left (or bottom) end.</summary>
    public float Length { get; set; } = 4f;

    public bool Vertical { get; set; }

    public List<Binding> OnValueChanged { get; set; } = [];

    public event Action<float>? ValueChanged;

    /// <summary>Sets the value and moves the handle without telling anyone.</summary>
    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public void OnPress(PointerEvent e)
    {
        var onHandle = Handle.Exists() && e.Pressed is { } p && IsUnder(p, Handle);
        grab = onHandle ? ValueAt(e.WorldPosition) - value : 0f;
        Value = ValueAt(e.WorldPosition) - grab;
    }

    public void OnDrag(PointerEvent e) => Value = ValueAt(e.WorldPosition) - grab;

    protected internal override void OnShown() => PlaceHandle();

    private float ValueAt(Vector2 world)
    {
        var local = Owner.WorldToLocal(world);
        return ((Vertical ? local.Y : local.X) / Math.Max(Length, 1e-6f)) + 0.5f;
    }

    private void Set(float v, bool notify)
    {
        v = Math.Clamp(v, 0f, 1f);
        var changed = v != value;
        value = v;
        PlaceHandle();
        if (!changed || !notify)
        {
            return;
        }

        ValueChanged?.Invoke(value);
        foreach (var b in OnValueChanged.ToArray())
        {
            (b.Argument is null ? new Binding { Target = b.Target, Method = b.Method, Argument = value } : b).Invoke(Stage);
        }
    }

    private void PlaceHandle()
    {
        if (!Handle.Exists() || Owner is null)
        {
            return;
        }

        var along = (value - 0.5f) * Length;
        var world = Vector2.Transform(Vertical ? new Vector2(0f, along) : new Vector2(along, 0f), Owner.LocalToWorld);
        Handle.Position = new Vector3(world, Handle.Position.Z);
    }

    private static bool IsUnder(SceneObject o, SceneObject top)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (ReferenceEquals(p, top))
            {
                return true;
            }
        }

        return false;
    }
}
