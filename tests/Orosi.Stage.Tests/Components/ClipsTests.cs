/*
 * Plays keyframe clips on a small object tree and checks poses, timing, events and loading.
 * `Setup` builds a `menu` object with a `Panel` child, gives it the clips parsed from the text
 * below, and wakes it. The tests then start a clip and advance the stage by steps of 1/60 s, so
 * that half a second is 30 steps. Poses are read from the owner's position and the group's alpha,
 * events from the `Listener` on the same object.
 */
using System.Numerics;
using Orosi.Stage.Tests.Core;

namespace Orosi.Stage.Tests.Components;

public class ClipsTests
{
    /// <summary>
    /// `open` fires an event exactly at its end, `spin` gives no length and so runs to its last key
    /// at 1 s, and `away` is a single pose. The alpha track is written both as `Group.Alpha` and as
    /// `Group/Alpha`, and both forms must reach the same property.
    /// </summary>
    private const string Panel = """
        clips:
          open:
            length: 0.5
            tracks:
              position: [[0, [0, -6.4]], [0.5, [0, -3.4], out]]
              Panel/Group.Alpha: [[0, 0], [0.5, 1]]
            events: [[0.25, Opened], [0.5, Opened, 2]]
          spin:
            loop: true
            tracks:
              rotation: [[0, 0], [1, 90]]
            events: [[0.5, Opened]]
          away:
            tracks:
              position: [[0, [4, 2, 1]]]
              Panel/Group/Alpha: [[0, 0.25]]
        """;

    private static (Stage Stage, Clips Clips, Listener Listener, Group Group) Setup(bool active = true)
    {
        var stage = new Stage();
        var o = stage.Make("menu", active: active);
        var panel = stage.Make("Panel", o);
        var group = new Group();
        panel.AttachRaw(group);
        var clips = new Clips { Library = ClipData.ParseSet(Panel) };
        var listener = new Listener();
        o.AttachRaw(clips);
        o.AttachRaw(listener);
        stage.Awaken(o);
        stage.Step();
        return (stage, clips, listener, group);
    }

