using Orosi.Game.Chapter3;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter3.Rings;

/// <summary>
/// The shipped ring puzzle of Fereydoon's cabinet: the moon ring (0, lower left), the sun ring (1, above) and the
/// star ring (2, lower right), the middle socket linked to the moon ring's top and the sun ring's left, and two
/// gates from the star ring's top and left to the sun and moon rings' right. It starts with the hole in the middle.
/// </summary>
public sealed class RingPuzzleTests
{
    private static ToolkitRig Open(params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig();
        rig.Progress.Give(given);
        rig.Load("mohre puzzle m3");
        rig.Seconds(1.2f);
        return rig;
    }

    private static puzzlemanager12 Rings(ToolkitRig rig) => rig.Get<puzzlemanager12>("Rings");

    private static bool Shown(ToolkitRig rig, string name) => rig.Object(name).ShownSelf;

    [Fact]
    public void With_the_hole_in_the_middle_only_the_middle_links_glow_and_a_tap_sends_that_token_alone()
    {
        using var rig = Open();
        Assert.True(Shown(rig, "Ring 0 Place 0"));
        Assert.True(Shown(rig, "Ring 1 Place 2"));
        Assert.False(Shown(rig, "Ring 0 Place 1"));   // the gate to the star ring: its far side is taken
        Assert.False(Shown(rig, "Ring 2 Place 0"));
        Assert.False(Shown(rig, "Middle Slot"));

        var token = Rings(rig).Circles[1].CirclePics[2]!.Owner;
        rig.Tap("Ring 1 Place 2");
        rig.Seconds(1.5f);
        Assert.Same(token, Rings(rig).MiddleCurrentPic);
        Assert.Equal(rig.Object("Middle Slot").Position.X, token.Position.X, 2);
        Assert.Equal(rig.Object("Middle Slot").Position.Y, token.Position.Y, 2);
        Assert.Equal("", Rings(rig).Circles[1].CurrentPicsName[2]);
        Assert.NotNull(Rings(rig).Circles[0].CirclePics[0]);

        // The middle is full: no middle link glows, and the way back is open to the emptied socket only.
        Assert.False(Shown(rig, "Ring 0 Place 0"));
        Assert.True(Shown(rig, "Middle Slot"));
        rig.Tap("Middle Slot");
        rig.Seconds(1.5f);
        Assert.Null(Rings(rig).MiddleCurrentPic);
        Assert.Same(token, Rings(rig).Circles[1].CirclePics[2]!.Owner);
        rig.NoFaults();
    }

    [Fact]
    public void A_quarter_turn_carries_the_tokens_and_four_bring_the_ring_back()
    {
        using var rig = Open();
        var ring = Rings(rig).Circles[2];
        var top = ring.CirclePics[0]!.Owner;
        rig.Tap("Turn Ring 2");
        Assert.True(Rings(rig).Turning);
        Rings(rig).RotateCircle(0);                   // refused while the star ring turns
        rig.Seconds(1.5f);
        Assert.Equal([2, 0, 3, 1], ring.AccessPoints.SendPoint);
        Assert.Equal(0f, Rings(rig).Circles[0].CircleObject!.LocalRotation, 2);

        // The token of place 0 went a quarter clockwise, from the top to the right, and stands on its socket.
        var right = rig.Object("Ring 2 Place 0").Position;
        Assert.Equal(right.X, top.Position.X, 2);
        Assert.Equal(right.Y, top.Position.Y, 2);
        Assert.True(right.X > ring.CircleObject!.Position.X + 1f);

        for (var i = 0; i < 3; i++)
        {
            rig.Tap("Turn Ring 2");
            rig.Seconds(1.5f);
        }

        Assert.Equal([0, 1, 2, 3], ring.AccessPoints.SendPoint);
        Assert.Equal(0f, ring.CircleObject.LocalRotation, 1);
        rig.NoFaults();
    }

    [Fact]
    public void A_spent_meter_ends_the_puzzle_a_second_later_and_a_solved_one_goes_straight_back()
    {
        using var rig = Open();
        rig.Object("Skip").Show();
        rig.Seconds(0.5f);
        Assert.Equal(0, rig.Progress.Int("mohrehpuzzm3"));
        rig.Seconds(1f);
        Assert.Equal(1, rig.Progress.Int("mohrehpuzzm3"));
        rig.Seconds(2f);
        Assert.Equal("1-Pc-Fereydoon-Room", rig.Stage.SceneName);

        using var again = Open(("mohrehpuzzm3", 1));
        again.Seconds(1f);
        Assert.Equal("1-Pc-Fereydoon-Room", again.Stage.SceneName);
        rig.NoFaults();
    }
}
