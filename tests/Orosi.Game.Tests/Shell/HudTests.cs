/*
 * Tests the cursor object and the menu parts that move with it: the bar that rises when the
 * pointer nears the bottom edge, and the mission card that makes way for puzzles and close-ups.
 * The scene text gives the follower its positions and speeds, and the tests place the pointer, let
 * time pass and read where the parts stand. Some rigs leave the header out, and there the card is
 * lifted out of view instead. Hold flags, the menu's lock and puzzle mode each override what the
 * pointer alone would do.
 */
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public sealed class HudTests
{
    /// <summary>
    /// The numbers tie the tests together: the bar rests at -6 and rises to -4, it waits one second
    /// before going down, and the card's home is at -4.
    /// </summary>
    private const string Menu = """
        scene: Room
        objects:
          - name: Cursor
            cursorManager: {MouseImage: "@MouseImage.Picture", MouseIcons: [Items/i0, Items/i1, Items/i2, Items/i3, Items/i4, Items/i5, Items/i6, Items/i7, Items/i8, Items/i9, Items/i10]}
            children:
              - name: MouseImage
                Picture: {Sprite: Items/i0, TakesTaps: false}
                alwaysFollorMouse:
                  CursMang: "@Cursor"
                  UpVectorY: -4
                  DownVectorY: -6
                  MoveSpeed: 10
                  DelayTimeToGoDown: 1
                  MasterMenu: "@Hud"
                  HeaderMenu: "@Bar"
                  BelowHeader: "@Below"
                  MissionMenu: "@Card"
          - name: Hud
            children:
              - name: Bar
                position: [0, -6]
              - name: Below
                position: [0, -5]
              - name: Card
                position: [6, -4]
        """;

    /// <summary>The cursor object sits 8 px right of and 10 px below the touch point.</summary>
    private static readonly Vector2 CursorOffset = new(-8f / Screen.PixelsPerUnit, 10f / Screen.PixelsPerUnit);

    private static ShellRig Rig()
    {
        // The cursor lists eleven shapes, i0 to i10, so the rig supplies a picture for each.
        var icons = Enumerable.Range(0, 11).Select(i => ($"art/items/i{i}.svg", "<svg/>"));
        return new ShellRig([("scenes/room.yaml", Menu), .. icons]).Load("Room");
    }

    /// <summary>
    /// Adding the offset cancels the cursor object's own shift, so the object, not the pointer,
    /// ends up at the given point.
    /// </summary>
    private static void CursorAt(ShellRig rig, float x, float y) => rig.PointAt(new Vector2(x, y) + CursorOffset);

    private static float BarY(ShellRig rig) => rig.Object("Bar").Position.Y;

    [Fact]
    public void The_cursor_object_follows_the_pointer_until_a_freeze()
    {
        using var rig = Rig();
        CursorAt(rig, 3f, 2f);
        Assert.Equal(new Vector2(3f, 2f), new Vector2(rig.Object("MouseImage").Position.X, rig.Object("MouseImage").Position.Y), new Vector2Comparer());

        rig.Get<alwaysFollorMouse>("MouseImage").Stopfollowing();
        CursorAt(rig, -3f, 0f);
        Assert.Equal(3f, rig.Object("MouseImage").Position.X, 3);
    }

    [Fact]
    public void The_bar_rises_in_the_bottom_band_keeps_up_a_little_above_it_and_goes_down_a_while_after_leaving()
    {
        using var rig = Rig();
        CursorAt(rig, 0f, -3.5f);
        rig.Seconds(1f);
        Assert.Equal(-4f, BarY(rig), 1);

        // A height of -3 is above the band but close to it. The wait of 1.5 s is longer than the
        // one second delay, so the bar stays up because of the position and not because the delay
        // is still running.
        CursorAt(rig, 0f, -3f);
        rig.Seconds(1.5f);
        Assert.Equal(-4f, BarY(rig), 1);

        // At -2.1 the pointer has really left. The bar is still up after 0.9 s, inside the delay,
        // and down after 1.9 s.
        CursorAt(rig, 0f, -2.1f);
        rig.Seconds(0.9f);
        Assert.Equal(-4f, BarY(rig), 1);
        rig.Seconds(1f);
        Assert.Equal(-6f, BarY(rig), 1);
    }

    [Fact]
    public void Holding_the_bar_down_wins_over_the_pointer_and_holding_it_up_raises_it_anywhere()
    {
        using var rig = Rig();
        var hud = rig.Get<alwaysFollorMouse>("MouseImage");
        // At this height the pointer does not raise the bar, so the rise below comes from holdTop
        // alone.
        CursorAt(rig, 0f, 2f);
        hud.holdTop = true;
        rig.Seconds(1f);
        Assert.Equal(-4f, BarY(rig), 1);

        CursorAt(rig, 0f, -3.5f);
        // holdTop is still set and the pointer is in the band, so holdDown has to win over both.
        hud.holdDown = true;
        rig.Seconds(2.5f);
        Assert.Equal(-6f, BarY(rig), 1);
    }

    [Fact]
    public void While_input_is_locked_the_band_raises_nothing()
    {
        using var rig = Rig();
        var menuObject = rig.Stage.Create("Menu Canvas");
        menuObject.Hide();
        var menu = menuObject.Add<orderingMenu>();
        // The bare menu is registered as the stage's single one so that the follower finds its
        // lock. The same pointer position raises the bar in the unlocked test above.
        rig.Stage.Singles.Set(menu);
        menu.Lucked = true;

        CursorAt(rig, 0f, -3.5f);
        rig.Seconds(1f);

        Assert.False(rig.Get<alwaysFollorMouse>("MouseImage").mouseIsInside);
        Assert.Equal(-6f, BarY(rig), 2);
    }

    [Fact]
    public void A_second_follower_that_comes_and_goes_leaves_the_first_in_charge()
    {
        using var rig = Rig();
        var first = rig.Get<alwaysFollorMouse>("MouseImage");
        Assert.Same(first, alwaysFollorMouse.Intance(rig.Stage));

        // The clone brings a follower of its own, and its removal must not clear or replace the
        // registered one.
        var copy = rig.Stage.Clone(rig.Object("Cursor"));
        rig.Stage.Destroy(copy);
        rig.Steps(2);

        Assert.Same(first, alwaysFollorMouse.Intance(rig.Stage));
    }

    [Fact]
    public void Ending_a_puzzle_during_the_puzzle_moves_wait_puts_the_panels_back_at_once()
    {
        using var rig = Rig();
        var hud = rig.Get<alwaysFollorMouse>("MouseImage");
        hud.StartPuzzleMode();
        Assert.True(hud.PuzzleMode);
        // At 0.3 s puzzle mode is still in the wait before its moves, so ending it has to cancel
        // them as well.
        rig.Seconds(0.3f);

        hud.EndPuzzleMode();

        Assert.False(hud.PuzzleMode);
        // No step runs between the end and these checks, so the panels must be back at once and
        // exactly, not on their way.
        Assert.Equal(-6f, BarY(rig));
        Assert.Equal(-4f, rig.Object("Card").Position.Y);
        Assert.Same(rig.Object("Hud"), rig.Object("Below").Parent);
    }

    [Fact]
    public void Puzzle_mode_takes_the_bar_out_of_view_and_carries_the_part_below_with_the_card()
    {
        using var rig = Rig();
        var hud = rig.Get<alwaysFollorMouse>("MouseImage");
        hud.StartPuzzleMode();
        rig.Seconds(3f);

        // The bar goes below its usual rest at -6, while the card rises by 1.8 from -4. The part
        // below becomes the card's child and so moves along with it.
        Assert.Equal(-6.4f, BarY(rig));
        Assert.Equal(-2.2f, rig.Object("Card").Position.Y);
        Assert.Same(rig.Object("Card"), rig.Object("Below").Parent);
        // This spot would raise the bar in normal play; in puzzle mode it must not.
        CursorAt(rig, 0f, -3.5f);
        rig.Seconds(1f);
        Assert.Equal(-6.4f, BarY(rig));
    }

    /// <summary>The menu without a header, as the game's own is, with more objects after it.</summary>
    private static ShellRig HeadlessRig(string more = "")
    {
        var icons = Enumerable.Range(0, 11).Select(i => ($"art/items/i{i}.svg", "<svg/>"));
        // The tilde is YAML's null, so the follower has no header while the Bar object stays in
        // the scene. The replaced text must match the menu text exactly, or the header would
        // remain.
        var headless = Menu.Replace("HeaderMenu: \"@Bar\"", "HeaderMenu: ~", StringComparison.Ordinal) + more;
        return new ShellRig([("scenes/room.yaml", headless), .. icons]).Load("Room");
    }

    /// <summary>
    /// After a reload there can be two cards, the kept one and the new scene's own. The lasting
    /// root picks out the one that was lifted.
    /// </summary>
    private static float LastingCardY(ShellRig rig) => rig.Stage.AllObjects().First(o => o.Name == "Card" && o.Root.IsLasting).Position.Y;

    [Fact]
    public void Without_a_header_puzzle_mode_lifts_the_card_out_of_view_and_the_room_after_has_it_back()
    {
        using var rig = HeadlessRig();
        var hud = rig.Get<alwaysFollorMouse>("MouseImage");
        rig.Steps(2);

        hud.StartPuzzleMode();
        rig.Seconds(3f);
        Assert.True(rig.Object("Card").Position.Y > 0f, $"the card is still at {rig.Object("Card").Position.Y}");

        hud.EndPuzzleMode();
        rig.Seconds(3f);
        Assert.Equal(-4f, rig.Object("Card").Position.Y, 0.01f);

        // Left by some other way than the puzzle's own end, the next room still has its card in place.
        hud.StartPuzzleMode();
        rig.Seconds(3f);
        // Both objects have to be kept: Cursor carries the follower and Hud carries the card it
        // moved. A card built anew would be in place anyway and prove nothing.
        rig.Stage.KeepAcrossLoads(rig.Object("Cursor"));
        rig.Stage.KeepAcrossLoads(rig.Object("Hud"));
        rig.Stage.LoadSceneNow("Room");
        // No step runs after the load, so the card must be put back during the load itself.
        Assert.Equal(-4f, LastingCardY(rig), 0.01f);
    }

    [Fact]
    public void Without_a_header_an_open_close_up_lifts_the_card_until_it_closes_or_the_room_changes()
    {
        // The empty first line is needed, because the text is appended directly to the menu's last
        // line. The entry keeps two leading spaces and so joins the object list.
        const string View = """

              - name: View
                scale: [0, 0, 0]
                Group: {Alpha: 0}
                movekadr: {Parenter: "@View"}
            """;
        using var rig = HeadlessRig(View);
        rig.Steps(2);
        var view = rig.Get<movekadr>("View");

        view.MoveKadr();
        rig.Seconds(2f);
        Assert.True(rig.Object("Card").Position.Y > 0f, $"the card is still at {rig.Object("Card").Position.Y}");

        view.ReturnKadr();
        rig.Seconds(2f);
        Assert.Equal(-4f, rig.Object("Card").Position.Y, 0.01f);

        // A room left with its close-up open: the next room's card is in place and stays there.
        view.MoveKadr();
        rig.Seconds(2f);
        rig.Stage.KeepAcrossLoads(rig.Object("Cursor"));
        rig.Stage.KeepAcrossLoads(rig.Object("Hud"));
        rig.Stage.LoadSceneNow("Room");
        // The extra second gives a lift left over from the old room time to show, so the card must
        // stay in place and not merely start there.
        rig.Seconds(1f);
        Assert.Equal(-4f, LastingCardY(rig), 0.01f);
    }

    [Fact]
    public void A_shape_set_before_the_cursor_settles_is_put_back_to_the_default_and_the_picture_switched_off()
    {
        using var rig = Rig();
        var cursor = rig.Get<cursorManager>("Cursor");
        cursor.IsPc = false;
        // The shape is changed right after loading, before the cursor has settled, and the wait
        // below then has to bring i0 back.
        cursor.zoom();
        Assert.Equal("i7", cursor.MouseImage!.Sprite!.Name);

        rig.Seconds(1.2f);

        Assert.Equal("i0", cursor.MouseImage.Sprite!.Name);
        Assert.False(cursor.MouseImage.Enabled);
        Assert.True(rig.Stage.Input.PointerHideRequested);
        // The shape was i0 before this pair of calls, but coming back from null sets i10.
        cursor.nullMouse();
        cursor.backfromnull();
        Assert.Equal("i10", cursor.MouseImage.Sprite!.Name);
    }

    [Fact]
    public void The_default_shape_also_restores_the_cursor_size()
    {
        using var rig = Rig();
        var cursor = rig.Get<cursorManager>("Cursor");
        rig.Object("Cursor").LocalScale = new Vector3(2f);

        cursor.Default();

        Assert.Equal(Vector3.One, rig.Object("Cursor").LocalScale);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Values that differ slightly can count as equal and must then share a hash, so it is
        /// constant.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
