using Orosi.Game.Shell;
using Orosi.Stage;
using static Orosi.Game.Tests.RoomsCommon.Paintings.PaintingRoomFixture;

namespace Orosi.Game.Tests.RoomsCommon.Paintings;

/// <summary>The villa hall's memory and its chest of drawers.</summary>
public sealed class VillaHallTests
{
    private static ToolkitRig Enter(params (string Key, int Value)[] keys) =>
        Rig(
            $"manager22: {{sp: \"{Cut}\", sp2: \"{Whole}\", sp3: \"{Third}\"}}",
            27,
            pictures: [1, 15],
            veils: [(11, 0f)],
            hidden: [2, 3, 8, 9, 10, 13, 14, 16, 17, 18, 21, 23],
            film: 4,
            [(Orosi.Game.RoomsCommon.PaintingRoom.ObjectiveKey, 1), .. keys]);

    private static bool[] Shown(ToolkitRig rig, params int[] indices) => [.. indices.Select(i => rig.Object("O" + i).ShownSelf)];

    private static bool Film(ToolkitRig rig) => rig.Get<OldFilm>("O4").Enabled;

    private static bool Locked(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.Lucked;

    [Fact]
    public void The_first_memory_plays_its_sequence_under_the_lock_and_ends_on_old_film()
    {
        using var rig = Enter(("Hint135", 1));

        Assert.Equal(1, rig.Progress.Int("manshow1khaterem3"));
        Assert.True(Locked(rig));
        Assert.Equal([false, false, false, false], Shown(rig, 0, 5, 6, 7));
        rig.Seconds(1.1f);
        Assert.Equal([true, false], Shown(rig, 21, 23));
        rig.Seconds(4f);
        Assert.True(Shown(rig, 23)[0]);
        rig.Seconds(6f);
        Assert.Equal([false, true, true, false, false, false, false], Shown(rig, 23, 8, 9, 19, 24, 25, 26));

        // The veil rises over about a second, then the film rolls under it and it goes; the last touch three seconds later.
        Assert.False(Film(rig));
        rig.Seconds(0.8f);
        Assert.Equal([true, true], Shown(rig, 11, 20));
        rig.Seconds(0.4f);
        Assert.True(Film(rig));
        Assert.Equal([false, false], Shown(rig, 11, 20));
        rig.Seconds(2.6f);
        Assert.False(Shown(rig, 10)[0]);
        rig.Seconds(0.4f);
        Assert.True(Shown(rig, 10)[0]);
        Assert.True(Locked(rig));
        rig.Seconds(6f);
        Assert.False(Locked(rig));
    }

    [Fact]
    public void The_memory_seen_once_comes_back_at_once_without_its_sequence()
    {
        using var rig = Enter(("Hint135", 1), ("manshow1khaterem3", 1));

        Assert.True(Film(rig));
        Assert.False(Locked(rig));
        Assert.Equal([false, false, false, false, true, true, false, false], Shown(rig, 0, 5, 6, 7, 8, 9, 11, 19));
        rig.Seconds(12f);
        Assert.False(Shown(rig, 10)[0]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void Outside_the_memory_the_hall_is_as_it_is_now(int clock, int field)
    {
        using var rig = Enter(("Hint135", clock), ("Hint136", field), ("manshow1khaterem3", 1));

        Assert.False(Film(rig));
        Assert.Equal([true, true, false], Shown(rig, 0, 5, 8));
        Assert.False(Locked(rig));
    }

    [Fact]
    public void The_memory_movie_at_its_end_hides_its_screen_and_lets_go()
    {
        using var rig = Enter();
        orderingMenu.Instance(rig.Stage)!.FastLock();

        Assert.True(Game.PlayerAids.Orders.Run(Game.PlayerAids.OrderKind.MovieEnd, 0, rig.Get<Behaviour>("Manager")));

        Assert.False(Shown(rig, 12)[0]);
        Assert.False(Locked(rig));
    }

    [Fact]
    public void The_chest_opened_in_chapter_five_shows_its_three_pieces_and_the_last_one_taken_tells_the_line()
    {
        using var rig = Enter(("Hint242", 1), ("clock handles m5", 1), ("music-piece m5", 1));

        Assert.Equal([true, true, true, true, true], Shown(rig, 13, 14, 16, 17, 18));
        Assert.Equal("take", rig.Get<Picture>("O15").Sprite?.Name);

        Game.PlayerAids.Orders.Run(Game.PlayerAids.OrderKind.ItemTaken, 3, rig.Get<Behaviour>("Manager"));
        rig.Seconds(2f);
        Assert.False(rig.Progress.Exists("Hint243"));
        Assert.False(Locked(rig));

        rig.Progress.Mark("note2m5");
        Game.PlayerAids.Orders.Run(Game.PlayerAids.OrderKind.NoteTaken, 4, rig.Get<Behaviour>("Manager"));
        Assert.Equal(1, rig.Progress.Int("Hint243"));
        Assert.True(Locked(rig));
        rig.Seconds(1.1f);
        Assert.Equal(Fa.faConvert(PaintingRoomFixture.Line), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(2f);
        Assert.False(Locked(rig));
    }
}
