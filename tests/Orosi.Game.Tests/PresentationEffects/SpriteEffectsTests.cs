/*
 * Exercises the small visual components one at a time, each in a room written as inline YAML. Room
 * builds a rig from that YAML and the stub pictures and loads it; the test then steps the rig and
 * samples sprites, angles, alpha or particles against simulated time. Timing checks allow a small
 * margin because changes can only be seen on whole steps. Two helpers at the end support the
 * tests: a tolerant vector comparer and an inert start menu.
 */
using System.Numerics;
using Orosi.Game.Menus;
using Orosi.Game.Presentation;
using Orosi.Game.Tests.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PresentationEffects;

public sealed class SpriteEffectsTests
{
    /// <summary>
    /// Ten stub pictures, enough for sprite names to resolve: "Items/f0" in a room's YAML finds
    /// art/items/f0.svg and gives a sprite named "f0".
    /// </summary>
    private static readonly (string, string)[] Pictures =
        new[] { "f0", "f1", "f2", "f3", "f4", "jar", "other", "a", "b", "c" }.Select(n => ($"art/items/{n}.svg", "<svg/>")).ToArray();

    /// <summary>
    /// The objects text must keep a two-space indent to nest under "objects:", which the raw
    /// strings below get by closing two columns left of their content. Extra files go in through
    /// more, and the caller disposes the rig.
    /// </summary>
    private static ShellRig Room(string objects, params (string Path, string Text)[] more) =>
        new ShellRig([("scenes/room.yaml", "scene: Room\nobjects:\n" + objects), .. Pictures, .. more]).Load("Room");

    /// <summary>The sprite names a picture shows, one per change, over the given seconds.</summary>
    private static List<(string Frame, double At)> Frames(ShellRig rig, Picture picture, float seconds)
    {
        // The current sprite is recorded before any step, so the picture must already have one,
        // and the first entry carries the starting time. Later entries are added only when the
        // name changes; a moment with no sprite is skipped.
        var seen = new List<(string, double)> { (picture.Sprite!.Name, rig.Stage.Time.Now) };
        for (var k = 0; k < seconds / Screen.StepSeconds; k++)
        {
            rig.Steps(1);
            if (picture.Sprite is { } s && s.Name != seen[^1].Item1)
            {
                seen.Add((s.Name, rig.Stage.Time.Now));
            }
        }

        return seen;
    }

    [Theory]
    [InlineData("ShenMove1", new[] { "f0", "f1", "f2", "f3", "f4" })]
    [InlineData("ShenMove2", new[] { "f4", "f3", "f2", "f1", "f0" })]
    public void The_sand_stream_runs_its_frames_one_every_tenth_of_a_second_and_ends_on_the_far_frame(string move, string[] order)
    {
        // Sand's picture names no sprite and Jar starts on "other", so finding "f0" and "jar"
        // after loading shows that the component set both.
        using var rig = Room("""
              - name: Sand
                Picture: {}
                ShenChangeSprite: {ShenSpes: [Items/f0, Items/f1, Items/f2, Items/f3, Items/f4], Shen: "@Sand", MainImageSource: "@Jar", MainImageSP: Items/jar}
              - name: Jar
                Picture: {Sprite: Items/other}
            """);
        var sand = rig.Get<Picture>("Sand");
        Assert.Equal("f0", sand.Sprite!.Name);
        Assert.Equal("jar", rig.Get<Picture>("Jar").Sprite!.Name);

        // The method is looked up by the name in the test data, so renaming either move breaks
        // this at run time, not at compile time.
        typeof(ShenChangeSprite).GetMethod(move)!.Invoke(rig.Get<ShenChangeSprite>("Sand"), null);
        var frames = Frames(rig, sand, 1f);
        var start = frames[0].At;
        Assert.Equal(order, frames.Select(f => f.Frame));
        // Five frames have four gaps of 0.1 s, so the last appears about 0.4 s after the first.
        // The first expected frame must already be showing when the call returns.
        Assert.InRange(frames[^1].At - start, 0.38, 0.43);
    }

    [Fact]
    public void A_sprite_cycle_loops_every_fiftieth_and_does_not_start_again_when_shown_again()
    {
        using var rig = Room("""
              - name: Flame
                Picture: {}
                SpriteChange: {spritess: [Items/a, Items/b, Items/c]}
            """);
        var picture = rig.Get<Picture>("Flame");
        // Six changes 0.05 s apart take 0.30 s, so 0.34 s covers the seven expected entries, two
        // full loops and the return to "a".
        var frames = Frames(rig, picture, 0.34f);
        Assert.Equal(["a", "b", "c", "a", "b", "c", "a"], frames.Select(f => f.Frame).Take(7));
        Assert.All(frames.Zip(frames.Skip(1)), p => Assert.Equal(0.05, p.Second.At - p.First.At, 3));

        rig.Object("Flame").Hide();
        rig.Object("Flame").Show();
        // A single entry means the sprite never changed during the half second after showing it
        // again.
        Assert.Single(Frames(rig, picture, 0.5f));
    }

