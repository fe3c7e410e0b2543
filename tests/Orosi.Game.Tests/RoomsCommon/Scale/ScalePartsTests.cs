/*
 * One small scene holds a needle, a pan hooked to a beam and a sound player, and each test loads
 * it afresh to drive one of them. Positions are read after simulated seconds, and sounds are read
 * from the rig's log. Setting a target or turning the beam takes effect only as the stage steps,
 * so time is run before each check.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.RoomsCommon;

namespace Orosi.Game.Tests.RoomsCommon.Scale;

/// <summary>The parts the balance scales share, and the pans that hang from the beam.</summary>
public sealed class ScalePartsTests
{
    private const string Parts = """
        scene: Scale Parts
        objects:
          - use: main camera
          - {name: Needle, position: [0, 160], arrowtarazooupdate: {t: 160, speed: 80}}
          - name: Beam
            children:
              - {name: Hook, position: [2, 3]}
          - {name: Pan, position: [0, 0, 0.5], KafePuzM3: {MyHandle: "@Hook"}}
          - name: Player
            Sound: {}
            puzzleSoundPlayer: {AllSounds: [Sounds/ui/tap, Sounds/ui/click]}
        """;

    private static ToolkitRig Open() => new ToolkitRig(("parts.yaml", Parts)).Load("Scale Parts");

    [Fact]
    public void The_needle_stays_at_its_height_and_crosses_the_scale_at_its_speed_without_overshooting()
    {
        using var rig = Open();
        var needle = rig.Object("Needle");
        rig.Seconds(0.5f);
        Assert.Equal(160f, needle.LocalPosition.Y);

        // The way from 160 to -160 is 320 units, four seconds at 80 a second: the needle is at 0
        // after two, and the 4.1 seconds in all would carry it past the end if it were not stopped
        // there.
        rig.Get<arrowtarazooupdate>("Needle").t = -160f;
        rig.Seconds(2f);
        Assert.Equal(0f, needle.LocalPosition.Y, 0);
        rig.Seconds(2.1f);

        Assert.Equal(-160f, needle.LocalPosition.Y);
        Assert.Equal(0f, needle.LocalPosition.X);
    }

    [Fact]
    public void A_pan_hangs_under_its_hook_upright_while_the_beam_turns()
    {
        using var rig = Open();
        rig.Seconds(0.1f);
        var pan = rig.Object("Pan");
        // The hook is at (2, 3), so the pan hangs 0.1 to its left and 1.4 below, and keeps its own
        // depth of 0.5.
        Assert.Equal(1.9f, pan.Position.X, 4);
        Assert.Equal(1.6f, pan.Position.Y, 4);
        Assert.Equal(0.5f, pan.Position.Z, 4);

        rig.Object("Beam").LocalRotation = 90f;
        rig.Seconds(0.1f);

        var hook = rig.Object("Hook").Position;
        Assert.Equal(hook.X - 0.1f, pan.Position.X, 4);
        Assert.Equal(hook.Y - KafePuzM3.Drop, pan.Position.Y, 4);
        Assert.Equal(0f, pan.Rotation);
    }

    [Fact]
    public void Sounds_asked_for_in_one_step_both_play_and_a_number_without_one_plays_nothing()
    {
        using var rig = Open();
        var player = rig.Get<puzzleSoundPlayer>("Player");
        var before = rig.Heard.Played.Count;

        player.PlaySound(0);
        player.PlaySound(1);
        // The player has two sounds, so 4 lies past the end of its list and -1 before the start.
        player.PlaySound(4);
        player.PlaySound(-1);
        rig.Seconds(0.1f);

        Assert.Equal(["tap", "click"], rig.Heard.Played.Skip(before).Select(n => n[(n.LastIndexOf('/') + 1)..]));
    }
}
