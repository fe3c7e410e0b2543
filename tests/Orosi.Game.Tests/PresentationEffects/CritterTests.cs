/*
 * Plays small YAML scenes in a simulated stage and checks how creatures, leaves, dust and swapped
 * objects move, appear and vanish over time. Room joins a test's object list to the shared clips
 * and pictures and loads the scene; the test then advances the rig by steps or seconds and reads
 * state back from the stage. Where a component picks its own delay, position or speed, the
 * assertions are ranges with a small allowance for step rounding. Each test owns its rig and
 * disposes it, so no stage state passes between tests.
 */
using System.Numerics;
using Orosi.Game.Presentation;
using Orosi.Game.Tests.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PresentationEffects;

public sealed class CritterTests
{
    /// <summary>
    /// The last key time sets how long each motion runs: crawl takes 2 s and returns to its start,
    /// while cockroachm4rev takes 0.5 s. The names are lookup keys, so renaming one here breaks the
    /// scenes and assertions that ask for it.
    /// </summary>
    private const string RoachClips = """
        clips:
          cockrochfirstanim:
            tracks:
              position: [[0, [0, 0]], [1, [2, 0]]]
          cockrochanimsecond:
            tracks:
              position: [[0, [2, 0]], [0.5, [6, 0]]]
          crawl:
            tracks:
              position: [[0, [0, 0]], [1, [1, 0]], [2, [0, 0]]]
          cockroachm4rev:
            tracks:
              position: [[0, [1, 0]], [0.5, [0, 0]]]
          caw:
            tracks:
              rotation: [[0, 0], [0.2, 10]]
        """;

    /// <summary>
    /// A scene refers to art/items/w0.svg as Items/w0, and the loaded sprite reports the bare name
    /// w0, which is what the weaver test compares.
    /// </summary>
    private static readonly (string, string)[] Pictures =
        new[] { "w0", "w1", "w2", "w3" }.Select(n => ($"art/items/{n}.svg", "<svg/>")).ToArray();

    /// <summary>
    /// The text is appended directly under the objects key, so it must keep its two-space indent;
    /// the raw literals get that from the position of their closing quotes. Extra pairs in more can
    /// add further scenes to load later.
    /// </summary>
    private static ShellRig Room(string objects, params (string Path, string Text)[] more) =>
        new ShellRig([("scenes/room.yaml", "scene: Room\nobjects:\n" + objects), ("clips/roach.yaml", RoachClips), .. Pictures, .. more]).Load("Room");

    [Fact]
    public void A_cockroach_runs_out_from_its_place_each_time_it_is_shown_and_flees_when_tapped()
    {
        using var rig = Room("""
              - name: Roach
                position: [0, 0]
                Picture: {Size: [1, 1]}
                Clips: {Source: clips/roach, PlayOnShown: false}
                cocroch: {}
                on:
                  click: OnClickk
            """);
        var roach = rig.Object("Roach");
        var clips = roach.Get<Clips>()!;
        // PlayOnShown is false, so only the cocroch component can start this clip. Until returns
        // the seconds waited, here at most 3 plus a few steps.
        var ranOut = rig.Until(() => clips.IsPlaying(cocroch.RunOutClip), limit: 4f);
        Assert.InRange(ranOut, 0f, 3.05f);

        // Stops partway through the run, so the tap has to be aimed at where the clip has carried
        // the roach, not at its scene position.
        rig.Seconds(0.3f);
        rig.Tap(new Vector2(roach.Position.X, roach.Position.Y));
        rig.Seconds(0.1f);
        Assert.Equal(cocroch.FleeClip, clips.Current);

        rig.Seconds(1f);
        Assert.NotEqual(Vector3.Zero, roach.Position);
        // No step runs between showing and the check, so the return to the starting place must
        // happen within Show itself.
        roach.Hide();
        roach.Show();
        Assert.Equal(Vector3.Zero, roach.Position);
    }

    [Fact]
    public void The_chapter_four_cockroach_comes_out_once_unless_tapped_and_after_a_tap_again()
    {
        using var rig = Room("""
              - name: Roach
                Picture: {Size: [1, 1]}
                Clips: {Source: clips/roach, DefaultClip: crawl, PlayOnShown: false}
                CockroachM4: {}
                on:
                  click: GetBack
            """);
        var clips = rig.Get<Clips>("Roach");
        var picture = rig.Get<Picture>("Roach");
        var starts = new List<double>();
        var was = false;
        // Watches 30 s at 60 steps a second and records only the change from not playing to
        // playing, so one long crawl counts as one start.
        for (var k = 0; k < 60 * 30; k++)
        {
            rig.Steps(1);
            var playing = clips.IsPlaying("crawl");
            if (playing && !was)
            {
                starts.Add(rig.Stage.Time.Now);
            }

            was = playing;
        }

        // Single fails on a second crawl and also hands back the one start time, so this line
        // checks both the count and the delay.
        Assert.InRange(Assert.Single(starts), 5.0, 9.1);

        rig.Get<CockroachM4>("Roach").GetBack();
        rig.Steps(1);
        Assert.False(picture.TakesTaps);
        Assert.Equal(CockroachM4.RetreatClip, clips.Current);
        // Taps stay blocked for about 2 s after GetBack. The next wait is measured from the moment
        // they are accepted again, not from the call.
        var back = rig.Until(() => picture.TakesTaps);
        Assert.InRange(back, 1.95f, 2.05f);
        var again = rig.Until(() => clips.IsPlaying("crawl"));
        Assert.InRange(again, 5f, 9.05f);
    }

