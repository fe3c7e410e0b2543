using System.Collections;

namespace Orosi.Stage;

/// <summary>
/// A piece of behaviour on a scene object. Its hooks run in this order: created, shown,
/// scene loaded, first frame, every frame, hidden, destroyed. A hidden object's behaviours get
/// no hooks until it is first shown. Fields set in scene data are in place before created.
/// </summary>
public abstract class Behaviour
{
    private bool enabled = true;

    /// <summary>The object this behaviour is on.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Stage Stage => Owner.Stage;

    /// <summary>The game's clock.</summary>
    public Clock Time => Owner.Stage.Time;

    /// <summary>The behaviour's own switch, apart from its object's. Off stops its every-frame step.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || IsDestroyed)
            {
                return;
            }

            var was = IsLive;
            enabled = value;
            Stage.Lifecycle.EnabledChanged(this, was);
        }
    }

    /// <summary>Enabled, and its object shown all the way up.</summary>
    public bool IsLive => enabled && !IsDestroyed && Owner.Shown;

    public bool IsDestroyed { get; internal set; }

    internal bool WasCreated { get; set; }

    internal bool WasShown { get; set; }

    internal bool FirstFrameDone { get; set; }

    internal bool FirstFramePending { get; set; }

    internal List<DelayedCall>? Delayed { get; set; }

    internal int RegistryIndex { get; set; } = -1;

    public static bool operator ==(Behaviour? a, Behaviour? b)
    {
        var aGone = a is null || a.IsDestroyed;
        var bGone = b is null || b.IsDestroyed;
        if (aGone || bGone)
        {
            return aGone && bGone;
        }

        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Behaviour? a, Behaviour? b) => !(a == b);

    public override bool Equals(object? obj) => obj is Behaviour o && this == o;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Owner?.Name}.{GetType().Name}";

    // ---- hooks ----------------------------------------------------------------------------

    /// <summary>Once, when the object is first shown (or made shown); scene data is already applied.</summary>
    protected internal virtual void OnCreated()
    {
    }

    /// <summary>Each time the behaviour becomes live: enabled with its object shown.</summary>
    protected internal virtual void OnShown()
    {
    }

    /// <summary>Once per life, on the first step the behaviour is live. It may also be called as a plain method.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Every step while live.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Each time the behaviour stops being live: disabled, hidden (itself or a parent), destroyed, or unloaded.</summary>
    protected internal virtual void OnHidden()
    {
    }

    /// <summary>When destroyed, on unload too; only for behaviours that were ever created.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>After a scene load, to every live behaviour, survivors and the new scene's own alike.</summary>
    protected internal virtual void OnSceneLoaded(string sceneName)
    {
    }

    // ---- routines and delayed calls -------------------------------------------------------

    /// <summary>
    /// Starts a routine that belongs to this behaviour. It runs at once up to its first wait, inside this call.
    /// On a hidden object, or one whose scene is going, nothing runs and a finished handle comes back.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => Stage.Routines.Start(this, body);

    /// <summary>Starts a routine by the name of a method of this behaviour that returns one.</summary>
    public Routine StartRoutine(string method) => Stage.Routines.Start(this, method);

    /// <summary>Stops one routine. An unset, finished or stopped handle is harmless.</summary>
    public void StopRoutine(Routine? routine) => Stage.Routines.Stop(routine);

    /// <summary>Stops every routine of this behaviour; a routine started right after survives. Delayed calls go on.</summary>
    public void StopAllRoutines() => Stage.Routines.StopAll(this);

    /// <summary>Calls a method of this behaviour by name after a delay. Calls stack, fire on a hidden object, and die with it.</summary>
    public void CallLater(string method, float delay) => Stage.Routines.CallLater(this, method, delay, 0f);

    /// <summary>Calls a method by name after a delay and then every <paramref name="repeat"/> seconds.</summary>
    public void CallEvery(string method, float delay, float repeat) => Stage.Routines.CallLater(this, method, delay, Math.Max(repeat, 1e-4f));

    /// <summary>Cancels this behaviour's delayed calls, all or of one name.</summary>
    public void CancelCalls(string? method = null) => Stage.Routines.Cancel(this, method);

    public bool HasCalls(string? method = null) => Stage.Routines.HasCalls(this, method);

    // ---- conveniences ---------------------------------------------------------------------

    /// <summary>Another behaviour on the same object.</summary>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <summary>Destroys this behaviour alone at the end of the step.</summary>
    public void DestroySelf() => Stage.Destroy(this);
}
