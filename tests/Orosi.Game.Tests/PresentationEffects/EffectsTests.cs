/*
 * Checks the timing and end state of camera, movie, fog, light, weather and blur effects in small
 * YAML scenes. Room builds a rig, lets the test write progress keys, and only then loads the
 * scene, because some components decide from those keys as they start. Tests then call an effect
 * or let it run, wait with Seconds or Until, and read materials, positions and visibility.
 * Successive Until calls each measure from where the last one ended, so their order forms a
 * timeline.
 */
using System.Numerics;
using Orosi.Game.Presentation;
using Orosi.Game.Tests.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PresentationEffects;

public sealed class EffectsTests
{
    /// <summary>
    /// The keys callback must run before Load: the rain test reads its result without a further
    /// step, so keys written later would come too late. The music file is there for scenes that
    /// name Musics/1.
    /// </summary>
    private static ShellRig Room(string objects, Action<Orosi.Game.Shell.Progress>? keys = null, params (string Path, string Text)[] more)
    {
        var rig = new ShellRig([("scenes/room.yaml", "scene: Room\nobjects:\n" + objects), ("music/1.txt", "a sound"), .. more]);
        keys?.Invoke(rig.Progress);
        return rig.Load("Room");
    }

    /// <summary>
    /// The shake lasts shakeDuration / decreaseFactor seconds: 1 / 1 = 1 s, and 1 / 2 = 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void A_shake_stays_within_its_amount_for_its_duration_then_holds_the_camera_at_rest(float decreaseFactor, float seconds)
    {
        using var rig = Room($"""
              - name: Cam
                position: [1, 2, -10]
                CameraShake: {"{"}shakeDuration: 1, shakeAmount: 0.5, decreaseFactor: {decreaseFactor}{"}"}
            """);
        var cam = rig.Object("Cam");
        var rest = new Vector3(1, 2, -10);
        var moved = false;
        // Ends 0.05 s early so that rounding cannot carry the loop past the shake. Every step must
        // stay within shakeAmount of rest, and at least one must leave it.
        for (var t = 0f; t < seconds - 0.05f; t += Screen.StepSeconds)
        {
            rig.Steps(1);
            Assert.True(Vector3.Distance(cam.LocalPosition, rest) <= 0.5f + 1e-4f);
            moved |= cam.LocalPosition != rest;
        }

        Assert.True(moved);
        // Crosses the end of the shake. The camera must then be exactly at rest and the remaining
        // duration exactly zero, not slightly below.
        rig.Seconds(0.1f);
        Assert.Equal(rest, cam.LocalPosition);
        Assert.Equal(0f, rig.Get<CameraShake>("Cam").shakeDuration);
    }

    [Fact]
    public void A_shake_switched_off_midway_leaves_the_camera_displaced_and_takes_that_as_rest_when_switched_on()
    {
        using var rig = Room("""
              - name: Cam
                CameraShake: {shakeDuration: 5, shakeAmount: 1}
            """);
        var shake = rig.Get<CameraShake>("Cam");
        rig.Seconds(0.5f);
        // Switching off only stops the updates. It does not put the camera back, so the last
        // random offset stays as its position.
        shake.Enabled = false;
        var displaced = rig.Object("Cam").LocalPosition;
        rig.Seconds(0.5f);
        Assert.Equal(displaced, rig.Object("Cam").LocalPosition);
        Assert.NotEqual(Vector3.Zero, displaced);

        // Clearing the duration before enabling keeps a new shake from moving the camera, so the
        // check sees only the rest position taken on enabling.
        shake.shakeDuration = 0f;
        shake.Enabled = true;
        rig.Seconds(0.2f);
        Assert.Equal(displaced, shake.originalPos);
        Assert.Equal(displaced, rig.Object("Cam").LocalPosition);
    }

    /// <summary>A 0.07 s wait, as the stage's 60 Hz steps make it.</summary>
    private static readonly float ShortWait = MathF.Ceiling(0.07f / Screen.StepSeconds) * Screen.StepSeconds;

