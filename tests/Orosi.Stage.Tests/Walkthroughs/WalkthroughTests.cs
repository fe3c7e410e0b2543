/*
 * Plays short walkthrough scripts against a small stage and checks both the result and what the
 * objects felt. `Play` parses a script with `WalkthroughReader` and runs it with a
 * `WalkthroughPlayer`; the `Counter` on the door records the clicks and drops that arrived, so a
 * tap that only claims success is caught. `Hall` builds the basic scene, and `Board` adds a slot
 * and a tile to it for the conditions on place and turn.
 */
using System.Numerics;
using Orosi.Stage.Tests.Core;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Stage.Tests.Walkthroughs;

public class WalkthroughTests
{
    /// <summary>
    /// The door spans x from -4 to -2 and the key from 2.5 to 3.5, so neither hides the other. The
    /// curtain is big enough to cover both but starts inactive; tests that need it in the way must
    /// show it first.
    /// </summary>
    private static (Stage Stage, Counter Door) Hall()
    {
        var content = new CodeContent().Scene("Hall", s =>
        {
            var door = s.Make("Door");
            door.LocalPosition = new Vector3(-3, 0, 0);
            door.AttachRaw(new Picture { Size = new Vector2(2, 4) });
            door.AttachRaw(new Counter());
            var key = s.Make("Key");
            key.LocalPosition = new Vector3(3, 0, 0);
            key.AttachRaw(new Picture { Size = new Vector2(1, 1) });
            var curtain = s.Make("Curtain", active: false);
            curtain.AttachRaw(new Picture { Size = new Vector2(20, 20) });
            return [door, key, curtain];
        });
        var stage = new Stage(new StageOptions { Content = content });
        stage.LoadSceneNow("Hall");
        return (stage, stage.Find("Door")!.Get<Counter>()!);
    }

    /// <summary>
    /// "test.txt" is no file on disk, only the name that messages about the script give.
    /// </summary>
    private static WalkResult Play(Stage stage, string script) =>
        new WalkthroughPlayer(stage) { PatienceSeconds = 1f }.Play(WalkthroughReader.Parse(script, "test.txt"));

    [Fact]
    public void Taps_and_drags_go_through_the_real_hit_test()
    {
        var (stage, door) = Hall();
        var result = Play(stage, "tap Door\ndrag Key onto Door\nexpect scene Hall\nwait 0.5");

        Assert.True(result.Ok, result.Reason);
        Assert.Equal(1, door.Clicks);
        Assert.Equal(1, door.Drops);
        // Every line counts as an action, including `expect` and `wait`.
        Assert.Equal(4, result.Actions);
    }

