using System.Buffers;

namespace Orosi.Stage;

/// <summary>Runs the behaviours' hooks in the order the game relies on.</summary>
internal sealed class LifecycleRunner(Stage stage)
{
    private readonly List<Behaviour> pendingFirstFrames = [];
    private readonly HashSet<Type> typesWithFrame = [];
    private readonly HashSet<Type> typesWithoutFrame = [];
    private readonly Stack<List<SceneObject>> spareTrees = new();

    /// <summary>A behaviour was added to an object at run time.</summary>
    public void Attached(Behaviour b)
    {
        if (b.Owner.Shown && !b.Owner.IsDying)
        {
            Activate(b);
        }
    }

    /// <summary>An object's own switch or parent changed; run hooks for what became live or stopped being live.</summary>
    public void ActivityChanged(SceneObject o, bool wasActive)
    {
        var now = o.Shown;
        if (now == wasActive)
        {
            return;
        }

        if (now)
        {
            ActivateTree(o);
        }
        else
        {
            DeactivateTree(o);
        }
    }

    public void EnabledChanged(Behaviour b, bool wasLive)
    {
        var now = b.IsLive;
        if (now == wasLive)
        {
            return;
        }

        if (now)
        {
            if (!b.WasCreated)
            {
                b.WasCreated = true;
                stage.Guard(b, "created", static x => x.OnCreated());
            }

            if (b.IsLive)
            {
                Show(b);
            }
        }
        else if (b.WasShown)
        {
            b.WasShown = false;
            stage.Guard(b, "hidden", static x => x.OnHidden());
        }
    }

    /// <summary>Runs created and shown hooks for an object that has just become shown and its shown children.</summary>
    public void ActivateTree(SceneObject o)
    {
        if (!o.Shown)
        {
            return;
        }

        // The children are taken before the hooks run: a shown hook may move a child elsewhere (a close-up lifts
        // its view into the menu's layer), and the child must still start wherever it now stands.
        var children = Taken(o.Children, out var childCount);
        var behaviours = Taken(o.Behaviours, out var behaviourCount);
        for (var i = 0; i < behaviourCount; i++)
        {
            var b = behaviours[i];
            if (!b.IsDestroyed && o.Shown)
            {
                Activate(b);
            }
        }

        Give(behaviours, behaviourCount);
        for (var i = 0; i < childCount; i++)
        {
            if (children[i].Shown)
            {
                ActivateTree(children[i]);
            }
        }

        var now = Taken(o.Children, out var nowCount);
        for (var i = 0; i < nowCount; i++)
        {
            var c = now[i];
            if (c.Shown && Array.IndexOf(children, c, 0, childCount) < 0)
            {
                ActivateTree(c);
            }
        }

        Give(now, nowCount);
        Give(children, childCount);
    }

    // Hooks may add or take away behaviours and children while a tree is walked, so the walk goes over a copy.
    // Objects are shown and hidden all through play: the copies are lent from a pool, not made anew.
    internal static T[] Taken<T>(IReadOnlyList<T> from, out int count)
    {
        count = from.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            copy[i] = from[i];
        }

