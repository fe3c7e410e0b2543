/*
 * Covers small visual and sound effects, each put alone on a fresh object in the "Fx Room" stage.
 * With builds that object and returns it with its stage; a test then steps frame by frame, or uses
 * RunUntil, and compares what is shown or heard with the expected order and timing. Fades through
 * shader looks are recorded by Watch, which turns sixty frames into a list of changes.
 */
using System.Numerics;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

[Collection(PresentationRoomsCollection.Name)]
public class SmallEffectTests
{
    /// <summary>
    /// Shared by the sprite tests, which identify a frame by the last character of its name, so the
    /// numbers must stay single digits.
    /// </summary>
    private static readonly Sprite[] Frames = [.. Enumerable.Range(0, 5).Select(i => new Sprite("frame " + i, new Vector2(64f, 64f)))];

    [Fact]
    public void A_sprite_cycle_steps_through_its_frames_and_round_again_every_delay()
    {
        var (stage, o) = With<SpriteChange>(s => s.spritess = Frames[..3]);
        var seen = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            stage.Step();
            seen.Add(o.Get<Picture>()!.Sprite!.Name[^1..]);
        }

        // Twelve steps give three per frame: 0, 1 and 2 take nine, and the last three show the
        // wrap back to 0.
        Assert.Equal("000111222000", string.Concat(seen));
    }

    [Theory]
    [InlineData(true, "4")]
    [InlineData(false, "0")]
    public void The_sand_stream_runs_its_frames_one_way_in_four_tenths_of_a_second(bool forward, string last)
    {
        var (stage, o) = With<ShenChangeSprite>(s => s.ShenSpes = Frames);
        var shen = o.Get<ShenChangeSprite>()!;
        // The component draws through this reference, which the test assigns itself before the
        // first step.
        shen.Shen = o.Get<Picture>();
        stage.Step();

        if (forward)
        {
            shen.ShenMove1();
        }
        else
        {
            shen.ShenMove2();
        }

        // Overwritten at each sprite change, so after the loop it holds the time of the last one.
        // A step's length is added to t because the change is seen once that step has run.
        var changes = 0f;
        var name = shen.Shen!.Sprite!.Name;
        for (var t = 0f; t < 1f; t += Screen.StepSeconds)
        {
            stage.Step();
            if (shen.Shen.Sprite!.Name != name)
            {
                (name, changes) = (shen.Shen.Sprite.Name, t + Screen.StepSeconds);
            }
        }

        Assert.EndsWith(last, name);
        Assert.InRange(changes, 0.35f, 0.45f);
    }

    /// <summary>
    /// Travel is seconds times 5, folded back at 10. After 3 s that is 15, which is 5 past the turn
    /// and so reads 5; after 4 s it is 20 and reads 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 5f)]
    [InlineData(2f, 10f)]
    [InlineData(3f, 5f)]
    [InlineData(4f, 0f)]
    public void A_lantern_with_swing_10_and_speed_5_swings_one_way_in_two_seconds(float seconds, float angle) =>
        Assert.Equal(angle, effectRotater.PingPong(seconds * 5f, 10f), 3);

    [Fact]
    public void A_glow_fades_in_to_its_target_holds_five_seconds_fades_out_and_hides()
    {
        var (stage, o) = With<disableAfterDelay>(_ => { });
        var glow = o.Get<disableAfterDelay>()!;
        stage.Step();

        // RunUntil returns the time of its own wait, so the three values are separate spans rather
        // than a running total. Alpha covers 0.5 in about half a second each way.
        var up = stage.RunUntil(() => Tint.Alpha(glow.mat!) >= 0.5f);
        var held = stage.RunUntil(() => Tint.Alpha(glow.mat!) < 0.5f);
        var down = stage.RunUntil(() => !o.ActiveSelf);

        Assert.InRange(up, 0.45f, 0.55f);
        Assert.InRange(held, 5f, 5.1f);
        Assert.InRange(down, 0.45f, 0.55f);
        // Once the object is hidden the material is back at full alpha, not left at the 0 where
        // the fade ended.
        Assert.Equal(1f, Tint.Alpha(glow.mat!));
    }

    [Fact]
    public void A_sound_now_and_then_first_plays_within_its_delay_then_every_interval()
    {
        var (stage, o) = With<DelaySound>(_ => { }, withSound: true);
        var source = o.Get<SoundSource>()!;
        var starts = new List<float>();
        var (was, before) = (false, 0f);
        // With a first start as late as 9 s and ten seconds between starts, 35 s still holds three
        // of them, at about 9, 19 and 29.
        for (var t = 0f; t < 35f; t += Screen.StepSeconds)
        {
            stage.Step();
            // A start shows in two ways: playing after silence, or the play position jumping back
            // while still playing. Without the second test, a replay that cuts into a running clip
            // would be missed.
            if (source.IsPlaying && (!was || source.Seconds < before))
            {
                starts.Add(t);
            }

            (was, before) = (source.IsPlaying, source.Seconds);
        }

        Assert.InRange(starts[0], 0f, 9.05f);
        Assert.All(starts.Zip(starts.Skip(1)), p => Assert.InRange(p.Second - p.First, 9.95f, 10.05f));
    }

    [Fact]
    public void A_delayed_sound_with_no_wait_plays_on_its_first_frame_and_goes()
    {
        var (stage, o) = With<playSoundWithDelay>(_ => { }, withSound: true);

        stage.Step();

        Assert.True(o.Get<SoundSource>()!.IsPlaying);
        // The component removes itself in the same step that starts the clip, while the sound
        // source stays and goes on playing.
        Assert.Null(o.Get<playSoundWithDelay>());
    }

    [Fact]
    public void A_split_alpha_movie_fades_in_through_every_look_and_out_from_the_eighth()
    {
        var looks = Enumerable.Range(0, 10).Select(i => "step " + i).ToList();
        var (stage, o) = With<changeShader>(c => (c.IsAlpha, c.Shaders) = (true, looks));
        var fade = o.Get<changeShader>()!;
        var material = o.Get<Picture>()!.Material = new Material();
        stage.Step();

        var seen = Watch(stage, material, fade.StartFullFromZero);
        // Watch samples straight after the start call, so the missing "step 0" means the fade-in
        // begins on the second look.
        Assert.Equal(looks[1..], seen);

        // The fade-in ended on "step 9", yet the way out starts at "step 7", so the last two looks
        // are skipped.
        seen = Watch(stage, material, fade.changeshaderReverse);
        Assert.Equal(["step 7", "step 6", "step 5", "step 4", "step 3", "step 2", "step 1", "step 0"], seen);
        Assert.False(o.ActiveSelf);

        // Calling the reverse again on the hidden object must not start another fade; the look
        // stays at the one it ended on.
        fade.changeshaderReverse();
        stage.Step();
        Assert.Equal("step 0", material.Shader);
    }

    [Fact]
    public void A_plain_movie_fades_out_through_its_tint_and_is_hidden()
    {
        // IsAlpha is left unset here, which selects the fade through the tint instead of the list
        // of looks.
        var (stage, o) = With<changeShader>(_ => { });
        var fade = o.Get<changeShader>()!;
        var material = o.Get<Picture>()!.Material = new Material();
        stage.Step();
        fade.FullShaderDialuge();

        fade.changeitshader();
        var took = stage.RunUntil(() => !o.ActiveSelf);

        Assert.Equal(0f, Tint.Alpha(material));
        // Eleven steps of 0.07 s, each waited out in whole frames.
        Assert.InRange(took, 0.77f, 0.95f);
    }

    /// <summary>
    /// Samples before each step, so the first entry is what the start call set by itself. Only
    /// neighbouring repeats are merged: a look that comes back later is listed again. The fade must
    /// finish within the 60 steps, or its tail is cut off.
    /// </summary>
    private static List<string> Watch(Stage.Stage stage, Material material, Action start)
    {
        var seen = new List<string>();
        start();
        for (var i = 0; i < 60; i++)
        {
            if (seen.Count == 0 || seen[^1] != material.Shader)
            {
                seen.Add(material.Shader);
            }

            stage.Step();
        }

        return seen;
    }

    /// <summary>
    /// The object stays hidden until the picture, the optional sound source and T are in place and
    /// the callback has filled T's fields. Showing it last means T first becomes active with its
    /// values and neighbours ready; moving Show up would let it start without them.
    /// </summary>
    private static (Stage.Stage Stage, SceneObject Object) With<T>(Action<T> set, bool withSound = false)
        where T : Behaviour, new()
    {
        var stage = PresentationRooms.Built("Fx Room");
        var o = stage.Create("Subject");
        o.Hide();
        o.Add<Picture>();
        if (withSound)
        {
            o.Add<SoundSource>().Clip = stage.Content.Clip("Sounds/menu/frame-open");
        }

        set(o.Add<T>());
        o.Show();
        return (stage, o);
    }
}