    /// <summary>
    /// The __alpha marker is filled by Replace instead of interpolation, which lets the YAML braces
    /// stand as written. Ten shaders are listed so that the rise can end at s9 while the fall
    /// begins at s7.
    /// </summary>
    private const string Movie = """
          - name: Surface
            Picture: {}
            changeShader: {IsAlpha: __alpha, Shaders: [s0, s1, s2, s3, s4, s5, s6, s7, s8, s9]}
        """;

    private static ShellRig MovieRoom(bool alpha) => Room(Movie.Replace("__alpha", alpha ? "true" : "false"));

    [Fact]
    public void A_plain_movie_fades_out_in_eleven_tint_steps_and_is_hidden()
    {
        using var rig = MovieRoom(alpha: false);
        var fade = rig.Get<changeShader>("Surface");
        var mat = rig.Get<Picture>("Surface").Material!;
        Assert.Equal(changeShader.PlainShader, mat.Shader);
        Assert.Equal(1f, mat.GetColor(Tint.Name).A);

        fade.changeitshader();
        var seen = new List<float>();
        // The condition doubles as a sampler: each time Until evaluates it, the current tint alpha
        // is stored before visibility is tested.
        var hidden = rig.Until(() =>
        {
            seen.Add(mat.GetColor(Tint.Name).A);
            return !rig.Object("Surface").ShownSelf;
        });
        // Repeated subtraction leaves small float errors, hence the rounding to two places. From 1
        // to 0 in tenths is eleven values.
        Assert.Equal([1f, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0f], seen.Distinct().Select(a => MathF.Round(a, 2)));
        // Each value is held for one ShortWait. 0.07 s rounds up to 5 steps, about 0.083 s, so
        // eleven take about 0.92 s.
        Assert.InRange(hidden, 11 * ShortWait - 0.01f, (11 * ShortWait) + 0.02f);
        Assert.Equal(0f, mat.GetColor(Tint.Name).A);
    }

    [Fact]
    public void A_split_alpha_movie_rises_through_every_shader_but_falls_from_the_eighth()
    {
        using var rig = MovieRoom(alpha: true);
        var fade = rig.Get<changeShader>("Surface");
        var mat = rig.Get<Picture>("Surface").Material!;
        Assert.Equal(changeShader.SplitAlphaShader, mat.Shader);

        fade.changeitshader();
        // Ten shaders at about 0.083 s each need roughly 0.83 s, so one second is enough to reach
        // the last one.
        rig.Seconds(1f);
        Assert.Equal("s9", mat.Shader);
        Assert.True(rig.Object("Surface").ShownSelf);

        // The fall sets its first shader within the call, before any step. It begins at index 7
        // whatever shader is showing, so s9 and s8 are skipped and eight waits, about 0.67 s,
        // remain.
        fade.changeshaderReverse();
        Assert.Equal("s7", mat.Shader);
        var hidden = rig.Until(() => !rig.Object("Surface").ShownSelf);
        Assert.InRange(hidden, 8 * ShortWait - 0.01f, (8 * ShortWait) + 0.02f);
        Assert.Equal("s0", mat.Shader);
    }

    [Fact]
    public void Fading_out_a_hidden_movie_does_nothing()
    {
        using var rig = MovieRoom(alpha: true);
        var surface = rig.Object("Surface");
        // With the surface hidden, the call must neither show it nor touch its material, so the
        // shader set at load is still there a second later.
        surface.Hide();
        rig.Get<changeShader>("Surface").changeshaderReverse();
        rig.Seconds(1f);
        Assert.False(surface.ShownSelf);
        Assert.Equal(changeShader.SplitAlphaShader, surface.Get<Picture>()!.Material!.Shader);
    }