        return copy;
    }

    internal static void Give<T>(T[] copy, int count)
    {
        Array.Clear(copy, 0, count);
        ArrayPool<T>.Shared.Return(copy);
    }

    private void Activate(Behaviour b)
    {
        if (!b.WasCreated)
        {
            b.WasCreated = true;
            stage.Guard(b, "created", static x => x.OnCreated());
        }

        if (b.IsLive && !b.WasShown)
        {
            Show(b);
        }
    }

    private void Show(Behaviour b)
    {
        b.WasShown = true;
        stage.Guard(b, "shown", static x => x.OnShown());
        if (!b.FirstFrameDone && !b.FirstFramePending && b.IsLive)
        {
            b.FirstFramePending = true;
            pendingFirstFrames.Add(b);
        }
    }

    /// <summary>Runs hidden hooks for an object that has just stopped being shown, and ends its routines.</summary>
    public void DeactivateTree(SceneObject o)
    {
        var behaviours = Taken(o.Behaviours, out var behaviourCount);
        for (var i = 0; i < behaviourCount; i++)
        {
            var b = behaviours[i];
            if (b.WasCreated && !b.IsDestroyed)
            {
                stage.Routines.StopAll(b);
                if (b.Enabled && b.WasShown)
                {
                    b.WasShown = false;
                    stage.Guard(b, "hidden", static x => x.OnHidden());
                }
            }
        }

        Give(behaviours, behaviourCount);
        var children = Taken(o.Children, out var childCount);
        for (var i = 0; i < childCount; i++)
        {
            if (children[i].ShownSelf)
            {
                DeactivateTree(children[i]);
            }
        }

        Give(children, childCount);
    }

    public void RunPendingFirstFrames()
    {
        if (pendingFirstFrames.Count == 0)
        {
            return;
        }

        var batch = pendingFirstFrames.ToArray();
        pendingFirstFrames.Clear();
        foreach (var b in batch)
        {
            b.FirstFramePending = false;
            if (b.IsDestroyed || b.Owner.IsDying || b.FirstFrameDone)
            {
                continue;
            }

            if (!b.IsLive)
            {
                continue; // runs when it is next shown
            }

            b.FirstFrameDone = true;
            stage.Guard(b, "first frame", static x => x.OnFirstFrame());
        }
    }

    public void RunFrame(List<Behaviour> registry)
    {
        var count = registry.Count;
        for (var i = 0; i < count; i++)
        {
            var b = registry[i];
            if (b is null || !b.FirstFrameDone || !b.IsLive || !HasFrame(b.GetType()))
            {
                continue;
            }

            try
            {
                b.OnFrame();
            }
            catch (Exception e)
            {
                stage.Report(b, "every frame", e);
            }
        }
    }

    private bool HasFrame(Type t)
    {
        if (typesWithFrame.Contains(t))
        {
            return true;
        }

        if (typesWithoutFrame.Contains(t))
        {
            return false;
        }

        var m = t.GetMethod(nameof(Behaviour.OnFrame), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
        var has = m is not null && m.DeclaringType != typeof(Behaviour);
        (has ? typesWithFrame : typesWithoutFrame).Add(t);
        return has;
    }

    /// <summary>Takes an object and everything under it out of the game, with hidden and destroyed hooks.</summary>
    public void DestroyNow(SceneObject o)
    {
        if (o.IsDestroyed)
        {
            return;
        }

        // The tree is read again after each round of hooks, since hooks may add or take away objects under it.
        var tree = Tree(o);
        foreach (var d in tree)
        {
            d.IsDying = true;
        }

        if (o.Shown)
        {
            DeactivateTree(o);
        }

        Tree(o, tree);
        foreach (var d in tree)
        {
            var behaviours = Taken(d.Behaviours, out var count);
            for (var i = 0; i < count; i++)
            {
                Finish(behaviours[i]);
            }

            Give(behaviours, count);
        }

        if (o.Parent is { } parent)
        {
            parent.RemoveChildRaw(o);
        }
        else
        {
            stage.RemoveRoot(o);
        }

        Tree(o, tree);
        foreach (var d in tree)
        {
            d.IsDestroyed = true;
        }

        tree.Clear();
        spareTrees.Push(tree);
    }

    // An object and everything under it, in tree order, in a list kept for the next destroy: objects come and go
    // all through play (the holder of a sound played once, a puff of dust), and taking them down makes no garbage.
    private List<SceneObject> Tree(SceneObject o)
    {
        var tree = spareTrees.Count > 0 ? spareTrees.Pop() : [];
        Tree(o, tree);
        return tree;
    }

    private static void Tree(SceneObject o, List<SceneObject> into)
    {
        into.Clear();
        AddTree(o, into);
    }

    private static void AddTree(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        for (var i = 0; i < o.ChildCount; i++)
        {
            AddTree(o.Child(i), into);
        }
    }

    /// <summary>Removes one behaviour at once.</summary>
    public void DestroyNow(Behaviour b)
    {
        if (b.IsDestroyed)
        {
            return;
        }

        if (b.IsLive && b.WasShown)
        {
            b.WasShown = false;
            stage.Guard(b, "hidden", static x => x.OnHidden());
        }

        Finish(b);
        b.Owner.DetachRaw(b);
    }

    private void Finish(Behaviour b)
    {
        if (b.IsDestroyed)
        {
            return;
        }

        stage.Routines.StopAll(b);
        stage.Routines.Cancel(b, null);
        if (b.WasCreated)
        {
            stage.Guard(b, "destroyed", static x => x.OnDestroyed());
        }

        b.IsDestroyed = true;
        stage.Unregister(b);
    }
}
