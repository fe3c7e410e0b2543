namespace Orosi.Stage;

/// <summary>Runs the behaviours' hooks in the order the game relies on.</summary>
internal sealed class LifecycleRunner(Stage stage)
{
    private readonly List<Behaviour> pendingFirstFrames = [];
    private readonly HashSet<Type> typesWithFrame = [];
    private readonly HashSet<Type> typesWithoutFrame = [];

    /// <summary>A behaviour was added to an object at run time.</summary>
    public void Attached(Behaviour b)
    {
        if (b.Owner.Active && !b.Owner.IsDying)
        {
            Activate(b);
        }
    }

    /// <summary>An object's own switch or parent changed; run hooks for what became live or stopped being live.</summary>
    public void ActivityChanged(SceneObject o, bool wasActive)
    {
        var now = o.Active;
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
                stage.Guard(b, "created", b.OnCreated);
            }

            if (b.IsLive)
            {
                Show(b);
            }
        }
        else if (b.WasShown)
        {
            b.WasShown = false;
            stage.Guard(b, "hidden", b.OnHidden);
        }
    }

    /// <summary>Runs created and shown hooks for an object that has just become shown and its shown children.</summary>
    public void ActivateTree(SceneObject o)
    {
        if (!o.Active)
        {
            return;
        }

        // The children are the ones it had when it was shown: a hook that moves one elsewhere (a close-up
        // lifting its panel into the layer above) must not leave that one's behaviours asleep where it went.
        var children = o.Children.ToArray();
        foreach (var b in o.Behaviours.ToArray())
        {
            if (!b.IsDestroyed && o.Active)
            {
                Activate(b);
            }
        }

        foreach (var c in children)
        {
            if (c.Active)
            {
                ActivateTree(c);
            }
        }
    }

    private void Activate(Behaviour b)
    {
        if (!b.WasCreated)
        {
            b.WasCreated = true;
            stage.Guard(b, "created", b.OnCreated);
        }

        if (b.IsLive && !b.WasShown)
        {
            Show(b);
        }
    }

    private void Show(Behaviour b)
    {
        b.WasShown = true;
        stage.Guard(b, "shown", b.OnShown);
        if (!b.FirstFrameDone && !b.FirstFramePending && b.IsLive)
        {
            b.FirstFramePending = true;
            pendingFirstFrames.Add(b);
        }
    }

    /// <summary>Runs hidden hooks for an object that has just stopped being shown, and ends its routines.</summary>
    public void DeactivateTree(SceneObject o)
    {
        foreach (var b in o.Behaviours.ToArray())
        {
            if (b.WasCreated && !b.IsDestroyed)
            {
                stage.Routines.StopAll(b);
                if (b.Enabled && b.WasShown)
                {
                    b.WasShown = false;
                    stage.Guard(b, "hidden", b.OnHidden);
                }
            }
        }

        foreach (var c in o.Children.ToArray())
        {
            if (c.ActiveSelf)
            {
                DeactivateTree(c);
            }
        }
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
            stage.Guard(b, "first frame", b.OnFirstFrame);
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

        foreach (var d in o.SelfAndDescendants())
        {
            d.IsDying = true;
        }

        if (o.Active)
        {
            DeactivateTree(o);
        }

        foreach (var d in o.SelfAndDescendants().ToArray())
        {
            foreach (var b in d.Behaviours.ToArray())
            {
                Finish(b);
            }
        }

        if (o.Parent is { } parent)
        {
            parent.RemoveChildRaw(o);
        }
        else
        {
            stage.RemoveRoot(o);
        }

        foreach (var d in o.SelfAndDescendants().ToArray())
        {
            d.IsDestroyed = true;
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
            stage.Guard(b, "hidden", b.OnHidden);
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
            stage.Guard(b, "destroyed", b.OnDestroyed);
        }

        b.IsDestroyed = true;
        stage.Unregister(b);
    }
}
