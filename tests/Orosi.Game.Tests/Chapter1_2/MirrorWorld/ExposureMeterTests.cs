/*
 * Tests the exposure value that counterMirrorWorld keeps in progress, with two rooms that differ
 * in name alone and of which the meter lists just Frozen Room. Enter stores a starting value and
 * then loads a room, in that order because the first count runs during the load. The value rises
 * by 2 a count in the frozen room and falls by 15 in the warm one, and volume, glow, frost and
 * bloom follow it. The last test uses the shipped rooms instead.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.MirrorWorld;

/// <summary>The exposure meter between a frozen room and a warm one, each with its own guard.</summary>
public sealed class ExposureMeterTests
{
    private const string Key = counterMirrorWorld.ExposureKey;

    /// <summary>
    /// The meter sits hidden under a Guard that refers to it, and each room carries such a pair, so
    /// going from one room to the other brings a second meter that has to go.
    /// </summary>
    private static string Room(string name) => $$"""
        scene: {{name}}
        objects:
          - use: main camera
          - name: Guard
            countermirrocheck: {obj: "@Meter"}
            children:
              - name: Meter
                shown: false
                tag: CounterMirror
                Sound: {Clip: Sounds/chapter2/mirror/exposure, Loop: true, Volume: 0}
                counterMirrorWorld: {MirrorWroldScenes: [Frozen Room], ResetTime: 2}
        """;

    private static ToolkitRig Enter(string scene, int stored)
    {
        var rig = new ToolkitRig(("frozen.yaml", Room("Frozen Room")), ("warm.yaml", Room("Warm Room")));
        rig.Progress.Set(Key, stored);
        return rig.Load(scene);
    }

    private static counterMirrorWorld Meter(ToolkitRig rig) =>
        Assert.Single(rig.Stage.FindAll<counterMirrorWorld>());

    // The first count runs as the meter is made, then one a second.
    [Theory]
    [InlineData("Warm Room", 1, 1, 0)]            // the bedroom's 1 falls below 0 and is held at 0
    [InlineData("Warm Room", 15, 1, 0)]           // lands on exactly 0
    [InlineData("Warm Room", 900, 60, 0)]
    [InlineData("Warm Room", 0, 5, 0)]
    [InlineData("Frozen Room", 0, 450, 900)]
    [InlineData("Frozen Room", 899, 3, 901)]      // past 900 by one step, then it stops rising
    public void The_value_rises_behind_the_glass_and_falls_elsewhere(string scene, int stored, int counts, int expected)
    {
        using var rig = Enter(scene, stored);
        // The load has done one count, hence counts - 1: 450 counts are 449 s and 450 * 2 = 900.
        // From 899 the first count gives 901, past 900, and the next two add nothing.
        rig.Seconds(counts - 1);

        Assert.Equal(expected, rig.Progress.Int(Key));
    }

    [Fact]
    public void Back_at_nothing_outside_the_mirror_world_is_not_heard()
    {
        using var rig = Enter("Warm Room", 30);
        Assert.Equal(15, rig.Progress.Int(Key));
        // 30 - 15 leaves 15, heard at 0.0575; at 0 the volume must be 0, not the 0.05 the formula
        // would give.
        Assert.Equal(15f / 2000f + 0.05f, Meter(rig).Volume, 4);

        rig.Seconds(1f);
        Assert.Equal(0, rig.Progress.Int(Key));
        Assert.Equal(0f, Meter(rig).Volume);
    }

    [Fact]
    public void At_the_threshold_the_sound_holds_then_grows_with_the_value()
    {
        using var rig = Enter("Frozen Room", 298);
        var meter = Meter(rig);
        // 298 + 2 = 300 is still silent; the next count, 302, jumps straight to 302 / 900, about
        // 0.336.
        Assert.Equal(300, rig.Progress.Int(Key));
        Assert.Equal(0f, meter.Volume);
        Assert.Equal(0f, meter.CurruntGlow);

        rig.Seconds(1f);
        Assert.Equal(302, rig.Progress.Int(Key));
        Assert.Equal(302f / 900f, meter.Volume, 4);
        Assert.Equal(302f / 900f, meter.CurruntGlow, 4);
    }

    [Fact]
    public void One_meter_lives_across_rooms_and_later_guards_go_with_their_spare()
    {
        using var rig = Enter("Frozen Room", 0);
        var meter = Meter(rig);
        rig.Seconds(10f);
        Assert.Equal(22, rig.Progress.Int(Key));

        rig.Load("Warm Room");
        Assert.Same(meter, Meter(rig));
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "Guard" && !o.IsLasting);
        rig.Seconds(1f);
        // One falling count takes 22 to 7 and a second is held at 0, so the range accepts either
        // without pinning the moment of the count.
        Assert.InRange(rig.Progress.Int(Key), 0, 22 - 15);

        rig.Load("Frozen Room");
        Assert.Same(meter, Meter(rig));
        rig.Seconds(3f);
        Assert.True(rig.Progress.Int(Key) > 0);
    }

    [Theory]
    [InlineData("Start Menu")]
    [InlineData("Loading Mission")]
    public void The_meter_ends_when_the_game_goes_back_to_the_menus(string menus)
    {
        using var rig = Enter("Frozen Room", 500);
        rig.Seconds(2f);
        rig.Stage.LoadSceneNow(menus);
        rig.Stage.Step();
        Assert.Empty(rig.Stage.FindAll<counterMirrorWorld>());

        // Another profile picked there keeps its own value.
        rig.Stage.Prefs.WriteText(Orosi.Game.Shell.Progress.CurrentProfileKey, "q");
        // The menus are not on the meter's list, so a surviving meter would pull 7 down to 0
        // within the 3 s.
        rig.Progress.Set(Key, 7);
        rig.Seconds(3f);
        Assert.Equal(7, rig.Progress.Int(Key));
    }

    [Fact]
    public void Behind_the_glass_the_frost_creeps_in_and_the_glow_pulses_then_both_fade_outside()
    {
        using var rig = Enter("Frozen Room", 600);
        var meter = Meter(rig);
        var camera = rig.Object("Main Camera");
        var frost = camera.Get<Frost>()!;
        var bloom = camera.Get<Bloom>()!;

        var peak = 0f;
        var trough = float.MaxValue;
        for (var frame = 0; frame < 180; frame++)
        {
            rig.Stage.Step();
            peak = Math.Max(peak, meter.Glow);
            trough = frame > 30 ? Math.Min(trough, meter.Glow) : trough;
        }

        // Up to the top of the pulse (value / 900), down to value / 1200, and held there.
        Assert.InRange(peak, 600f / 900f, meter.CurruntGlow);
        // The value goes on rising during the frames, so each bound runs from the starting 600 to
        // the current number; for the trough that begins at 0.5.
        Assert.InRange(trough, 600f / 1200f, meter.CurrentNumber / 1200f);
        Assert.True(bloom.Amount > 0f);
        Assert.InRange(frost.Amount, 0.3f, counterMirrorWorld.FrostFor(meter.CurrentNumber));

        rig.Load("Warm Room");
        // A little over 600 at 15 a count takes just over 40 counts, so 60 s leave time for the
        // effects to die out.
        rig.Seconds(60f);
        var warm = rig.Object("Main Camera");
        Assert.Equal(0f, warm.Get<Frost>()!.Amount);
        Assert.Equal(0f, warm.Get<Bloom>()!.Amount, 2);
    }

    [Fact]
    public void The_shipped_meter_counts_every_room_behind_the_glass_and_no_other()
    {
        using var rig = new ToolkitRig();
        rig.Load("Mirror Bedroom M2");
        var meter = Meter(rig);
        var mirrorRooms = rig.Stage.Content.SceneNames.Where(n => n.StartsWith("Mirror ", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so this guards against the prefix matching no room.
        Assert.NotEmpty(mirrorRooms);
        Assert.All(mirrorRooms, n => Assert.True(meter.IsMirrorRoom(n), n));
        Assert.False(meter.IsMirrorRoom("2-Bedroom M2"));
        // With each mirror room accepted above, equal lengths show that the list has no surplus
        // entry.
        Assert.Equal(mirrorRooms.Count, meter.MirrorWroldScenes.Length);
    }
}