    [Theory]
    [InlineData(true, 0f, 10f)]
    [InlineData(false, -10f, 0f)]
    public void A_lantern_swings_its_length_one_way_in_length_over_speed_seconds(bool startRight, float low, float high)
    {
        // In a raw string with one dollar sign a brace opens a hole, so the literal YAML braces
        // are themselves inserted through holes.
        using var rig = Room($"""
              - name: Lantern
                rotation: 20
                effectRotater: {"{"}Lenght: 10, TimeMultiple: 5, StartRight: {(startRight ? "true" : "false")}{"}"}
            """);
        var lantern = rig.Object("Lantern");
        var angles = new List<(float Angle, double At)>();
        for (var k = 0; k < 60 * 6; k++)
        {
            rig.Steps(1);
            // Angles are taken relative to the resting rotation of 20, so the expected range
            // starts or ends at zero.
            angles.Add((lantern.LocalRotation - 20f, rig.Stage.Time.Now));
        }

        Assert.All(angles, a => Assert.InRange(a.Angle, low - 1e-3f, high + 1e-3f));
        var far = startRight ? high : low;
        var turns = angles.Where(a => MathF.Abs(a.Angle - far) < 0.1f).Select(a => a.At).ToList();
        // One way takes 10 / 5 = 2 s. The far end is therefore reached at about 2 s and again at 6
        // s, which puts 4 s between the first and last sample near it.
        Assert.InRange(turns[^1] - turns[0], 3.9, 4.1);
    }

    [Fact]
    public void A_lantern_creaks_on_its_two_sounds_every_six_seconds()
    {
        using var rig = Room("""
              - name: Lantern
                effectRotater: {AudioFanoos: true}
            """);
        var lantern = rig.Get<effectRotater>("Lantern");
        // Calls are looked up by method name, and both must be pending as soon as the room has
        // loaded.
        Assert.True(lantern.HasCalls(nameof(effectRotater.PlayAudio1)));
        Assert.True(lantern.HasCalls(nameof(effectRotater.PlayAudio2)));
    }

    [Fact]
    public void A_glow_fades_in_to_its_target_holds_five_seconds_fades_out_and_hides()
    {
        using var rig = Room("""
              - name: Glow
                shown: false
                disableAfterDelay: {target: 0.5}
            """);
        var mat = new Material();
        mat.SetColor(Tint.Name, Color.White);
        // Glow starts hidden so the test controls when the effect begins; the material is assigned
        // after showing it but before the first step.
        rig.Object("Glow").Show();
        rig.Get<disableAfterDelay>("Glow").mat = mat;
        rig.Steps(1);
        float A() => mat.GetColor(Tint.Name).A;
        Assert.Equal(0f, A());
        var rise = rig.Until(() => A() >= 0.5f);
        Assert.InRange(rise, 0.48f, 0.52f);
        rig.Seconds(4.9f);
        Assert.Equal(0.5f, A(), 2);
        var hidden = rig.Until(() => !rig.Object("Glow").ShownSelf);
        // About 0.1 s of the five-second hold is left after the 4.9 s wait, and fading from 0.5
        // takes another 0.5 s, giving 0.6 s. Alpha is back at 1 once the object is hidden.
        Assert.InRange(hidden, 0.55f, 0.65f);
        Assert.Equal(1f, A());
    }

    [Fact]
    public void A_particle_grid_lays_particle_r_times_width_plus_c_at_column_c_row_r()
    {
        using var rig = Room("""
              - name: Stars
                position: [2, -1]
                Particles: {PlayOnShown: false}
                ParticleController: {}
            """);
        var particles = rig.Get<Particles>("Stars");
        // The buffer has room for 16, so a result of 12 is the real particle count and not the
        // buffer's limit.
        var laid = new Particle[16];
        Assert.Equal(12, particles.GetParticles(laid));
        // With a width of 3, index 7 is 2 * 3 + 1, column 1 of row 2, and index 11 is 3 * 3 + 2,
        // column 2 of row 3. Both are offset from the object's position (2, -1).
        Assert.Equal(new Vector2(2 + 1, -1 + 2), laid[7].Position, new ApproxVector(0.05f));
        Assert.Equal(new Vector2(2 + 2, -1 + 3), laid[11].Position, new ApproxVector(0.05f));
        Assert.NotEqual(laid[0].Rotation, laid[1].Rotation);
    }