    [Theory]
    [InlineData("show Curtain", "tap Door", "covered by 'Curtain'")]
    [InlineData("", "tap Curtain", "'Curtain' is hidden")]
    [InlineData("", "tap Dor", "did you mean 'Door'")]
    [InlineData("", "expect key \"Hint0\" = 1", "not set")]
    [InlineData("", "expect scene hall", "not 'hall'")]
    public void A_failing_line_says_where_and_why(string setUp, string line, string reason)
    {
        var (stage, _) = Hall();
        // The set-up text is compared here and never run as a script.
        if (setUp == "show Curtain")
        {
            stage.AllObjects().First(o => o.Name == "Curtain").Show();
        }

        // The leading wait puts the tested line second, so the line number checked below cannot be
        // right just by being the first.
        var result = Play(stage, "wait 0.1\n" + line);

        Assert.False(result.Ok);
        Assert.Equal(2, result.FailedAt!.Line);
        Assert.Contains(reason, result.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void An_item_on_another_page_of_the_bar_is_brought_into_view_by_the_page_turner()
    {
        var (stage, door) = Hall();
        var key = stage.Find("Key")!;
        // Moves the key out of view; a click on the turner puts it back at x = 3. The script names
        // only the key and the door, so the player has to find and use the turner on its own.
        key.LocalPosition = new Vector3(30, 0, 0);
        var turner = stage.Create("Next Page");
        turner.LocalPosition = new Vector3(0, -4, 0);
        turner.AttachRaw(new Picture { Size = new Vector2(1, 1) });
        turner.AttachRaw(new Turner { Page = key });

        var result = Play(stage, "drag Key onto Door");

        Assert.True(result.Ok, result.Reason);
        Assert.Equal(1, door.Drops);
    }

    [Theory]
    [InlineData("if hidden Curtain: tap Door", 1)]
    [InlineData("if shown Curtain: tap Door", 0)]
    [InlineData("if shown Key: tap Door\nif hidden Key: tap Door", 1)]
    public void A_line_under_a_condition_is_done_only_when_the_screen_shows_it(string script, int clicks)
    {
        var (stage, door) = Hall();

        var result = Play(stage, script);

        // A condition that does not hold skips its line without failing the walkthrough, so the
        // result is Ok in each case and only the click count differs.
        Assert.True(result.Ok, result.Reason);
        Assert.Equal(clicks, door.Clicks);
    }

    // A board: a two-unit slot on the right, a small tile half a unit off its centre, turned by the given degrees.
    private static (Stage Stage, Counter Door) Board(float tileDegrees)
    {
        // The slot covers x 5 to 7 and y 1 to 3. The tile's centre at (6.6, 2.6) lies inside,
        // although its right edge at 7.1 sticks out when it is not turned.
        var (stage, door) = Hall();
        var slot = stage.Create("Slot 1");
        slot.LocalPosition = new Vector3(6, 2, 0);
        slot.AttachRaw(new Picture { Size = new Vector2(2, 2) });
        var tile = stage.Create("Tile");
        tile.LocalPosition = new Vector3(6.6f, 2.6f, 0);
        tile.LocalEuler = new Vector3(0, 0, tileDegrees);
        tile.AttachRaw(new Picture { Size = new Vector2(1, 1) });
        return (stage, door);
    }

    /// <summary>
    /// `over` depends on order: the tile's centre is inside the slot, but the slot's centre (6, 2)
    /// is outside the tile, which begins at 6.1. For `turned`, 90 and -170 degrees count while 40
    /// either way does not, so a slightly crooked tile passes as straight.
    /// </summary>
    [Theory]
    [InlineData(0f, "if over Tile \"Slot 1\": tap Door", 1)]
    [InlineData(0f, "if over Key \"Slot 1\": tap Door", 0)]
    [InlineData(0f, "if over \"Slot 1\" Tile: tap Door", 0)]
    [InlineData(0f, "if over Tile Door: tap Door", 0)]
    [InlineData(90f, "if turned Tile: tap Door", 1)]
    [InlineData(-170f, "if turned Tile: tap Door", 1)]
    [InlineData(40f, "if turned Tile: tap Door", 0)]
    [InlineData(-40f, "if turned Tile: tap Door\nif turned Key: tap Door", 0)]
    public void Where_a_thing_lies_and_how_it_is_turned_are_read_from_the_screen(float degrees, string script, int clicks)
    {
        var (stage, door) = Board(degrees);

        var result = Play(stage, script);

        Assert.True(result.Ok, result.Reason);
        Assert.Equal(clicks, door.Clicks);
    }

    [Fact]
    public void A_tile_moved_off_its_slot_is_no_longer_over_it()
    {
        var (stage, _) = Board(0f);

        Assert.True(Play(stage, "expect over Tile \"Slot 1\"").Ok);
        // The centre at 7.2 is now past the slot's right edge at 7, while the tile still overlaps
        // it from 6.7. Overlap alone is therefore not enough.
        stage.Find("Tile")!.LocalPosition = new Vector3(7.2f, 2f, 0);
        var result = Play(stage, "expect over Tile \"Slot 1\"");

        Assert.False(result.Ok);
        Assert.Contains("'Tile' is not over 'Slot 1'", result.Reason, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("if Curtain: tap Door", "a condition reads")]
    [InlineData("if over Tile: tap Door", "a condition reads")]
    [InlineData("if over Tile \"Slot 1: tap Door", "a condition reads")]
    [InlineData("if shown Curtain tap Door", "a condition reads")]
    [InlineData("jump Door", "test.txt:1: unknown action 'jump'")]
    [InlineData("drag Key", "drag reads")]
    [InlineData("wait soon", "wait reads")]
    [InlineData("key Hyper", "unknown key")]
    public void Unreadable_lines_are_refused_with_file_and_line(string line, string message)
    {
        // The comment and the blank line put the tested line third, which shows that skipped lines
        // still count.
        var e = Assert.Throws<WalkthroughSyntaxException>(() => WalkthroughReader.Parse("# a comment\n\n" + line, "test.txt"));
        // The one case that names a line says 1, as if it stood alone, and is shifted to 3 here;
        // the other messages pass through unchanged.
        Assert.Contains(message.Replace(":1:", ":3:", StringComparison.Ordinal), e.Message, StringComparison.Ordinal);
    }

    /// <summary>A page turner: a click brings the page it turns into view.</summary>
    private sealed class Turner : Behaviour, IClickHandler
    {
        /// <summary>
        /// Must be set before the first click, because `OnClick` uses it without a null check.
        /// </summary>
        public SceneObject? Page { get; init; }

        public void OnClick(PointerEvent e) => Page!.LocalPosition = new Vector3(3, 0, 0);
    }

    /// <summary>
    /// Implements both handlers, so the door can take taps as well as drops, and counts them
    /// separately to tell which one arrived.
    /// </summary>
    private sealed class Counter : Behaviour, IClickHandler, IDropHandler
    {
        public int Clicks { get; private set; }

        public int Drops { get; private set; }

        public void OnClick(PointerEvent e) => Clicks++;

        public void OnDrop(PointerEvent e) => Drops++;
    }
}
