/*
 * Tests the particle emitter and, at the end, the line that is drawn in world space. `Emitter`
 * wakes an emitter on a stage with a given seed, which makes runs repeatable; time then passes
 * either through the stage's steps or through `Simulate`. `Live` reads the current particles into
 * an array for comparison.
 */
using System.Numerics;
using Orosi.Stage.Tests.Core;
using SkiaSharp;

namespace Orosi.Stage.Tests.Components;

public class ParticlesTests
{
    private static Particles Emitter(int seed, ParticleLook? look = null)
    {
        var stage = new Stage(new StageOptions { Seed = seed });
        var o = stage.Make("brazier");
        var p = new Particles { Look = look ?? ParticleLook.Embers };
        o.AttachRaw(p);
        stage.Awaken(o);
        return p;
    }

    private static Particle[] Live(Particles p)
    {
        // `GetParticles` fills an array the caller supplies, so it is sized from `Count` first.
        var all = new Particle[p.Count];
        p.GetParticles(all);
        return all;
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_simulating_matches_stepping()
    {
        var stepped = Emitter(7);
        // 90 steps of 1/60 s equal the 1.5 s simulated below, and the two ways must agree particle
        // by particle.
        stepped.Stage.Run(90);
        var simulated = Emitter(7);
        simulated.Simulate(1.5f);
        var other = Emitter(8);
        other.Simulate(1.5f);

        Assert.True(stepped.Count > 10);
        Assert.Equal(Live(stepped), Live(simulated));
        Assert.NotEqual(Live(stepped).Select(p => p.Position), Live(other).Select(p => p.Position));
    }

    [Fact]
    public void Stop_lets_the_living_fly_on_and_die_while_pause_freezes_them()
    {
        var p = Emitter(1);
        // After 100 s births and deaths have settled into balance, so the count stays within a
        // band.
        p.Simulate(100f);
        var alive = p.Count;
        Assert.InRange(alive, 20, 40);

        p.Pause();
        var frozen = Live(p);
        p.Stage.Run(30);
        Assert.Equal(frozen, Live(p));

        // `Play` first lifts the pause; otherwise the particles might stay frozen and not age
        // after the stop.
        p.Play();
        p.Stop();
        p.Stage.Run(30);
        Assert.InRange(p.Count, 1, alive);
        // Half a second has passed since the stop, so a younger particle must have been born after
        // it. The 0.01 s of slack absorbs rounding.
        Assert.All(Live(p), q => Assert.True(q.Age >= 0.49f, "nothing is born after a stop"));
        // Half as long again as the look's lifetime leaves time for the last ones to die.
        p.Simulate(ParticleLook.Embers.Lifetime * 1.5f);
        Assert.Equal(0, p.Count);
    }

    [Fact]
    public void A_burst_can_be_read_moved_turned_written_back_and_cleared()
    {
        var p = Emitter(3, ParticleLook.Sparks);
        p.Emit(40);
        var burst = Live(p);
        // Exactly 40 also shows that this look had emitted nothing by itself when woken.
        Assert.Equal(40, burst.Length);
        for (var i = 0; i < burst.Length; i++)
        {
            burst[i].Position = new Vector2(i, 2);
            burst[i].Rotation = 45f;
        }

        p.SetParticles(burst);
        // Checking the last index shows that order survives the round trip as well as the values.
        Assert.Equal(new Vector2(39, 2), Live(p)[39].Position);
        Assert.All(Live(p), q => Assert.Equal(45f, q.Rotation));

        p.Clear();
        Assert.Equal(0, p.Count);
    }

    [Fact]
    public void A_line_draws_through_its_world_points_with_y_up()
    {
        var stage = new Stage();
        var o = stage.Make("wire");
        o.LocalPosition = new Vector3(9, 9, 0); // the object's place does not move a world-space line
        var line = new Line { Color = new Color(1, 0, 0), Width = 0.2f };
        line.SetPoints(new Vector2(-1, 1), new Vector2(1, 1));
        o.AttachRaw(line);

        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        surface.Canvas.Clear(SKColors.Black);
        // Scaling comes before the shift, and the negative y turns the picture upright: world (0,
        // 1) lands at (32, 32 − 16) = (32, 16). The line's 0.2 units are 3.2 px, enough to cover
        // that pixel fully.
        var toCanvas = Matrix3x2.CreateScale(16, -16) * Matrix3x2.CreateTranslation(32, 32);
        ((ICustomDrawn)line).Draw(surface.Canvas, new DrawContext(toCanvas, 1f, 0));
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);

        Assert.Equal(SKColors.Red, pixels.GetPixel(32, 16));
        // This pixel is world y = −1, where the line would appear if y ran downwards.
        Assert.Equal(SKColors.Black, pixels.GetPixel(32, 48));
    }
}
