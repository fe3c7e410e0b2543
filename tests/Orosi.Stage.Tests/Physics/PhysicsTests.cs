/*
 * Builds small stages of colliders and bodies, steps them by hand and checks which overlap and
 * pointer messages arrive, in what order, and how bodies move. Shape puts a Log next to the
 * collider it makes, and Told reads the lines that Log gathered. A test first places its objects,
 * then awakens the roots, then alternates between moving things and stepping. Messages are
 * therefore tied to an exact number of steps.
 */
using System.Numerics;
using Orosi.Stage.Tests.Core;

namespace Orosi.Stage.Tests.Physics;

public class PhysicsTests
{
    /// <summary>
    /// Reporting is turned on before set runs, so a test can still turn it off. The collider is
    /// fully configured before it is attached to the object.
    /// </summary>
    private static T Shape<T>(Stage stage, string name, Vector2 at, Action<T>? set = null, SceneObject? parent = null)
        where T : Collider, new()
    {
        var o = stage.Make(name, parent);
        o.LocalPosition = new Vector3(at, 0f);
        var c = new T { ReportsOverlaps = true };
        set?.Invoke(c);
        o.AttachRaw(c);
        o.AttachRaw(new Log());
        return c;
    }

    /// <summary>
    /// Finds the Log through the owner, so it holds the messages of the whole object and not of one
    /// collider. The object must carry a Log, as those made by Shape do.
    /// </summary>
    private static List<string> Told(Collider c) => c.Owner.Get<Log>()!.Lines;

    [Fact]
    public void Enter_then_stay_every_step_then_exit_as_a_script_moves_one_shape_through_another()
    {
        var stage = new Stage();
        var wire = Shape<BoxCollider>(stage, "wire", new Vector2(-3, 0));
        var ring = Shape<CircleCollider>(stage, "ring", Vector2.Zero, c => c.Radius = 1f);
        stage.Awaken(stage.Roots.ToList());

        // The shapes are still apart in this step, so it must add no line. The three steps after
        // the move give one enter and two stays, and the step after the last move gives the exit
        // without another stay.
        stage.Step();
        wire.Owner.LocalPosition = new Vector3(-1, 0, 0);
        stage.Run(3);
        wire.Owner.LocalPosition = new Vector3(5, 0, 0);
        stage.Step();

        Assert.Equal(["enter ring", "stay ring", "stay ring", "exit ring"], Told(wire));
        Assert.Equal(["enter wire", "stay wire", "stay wire", "exit wire"], Told(ring));
    }

