using Orosi.Game.Shell;
using Orosi.Stage;
using static Orosi.Game.Tests.RoomsCommon.Paintings.PaintingRoomFixture;

namespace Orosi.Game.Tests.RoomsCommon.Paintings;

/// <summary>Mahmood's library and Elham's room in the chapters after the paintings, and Elham's first visit.</summary>
public sealed class LaterChaptersTests
{
    private const string Sprites = $"[\"{Cut}\", \"{Whole}\", \"{Third}\"]";

    private static ToolkitRig Library(params (string Key, int Value)[] keys) =>
        Rig(
            $"manager23: {{sp: \"{Cut}\", sp2: \"{Whole}\", spes: {Sprites}, openSound: Sounds/doors/close}}",
            17,
            pictures: [1, 6, 7, 15],
            veils: [(16, 1f)],
            hidden: [2, 3, 4, 11, 12, 14, 16],
            film: -1,
            keys);

    private static ToolkitRig Elham(params (string Key, int Value)[] keys) =>
        Rig(
            $"manager26: {{sp: \"{Cut}\", sp2: \"{Whole}\", sp3: \"{Third}\", spes: {Sprites}}}",
            22,
            pictures: [1, 8, 14, 17, 19],
            veils: [(21, 1f)],
            hidden: [2, 3, 9, 10, 11, 12, 15, 16, 20, 21],
            film: -1,
            keys);

    private static bool[] Shown(ToolkitRig rig, params int[] indices) => [.. indices.Select(i => rig.Object("O" + i).ShownSelf)];

    private static string? Sprite(ToolkitRig rig, int index) => rig.Get<Picture>("O" + index).Sprite?.Name;

    private static bool Locked(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.Lucked;

    [Fact]
    public void The_library_strongbox_once_open_shows_open_over_the_chapter_four_state()
    {
        using var rig = Library(("Hint221", 1), ("Hint231", 1));

        Assert.Equal([false, false, true], Shown(rig, 4, 5, 11));
        Assert.Equal(["frame", "close"], new[] { Sprite(rig, 6), Sprite(rig, 7) });
    }

    [Fact]
    public void The_library_after_its_chapter_five_puzzle_reveals_itself_once_with_its_sound()
    {
        using var first = Library(("Hint252", 1), ("M5Mahmodpuz1", 1));

        Assert.Equal([false, false, true, true], Shown(first, 12, 13, 14, 16));
        Assert.Equal("take", Sprite(first, 15));
        first.Seconds(0.9f);
        Assert.DoesNotContain("close", first.Heard.Played);
        first.Seconds(0.2f);
        Assert.Contains("close", first.Heard.Played);
        first.Seconds(3.5f);
        Assert.True(Shown(first, 16)[0]);
        first.Seconds(1.2f);
        Assert.False(Shown(first, 16)[0]);
        Assert.False(Locked(first));

        using var again = Library(("Hint252", 1), ("M5Mahmodpuz1", 1), ("afterpuzm5mahmodrom", 1));
        again.Seconds(6f);
        Assert.Equal([true, false], Shown(again, 14, 16));
        Assert.DoesNotContain("close", again.Heard.Played);
    }

    [Fact]
    public void Elhams_room_first_says_its_line_under_the_lock_and_only_then_shows_the_cut_painting()
    {
        using var rig = Elham(("knifeuSedontablo4", 1), ("gottonextmism3around", 1));

        Assert.True(Locked(rig));
        Assert.Equal(1, rig.Progress.Int("firstelhamroomm3seen"));
        rig.Seconds(2.9f);
        Assert.NotEqual(Fa.faConvert(PaintingRoomFixture.Line), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(0.2f);
        Assert.Equal(Fa.faConvert(PaintingRoomFixture.Line), rig.Get<Label>("Hint Text").Text);
        Assert.False(Shown(rig, 2)[0]);
        rig.Seconds(2f);
        Assert.False(Locked(rig));
        Assert.True(Shown(rig, 2)[0]);
        Assert.Equal("frame", Sprite(rig, 1));
    }

    [Fact]
    public void Elhams_places_count_a_key_written_with_any_value_and_the_fourth_set_in_play_sounds_and_ends()
    {
        using var rig = Elham(("firstelhamroomm3seen", 1), ("HeartPuted", 1), ("musicputed", 0), ("noteputed", 2));

        Assert.Equal([false, false, false, true, true, true, true, false], Shown(rig, 4, 5, 6, 7, 9, 10, 11, 12));
        Assert.False(rig.Progress.Exists("Hint250"));
        rig.Seconds(2.5f);

        rig.Progress.Set("loziputed", 1);
        Game.PlayerAids.Orders.Run(Game.PlayerAids.OrderKind.ItemUse, 51, rig.Get<Behaviour>("Manager"));

        Assert.Equal(1, rig.Progress.Int("Hint250"));
        Assert.Contains("open", rig.Heard.Played);
        Assert.Equal(["take", "frame"], new[] { Sprite(rig, 8), Sprite(rig, 14) });
        Assert.Equal([false, false, false, false, true, true], Shown(rig, 9, 10, 11, 12, 15, 16));
    }

    [Fact]
    public void Elhams_room_with_all_four_set_shows_the_final_picture_at_once_without_the_sound()
    {
        using var rig = Elham(("firstelhamroomm3seen", 1), ("HeartPuted", 1), ("musicputed", 1), ("noteputed", 1), ("loziputed", 1));
        rig.Seconds(3f);

        Assert.Equal([true, true], Shown(rig, 15, 16));
        Assert.DoesNotContain("open", rig.Heard.Played);
    }

    [Fact]
    public void Elhams_colour_puzzle_reveal_holds_the_lock_about_ten_seconds_and_lets_go_three_times()
    {
        using var rig = Elham(("firstelhamroomm3seen", 1), ("m5colorpuz2", 1));

        Assert.Equal(["close", "take"], new[] { Sprite(rig, 17), Sprite(rig, 19) });
        Assert.Equal([false, true, true], Shown(rig, 18, 20, 21));
        Assert.True(Locked(rig));
        rig.Seconds(9.5f);
        Assert.True(Locked(rig));
        rig.Seconds(1f);
        Assert.False(Locked(rig));
        Assert.False(Shown(rig, 21)[0]);

        // A lock taken between the releases is let go by the next one.
        orderingMenu.Instance(rig.Stage)!.FastLock();
        rig.Seconds(1.1f);
        Assert.False(Locked(rig));
        Assert.Equal(1, rig.Progress.Int("firstseencolm5puz"));
    }
}