    [Fact]
    public void A_clip_timed_fade_in_sets_a_shader_every_clip_length_over_four_and_a_half_then_removes_the_movie()
    {
        using var rig = Room("""
              - name: Surface
                Picture: {}
                changeShader: {IsAlpha: true, Shaders: [s0, s1, s2, s3, s4, s5, s6, s7]}
            """);
        var mat = rig.Get<Picture>("Surface").Material!;
        // The buffer holds two samples per frame, so this is a 9 s clip, and 9 / 4.5 gives 2 s per
        // shader.
        var clip = new SoundClip("voice", new float[9 * SoundClip.SampleRate * 2]);
        rig.Get<changeShader>("Surface").SpecialChangeShader(clip);
        // Shaders change at 0, 2, 4 s and so on; reading 0.1 s after a change avoids the boundary.
        // s1 is due at 2 s and s2 at 4 s.
        rig.Seconds(2.1f);
        Assert.Equal("s1", mat.Shader);
        rig.Seconds(2f);
        Assert.Equal("s2", mat.Shader);
        var surface = rig.Object("Surface");
        var gone = rig.Until(() => surface.IsDestroyed, limit: 20f);
        // 4.1 s had passed before this wait began, so they are added back. The eighth shader, s7,
        // is due at 7 × 2 = 14 s, and the movie goes at that same time.
        Assert.InRange(gone + 4.1f, 13.9f, 14.1f);
        Assert.Equal("s7", mat.Shader);
    }

    [Theory]
    [InlineData(40.5f, -40f)]
    [InlineData(39f, 39f)]
    public void A_fog_layer_wraps_from_forty_to_minus_forty_before_moving(float startX, float wrappedX)
    {
        using var rig = Room($"""
              - name: Fog
                position: [{startX}, 1]
                moveFogEffect: {"{"}canfade: true, Speed: 6{"}"}
            """);
        // Loading has already run one update, which moves the layer 6 / 60 = 0.1. From 40.5 it
        // wraps to -40 first and ends at -39.9; from 39 it just moves to 39.1.
        Assert.Equal(wrappedX + 0.1f, rig.Object("Fog").Position.X, 3);
        Assert.Equal(1f, rig.Object("Fog").Position.Y);
    }

    [Fact]
    public void Fog_patches_are_made_at_once_then_every_create_time_drift_and_last_thirty_seconds()
    {
        // Patches appear at 0, 12 and 24 s and the first one goes at 30 s. The waits below stop at
        // 5, 12.1, 29.8 and 30.1 s, which gives 1, 2, 3 and then 2 patches.
        using var rig = Room("""
              - name: Fogs
                fogCreater: {fogObject: "@Patch", fogSpeed: 0.6, createTime: 12}
                children:
                  - name: Patch
                    shown: false
                    position: [-3, 0]
                    fogMovement: {}
            """);
        List<SceneObject> Patches() => rig.Stage.AllObjects().Where(o => o.Name.StartsWith("Patch(Clone)", StringComparison.Ordinal) && !o.IsDestroyed).ToList();
        Assert.Single(Patches());
        rig.Seconds(5f);
        // Starting at -3 and drifting at 0.6 for 5 s brings the patch to 0.
        Assert.Equal(0f, Patches()[0].Position.X, 1);
        rig.Seconds(7.1f);
        Assert.Equal(2, Patches().Count);
        rig.Seconds(17.7f);
        Assert.Equal(3, Patches().Count);
        rig.Seconds(0.3f);
        Assert.Equal(2, Patches().Count);
    }

    [Fact]
    public void A_flickering_light_flashes_three_to_six_times_with_its_sound_then_rests_three_to_nine_seconds()
    {
        using var rig = Room("""
              - name: Light
                Picture: {}
                Sound: {Clip: Musics/1}
                flickeringupdate: {}
            """);
        var light = rig.Get<Picture>("Light");
        var bursts = new List<(int Flashes, float Gap)>();
        var flashes = 0;
        var dark = 0f;
        var wasOn = light.Enabled;
        for (var k = 0; k < 60 * 120; k++)
        {
            rig.Steps(1);
            if (light.Enabled && !wasOn)
            {
                // Darkness of more than a second is a rest between bursts; anything shorter is the
                // gap between two flashes. The flashes counted so far therefore belong to the
                // burst before this rest.
                if (dark > 1f)
                {
                    bursts.Add((flashes, dark));
                    flashes = 0;
                }

                flashes++;
                Assert.True(rig.Get<Sound>("Light").IsPlaying);
            }

            // Runs after the check above, so dark still holds the full length of the gap at the
            // moment the light comes back.
            dark = light.Enabled ? 0f : dark + Screen.StepSeconds;
            wasOn = light.Enabled;
        }

        Assert.True(bursts.Count > 8);
        // The first entry is skipped because it can close before a whole burst has been counted.
        Assert.All(bursts.Skip(1), b => Assert.InRange(b.Flashes, 3, 6));
        Assert.All(bursts, b => Assert.InRange(b.Gap, 3f, 9.25f));
        // Shows that rests do reach the upper half of their range, which the bounds above alone
        // would not.
        Assert.Contains(bursts, b => b.Gap > 6f);
    }

