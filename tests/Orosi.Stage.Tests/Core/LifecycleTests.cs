/*
 * Checks how a stage brings objects to life, hides, moves, copies and destroys them, and how it
 * swaps scenes. Recorder behaviours write "id:hook" lines into a list shared within a test, so the
 * asserts compare the exact order in which hooks ran. Objects made directly on a stage are handed
 * to Awaken before hooks are expected, while those built in a scene come alive through the load
 * that returns their roots. Step then gives first frames and, at its end, carries out the
 * destruction and scene loads asked for earlier.
 */
namespace Orosi.Stage.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void A_scene_creates_everything_before_any_first_frame_and_tells_of_the_load_in_between()
    {
        var log = new List<string>();
        // Only the root is returned; b is reached as a child of a.
        var content = new CodeContent().Scene("Hall", s =>
        {
            var a = s.Make("a");
            a.AttachRaw(new Recorder { Id = "a", Log = log });
            var b = s.Make("b", a);
            b.AttachRaw(new Recorder { Id = "b", Log = log });
            return [a];
        });
        var stage = new Stage(new StageOptions { Content = content });

        // The name is matched without regard to case: "hall" finds the scene registered as "Hall",
        // and SceneName and the loaded hook both report the registered spelling.
        stage.LoadSceneNow("hall");
        stage.Step();

        // Created and shown run together for each object, parent before child, and the loaded hook
        // starts only when both are done. So a's loaded hook can count on b having been created,
        // though a's created hook cannot.
        Assert.Equal(["a:created", "a:shown", "b:created", "b:shown", "a:loaded Hall", "b:loaded Hall", "a:first", "b:first"], log);
        Assert.Equal("Hall", stage.SceneName);
    }

    [Fact]
    public void A_hidden_object_gets_no_hooks_until_shown_and_its_first_frame_comes_once()
    {
        var log = new List<string>();
        var stage = new Stage();
        var o = stage.Make("o", active: false);
        o.AttachRaw(new Recorder { Id = "o", Log = log });
        // Awakening a hidden object runs no hook, not even created; that waits for the first Show.
        stage.Awaken(o);
        stage.Run(2);
        Assert.Empty(log);

        o.Show();
        Assert.Equal(["o:created", "o:shown"], log); // inside the call
        stage.Step();
        o.Hide();
        o.Show();
        stage.Step();

        // The second Show repeats only the shown hook: created and first frame belong to the
        // object's whole life, not to each showing.
        Assert.Equal(["o:created", "o:shown", "o:first", "o:hidden", "o:shown"], log);
    }

    [Fact]
    public void A_child_moved_elsewhere_by_its_parents_shown_hook_still_comes_alive_there_once()
    {
        var log = new List<string>();
        var stage = new Stage();
        var above = stage.Make("above");
        var home = stage.Make("home", active: false);
        var panel = stage.Make("panel", home);
        var piece = stage.Make("piece", panel);
        var hidden = stage.Make("hidden", active: false);
        var stray = stage.Make("stray", home);
        // This hook runs while Show is still working its way down from home, so the children move
        // before their turn comes. Panel lands under a shown parent and stray under a hidden one.
        // The walk must not skip panel for having left, nor wake it twice, nor wake stray by its
        // old place.
        home.AttachRaw(new Recorder { Id = "home", Log = log, OnCreatedDo = _ => { panel.SetParent(above); stray.SetParent(hidden); } });
        panel.AttachRaw(new Recorder { Id = "panel", Log = log });
        piece.AttachRaw(new Recorder { Id = "piece", Log = log });
        stray.AttachRaw(new Recorder { Id = "stray", Log = log });
        stage.Awaken(above);
        stage.Awaken(home);
        stage.Awaken(hidden);

        home.Show();

        // Piece follows panel to its new place and comes alive after it. Stray logs nothing, since
        // its new parent is hidden.
        Assert.Equal(["home:created", "home:shown", "panel:created", "panel:shown", "piece:created", "piece:shown"], log);
    }

    [Fact]
    public void Hiding_a_parent_hides_shown_children_and_ends_their_routines_for_good()
    {
        var log = new List<string>();
        var stage = new Stage();
        var parent = stage.Make("p");
        var child = stage.Make("c", parent);
        var r = new Recorder { Id = "c", Log = log };
        child.AttachRaw(r);
        stage.Awaken(parent);
        // The first tick is logged inside this call and the second by the step below. Three more
        // steps follow, so a routine that merely paused while hidden would log further ticks after
        // the parent is shown again.
        var routine = r.StartRoutine(r.Ticks());
        stage.Step();

        parent.Hide();
        stage.Step();
        parent.Show();
        stage.Run(2);

        Assert.True(routine.IsDone);
        Assert.Equal(["tick0", "tick1"], log.Where(l => l.Contains("tick")).Select(l => l.Split(':')[1]));
        Assert.Contains("c:hidden", log);
        // Hiding the parent leaves the child's own flag on, which is what lets the child come back
        // when the parent is shown.
        Assert.True(child.ShownSelf);
    }

    [Fact]
    public void Destruction_waits_for_the_step_end_and_then_every_reference_tests_unset()
    {
        var log = new List<string>();
        var stage = new Stage();
        var o = stage.Make("o");
        var r = new Recorder { Id = "o", Log = log };
        o.AttachRaw(r);
        stage.Awaken(o);
        stage.Step();
        // Neither local is ever reassigned, so the null tests below can pass only through the
        // types' own == operator, which treats a destroyed object as null. A pure reference check
        // such as Assert.Null would still see the object.
        SceneObject? held = o;
        Behaviour? heldBehaviour = r;

        o.Destroy();
        o.Destroy(); // twice is harmless
        // Destroy only marks the object: until the step ends it is not destroyed and still stands
        // among the roots, so code later in the same step can go on using it.
        Assert.False(o.IsDestroyed);
        Assert.Equal("o", stage.Roots.Single().Name);
        stage.Step();

        Assert.True(held == null);
        Assert.False(held.Exists());
        Assert.True(heldBehaviour == null);
        Assert.Empty(stage.Roots);
        // An object that is shown when destroyed gets its hidden hook first, and the second
        // Destroy call adds no second pair of hooks.
        Assert.Equal(["o:created", "o:shown", "o:first", "o:hidden", "o:destroyed"], log);
    }

    [Fact]
    public void An_object_destroyed_in_its_created_hook_never_gets_a_first_frame()
    {
        var log = new List<string>();
        var stage = new Stage();
        var o = stage.Make("o");
        // Destruction waits for the step end, so the object is still on the stage when its first
        // frame falls due. The request alone has to hold that hook back.
        o.AttachRaw(new Recorder { Id = "o", Log = log, OnCreatedDo = r => r.Owner.Destroy() });
        stage.Awaken(o);
        stage.Run(2);

        Assert.DoesNotContain("o:first", log);
    }

    /// <summary>
    /// The destroyed hook is the counterpart of created: an object that never got the one does not
    /// get the other.
    /// </summary>
    [Fact]
    public void A_never_shown_object_gets_no_destroyed_hook_at_unload()
    {
        var log = new List<string>();
        var content = new CodeContent()
            .Scene("One", s =>
            {
                var o = s.Make("sleeper", active: false);
                o.AttachRaw(new Recorder { Id = "sleeper", Log = log });
                return [o];
            })
            .Scene("Two", _ => []);
        var stage = new Stage(new StageOptions { Content = content });
        stage.LoadSceneNow("One");
        stage.Step();
        // The swap happens at the end of the next step, so the sleeper is unloaded inside that
        // Step call.
        stage.LoadScene("Two");
        stage.Step();

        Assert.Empty(log);
    }

    [Fact]
    public void A_load_is_deferred_to_the_step_end_and_survivors_go_by_their_root()
    {
        var log = new List<string>();
        SceneObject? menu = null;
        SceneObject? moved = null;
        var content = new CodeContent()
            .Scene("One", s =>
            {
                menu = s.Make("menu");
                menu.AttachRaw(new Recorder { Id = "menu", Log = log });
                moved = s.Make("moved");
                var gone = s.Make("gone");
                gone.AttachRaw(new Recorder { Id = "gone", Log = log });
                return [menu, moved, gone];
            })
            .Scene("Two", s => [s.Make("fresh")]);
        var stage = new Stage(new StageOptions { Content = content });
        stage.LoadSceneNow("One");
        stage.KeepAcrossLoads(menu!);
        // Moved was built as a root of its own and was never marked to be kept. It survives
        // because its root at the time of the unload is menu, so what counts is where an object
        // hangs then, not where it was made.
        moved!.SetParent(menu);
        stage.Step();

        stage.LoadScene("Two");
        Assert.Equal("One", stage.SceneName);
        stage.Step();

        Assert.Equal("Two", stage.SceneName);
        Assert.True(menu.Exists());
        Assert.True(moved.Exists());
        Assert.NotNull(stage.Find("fresh"));
        Assert.Null(stage.Find("gone"));
        // A survivor is told of the new scene through its loaded hook, but is not created again.
        Assert.Contains("menu:loaded Two", log);
        Assert.Contains("gone:destroyed", log);
        // The load came at the very end of the step, so no time has passed since it.
        Assert.Equal(0f, stage.Time.SinceSceneLoad, 3);
    }

    [Fact]
    public void A_load_waiting_for_its_pictures_holds_the_stage_still_and_then_plays_on_as_if_it_had_not_waited()
    {
        // Builds two like stages, one to be held up and one to run freely, so that their logs and
        // clocks can be compared at the end. The scene asks for its successor in its first frame,
        // which puts the request inside the first step.
        Stage Make(List<string> log)
        {
            var content = new CodeContent()
                .Scene("One", s =>
                {
                    var o = s.Make("one");
                    o.AttachRaw(new Recorder { Id = "one", Log = log, OnFirstDo = r => r.Stage.LoadScene("two") });
                    return [o];
                })
                .Scene("Two", s =>
                {
                    var o = s.Make("two");
                    o.AttachRaw(new Recorder { Id = "two", Log = log });
                    return [o];
                });
            var stage = new Stage(new StageOptions { Content = content });
            stage.LoadSceneNow("One");
            return stage;
        }

        var waitedLog = new List<string>();
        var waited = Make(waitedLog);
        var ready = false;
        var asked = new List<string>();
        // The stage asks this before it swaps scenes and keeps the old scene while the answer is
        // false. It passes the name as requested, "two", not the registered "Two".
        waited.SceneReady = scene =>
        {
            asked.Add(scene);
            return ready;
        };
        var plainLog = new List<string>();
        var plain = Make(plainLog);

        // This step plays a normal frame, in which the load is requested, and then finds the scene
        // not ready. The five steps after it are held: the clock stands still and the input they
        // carry leaves no mark on the log.
        waited.Step();
        var heldAt = waited.Time.Now;
        for (var i = 0; i < 5; i++)
        {
            waited.Step([InputEvent.Down(new(640, 360))]);
        }

        Assert.Equal("One", waited.SceneName);
        Assert.Equal("two", waited.WaitingFor);
        Assert.Equal(heldAt, waited.Time.Now);
        // One question at the end of the first step and one in each of the five held steps make
        // six.
        Assert.Equal(["two", "two", "two", "two", "two", "two"], asked);

        // The first step after readiness must both finish the load and play a frame. The waiting
        // stage then has 1 + 2 played frames against the plain one's 3, with the held steps
        // counting for nothing, so the clocks can be compared exactly.
        ready = true;
        waited.Step();
        waited.Step();
        plain.Step();
        plain.Step();
        plain.Step();

        Assert.Null(waited.WaitingFor);
        Assert.Equal("Two", waited.SceneName);
        Assert.Equal(plain.Time.Now, waited.Time.Now);
        Assert.Equal(plain.Time.SinceSceneLoad, waited.Time.SinceSceneLoad);
        Assert.Equal(plainLog, waitedLog);
    }

    /// <summary>
    /// Each part of the path names a direct child of the object found so far. "lock" alone fails
    /// because it is a grandchild of the room, and "door/" fails because its empty last part
    /// matches no child.
    /// </summary>
    [Theory]
    [InlineData("door", "door")]
    [InlineData("door/lock", "lock")]
    [InlineData("door/lock/pin", "pin")]
    [InlineData("door/key", null)]
    [InlineData("lock", null)]
    [InlineData("door/", null)]
    public void A_child_is_found_by_its_path(string path, string? found)
    {
        var stage = new Stage();
        var room = stage.Create("room");
        var door = stage.Create("door", room);
        stage.Create("pin", stage.Create("lock", door));

        Assert.Equal(found, room.FindChild(path)?.Name);
    }

    [Fact]
    public void An_unknown_scene_leaves_the_scene_as_it_is()
    {
        var content = new CodeContent().Scene("One", s => [s.Make("here")]);
        var stage = new Stage(new StageOptions { Content = content });
        stage.LoadSceneNow("One");
        // Asking for an unknown scene does not throw. It is recorded as a single fault, and the
        // old scene must not be torn down before the name has been found.
        stage.LoadScene("Nowhere");
        stage.Step();

        Assert.Equal("One", stage.SceneName);
        Assert.NotNull(stage.Find("here"));
        Assert.Single(stage.Faults);
    }

    [Fact]
    public void No_routine_starts_on_an_object_of_the_unloading_scene()
    {
        var log = new List<string>();
        var content = new CodeContent()
            .Scene("One", s =>
            {
                var o = s.Make("o");
                o.AttachRaw(new StartsOnHide { Log = log });
                return [o];
            })
            .Scene("Two", _ => []);
        var stage = new Stage(new StageOptions { Content = content });
        stage.LoadSceneNow("One");
        stage.Step();
        // The load hides the old scene's object, whose hidden hook then tries to start a routine.
        // A routine normally runs to its first wait inside the starting call, so an accepted start
        // would already have written to the log.
        stage.LoadSceneNow("Two");

        Assert.Empty(log);
    }

    private sealed class StartsOnHide : Behaviour
    {
        public List<string> Log { get; set; } = [];

        protected internal override void OnHidden() => StartRoutine(Body());

        /// <summary>
        /// Logs before any yield, so even a routine dropped right after its start would leave a
        /// trace.
        /// </summary>
        private System.Collections.IEnumerator Body()
        {
            Log.Add("ran");
            yield break;
        }
    }

    [Fact]
    public void Look_ups_see_only_shown_objects_and_give_none_on_a_miss()
    {
        var stage = new Stage();
        var a = stage.Make("A");
        a.Tag = "t";
        var hidden = stage.Make("B", active: false);
        hidden.Tag = "t";
        // C's own flag is on, but it hangs under a hidden parent, so Find must judge by the whole
        // chain above an object.
        stage.Make("C", hidden);
        stage.Awaken(a);

        Assert.Same(a, stage.Find("A"));
        Assert.Null(stage.Find("B"));
        Assert.Null(stage.Find("C"));
        // Unlike scene names, object names are matched by exact case.
        Assert.Null(stage.Find("a"));
        Assert.Single(stage.FindAllTagged("t"));
        // FindChild works within one object's children and does reach hidden ones.
        Assert.Same(hidden.Child(0), hidden.FindChild("C"));
    }

    [Fact]
    public void A_copy_points_inside_itself_shares_outside_references_and_is_named_clone()
    {
        var stage = new Stage();
        var outside = stage.Make("outside");
        var src = stage.Make("item");
        src.Tag = "Item";
        var inner = stage.Make("glow", src);
        // Inner and the list entry point into the object being copied, Outside points out of it.
        // The copy has to redirect the first two to its own child and leave the third alone.
        var holder = new Holder { Inner = inner, Outside = outside, List = [inner] };
        src.AttachRaw(holder);
        stage.Awaken(src);
        // Set after awakening, so the copy must take the value as it now stands, not the one the
        // object started with.
        holder.Count = 7;

        var copy = stage.Clone(src);
        var h = copy.Get<Holder>()!;

        Assert.Equal("item(Clone)", copy.Name);
        Assert.Equal("Item", copy.Tag);
        Assert.Same(copy.Child(0), h.Inner);
        Assert.Same(copy.Child(0), h.List[0]);
        // The list itself must be a new one, or adding to the copy's list would change the
        // source's.
        Assert.NotSame(holder.List, h.List);
        Assert.Same(outside, h.Outside);
        Assert.Equal(7, h.Count);
        Assert.True(h.Created);
    }

    private sealed class Holder : Behaviour
    {
        public SceneObject? Inner { get; set; }

        public SceneObject? Outside { get; set; }

        public List<SceneObject> List { get; set; } = [];

        public int Count { get; set; }

        public bool Created { get; private set; }

        protected internal override void OnCreated() => Created = true;
    }

    [Fact]
    public void A_fault_ends_only_its_own_hook()
    {
        var stage = new Stage();
        var o = stage.Make("o");
        var log = new List<string>();
        // Attached first, so that its exception comes before the recorder's turn on the same
        // object and would cost it the first frame if it were not caught for each hook.
        o.AttachRaw(new Throws());
        o.AttachRaw(new Recorder { Id = "o", Log = log });
        stage.Awaken(o);
        stage.Run(2);

        Assert.Contains("o:first", log);
        // The fault text carries both the exception's message and the quoted name of the object,
        // so a failure can be traced to its source.
        Assert.Contains(stage.Faults, f => f.Contains("boom") && f.Contains("'o'"));
    }

    private sealed class Throws : Behaviour
    {
        protected internal override void OnFirstFrame() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Reparenting_keeps_the_world_place_or_the_local_one()
    {
        var stage = new Stage();
        var p = stage.Make("p");
        p.LocalPosition = new(2, 1, 0);
        p.LocalScale = new(2, 2, 1);
        p.LocalRotation = 90;
        var o = stage.Make("o");
        o.LocalPosition = new(1, 1, 0);

        // To stay at world (1,1) under this parent the local place must become (0, 0.5): scaled by
        // 2 it is (0,1), turned 90° it is (-1,0), and moved by (2,1) it is (1,1).
        o.SetParent(p, keepWorld: true);
        Assert.Equal(1f, o.Position.X, 4);
        Assert.Equal(1f, o.Position.Y, 4);
        Assert.Equal(0f, o.Rotation, 3);

        o.SetParent(null);
        o.LocalPosition = new(1, 0, 0);
        o.SetParent(p, keepWorld: false);
        Assert.Equal(2f, o.Position.X, 4);
        Assert.Equal(3f, o.Position.Y, 4); // (1,0) scaled 2, turned 90° counter-clockwise, moved by (2,1)
        // A newly attached object goes to the end of its parent's children.
        Assert.Same(o, p.Child(p.ChildCount - 1));
    }

    /// <summary>
    /// Values outside the range wrap by whole turns: -10 + 360 = 350, and 720 becomes 0, not 360.
    /// The comparison has no tolerance, so an angle already in range must not lose precision on its
    /// way through.
    /// </summary>
    [Theory]
    [InlineData(160f, 160f)]
    [InlineData(-10f, 350f)]
    [InlineData(720f, 0f)]
    [InlineData(359.5f, 359.5f)]
    public void Angles_read_back_in_0_to_360_exactly_as_set_when_already_there(float set, float read)
    {
        var o = new Stage().Make("o");
        o.LocalRotation = set;
        Assert.Equal(read, o.LocalRotation);
    }
}
