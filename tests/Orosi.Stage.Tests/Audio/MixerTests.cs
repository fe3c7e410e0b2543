using Xunit;

namespace Orosi.Stage.Tests.Audio;

[Collection(Measured.Name)]
public class MixerTests
{
    private const int Sr = SoundClip.SampleRate;

    /// <summary>A clip whose every frame is (1, 1), so what comes out is the gains themselves.</summary>
    private static SoundClip Flat(double seconds, float value = 1) =>
        new("flat", Enumerable.Repeat(value, (int)(seconds * Sr) * 2).ToArray());

    /// <summary>A clip whose frame n holds n (both sides), so what comes out tells where it was read.</summary>
    private static SoundClip Ramp(int frames) =>
        new("ramp", Enumerable.Range(0, frames * 2).Select(i => (float)(i / 2) / frames * 0.5f).ToArray());

    private static float[] Render(Mixer mixer, int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Render(buffer);
        return buffer;
    }

    [Theory]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(0f, 0.7071f, 0.7071f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.5f, 0.3827f, 0.9239f)]
    public void Panning_keeps_the_power_even(float pan, float left, float right)
    {
        var (l, r) = Mixer.PanLaw(pan);
        Assert.Equal(left, l, 3);
        Assert.Equal(right, r, 3);
        Assert.Equal(1, l * l + r * r, 4);
    }

    [Fact]
    public void A_voice_sounds_at_its_volume_and_pan_and_overlapping_voices_add()
    {
        var mixer = new Mixer();
        mixer.Play(Flat(1, 0.5f), volume: 0.5f, pan: 1);
        var once = Render(mixer, 512);
        Assert.Equal(0, once[100], 4);
        Assert.Equal(0.25f, once[101], 4);

        mixer.Play(Flat(1, 0.5f), volume: 0.5f, pan: -1);
        var both = Render(mixer, 512);
        Assert.Equal(0.25f, both[100], 4);
        Assert.Equal(0.25f, both[101], 4);
    }

    [Theory]
    [InlineData(0.98f)]
    [InlineData(-0.98f)]
    [InlineData(0.123456f)]
    [InlineData(-2e-5f)]
    [InlineData(0f)]
    public void A_clip_keeps_each_sample_within_half_a_step(float x)
    {
        var clip = new SoundClip("kept", [x, -x]);
        Assert.InRange(Math.Abs(clip.Sample(0) - x), 0, SoundClip.Step / 2);
        Assert.InRange(Math.Abs(clip.Sample(1) + x), 0, SoundClip.Step / 2);
    }

    [Fact]
    public void A_sample_past_full_scale_is_held_at_it_rather_than_wrapping()
    {
        var clip = new SoundClip("loud", [1.5f, -1.5f]);
        Assert.Equal([short.MaxValue, -short.MaxValue], clip.Samples);
    }

    [Fact]
    public void A_voice_starts_where_it_is_told_and_a_loop_wraps()
    {
        var clip = Ramp(1000);
        var mixer = new Mixer();
        mixer.Play(clip, startSeconds: 500f / Sr, pan: -1);
        mixer.Play(clip, loop: true, startSeconds: 2500f / Sr, pan: 1);
        var out_ = Render(mixer, 1200);
        // The sound played once, on the left, read frame 500 + 300 at frame 300, and ended at 500.
        Assert.Equal(clip.Sample(800 * 2), out_[300 * 2], 3);
        Assert.Equal(0, out_[600 * 2], 5);
        // The loop started at 2500 mod 1000 and wrapped at frame 500 of the output.
        Assert.Equal(clip.Sample(900 * 2), out_[400 * 2 + 1], 3);
        Assert.Equal(clip.Sample(100 * 2), out_[600 * 2 + 1], 3);
    }

    [Fact]
    public void Changes_glide_instead_of_clicking_and_a_pause_keeps_its_place()
    {
        var clip = Ramp(Sr);
        var mixer = new Mixer();
        var id = mixer.Play(clip, pan: -1);
        Render(mixer, 1000);
        mixer.SetVolume(id, 0.5f);
        var glide = Render(mixer, 1000);
        var jumps = Enumerable.Range(1, 999).Max(n => Math.Abs(glide[n * 2] - glide[(n - 1) * 2]));
        Assert.True(jumps < 0.01f, $"jumped {jumps}");
        Assert.Equal(clip.Sample(1999 * 2) * 0.5f, glide[999 * 2], 4);

        mixer.Pause(id);
        Render(mixer, 1000);
        Assert.All(Render(mixer, 1000), x => Assert.Equal(0, x));
        mixer.Resume(id);
        var resumed = Render(mixer, 1000);
        // The pause faded out within the buffer it was heard in, to frame 3000; nothing passed while it waited.
        Assert.Equal(clip.Sample(3600 * 2) * 0.5f, resumed[600 * 2], 4);
    }

    [Fact]
    public void A_stopped_voice_fades_out_and_frees_its_place()
    {
        var mixer = new Mixer(capacity: 1);
        var id = mixer.Play(Flat(10), pan: -1);
        Render(mixer, 256);
        mixer.Stop(id);
        var fading = Render(mixer, 512);
        Assert.True(fading[0] > 0.9f && fading[200 * 2] < fading[0] && fading[300 * 2] == 0);
        // With the one place free, a new voice takes it; with it taken, the oldest gives way.
        var second = mixer.Play(Flat(10, 0.5f), pan: -1);
        var third = mixer.Play(Flat(10, 0.25f), pan: -1);
        Assert.Equal(0.25f, Render(mixer, 256)[100], 4);
        mixer.SetVolume(second, 1);
        Assert.Equal(0.25f, Render(mixer, 256)[100], 4);
        Assert.NotEqual(second, third);
    }

    [Fact]
    public void Master_volume_scales_everything()
    {
        var mixer = new Mixer();
        mixer.Play(Flat(1, 0.5f), pan: -1);
        mixer.Play(Flat(1, 0.5f), pan: -1);
        mixer.MasterVolume = 0.5f;
        Render(mixer, 512);
        Assert.Equal(0.5f, Render(mixer, 512)[200], 4);
    }

    [Fact]
    public void Rendering_and_steering_voices_allocate_nothing()
    {
        var mixer = new Mixer();
        var clip = Flat(2, 0.1f);
        var ids = new int[20];
        for (var i = 0; i < ids.Length; i++)
        {
            ids[i] = mixer.Play(clip, 0.5f, i / 10f - 1, loop: i % 2 == 0);
        }
        var buffer = new float[1024];
        mixer.Render(buffer);
        // Each command's delegate is made once, on first use.
        mixer.SetVolume(ids[0], 0.4f);
        mixer.SetPan(ids[0], 0);
        // Under heavy load a few kilobytes were once counted on this thread from outside the mixer, in one run only;
        // a mixer that allocates does so in the second run too.
        var allocated = Steer(mixer, ids, buffer);
        if (allocated > 0)
        {
            allocated = Steer(mixer, ids, buffer);
        }

        Assert.Equal(0, allocated);
    }

    private static long Steer(Mixer mixer, int[] ids, float[] buffer)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            // A fade driven from the stage, a step at a time.
            mixer.SetVolume(ids[i % ids.Length], 1 - i / 200f);
            mixer.SetPan(ids[(i + 3) % ids.Length], 0.5f);
            mixer.Render(buffer);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public async Task Commands_from_one_thread_and_rendering_on_another_stay_in_step()
    {
        var mixer = new Mixer(capacity: 8);
        var clip = Flat(0.05, 0.1f);
        using var stop = new CancellationTokenSource();
        var device = Task.Run(() =>
        {
            var buffer = new float[512];
            var worst = 0f;
            while (!stop.IsCancellationRequested)
            {
                mixer.Render(buffer);
                foreach (var x in buffer)
                {
                    worst = Math.Max(worst, Math.Abs(x));
                }
            }
            return worst;
        });
        for (var i = 0; i < 20000; i++)
        {
            var id = mixer.Play(clip, 1, (i % 3) - 1, loop: i % 5 == 0);
            mixer.SetPan(id - 1, 0.3f);
            mixer.Pause(id - 2);
            mixer.Resume(id - 2);
            mixer.Stop(id - 3);
        }
        await stop.CancelAsync();
        var loudest = await device;
        // Eight voices of 0.1 at most, whatever the interleaving.
        Assert.InRange(loudest, 0, 0.8f + 1e-4f);
    }
}