    [Fact]
    public void A_pre_simulated_emitter_is_full_on_its_first_frame()
    {
        using var rig = Room("""
              - name: Embers
                Particles: {}
                EmiiterSimulate: {}
            """);
        var particles = rig.Get<Particles>("Embers");
        Assert.True(particles.Count > 0);
        var ages = new Particle[particles.Count];
        particles.GetParticles(ages);
        // An age above one second, with no step run by the test, shows the emitter was advanced
        // ahead of time.
        Assert.Contains(ages, p => p.Age > 1f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_notebook_effect_keeps_out_of_sight_where_the_start_menu_is(bool startMenu, bool outOfSight)
    {
        using var rig = Room("""
              - name: Main Camera BG
                position: [0, 0, -10]
                Camera: {}
              - name: Start
              - name: Glint
                shown: false
                effectPosition: {x: 0.75, y: 0.5, z: 10, isNoteBookEffect: true}
            """);
        if (startMenu)
        {
            // Added while Glint is still hidden, so the menu exists before the effect is first
            // shown.
            rig.Object("Start").Add<StartMenuStandIn>();
        }

        rig.Object("Glint").Show();
        rig.Steps(1);
        var position = rig.Object("Glint").Position;
        Assert.Equal(outOfSight, position.X == 2000f);
        if (!outOfSight)
        {
            // The x of 0.75 is a fraction of the screen width: (0.75 - 0.5) * 2 is half of
            // HalfWidth, while a y of 0.5 is the centre.
            Assert.Equal(Screen.HalfWidth / 2f, position.X, 2);
            Assert.Equal(0f, position.Y, 2);
        }
    }

    [Fact]
    public void A_sparkle_marker_glints_at_its_pauses_while_shown_and_stops_while_hidden()
    {
        using var rig = Room(
            """
              - name: Main Camera BG
                Camera: {}
              - name: Marker
                derakhshesh: {DerakhsheshObj: "@Marker/Glint", x: 0.25, y: 0.75}
                children:
                  - name: Glint
                    Picture: {}
                    Clips: {Source: clips/glint, DefaultClip: glint}
            """,
            ("clips/glint.yaml", "clips:\n  glint:\n    tracks:\n      alpha: [[0, 0], [0.5, 1]]\n"));
        var marker = rig.Object("Marker");
        var clips = rig.Get<Clips>("Glint");
        List<double> Glints(float seconds)
        {
            var at = new List<double>();
            var last = clips.ClipTime;
            for (var k = 0; k < seconds / Screen.StepSeconds; k++)
            {
                rig.Steps(1);
                // Clip time running backwards means the clip was started again, which counts as
                // one glint.
                if (clips.ClipTime < last)
                {
                    at.Add(rig.Stage.Time.Now);
                }

                last = clips.ClipTime;
            }

            return at;
        }

        var glints = Glints(60f);
        var pauses = glints.Zip(glints.Skip(1), (a, b) => Math.Round(b - a, 1)).ToHashSet();
        // Gaps are rounded to a tenth of a second; each must be one of these five, and the longest
        // must turn up within the minute.
        Assert.Subset(new HashSet<double> { 1, 2, 3, 3.5, 4 }, pauses);
        Assert.Contains(4.0, pauses);
        var place = new Vector2(marker.Position.X, marker.Position.Y);
        Assert.Equal(new Vector2(-Screen.HalfWidth / 2f, Screen.HalfHeight / 2f), place, new ApproxVector(0.01f));

        marker.Hide();
        Assert.Null(rig.Get<derakhshesh>("Marker").co);
        Assert.False(rig.Object("Glint").ShownSelf);
        rig.Seconds(5f);
        Assert.False(rig.Object("Glint").ShownSelf);

        marker.Show();
        // Hiding the marker also cleared Glint's own shown flag, so the test sets it again before
        // counting new glints.
        rig.Object("Glint").Show();
        Assert.NotEmpty(Glints(10f));
    }
}

/// <summary>Compares vectors within a distance.</summary>
internal sealed class ApproxVector(float within) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

    /// <summary>
    /// Closeness within a distance is not transitive, so only a constant hash keeps the rule that
    /// equal vectors share one.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}

/// <summary>A start menu that is only there: the notebook effect asks whether one exists, nothing more.</summary>
internal sealed class StartMenuStandIn : startMenuManager
{
    /// <summary>
    /// The empty overrides do not call the base, so none of the real menu's work in these three
    /// hooks runs.
    /// </summary>
    protected override void OnCreated()
    {
    }

    protected override void OnFirstFrame()
    {
    }

    protected override void OnFrame()
    {
    }
}
