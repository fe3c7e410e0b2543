using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;
using static Orosi.Game.Tests.RoomsCommon.Paintings.PaintingRoomFixture;

namespace Orosi.Game.Tests.RoomsCommon.Paintings;

/// <summary>The four painting rooms of the villa: the knife, the cut, the puzzle, the painting whole again.</summary>
public sealed class PaintingRoomTests
{
    /// <summary>Each room: its manager, how many objects, its knife key, solved key, reveal step, puzzle, knife target and knife row.</summary>
    public static TheoryData<string, int, string, string, string, string, int, int> Rooms => new()
    {
        { "manager22", 27, "knifeuSedontablo1", "jabeja1m3", "Hint129", "1-puzjabeja", 0, 20 },
        { "manager23", 17, "knifeuSedontablo2", "jabeja4m3ended", "Hint130", "4-puzjabeja", 0, 21 },
        { "manager24", 6, "knifeuSedontablo3", "jabeja2m3Ended", "Hint131", "2-puzjabeja", 4, 22 },
        { "manager26", 22, "knifeuSedontablo4", "jabeja3m3", "Hint133", "3-puzjabeja", 0, 23 },
    };

    private static ToolkitRig Enter(string manager, int count, int knife, params (string Key, int Value)[] keys) =>
        Rig(
            $"{manager}: {{sp: \"{Cut}\", sp2: \"{Whole}\"}}",
            count,
            pictures: [1],
            veils: [],
            hidden: [2, 3, 5],
            film: -1,
            [("firstelhamroomm3seen", 1), (PaintingRoom.ObjectiveKey, 1), .. keys]);

    private static bool Shown(ToolkitRig rig, int index) => rig.Object("O" + index).ShownSelf;

    private static string? Painting(ToolkitRig rig) => rig.Get<Picture>("O1").Sprite?.Name;

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_painting_already_cut_comes_back_cut_with_its_way_in_and_the_room_stays(string manager, int count, string knifeKey, string solved, string reveal, string puzzle, int knife, int order)
    {
        _ = (solved, reveal, puzzle, order);
        using var rig = Enter(manager, count, knife, (knifeKey, 1));
        rig.Seconds(4f);

        Assert.Equal("frame", Painting(rig));
        Assert.True(Shown(rig, 2));
        Assert.False(Shown(rig, knife));
        Assert.False(Shown(rig, 3));
        Assert.Equal(Scene, rig.Stage.SceneName);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_solved_painting_is_whole_and_shows_its_piece_until_the_piece_is_hung(string manager, int count, string knifeKey, string solved, string reveal, string puzzle, int knife, int order)
    {
        _ = (puzzle, order);
        foreach (var hung in new[] { 0, 1 })
        {
            using var rig = Enter(manager, count, knife, (knifeKey, 1), (solved, 1), (reveal, hung));

            Assert.Equal("close", Painting(rig));
            Assert.False(Shown(rig, 2));
            Assert.Equal(hung == 0, Shown(rig, 3));
            Assert.False(Shown(rig, knife));
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_knife_waits_for_the_village_signs(string manager, int count, string knifeKey, string solved, string reveal, string puzzle, int knife, int order)
    {
        _ = (knifeKey, solved, reveal, puzzle, order);
        using var waiting = Enter(manager, count, knife, (PaintingRoom.ObjectiveKey, 0));
        using var ready = Enter(manager, count, knife);

        Assert.False(Shown(waiting, knife));
        Assert.True(Shown(ready, knife));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_knife_used_in_play_locks_for_two_seconds_then_opens_the_rooms_own_puzzle(string manager, int count, string knifeKey, string solved, string reveal, string puzzle, int knife, int order)
    {
        _ = (knifeKey, solved, reveal);
        using var rig = Enter(manager, count, knife);
        rig.Seconds(2.5f);

        Assert.True(Game.PlayerAids.Orders.Run(OrderKind.ItemUse, order, rig.Get<Behaviour>("Manager")));
        rig.Stage.Step();

        Assert.True(Shown(rig, 2));
        Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
        rig.Seconds(1.8f);
        Assert.Equal(Scene, rig.Stage.SceneName);
        rig.Until(() => rig.Stage.SceneName == puzzle, 3f);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_knife_used_in_the_first_two_seconds_cuts_but_leaves_the_way_in_to_the_cut(string manager, int count, string knifeKey, string solved, string reveal, string puzzle, int knife, int order)
    {
        _ = (knifeKey, solved, reveal, puzzle);
        using var rig = Enter(manager, count, knife);
        rig.Seconds(1f);

        Game.PlayerAids.Orders.Run(OrderKind.ItemUse, order, rig.Get<Behaviour>("Manager"));
        rig.Seconds(4f);

        Assert.Equal(Scene, rig.Stage.SceneName);
        Assert.True(Shown(rig, 2));
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
    }

    [Fact]
    public void The_print_room_in_chapter_four_swaps_its_first_object_for_its_last()
    {
        using var before = Enter("manager24", 6, 4);
        using var after = Enter("manager24", 6, 4, ("Hint166", 1));

        Assert.Equal([true, false], new[] { Shown(before, 0), Shown(before, 5) });
        Assert.Equal([false, true], new[] { Shown(after, 0), Shown(after, 5) });
    }
}