    [Fact]
    public void A_halo_pulses_up_to_white_and_back_to_black_in_steps()
    {
        using var rig = Room("""
              - name: Halo
                Picture: {}
                lightHalled: {Delay: 1, Add: 0.1, TimeToShow: 0.05}
            """);
        var mat = rig.Get<Picture>("Halo").Material!;
        float Light() => mat.Color.R;
        Assert.Equal(Color.Black, mat.Color);
        // Stops just before the one-second Delay ends, when the halo must still be black.
        rig.Seconds(0.95f);
        Assert.Equal(0f, Light());
        var brightest = rig.Until(() => Light() >= 0.99f);
        // About 0.05 s of the delay is left, then ten additions of 0.1 at 0.05 s each, so roughly
        // 0.55 s in all.
        Assert.InRange(brightest, 0.4f, 0.65f);
        var darkest = rig.Until(() => Light() <= 0.01f);
        Assert.InRange(darkest, 0.45f, 0.6f);
        rig.Seconds(0.5f);
        Assert.Equal(0f, Light());
    }

    /// <summary>
    /// Rain needs the lantern key at 1 and the boss key at 0; either one alone being wrong keeps it
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, false)]
    public void Rain_shows_once_the_lantern_is_out_and_before_the_boss_fight(int lanternOff, int bossFight, bool rains)
    {
        using var rig = Room(
            """
              - name: Weather
                RainEffectMaster: {objs: ["@Rain"]}
              - name: Rain
                shown: false
            """,
            p =>
            {
                p.Set("showfanoosoffm5", lanternOff);
                p.Set(ThunderM5.BossFightKey, bossFight);
            });
        Assert.Equal(rains, rig.Object("Rain").ShownSelf);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, false)]
    public void The_tiredness_effect_shows_between_hint_steps_24_and_94_and_stays_across_scenes(int hint24, int hint94, bool shows)
    {
        // Both scenes contain their own Tired object, so the change to Yard tests two things: that
        // the first one survives, and that a second does not join it.
        using var rig = Room(
            """
              - name: Tired
                addkhastegicamera: {Obj: "@Tired/Blur"}
                children:
                  - name: Blur
                    tag: drunkCam
                    shown: false
            """,
            p =>
            {
                p.Set("Hint24", hint24);
                p.Set("Hint94", hint94);
            },
            ("scenes/yard.yaml", "scene: Yard\nobjects:\n  - name: Tired\n    addkhastegicamera: {Obj: \"@Tired/Blur\"}\n    children:\n      - name: Blur\n        tag: drunkCam\n        shown: false\n"));
        rig.Steps(1);
        Assert.Equal(shows, rig.Stage.FindTagged(addkhastegicamera.EffectTag) is not null);
        rig.Stage.LoadScene("Yard");
        rig.Steps(3);
        var tired = rig.Stage.AllObjects().Where(o => o.Name == "Tired" && !o.IsDestroyed).ToList();
        // When the effect is due, one Tired is left out of the two scenes' copies. When it is not,
        // even the copy that Yard brings is removed.
        Assert.Equal(shows ? 1 : 0, tired.Count);
        Assert.Equal(shows ? 1 : 0, rig.Stage.FindAllTagged(addkhastegicamera.EffectTag).Count);
    }

    [Fact]
    public void Judgment_day_shakes_the_camera_and_shows_its_effects_once_its_step_is_done()
    {
        using var rig = Room(
            """
              - name: Cam
                CameraShake: {Enabled: false, shakeDuration: 3}
              - name: Judgment
                JudgmentDay: {shakeeee: "@Cam", otherEffects: ["@Fire"]}
              - name: Fire
                shown: false
            """,
            p => p.Set("Hint326", 1));
        rig.Steps(2);
        Assert.True(rig.Get<CameraShake>("Cam").Enabled);
        // A falling duration proves the shake is running and not merely switched on.
        Assert.True(rig.Get<CameraShake>("Cam").shakeDuration < 3f);
        Assert.True(rig.Object("Fire").ShownSelf);
    }

    [Fact]
    public void After_effects_show_and_hide_their_lists_skipping_unset_entries()
    {
        // The second entry is turned into a YAML null before loading, so the list holds a real gap
        // and activeEffects has to pass over it.
        using var rig = Room("""
              - name: After
                afterEffectsM6: {toActiveObjs: ["@Ash", "@Nobody"], toDdissActiveObjs: ["@Lamp"]}
              - name: Ash
                shown: false
              - name: Lamp
            """.Replace("\"@Nobody\"", "~"));
        rig.Get<afterEffectsM6>("After").activeEffects();
        Assert.True(rig.Object("Ash").ShownSelf);
        Assert.False(rig.Object("Lamp").ShownSelf);
    }

    [Fact]
    public void The_bloom_swells_by_twenty_five_over_five_seconds_two_seconds_in_and_falls_back_with_three_seconds_of_rest()
    {
        using var rig = Room("""
              - name: Cam
                Bloom: {Amount: 4.5}
                BloomPulse: {}
            """);
        // Waits run end to end: 2 s of rest at 4.5, 5 s up to 4.5 + 25 = 29.5, 5 s down, then 3 s
        // before the next rise. The 1e-3 margins absorb float error at the turning points.
        var bloom = rig.Get<Bloom>("Cam");
        var rises = rig.Until(() => bloom.Amount > 4.5f);
        Assert.InRange(rises, 1.95f, 2.05f);
        var peak = rig.Until(() => bloom.Amount >= 29.5f - 1e-3f);
        Assert.InRange(peak, 4.85f, 5.05f);
        var back = rig.Until(() => bloom.Amount <= 4.5f + 1e-3f);
        Assert.InRange(back, 4.95f, 5.15f);
        var again = rig.Until(() => bloom.Amount > 4.5f + 1e-3f, limit: 5f);
        Assert.InRange(again, 2.95f, 3.15f);
    }

    /// <summary>
    /// The second case starts with centre and eyes already at their targets, so Until must return 0
    /// without taking a step.
    /// </summary>
    [Theory]
    [InlineData(2f, -1f, 2f)]
    [InlineData(0f, 0f, 0.12f)]
    public void The_focus_narrows_onto_a_point_holds_two_seconds_and_lets_go(float x, float y, float startEyes)
    {
        using var rig = Room($"""
              - name: Cam
                FocusBlur: {"{"}Enabled: false{"}"}
                FocusBlurFinder: {"{"}eyes: {startEyes}{"}"}
            """);
        var finder = rig.Get<FocusBlurFinder>("Cam");
        var blur = rig.Get<FocusBlur>("Cam");
        finder.FocusFinder(x, y);
        Assert.True(blur.Enabled);
        var arrived = rig.Until(() => finder.centreX == x && finder.centreY == y && finder.eyes == 0.12f);
        // World units become pixels at 72 per unit around (640, 360), with y flipped because
        // pixels count downwards: (2, -1) gives (784, 432).
        var centre = new Vector2(640f + (x * 72f), 360f - (y * 72f));
        Assert.Equal(centre, blur.Centre);
        // Still inside the two-second hold, so the eyes value must not have begun to move.
        rig.Seconds(1.9f);
        Assert.Equal(0.12f, finder.eyes);
        var off = rig.Until(() => !blur.Enabled);
        Assert.InRange(off, 0.1f, 3f);
        // Once the blur is off, the finder must be back at these values, not at the startEyes set
        // in the scene.
        Assert.Equal((0f, 0f, 64f, 0.2f), (finder.centreX, finder.centreY, finder.eyes, finder.size));
        if (startEyes == 0.12f)
        {
            Assert.Equal(0f, arrived);
        }
    }
}