    [Fact]
    public void A_clip_holds_its_last_pose_and_stops_playing_exactly_at_its_length()
    {
        var (stage, clips, _, group) = Setup();
        clips.Play("open");
        // The first pose is applied by `Play` itself, before any step.
        Assert.Equal(new Vector3(0, -6.4f, 0), clips.Owner.LocalPosition);

        // 29 steps leave the 0.5 s clip one short of its end; the 30th finishes it.
        stage.Run(29);
        Assert.True(clips.IsPlaying("open"));
        stage.Step();
        Assert.False(clips.IsPlaying());
        stage.Run(10);
        Assert.Equal(new Vector3(0, -3.4f, 0), clips.Owner.LocalPosition);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void Length_follows_the_clip_speed_and_unknown_names_are_case_sensitive()
    {
        var (stage, clips, _, _) = Setup();
        clips.SetSpeed("open", 2f);
        // The length is 0.5 s / 2 = 0.25 s, which is why 15 steps are enough below.
        Assert.Equal(0.25f, clips.Length("open"), 4);
        Assert.Equal(0f, clips.Length("Open"));
        clips.Play("Open");
        Assert.False(clips.IsPlaying());
        // An unknown name does not throw: its length is 0, and playing it leaves one fault on the
        // stage.
        Assert.Single(stage.Faults);

        clips.Play("open");
        stage.Run(15);
        Assert.False(clips.IsPlaying());
    }

    [Theory]
    [InlineData(-3f, 5f, 0.5f)]
    [InlineData(9f, -1f, 0.9f)]
    public void A_cross_fade_ends_on_the_clips_absolute_pose_wherever_it_starts(float x, float y, float alpha)
    {
        var (stage, clips, _, group) = Setup();
        clips.Owner.LocalPosition = new Vector3(x, y, 0);
        group.Alpha = alpha;
        clips.BlendTo("away", 0.5f);
        // The first step of a fade still shows the starting pose, so the blend begins without a
        // jump.
        stage.Step();
        Assert.Equal(new Vector3(x, y, 0), clips.Owner.LocalPosition);

        stage.Run(10);
        var mid = clips.Owner.LocalPosition;
        Assert.InRange(mid.X, Math.Min(x, 4), Math.Max(x, 4));
        Assert.NotEqual(new Vector3(4, 2, 1), mid);

        // With the steps above this makes 41, past the 30 that the fade takes, and the pose must
        // then be exact.
        stage.Run(30);
        Assert.Equal(new Vector3(4, 2, 1), clips.Owner.LocalPosition);
        Assert.Equal(0.25f, group.Alpha);
    }

    [Fact]
    public void Of_two_cross_fades_asked_in_one_step_the_last_wins()
    {
        var (stage, clips, _, _) = Setup();
        clips.BlendTo("away", 0.2f);
        clips.BlendTo("open", 0.2f);
        Assert.True(clips.IsPlaying("open"));
        Assert.False(clips.IsPlaying("away"));
        stage.Run(40);
        // A z of 0 also shows that nothing of `away`, which would set it to 1, was left behind.
        Assert.Equal(new Vector3(0, -3.4f, 0), clips.Owner.LocalPosition);
    }

    [Fact]
    public void Events_fire_once_each_with_their_argument_and_again_on_each_loop()
    {
        var (stage, clips, listener, _) = Setup();
        clips.Play("open");
        stage.Run(60);
        Assert.Equal([0f, 2f], listener.Calls);

        listener.Calls.Clear();
        clips.Play("spin");
        // The event at 0.5 s falls on step 30 and the next one, a loop later, on step 90, so 31
        // and then 91 steps catch one and two calls.
        stage.Run(31);
        Assert.Equal([0f], listener.Calls);
        stage.Run(60);
        Assert.Equal([0f, 0f], listener.Calls);
        Assert.True(clips.IsPlaying("spin"));
    }

    [Fact]
    public void On_a_hidden_object_playing_is_harmless_and_the_clip_waits_to_be_shown()
    {
        var (stage, clips, _, _) = Setup(active: false);
        clips.Play("open");
        // Twice the clip's length passes while hidden, yet its time does not advance; it runs in
        // full after `Show`.
        stage.Run(60);
        Assert.True(clips.IsPlaying("open"));
        Assert.Empty(stage.Faults);

        clips.Owner.Show();
        stage.Run(31);
        Assert.False(clips.IsPlaying());
        Assert.Equal(new Vector3(0, -3.4f, 0), clips.Owner.LocalPosition);
    }

    [Fact]
    public void Clips_read_from_a_text_resource_join_the_library_and_play_by_default()
    {
        // `Source` is looked up in the stage's content by this key.
        var content = new LooseContent { Texts = { ["hall/clips"] = Panel } };
        var stage = new Stage(new StageOptions { Content = content });
        var o = stage.Make("menu");
        stage.Make("Panel", o).AttachRaw(new Group());
        var clips = new Clips { Source = "hall/clips", DefaultClip = "spin" };
        o.AttachRaw(clips);
        stage.Awaken(o);
        // No step has run yet: waking the object is enough to read the text and start the default
        // clip.
        Assert.True(clips.IsPlaying("spin"));
        Assert.True(clips.Has("open"));
    }

    [Theory]
    [InlineData("a: {tracks: {position: [[0, [0, 0]], [1, 2]]}}", "line 1")]
    [InlineData("a: {tracks: {position: [[0, 1, sideways]]}}", "ease")]
    [InlineData("a:\n  lenght: 2", "line 2")]
    [InlineData("a: ]", "line 1")]
    public void Mistakes_in_clip_text_name_their_line(string yaml, string expected)
    {
        // `Assert.Throws` wants this exact type, so broken YAML such as `a: ]` must surface as a
        // `FormatException` too. In the first case the keys disagree, two numbers and then one.
        var e = Assert.Throws<FormatException>(() => ClipData.ParseSet(yaml));
        Assert.Contains(expected, e.Message);
    }

    private sealed class Listener : Behaviour
    {
        public List<float> Calls { get; } = [];

        /// <summary>
        /// Events find these methods by name; one without an argument lands here and is logged as
        /// 0, to tell it from `Opened(float)`.
        /// </summary>
        public void Opened() => Calls.Add(0f);

        public void Opened(float n) => Calls.Add(n);
    }
}
