/*
 * Plays a Sound on a stage and compares its state with what a recording device was told. Tests
 * begin with Setup, which attaches a source holding a one-second clip, awakens it and steps once,
 * so the source is live before the first call. Time moves only when a test steps the stage, a
 * sixtieth of a second per step, so results are exact and need no real clock.
 */
using Orosi.Stage.Tests.Core;

namespace Orosi.Stage.Tests.Components;

public class SoundTests
{
    /// <summary>One second of silence.</summary>
    private static readonly SoundClip Second = new("beat", new float[SoundClip.SampleRate * 2]);

    /// <summary>
    /// With no device the stage's Audio is null; the recorder is still returned, but nothing writes
    /// to it.
    /// </summary>
    private static (Stage Stage, Sound Source, RecordingAudio Device) Setup(bool withDevice = true)
    {
        var device = new RecordingAudio();
        var stage = new Stage(new StageOptions { Audio = withDevice ? device : null });
        var o = stage.Make("radio");
        var source = new Sound { Clip = Second };
        o.AttachRaw(source);
        stage.Awaken(o);
        stage.Step();
        return (stage, source, device);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Is_playing_turns_false_exactly_when_the_clip_has_run_with_or_without_a_device(bool withDevice)
    {
        var (stage, source, _) = Setup(withDevice);
        source.Play();
        // The clip lasts 60 steps: after 59 the source stands at 59/60 and still plays, and the
        // next step ends it.
        stage.Run(59);
        Assert.True(source.IsPlaying);
        Assert.Equal(59 / 60f, source.Seconds, 4);
        stage.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_time_play_after_a_pause_resumes_and_a_new_clip_starts_afresh()
    {
        var (stage, source, device) = Setup();
        source.Play();
        stage.Run(30);
        source.Pause();
        Assert.False(source.IsPlaying);
        // 100 steps would outrun the one-second clip if paused time counted; Seconds stays at
        // 30/60 = 0.5.
        stage.Run(100);
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Seconds, 4);
        Assert.Equal(["play beat", "pause", "resume"], device.Log);

        source.Pause();
        // Swapping the clip during a pause drops the held position, so Play logs a new play
        // instead of a resume.
        source.Clip = new SoundClip("other", new float[SoundClip.SampleRate]);
        source.Play();
        Assert.Equal(0f, source.Seconds);
        Assert.Equal("play other", device.Log[^1]);
    }

    [Fact]
    public void One_shots_overlap_leave_the_clip_alone_and_ignore_none()
    {
        var (stage, source, device) = Setup();
        source.Volume = 0.5f;
        source.PlayOnce(Second, 0.5f);
        stage.Step();
        source.PlayOnce(Second);
        source.PlayOnce(null);
        Assert.Same(Second, source.Clip);
        Assert.Equal(["play beat", "play beat"], device.Log);
        // A one-shot's volume is multiplied by the source's: 0.5 × 0.5 = 0.25, then 0.5 × 1. The
        // null clip adds no entry.
        Assert.Equal([0.25f, 0.5f], device.Volumes);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Volume_and_pan_clamp_volume_0_keeps_playing_and_hiding_stops_everything()
    {
        var (_, source, device) = Setup();
        source.Volume = 3f;
        source.Pan = -7f;
        Assert.Equal((1f, -1f), (source.Volume, source.Pan));
        source.Loop = true;
        source.Play();
        source.PlayOnce(Second);
        source.Volume = 0f;
        Assert.True(source.IsPlaying);

        source.Owner.Hide();
        Assert.False(source.IsPlaying);
        // The clip and the one-shot are separate voices, so hiding stops two. A stop sent for
        // volume 0 would make the count three.
        Assert.Equal(2, device.Log.Count(l => l == "stop"));
    }

    [Fact]
    public void Play_on_shown_starts_again_at_each_showing()
    {
        var (stage, source, device) = Setup();
        // Set after Setup has already shown the object, so the first play comes from the Hide and
        // Show below.
        source.PlayOnShown = true;
        source.Owner.Hide();
        source.Owner.Show();
        stage.Run(30);
        source.Owner.Hide();
        source.Owner.Show();
        Assert.Equal(0f, source.Seconds);
        Assert.True(source.IsPlaying);
        Assert.Equal(2, device.Log.Count(l => l == "play beat"));
    }
}
