using System.Numerics;

namespace Orosi.Stage;

/// <summary>Settings for a new stage.</summary>
public sealed record StageOptions
{
    /// <summary>The seed of the stage's random source.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Where scenes, templates, pictures, sounds and texts come from; null for an empty stage.</summary>
    public IContent? Content { get; init; }

    /// <summary>The save file; null for a store kept in memory only.</summary>
    public IPreferences? Preferences { get; init; }

    /// <summary>Where sound goes; null for silence (timing is the same either way).</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>The data folder the game's files go in; null for a temporary one.</summary>
    public string? DataFolder { get; init; }
}

/// <summary>A part of the engine that runs once a step beside the behaviours: animation, tweens, physics and so on.</summary>
public interface IStageSystem
{
    /// <summary>Before the behaviours' every-frame hooks.</summary>
    void BeforeFrame(Stage stage)
    {
    }

    /// <summary>After the behaviours and routines of the step.</summary>
    void AfterFrame(Stage stage)
    {
    }
}

/// <summary>
/// The running game: one tree of scene objects, a fixed 60 Hz clock, one seeded random source,
/// input as data, the save store and the content. Steps never draw and never need a device,
/// so the same input gives the same game with or without a window, and many stages can run in one process.
/// </summary>
public sealed partial class Stage
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Behaviour> registry = [];
    private readonly List<object> pendingDestroy = [];
    private readonly List<(double Due, object Target)> delayedDestroy = [];
    private readonly List<IStageSystem> systems = [];
    private string? pendingLoad;
    private string? heldLoad;
    private int sceneSerial;
    private bool registryHasGaps;

    public Stage(StageOptions? options = null)
    {
        options ??= new StageOptions();
        Random = new RandomSource(options.Seed);
        Content = options.Content ?? EmptyContent.Instance;
        Prefs = options.Preferences ?? PreferenceStore.InMemory();
        Audio = options.Audio;
        Lifecycle = new LifecycleRunner(this);
        Routines = new RoutineRunner(this);
        Input = new InputState(this);
        Files = new DataFiles(options.DataFolder ?? global::System.IO.Path.Combine(global::System.IO.Path.GetTempPath(), "orosi-" + Environment.ProcessId));
    }

    /// <summary>Files in the data folder (the screenshot, downloaded data).</summary>
    public DataFiles Files { get; }

    /// <summary>The machine around the game: captures, restarts and the platform.</summary>
    public Device Device { get; } = new();

    /// <summary>The behaviours the game keeps one of in this stage: its menu, its music, its cursor.</summary>
    public Singles Singles { get; } = new();

    public Clock Time { get; } = new();

    public RandomSource Random { get; }

    public IContent Content { get; }

    public IPreferences Prefs { get; }

    public IAudioOutput? Audio { get; }

    /// <summary>Pointer and keys as the game sees them this step.</summary>
    public InputState Input { get; }

    /// <summary>The name of the current scene, as authored; already the new one in the new scene's created hooks.</summary>
    [SceneName]
    public string SceneName { get; private set; } = "";

    /// <summary>True while the old scene's objects are being taken down for a load.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>Faults raised by hooks and routines: each ended only its own call.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Raised for each fault, with its line.</summary>
    public event Action<string>? FaultRaised;

    /// <summary>Set once the game asks to quit.</summary>
    public bool QuitRequested { get; private set; }

    internal LifecycleRunner Lifecycle { get; }

    internal RoutineRunner Routines { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public void Quit() => QuitRequested = true;

    public void AddSystem(IStageSystem system)
    {
        if (!systems.Contains(system))
        {
            systems.Add(system);
        }
    }

    public T System<T>()
        where T : class, IStageSystem, new()
    {
        foreach (var s in systems)
        {
            if (s is T t)
            {
                return t;
            }
        }

        var made = new T();
        systems.Add(made);
        return made;
    }

    // ---- the step ------------------------------------------------------------------------

    /// <summary>
    /// Asked at the end of a step that loads a scene whether what the scene shows is ready, with the scene's name as
    /// it was asked for. While it answers false the load waits, and every step until then does nothing at all, its
    /// input dropped and its clock still, so that the game goes on as if the scene had loaded at once. A window sets
    /// it while pictures are still being baked; without it scenes load at once.
    /// </summary>
    public Func<string, bool>? SceneReady { get; set; }

    /// <summary>The scene whose load waits on <see cref="SceneReady"/>, or null.</summary>
    public string? WaitingFor => heldLoad;

    /// <summary>Runs one fixed step with this step's input.</summary>
    public void Step(IReadOnlyList<InputEvent>? input = null)
    {
        if (heldLoad is { } held)
        {
            if (SceneReady?.Invoke(held) == false)
            {
                return;
            }

            heldLoad = null;
            ApplyLoad(held);
        }

        Time.Advance();
        Input.BeginStep(input ?? Array.Empty<InputEvent>());
        Lifecycle.RunPendingFirstFrames();
        RunSystems(before: true);
        Lifecycle.RunFrame(registry);
        Routines.Advance();
        RunSystems(before: false);
        EndStep();
    }

    // Systems added during a step start with the next one; a fault in one ends only its own call.
    private void RunSystems(bool before)
    {
        var count = systems.Count;
        for (var i = 0; i < count && i < systems.Count; i++)
        {
            var s = systems[i];
            try
            {
                if (before)
                {
                    s.BeforeFrame(this);
                }
                else
                {
                    s.AfterFrame(this);
                }
            }
            catch (Exception e)
            {
                Report(null, "a system", e);
            }
        }
    }

    private void EndStep()
    {
        for (var i = delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (delayedDestroy[i].Due <= Time.Now + 1e-6)
            {
                var target = delayedDestroy[i].Target;
                delayedDestroy.RemoveAt(i);
                QueueDestroy(target);
            }
        }

        FlushDestroys();
        if (pendingLoad is { } name)
        {
            pendingLoad = null;
            if (SceneReady?.Invoke(name) == false)
            {
                heldLoad = name;
            }
            else
            {
                ApplyLoad(name);
            }
        }

        CompactRegistry();
        Prefs.EndStep();
    }

    private void FlushDestroys()
    {
        while (pendingDestroy.Count > 0)
        {
            var batch = LifecycleRunner.Taken(pendingDestroy, out var count);
            pendingDestroy.Clear();
            for (var i = 0; i < count; i++)
            {
                switch (batch[i])
                {
                    case SceneObject o:
                        Lifecycle.DestroyNow(o);
                        break;
                    case Behaviour b:
                        Lifecycle.DestroyNow(b);
                        break;
                }
            }

            LifecycleRunner.Give(batch, count);
        }
    }

    // ---- scenes --------------------------------------------------------------------------

    /// <summary>
    /// Asks for a scene by name (case is ignored). The load happens at the end of the step: the
    /// caller's remaining statements still run in the old scene. A later request in the same step wins.
    /// </summary>
    public void LoadScene([SceneName] string name) => pendingLoad = name;

    /// <summary>Loads a scene at once, as at the end of a step. For start-up and tests.</summary>
    public bool LoadSceneNow([SceneName] string name)
    {
        pendingLoad = null;
        heldLoad = null;
        return ApplyLoad(name);
    }

    private bool ApplyLoad(string requested)
    {
        Lifecycle.RunPendingFirstFrames();
        var authored = Content.ResolveScene(requested);
        if (authored is null)
        {
            Report(null, $"loading scene '{requested}'", new KeyNotFoundException($"no scene is called '{requested}'"));
            return false;
        }

        IsUnloading = true;
        try
        {
            foreach (var root in roots.ToArray())
            {
                if (!root.IsLasting)
                {
                    MarkDying(root);
                }
            }

            foreach (var root in roots.ToArray())
            {
                if (!root.IsLasting)
                {
                    Lifecycle.DestroyNow(root);
                }
            }

            FlushDestroys();
        }
        finally
        {
            IsUnloading = false;
        }

        sceneSerial++;
        SceneName = authored;
        Time.SceneLoaded();
        Input.SceneLoaded();
        var built = Guard(null, $"building scene '{authored}'", () => Content.BuildScene(this, authored));
        if (built is not null)
        {
            Awaken(built);
        }

        foreach (var b in registry.ToArray())
        {
            if (b is not null && b.IsLive)
            {
                Guard(b, "scene loaded", () => b.OnSceneLoaded(authored));
            }
        }

        return true;
    }

    private static void MarkDying(SceneObject o)
    {
        foreach (var d in o.SelfAndDescendants())
        {
            d.IsDying = true;
        }
    }

    // ---- making objects ------------------------------------------------------------------

    /// <summary>Makes a new, empty, shown object under a parent or at the roots.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var o = Construct(name, parent);
        return o;
    }

    /// <summary>Makes an object whose behaviours get no hooks until <see cref="Awaken"/>; content loading builds whole trees this way.</summary>
    internal SceneObject Construct(string name, SceneObject? parent)
    {
        var o = new SceneObject(this, name) { SceneSerial = sceneSerial };
        if (parent is null || parent.IsDestroyed)
        {
            roots.Add(o);
        }
        else
        {
            parent.AddChildRaw(o);
            o.SetParentRaw(parent);
        }

        return o;
    }

    /// <summary>Runs the created and shown hooks of a tree built with <see cref="Construct"/>, in tree order.</summary>
    internal void Awaken(IEnumerable<SceneObject> built)
    {
        foreach (var root in built.ToArray())
        {
            if (root.Shown)
            {
                Lifecycle.ActivateTree(root);
            }
        }
    }

    internal void Awaken(SceneObject root) => Awaken([root]);

    /// <summary>Makes an object from a template resource, under a parent or at the roots. Its created hooks run inside this call.</summary>
    public SceneObject? Spawn(string template, SceneObject? parent = null)
    {
        var made = Guard(null, $"making '{template}'", () => Content.BuildTemplate(this, template, parent));
        if (made is null)
        {
            return null;
        }

        Awaken(made);
        return made;
    }

    /// <summary>
    /// Copies a live object with its behaviours, current field values, pictures, switches and bindings.
    /// References inside the copied tree point to the copies; others are shared; routines are not copied.
    /// The copy is named after its source + "(Clone)" and keeps its tag and local placement.
    /// </summary>
    public SceneObject Clone(SceneObject source, SceneObject? parent = null)
    {
        var copy = Cloner.Copy(this, source, parent);
        Awaken(copy);
        return copy;
    }

    /// <summary>Copies an object and places it in the world.</summary>
    public SceneObject Clone(SceneObject source, Vector3 position, float rotation, SceneObject? parent = null)
    {
        var copy = Cloner.Copy(this, source, parent);
        copy.Position = position;
        copy.Rotation = rotation;
        Awaken(copy);
        return copy;
    }

    /// <summary>Marks a root object to survive scene loads with everything under it; an object under a parent is lifted to the roots first.</summary>
    public void KeepAcrossLoads(SceneObject o)
    {
        if (o.Parent is not null)
        {
            o.SetParent(null);
        }

        o.IsLasting = true;
    }

    /// <summary>Destroys an object or a behaviour at the end of the step, or after a delay.</summary>
    public void Destroy(SceneObject? o, float delay = 0f)
    {
        if (o is null || o.IsDestroyed)
        {
            return;
        }

        if (delay > 0f)
        {
            delayedDestroy.Add((Time.Now + delay, o));
            return;
        }

        QueueDestroy(o);
    }

    public void Destroy(Behaviour? b, float delay = 0f)
    {
        if (b is null || b.IsDestroyed)
        {
            return;
        }

        if (delay > 0f)
        {
            delayedDestroy.Add((Time.Now + delay, b));
            return;
        }

        QueueDestroy(b);
    }

    /// <summary>Removes a behaviour at once, with its hooks.</summary>
    public void DestroyNow(Behaviour? b)
    {
        if (b is not null && !b.IsDestroyed)
        {
            Lifecycle.DestroyNow(b);
        }
    }

    private void QueueDestroy(object target)
    {
        if (target is SceneObject o)
        {
            if (o.IsDestroyed)
            {
                return;
            }

            MarkDying(o);
        }

        if (!pendingDestroy.Contains(target))
        {
            pendingDestroy.Add(target);
        }
    }

    // ---- look-ups ------------------------------------------------------------------------

    /// <summary>Every object in tree order, shown or not, survivors first as they stand among the roots.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var r in roots.ToArray())
        {
            foreach (var o in r.SelfAndDescendants())
            {
                yield return o;
            }
        }
    }

    /// <summary>Every shown object in tree order.</summary>
    public IEnumerable<SceneObject> ShownObjects()
    {
        foreach (var r in roots.ToArray())
        {
            if (r.ShownSelf && !r.IsDestroyed)
            {
                foreach (var o in ShownUnder(r))
                {
                    yield return o;
                }
            }
        }
    }

    private static IEnumerable<SceneObject> ShownUnder(SceneObject o)
    {
        yield return o;
        foreach (var c in o.Children.ToArray())
        {
            if (c.ShownSelf && !c.IsDestroyed)
            {
                foreach (var d in ShownUnder(c))
                {
                    yield return d;
                }
            }
        }
    }

    /// <summary>
    /// Fills <paramref name="into"/> with every shown object in tree order, as <see cref="ShownObjects"/> walks them;
    /// nothing is allocated once the list has room, so it can run every step.
    /// </summary>
    public void CollectShown(List<SceneObject> into)
    {
        into.Clear();
        for (var i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (r.ShownSelf && !r.IsDestroyed)
            {
                AddShown(r, into);
            }
        }
    }

    private static void AddShown(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        for (var i = 0; i < o.ChildCount; i++)
        {
            var c = o.Child(i);
            if (c.ShownSelf && !c.IsDestroyed)
            {
                AddShown(c, into);
            }
        }
    }

    // The look-ups walk one kept list of the shown objects; a look-up made while another is walking it gets its own.
    private readonly List<SceneObject> shownScratch = [];
    private bool shownScratchInUse;

    private List<SceneObject> RentShown()
    {
        var list = shownScratchInUse ? [] : shownScratch;
        shownScratchInUse = true;
        CollectShown(list);
        return list;
    }

    private void ReturnShown(List<SceneObject> list)
    {
        if (ReferenceEquals(list, shownScratch))
        {
            list.Clear();
            shownScratchInUse = false;
        }
    }

    /// <summary>The first shown object with exactly this name, or a path "root/child"; none on a miss.</summary>
    public SceneObject? Find(string name)
    {
        // Rooms look objects up every frame: the tree is walked in place, in its order, and the walk stops at the
        // first match, with no list of every shown object made first.
        var slash = name.IndexOf('/');
        if (slash >= 0)
        {
            var head = FirstShown(name.AsSpan(0, slash), null);
            var found = head?.FindChild(name.AsSpan(slash + 1));
            return found is { Shown: true } ? found : null;
        }

        return FirstShown(name, null);
    }

    /// <summary>The first shown object with this tag.</summary>
    public SceneObject? FindTagged(string tag) => FirstShown(default, tag);

    // The first shown object, in tree order, with this name (when no tag is given) or this tag.
    private SceneObject? FirstShown(ReadOnlySpan<char> name, string? tag)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (r.ShownSelf && !r.IsDestroyed && FirstShownUnder(r, name, tag) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FirstShownUnder(SceneObject o, ReadOnlySpan<char> name, string? tag)
    {
        if (tag is null ? name.SequenceEqual(o.Name) : o.Tag == tag)
        {
            return o;
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            var c = o.Child(i);
            if (c.ShownSelf && !c.IsDestroyed && FirstShownUnder(c, name, tag) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>All shown objects with this tag.</summary>
    public List<SceneObject> FindAllTagged(string tag)
    {
        var shown = RentShown();
        try
        {
            return shown.FindAll(o => o.Tag == tag);
        }
        finally
        {
            ReturnShown(shown);
        }
    }

    /// <summary>The first behaviour of a type on a shown object (enabled or not), or none.</summary>
    public T? FindFirst<T>()
        where T : class
    {
        for (var i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            if (r.ShownSelf && !r.IsDestroyed && FirstUnder<T>(r) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static T? FirstUnder<T>(SceneObject o)
        where T : class
    {
        if (o.Get<T>() is { } own)
        {
            return own;
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            var c = o.Child(i);
            if (c.ShownSelf && !c.IsDestroyed && FirstUnder<T>(c) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first behaviour of a type on a shown object, in tree order, that matches (the match only reads); none when none does.</summary>
    public T? FindFirst<T>(Func<T, bool> match)
        where T : class
    {
        var shown = RentShown();
        try
        {
            foreach (var o in shown)
            {
                var behaviours = o.Behaviours;
                for (var i = 0; i < behaviours.Count; i++)
                {
                    if (behaviours[i] is T t && !behaviours[i].IsDestroyed && match(t))
                    {
                        return t;
                    }
                }
            }

            return null;
        }
        finally
        {
            ReturnShown(shown);
        }
    }

    /// <summary>All behaviours of a type on shown objects, in tree order.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        var shown = RentShown();
        try
        {
            // Nothing is called out to while the behaviours are read, so they need no copy of their own as GetAll makes.
            foreach (var o in shown)
            {
                var behaviours = o.Behaviours;
                for (var i = 0; i < behaviours.Count; i++)
                {
                    if (behaviours[i] is T t && !behaviours[i].IsDestroyed)
                    {
                        found.Add(t);
                    }
                }
            }

            return found;
        }
        finally
        {
            ReturnShown(shown);
        }
    }

    // ---- roots and registry --------------------------------------------------------------

    internal int RootIndex(SceneObject o) => roots.IndexOf(o);

    internal void AddRoot(SceneObject o) => roots.Add(o);

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal void MoveRoot(SceneObject o, int index)
    {
        roots.Remove(o);
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
    }

    internal void Register(Behaviour b)
    {
        b.RegistryIndex = registry.Count;
        registry.Add(b);
    }

    internal void Unregister(Behaviour b)
    {
        if (b.RegistryIndex >= 0 && b.RegistryIndex < registry.Count && ReferenceEquals(registry[b.RegistryIndex], b))
        {
            registry[b.RegistryIndex] = null!;
            registryHasGaps = true;
        }

        b.RegistryIndex = -1;
    }

    private void CompactRegistry()
    {
        if (!registryHasGaps)
        {
            return;
        }

        registry.RemoveAll(b => b is null);
        for (var i = 0; i < registry.Count; i++)
        {
            registry[i].RegistryIndex = i;
        }

        registryHasGaps = false;
    }

    // ---- faults --------------------------------------------------------------------------

    /// <summary>Records a fault that ended one hook or routine, with its scene and object.</summary>
    public void Report(Behaviour? where, string what, Exception e)
    {
        while (e is System.Reflection.TargetInvocationException { InnerException: { } inner })
        {
            e = inner;
        }

        var place = where is null ? "" : $" on '{Path(where.Owner)}' ({where.GetType().Name})";
        var line = $"[{SceneName}] {what}{place}: {e.GetType().Name}: {e.Message}";
        Faults.Add(line);
        FaultRaised?.Invoke(line);
    }

    // The hooks are run through a delegate made once, so that showing and hiding objects makes no garbage.
    internal void Guard(Behaviour where, string what, Action<Behaviour> hook)
    {
        try
        {
            hook(where);
        }
        catch (Exception e)
        {
            Report(where, what, e);
        }
    }

    internal void Guard(Behaviour? where, string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Report(where, what, e);
        }
    }

    internal T? Guard<T>(Behaviour? where, string what, Func<T?> call)
        where T : class
    {
        try
        {
            return call();
        }
        catch (Exception e)
        {
            Report(where, what, e);
            return null;
        }
    }

    /// <summary>The object's path from its root, for messages.</summary>
    public static string Path(SceneObject? o) => o is null ? "?" : o.Parent is null ? o.Name : Path(o.Parent) + "/" + o.Name;
}
