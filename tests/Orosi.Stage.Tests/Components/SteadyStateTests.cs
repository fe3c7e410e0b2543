/*
 * Measures the bytes the current thread allocates while parts run, and expects exactly zero. Both
 * tests build a busy stage, run a local step function enough times to warm it up, then read the
 * allocation counter before and after 120 more runs. A last check proves that the measured work
 * really took place, since a stage doing nothing would also allocate nothing.
 */
using System.Numerics;
using Orosi.Stage.Tests.Core;
using SkiaSharp;

namespace Orosi.Stage.Tests.Components;

[Collection(Measured.Name)]
public class SteadyStateTests
{
    /// <summary>
    /// The frame hooks are called directly instead of through stage.Step, so the count covers these
    /// parts and their drawing alone.
    /// </summary>
    [Fact]
    public void Running_and_drawing_the_parts_allocates_nothing_once_warm()
    {
        var stage = new Stage(new StageOptions { Audio = new RecordingAudio() });
        var o = stage.Make("busy");
        var panel = stage.Make("Panel", o);
        panel.AttachRaw(new Group());
        var clips = new Clips
        {
            Library = ClipData.ParseSet("""
                sway:
                  loop: true
                  tracks:
                    position: [[0, [0, 0]], [1, [1, 0], inout]]
                    rotation: [[0, 0], [1, 30]]
                    Panel/Group.Alpha: [[0, 0], [1, 1]]
                """),
            DefaultClip = "sway",
        };
        var particles = new Particles { Look = ParticleLook.Snow };
        var line = new Line();
        var grid = new Grid { Columns = 2 };
        // 1000 seconds is far longer than the 240 steps run here, so the movie cannot end before
        // the final check.
        var movie = new Movie { Length = 1000f, PlayOnShown = true };
        var field = new TextInput { Size = new Vector2(2, 1) };
        o.AttachRaw(clips);
        o.AttachRaw(particles);
        o.AttachRaw(line);
        o.AttachRaw(grid);
        o.AttachRaw(movie);
        o.AttachRaw(new Label());
        o.AttachRaw(field);
        o.AttachRaw(new BoxCollider { ReportsOverlaps = true });
        var other = stage.Make("other");
        other.AttachRaw(new CircleCollider());
        other.AttachRaw(new Body { Kinematic = true });
        stage.Awaken(stage.Roots.ToList());
        // Typing needs a focused field; without this the text entry system would have no field to
        // serve.
        field.Focus();
        // Runs the snow 20 seconds ahead so that the particle count has built up before anything
        // is measured.
        particles.Simulate(20f);

        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var context = new DrawContext(Matrix3x2.CreateScale(18, -18) * Matrix3x2.CreateTranslation(160, 90), 1f, 0);
        var physics = stage.System<Orosi.Stage.Physics>();
        var entry = stage.System<TextEntry>();
        void Step()
        {
            physics.BeforeFrame(stage);
            entry.BeforeFrame(stage);
            clips.OnFrame();
            particles.OnFrame();
            grid.OnFrame();
            movie.OnFrame();
            line.Points[1] = new Vector2(stage.Time.Frame % 7, 1);
            ((ICustomDrawn)particles).Draw(surface.Canvas, context);
            ((ICustomDrawn)line).Draw(surface.Canvas, context);
        }

        // The warm-up takes the one-time costs, such as compiling methods and growing buffers, out
        // of the measured loop.
        for (var i = 0; i < 120; i++)
        {
            Step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty pass: clip, movie and snow must all still be active after the
        // measured steps.
        Assert.True(clips.IsPlaying("sway") && movie.IsPlaying && particles.Count > 100);
    }

    [Fact]
    public void An_idle_step_with_the_pointer_resting_on_a_picture_allocates_nothing()
    {
        // Each step tests again what the pointer is over, through every camera and shown picture, and the game
        // looks objects up by name and type; none of that may make garbage in a room where nothing happens.
        var stage = new Stage();
        stage.Make("Main Camera").AttachRaw(new Camera());
        var panel = stage.Make("Panel");
        panel.AttachRaw(new Group());
        for (var i = 0; i < 30; i++)
        {
            var o = stage.Make("Picture " + i, i % 2 == 0 ? panel : null);
            // Lays the pictures in six columns, x from -3 to 2, and five rows, y from -2 to 2. At
            // 1.5 wide and 1 apart they overlap; picture 15 lands on (0, 0).
            o.LocalPosition = new Vector3((i % 6) - 3, (i / 6) - 2, 0);
            o.AttachRaw(new Picture { Size = new Vector2(1.5f, 1.5f) });
        }

        stage.Awaken(stage.Roots.ToList());
        // The pointer moves once and then rests, so the idle steps carry no input events.
        stage.Step([InputEvent.Move(new Vector2(640, 360))]);
        void Idle()
        {
            stage.Step();
            _ = stage.Find("Picture 29");
            _ = stage.FindFirst<Camera>();
        }

        for (var i = 0; i < 60; i++)
        {
            Idle();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            Idle();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the pointer did rest on something, so the hover test had a hit to find in
        // each measured step.
        Assert.NotNull(stage.Input.Hovered);
    }
}