    [Fact]
    public void Crows_are_sent_at_the_drawn_delays_fly_left_at_their_own_speed_and_go_with_their_scene()
    {
        using var rig = Room(
            """
              - name: Sky
                children:
                  - name: Crow
                    shown: false
                    position: [9, 3]
                    Clips: {Source: clips/roach, PlayOnShown: false}
                    CrowMoverM6: {movespeed: 2}
                    CrowAnimator: {AnimationnAMES: [caw]}
                    CrowChangeMover: {}
              - name: Crows
                CrowCreaterM6: {crowObj: "@Sky/Crow", createDelay: [2, 4]}
            """,
            ("scenes/yard.yaml", "scene: Yard\nobjects:\n  - name: Floor\n"));
        // Copies carry the (Clone) suffix, so the exact name match leaves the template out. The
        // query runs afresh on each call.
        List<SceneObject> Flying() => rig.Stage.AllObjects().Where(o => o.Name == "Crow(Clone)" && !o.IsDestroyed).ToList();
        rig.Seconds(20f);
        var crows = Flying();
        // Delays of 2 to 4 s over 20 s allow between 20 / 4 = 5 and 20 / 2 = 10 crows.
        Assert.InRange(crows.Count, 5, 10);
        Assert.All(crows, c => Assert.Equal("Sky", c.Parent!.Name));
        Assert.All(crows, c => Assert.InRange(c.LocalPosition.Y, 2.5f, 3.5f));

        // Keyed by crow, because another may be sent during the next second and must not enter the
        // comparison.
        var before = crows.ToDictionary(c => c, c => c.Position.X);
        rig.Seconds(1f);
        // Start minus end is positive for leftward flight, so the range checks direction and speed
        // together, with 0.01 for rounding.
        Assert.All(crows, c => Assert.InRange(before[c] - c.Position.X, 1.4f - 0.01f, 3f + 0.01f));
        Assert.Contains(crows, c => c.Get<Clips>()!.Current == "caw");

        rig.Stage.LoadScene("Yard");
        rig.Steps(2);
        Assert.Empty(Flying());
    }

    [Fact]
    public void A_crow_lives_fifty_five_seconds()
    {
        using var rig = Room("""
              - name: Crow
                CrowMoverM6: {movespeed: 0}
            """);
        var crow = rig.Object("Crow");
        // The crow stands in the scene without a creator, so its lifetime must come from
        // CrowMoverM6 itself. The limit has to exceed 55 s for the wait to succeed.
        var life = rig.Until(() => crow.IsDestroyed, limit: 60f);
        Assert.InRange(life, 54.9f, 55.05f);
    }

    [Fact]
    public void A_weaver_cycles_its_frames_and_is_gone_after_ten_seconds()
    {
        using var rig = Room("""
              - name: Weaver
                Picture: {}
                WeaverAnimator: {MyIm: "@Weaver", Delay: 0.1, Spes: [Items/w0, Items/w1, Items/w2, Items/w3]}
            """);
        var weaver = rig.Object("Weaver");
        var picture = weaver.Get<Picture>()!;
        var seen = new List<string>();
        // The sprite is read before each step, which catches the first frame and avoids reading
        // the picture once the weaver is destroyed. Only changes are stored: 10 s at 0.1 s a frame
        // gives about 100 entries.
        while (!weaver.IsDestroyed)
        {
            if (seen.Count == 0 || picture.Sprite!.Name != seen[^1])
            {
                seen.Add(picture.Sprite!.Name);
            }

            rig.Steps(1);
        }

        Assert.Equal(["w0", "w1", "w2", "w3", "w0", "w1"], seen.Take(6));
        Assert.InRange(seen.Count, 99, 101);
        Assert.InRange(rig.Stage.Time.Now, 9.9, 10.1);
    }

