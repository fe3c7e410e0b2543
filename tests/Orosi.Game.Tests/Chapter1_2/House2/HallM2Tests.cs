/*
 * Checks the shipped hall as it comes up from different saved keys, and the one cut made inside
 * it. HouseRig.Enter writes the profile before loading; the seam, the sun key, the kilim and the
 * radio hiss are then read straight from the stage. Cases not about the first far view set
 * firsttimehalm2seenfar, so its lock and card turn stay out of the way. Tests that watch the card
 * also call LongSinceLastCard after the load.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.House2;

/// <summary>The hall of that winter as it ships: the first far view and its card, the cut seam, the way behind the kilim.</summary>
public sealed class HallM2Tests
{
    private const string Scene = "2-InsideHall M2";

    /// <summary>
    /// From 5 the card moves on to 6; from 6 it must stay there and not go on to 7.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(6, 6)]
    public void The_first_far_view_turns_the_card_to_six_unless_six_shows(int before, int after)
    {
        using var rig = HouseRig.Enter(Scene, $"currentMission={before}");
        // This changes the card object on the loaded stage, so it has to come after Enter and
        // before the wait in which the card turns.
        HouseRig.LongSinceLastCard(rig);
        var menu = orderingMenu.Instance(rig.Stage)!;
        Assert.Equal(1, rig.Progress.Int(HallM2Mang.FirstViewKey));
        Assert.True(menu.Lucked);
        rig.Seconds(3.1f);
        Assert.True(rig.Object("Hint Frame").ShownSelf);
        Assert.False(menu.Lucked);
        Assert.Equal(after, rig.Progress.Int("currentMission"));
    }

    [Fact]
    public void A_later_visit_takes_no_lock_and_leaves_the_card()
    {
        using var rig = HouseRig.Enter(Scene, "currentMission=6 firsttimehalm2seenfar=1");
        // The card's waiting time is lifted here too, so its refusal to turn soon after a start
        // cannot be what keeps it at 6.
        HouseRig.LongSinceLastCard(rig);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
        rig.Seconds(3f);
        Assert.Equal(6, rig.Progress.Int("currentMission"));
    }

    /// <summary>
    /// Hint71 opens the seam and removes its target; sun-keym2 then says whether the key has been
    /// taken out. A key already taken must not appear again.
    /// </summary>
    [Theory]
    [InlineData("", "seam", true, false)]
    [InlineData("Hint71=1", "seam-open", false, true)]
    [InlineData("Hint71=1 sun-keym2=1", "seam-open", false, false)]
    public void The_seam_and_the_sun_key_come_back_from_the_keys(string keys, string seam, bool target, bool key)
    {
        using var rig = HouseRig.Enter(Scene, "firsttimehalm2seenfar=1 " + keys);
        Assert.Equal(seam, rig.Get<Picture>("Seam").Sprite?.Name);
        Assert.Equal(target, rig.Object("Seam Target").ShownSelf);
        Assert.Equal(key, rig.Stage.AllObjects().Any(o => o.Name == "sun-keym2" && o.Shown));
    }

    [Fact]
    public void The_scissors_cut_the_seam_through_order_seven_and_the_key_shows()
    {
        using var rig = HouseRig.Enter(Scene, "firsttimehalm2seenfar=1");
        // Runs the order directly on the seam's passwithObject, so this covers what the cut does
        // and not the dragging of the scissors or the matching of the item.
        Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 7, rig.Get<passwithObject>("Seam Target"));
        Assert.Equal("seam-open", rig.Get<Picture>("Seam").Sprite?.Name);
        Assert.False(rig.Object("Seam Target").ShownSelf);
        Assert.True(rig.Object("sun-keym2").ShownSelf);
    }

    /// <summary>
    /// The key is written in both rows, so the first also shows that a stored 0 counts as not
    /// reached. Door and kilim are opposites: one or the other is there.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_small_door_stands_where_the_kilim_hung_once_the_fireplace_room_is_reached(int reached, bool door)
    {
        using var rig = HouseRig.Enter(Scene, $"firsttimehalm2seenfar=1 Hint68={reached}");
        Assert.Equal(door, rig.Tappable("To 2-FireplaceRoom M2"));
        Assert.Equal(!door, rig.Object("kilim").ShownSelf);
    }

    [Fact]
    public void Once_the_storeroom_has_been_heard_the_hall_plays_the_radio_hiss()
    {
        using var rig = HouseRig.Enter(Scene, "firsttimehalm2seenfar=1 firstAnbariseen=1");
        Assert.True(rig.Object("Noise Sound").ShownSelf);
        // The object being shown is not enough; the list of sounds proves that the hiss was really
        // played.
        Assert.Contains("radio-static", rig.Heard.Played);
    }
}