    /// <summary>
    /// The line is 6 wide and reaches from -3 to 3, so it touches both a at -2 and b at 2. Lifting
    /// b to y = 4 ends one overlap while the other lasts, which puts an exit and a stay into the
    /// same step.
    /// </summary>
    [Fact]
    public void Exits_come_before_stays_in_a_step_so_a_stay_can_repair_what_an_exit_cleared()
    {
        var stage = new Stage();
        var line = Shape<BoxCollider>(stage, "line", Vector2.Zero, c => c.Size = new Vector2(6, 0.2f));
        Shape<BoxCollider>(stage, "a", new Vector2(-2, 0));
        var b = Shape<BoxCollider>(stage, "b", new Vector2(2, 0));
        stage.Awaken(stage.Roots.ToList());
        stage.Run(2);
        b.Owner.LocalPosition = new Vector3(2, 4, 0);
        stage.Step();

        Assert.Equal(["enter a", "enter b", "stay a", "stay b", "exit b", "stay a"], Told(line));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_probe_switched_on_over_a_box_reports_it_within_a_tenth_of_a_second_each_time(bool byParent)
    {
        var stage = new Stage();
        var hole = Shape<BoxCollider>(stage, "hole", new Vector2(1, 1));
        hole.Owner.Tag = "insidehole";
        // Exactly one of two switches is off at the start: either the holder is inactive and the
        // probe enabled, or the holder is active and the probe disabled. Both ways of switching on
        // must behave alike.
        var holder = stage.Make("holder", active: !byParent);
        var probe = Shape<CircleCollider>(stage, "probe", new Vector2(1.4f, 1.4f), c => c.Radius = 0.1f, holder);
        probe.Enabled = byParent;
        stage.Awaken(stage.Roots.ToList());
        stage.Run(10);
        Assert.Empty(Told(probe));

        for (var round = 1; round <= 2; round++)
        {
            if (byParent)
            {
                holder.Show();
            }
            else
            {
                probe.Enabled = true;
            }

            // Six steps are a tenth of a second at 60 steps a second. The log is never cleared, so
            // the count must equal the round: one enter after the first, two after the second.
            stage.Run(6);
            Assert.Equal(round, Told(probe).Count(l => l == "enter hole"));
            Assert.Equal("insidehole", probe.Owner.Get<Log>()!.LastOther!.Owner.Tag);
            if (byParent)
            {
                holder.Hide();
            }
            else
            {
                probe.Enabled = false;
            }

            // A single step has to be enough for the box to hear that the probe is gone, even
            // though the probe was switched off and not moved away.
            stage.Step();
            Assert.Equal("exit probe", Told(hole)[^1]);
        }
    }

    [Fact]
    public void Shapes_that_report_no_overlaps_or_share_an_object_report_nothing()
    {
        var stage = new Stage();
        var a = Shape<BoxCollider>(stage, "a", Vector2.Zero, c => (c.ReportsOverlaps, c.Size) = (false, new Vector2(20, 20)));
        Shape<BoxCollider>(stage, "b", Vector2.Zero, c => c.ReportsOverlaps = false);
        // This circle does report, but it lies inside the 20 by 20 box of its own object, which
        // reaches 10 to each side. An overlap within one object must stay silent.
        a.Owner.AttachRaw(new CircleCollider { ReportsOverlaps = true, Offset = new Vector2(8, 0) });
        stage.Awaken(stage.Roots.ToList());
        stage.Run(3);
        Assert.Empty(Told(a));
    }

    /// <summary>
    /// A square with half side 1, turned by 45 degrees, covers the points where |x| + |y| is at
    /// most √2, about 1.414. So 1.3 + 0.05 = 1.35 hits, while 0.95 + 0.95 = 1.9 misses.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 0.05f, true)] // near a corner of the box turned by 45 degrees, outside the unturned one
    [InlineData(0f, 1.35f, true)]
    [InlineData(0.95f, 0.95f, false)] // inside the unturned square, outside the turned one
    public void A_turned_box_takes_the_pointer_on_its_turned_shape(float x, float y, bool hit)
    {
        var stage = new Stage();
        var knob = Shape<BoxCollider>(stage, "knob", Vector2.Zero, c => c.Size = new Vector2(2, 2));
        knob.Owner.LocalRotation = 45f;
        stage.Awaken(stage.Roots.ToList());
        // World units become pixels at 72 per unit around (640, 360). The shape is symmetric, so
        // the direction of the y axis does not affect the result.
        var screen = new Vector2(640 + (x * 72), 360 + (y * 72));

        // Starts the pointer well away from the knob, so that the next move is a real entry.
        stage.Step([InputEvent.Move(new Vector2(10, 10))]);
        stage.Step([InputEvent.Move(screen)]);
        stage.Step([InputEvent.Down(screen), InputEvent.Up(screen), InputEvent.Move(new Vector2(10, 10))]);

        Assert.Equal(hit ? ["enter", "press", "exit"] : [], knob.Owner.Get<Log>()!.Pointer);
    }

    /// <summary>
    /// Sixty steps make one second, so x = 2 × 1 = 2. The upward speed of 9.81 is used up by then,
    /// and the height is 9.81 - 4.905 = 4.905. Stepping shifts that by about 0.08 either way, which
    /// the range allows.
    /// </summary>
    [Fact]
    public void Bodies_fly_freely_under_gravity_scaled_per_body_and_kinematic_ones_keep_their_velocity()
    {
        var stage = new Stage();
        var stone = stage.Make("stone");
        var stoneBody = new Body();
        stone.AttachRaw(stoneBody);
        var card = stage.Make("card");
        var cardBody = new Body { Kinematic = true, Velocity = new Vector2(1, 0) };
        card.AttachRaw(cardBody);
        stage.Awaken(stage.Roots.ToList());

        stoneBody.AddImpulse(new Vector2(2, 9.81f));
        stage.Run(60);

        Assert.Equal(2f, stone.Position.X, 3);
        Assert.InRange(stone.Position.Y, 4.8f, 5.0f); // v t - g t^2 / 2, stepped
        Assert.Equal(0f, stoneBody.Velocity.Y, 3);
        Assert.Equal(new Vector3(1, 0, 0), card.Position, new Vector3Comparer(1e-4f));
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must share a hash, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    /// <summary>
    /// Records what its object is told. Overlaps and pointer events go into separate lists, so a
    /// test can compare one sequence without the other mixing in.
    /// </summary>
    private sealed class Log : Behaviour, IOverlapHandler, IPressHandler, IEnterHandler, IExitHandler
    {
        public List<string> Lines { get; } = [];

        public List<string> Pointer { get; } = [];

        public Collider? LastOther { get; private set; }

        public void OnOverlapBegin(Collider other) => Add("enter", other);

        public void OnOverlap(Collider other) => Add("stay", other);

        public void OnOverlapEnd(Collider other) => Add("exit", other);

        public void OnPress(PointerEvent e) => Pointer.Add("press");

        public void OnEnter(PointerEvent e) => Pointer.Add("enter");

        public void OnExit(PointerEvent e) => Pointer.Add("exit");

        /// <summary>
        /// Names the other object, not its own, so the ring's log says "enter wire". Exits also
        /// replace LastOther.
        /// </summary>
        private void Add(string what, Collider other)
        {
            LastOther = other;
            Lines.Add($"{what} {other.Owner.Name}");
        }
    }
}