    [Fact]
    public void A_weaver_walks_from_waypoint_to_waypoint_at_its_speed()
    {
        using var rig = Room("""
              - name: A
                position: [-2, 0]
              - name: B
                position: [2, 1]
              - name: Weaver
                WeaverRandomPos: {poses: ["@A", "@B"], moveSpeed: 3}
            """);
        var weaver = rig.Object("Weaver");
        var visits = new HashSet<string>();
        for (var k = 0; k < 60 * 20; k++)
        {
            var before = weaver.Position;
            rig.Steps(1);
            // One step may cover at most 3 × StepSeconds, about 0.05 units, so a jump straight to
            // a waypoint would fail.
            Assert.True(Vector3.Distance(before, weaver.Position) <= (3f * Screen.StepSeconds) + 1e-4f);
            // The comparison is exact, so the weaver has to land on a waypoint rather than pass
            // over it. A and B are about 4.1 units apart, roughly 1.4 s of walking, which leaves
            // room for many legs in 20 s.
            foreach (var point in new[] { "A", "B" }.Where(n => weaver.Position == rig.Object(n).Position))
            {
                visits.Add(point);
            }
        }

        Assert.Equal(["A", "B"], visits.Order());
    }

    [Fact]
    public void A_hovering_thing_stays_within_half_a_unit_and_never_rises_above_three_point_three()
    {
        // Starting at 3.2, a free half-unit radius would reach 3.7, so the ceiling of 3.3 is what
        // limits the climb.
        using var rig = Room("""
              - name: Moth
                position: [1, 3.2]
                MoveAround: {}
            """);
        var moth = rig.Object("Moth");
        var highest = float.MinValue;
        for (var k = 0; k < 60 * 60; k++)
        {
            rig.Steps(1);
            Assert.True(Vector3.Distance(moth.Position, new Vector3(1, 3.2f, 0)) <= 0.5f + 1e-4f);
            highest = Math.Max(highest, moth.Position.Y);
        }

        // The lower bound shows that the moth really gets close to the ceiling, so the upper bound
        // is not met merely by staying low.
        Assert.InRange(highest, 3.25f, 3.3f);
    }

    [Fact]
    public void Leaves_fall_from_above_the_view_at_the_drawn_intervals()
    {
        using var rig = Room("""
              - name: Leaf
                shown: false
              - name: Tree
                LeavfGenerator: {Leafs: ["@Leaf"], RangeTime: [1, 2]}
            """);
        rig.Seconds(20f);
        var leaves = rig.Stage.AllObjects().Where(o => o.Name == "Leaf(Clone)").ToList();
        // Intervals of 1 to 2 s give 10 to 20 leaves in 20 s; the lower bound allows one fewer.
        Assert.InRange(leaves.Count, 9, 20);
        Assert.All(leaves, l =>
        {
            Assert.True(l.ShownSelf);
            Assert.Null(l.Parent);
            Assert.InRange(l.Position.X, -7f, 7f);
            // Leaf has no component that moves it, so each copy is still at the height and depth
            // where it was made.
            Assert.Equal(new Vector2(5.78f, -10f), new Vector2(l.Position.Y, l.Position.Z));
        });
    }

    [Fact]
    public void Dust_puffs_along_its_line_and_each_puff_lasts_five_seconds()
    {
        using var rig = Room("""
              - name: Puff
                shown: false
              - name: Floor Dust
                position: [0, -3]
                randomDustCreaterM6: {effectObject: "@Puff"}
            """);
        // Stops just short of five seconds, before any puff can have expired, so the first entry
        // is still alive. The 0.2 s that follow carry it past its lifetime.
        rig.Seconds(4.9f);
        var puffs = rig.Stage.AllObjects().Where(o => o.Name == "Puff(Clone)").ToList();
        Assert.InRange(puffs.Count, 5, 50);
        Assert.All(puffs, p => Assert.InRange(p.Position.X, -4f, 4f));
        Assert.All(puffs, p => Assert.Equal(-3f, p.Position.Y));
        var first = puffs[0];
        rig.Seconds(0.2f);
        Assert.True(first.IsDestroyed);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void One_object_of_the_set_shows_at_a_time_drawn_every_five_seconds(int set, int distinct)
    {
        var names = new[] { "@One", "@Two", "@Three" }.Select((n, k) => k < set ? n : "~");
        // In an interpolated raw string a single brace opens a hole, so the YAML braces are
        // inserted as strings.
        using var rig = Room($"""
              - name: Shelf
                randomObject: {"{"}randomObjects: [{string.Join(", ", names)}]{"}"}
              - name: One
                shown: false
              - name: Two
                shown: false
              - name: Three
                shown: false
            """);
        var shown = new HashSet<string>();
        // Reads are one drawing interval apart, so each can see a new choice; the union collects
        // which objects have had a turn.
        for (var k = 0; k < 12; k++)
        {
            var now = new[] { "One", "Two", "Three" }.Where(n => rig.Object(n).ShownSelf).ToList();
            Assert.Equal(set > 0 ? 1 : 0, now.Count);
            shown.UnionWith(now);
            rig.Seconds(5f);
        }

        Assert.Equal(distinct, shown.Count);
    }
}
