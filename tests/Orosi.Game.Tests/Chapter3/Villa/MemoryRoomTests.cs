using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;
using static Orosi.Game.Tests.RoomsCommon.Paintings.PaintingRoomFixture;

namespace Orosi.Game.Tests.Chapter3.Villa;

/// <summary>The villa's corridor, stairs and porch in the memory, and the store room's one use.</summary>
public sealed class MemoryRoomTests
{
    private static readonly (string, int)[] Memory = [("Hint135", 1)];

    private static ToolkitRig Room(string manager, int count, int[] hidden, params (string Key, int Value)[] keys) =>
        Rig(manager, count, pictures: [3, 4], veils: [], hidden, film: 0, keys);

    private static ToolkitRig Corridor(params (string Key, int Value)[] keys) => Room("manager27: {}", 13, [5, 6, 7, 8, 9, 10, 12], keys);

    private static bool[] Shown(ToolkitRig rig, params int[] indices) => [.. indices.Select(i => rig.Object("O" + i).ShownSelf)];

    private static bool Film(ToolkitRig rig) => rig.Get<OldFilm>("O0").Enabled;

    private static bool Locked(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.Lucked;

    [Fact]
    public void The_corridor_in_the_memory_shows_its_past_and_plays_its_film_once_under_the_lock()
    {
        using var first = Corridor(Memory);

        Assert.True(Film(first));
        Assert.Equal([false, false, false, false, false], Shown(first, 1, 2, 3, 4, 11));
        Assert.Equal([true, true, true, true, true, true, true], Shown(first, 5, 6, 7, 8, 9, 12, 10));
        Assert.True(Locked(first));

        Assert.True(Game.PlayerAids.Orders.Run(Game.PlayerAids.OrderKind.MovieEnd, 1, first.Get<Behaviour>("Manager")));
        Assert.False(Shown(first, 10)[0]);
        Assert.False(Locked(first));

        using var again = Corridor([.. Memory, ("manshow2khaterem3", 1)]);
        Assert.True(Film(again));
        Assert.False(Shown(again, 10)[0]);
        Assert.False(Locked(again));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    public void The_corridor_knocks_while_the_smiths_handle_waits_for_its_blade(int handle, int knife, bool knocks)
    {
        using var rig = Corridor(("smith woodm3", handle), ("knifem3", knife));

        Assert.Equal(knocks, rig.Heard.Played.Contains("open"));
        Assert.False(Film(rig));
    }

    [Fact]
    public void The_stairs_light_with_the_power_and_keep_their_lamps_in_the_memory()
    {
        using var rig = Room($"manager28: {{sp2: \"{Cut}\", sp3: \"{Whole}\"}}", 12, [2, 7, 8, 11], [.. Memory, ("m3simbarghpuz", 1)]);

        Assert.Equal(["frame", "close"], new[] { rig.Get<Picture>("O3").Sprite?.Name, rig.Get<Picture>("O4").Sprite?.Name });
        Assert.Equal([false, false, true, true], Shown(rig, 5, 6, 7, 8));
        Assert.True(Film(rig));
        Assert.Equal([false, false, false, true, true], Shown(rig, 1, 9, 10, 2, 11));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Outside_the_memory_the_stairs_and_the_porch_are_as_they_are_now(int clock, int field)
    {
        using var stairs = Room("manager28: {}", 12, [2, 7, 8, 11], ("Hint135", clock), ("Hint136", field));
        using var porch = Room("manager29: {}", 4, [3], ("Hint135", clock), ("Hint136", field));

        Assert.False(Film(stairs));
        Assert.Equal([true, false, true, false], Shown(stairs, 1, 2, 9, 11));
        Assert.False(Film(porch));
        Assert.Equal([true, true, false], Shown(porch, 1, 2, 3));
    }

    [Fact]
    public void The_porch_in_the_memory_shows_its_past()
    {
        using var rig = Room("manager29: {}", 4, [3], Memory);

        Assert.True(Film(rig));
        Assert.Equal([false, false, true], Shown(rig, 1, 2, 3));
    }

    [Fact]
    public void The_store_rooms_use_uncovers_its_two_things_then_and_on_every_later_visit()
    {
        using var before = Room("manager25: {}", 2, [0, 1]);
        Assert.Equal([false, false], Shown(before, 0, 1));
        Assert.True(Game.PlayerAids.Orders.Run(Game.PlayerAids.OrderKind.ItemUse, 19, before.Get<Behaviour>("Manager")));
        Assert.Equal([true, true], Shown(before, 0, 1));

        using var after = Room("manager25: {}", 2, [0, 1], ("Hint132", 1));
        Assert.Equal([true, true], Shown(after, 0, 1));
    }
}
