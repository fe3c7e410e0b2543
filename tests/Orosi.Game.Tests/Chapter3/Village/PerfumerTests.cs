/*
 * Covers the painting board and its door in one small room and the shop in another, each entered
 * with a list of keys already stored. For the board, the tests read what is hung for each set of
 * steps, then play the last painting's cut-away to see whether it opens the door. For the shop,
 * they read the sprites and objects for each state of the light, then reach the same states and
 * the card steps through numbered orders. The stored keys are the shared state: they decide what a
 * room shows on entry, and what a later visit still has to do.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;
using static Orosi.Game.Tests.Chapter3.Village.VillageFixture;

namespace Orosi.Game.Tests.Chapter3.Village;

/// <summary>The painting board by the perfumer's door, the door it unbolts, and the shop behind it.</summary>
public sealed class PerfumerTests
{
    /// <summary>
    /// Placed in the shop's own label by the room text and expected, after Fa.faConvert, in the
    /// menu's hint.
    /// </summary>
    private const string Line = "عرق زمان همین است.";

    /// <summary>
    /// In the order of the board's paintings P0 to P3, the same order as AllPrefs in the room text.
    /// </summary>
    private const string Paintings = "Hint129 Hint130 Hint131 Hint133";

    /// <summary>The board with one painting's cut-away (the last, which the door waits on) and the other three as plain stand-ins.</summary>
    private static readonly string Door = $$$"""
        scene: Fixture Door
        objects:
          - use: main camera
        {{{Menu}}}
          - name: Door Room
            manager32: {Objs: ["@P0", "@P1", "@P2", "@P3", "@Whole", "@Lamps", "@Open Door"], backsp: "@Board Back.Picture", SecondSprite: Items/key}
          - {name: Board Back, Picture: {Sprite: Items/lamp}}
        {{{Hidden("P0", "P1", "P2", "Whole", "Lamps", "Open Door")}}}
          - name: P3
            shown: false
            children:
              - name: Sign 3
                m3signFader:
                  Pref: paintingseen3
                  FullDerakhtBack: "@Board"
                  Blacker: "@Black"
                  AllCanvases: ["@S0.Group", "@S1.Group", "@S2.Group", "@S3.Group"]
                  AllPrefs: [Hint129, Hint130, Hint131, Hint133]
                  MyCanvasNumber: 3
                  specialHintNeed: Hint132
          - name: Board Home
            children:
              - name: Board
                shown: false
                children:
                  - {name: S0, Group: {Alpha: 0}}
                  - {name: S1, Group: {Alpha: 0}}
                  - {name: S2, Group: {Alpha: 0}}
                  - {name: S3, Group: {Alpha: 0}}
              - name: Black
                shown: false
                Picture: {Alpha: 0}
                Clips: {Source: clips/menu/fader, PlayOnShown: false}
        """;

    /// <summary>
    /// The manager finds its objects and sprites by position, so the order of both lists matters.
    /// All five sprites differ from each other and from the lamp the pictures start with, so a
    /// sprite's name tells which entry was used, or that none was.
    /// </summary>
    private static readonly string Shop = $$$"""
        scene: Fixture Shop
        objects:
          - use: main camera
        {{{Menu}}}
          - name: Shop
            Label: {Enabled: false, Text: {{{Line}}}}
            manager35: {Objs: ["@Room", "@Corner", "@Flame", "@Hook", "@Shelves", "@Label A", "@Label B"], spes: [Items/key, Items/letter, Items/honey, Items/ginger, Items/pomegranate]}
          - {name: Room, Picture: {Sprite: Items/lamp}}
          - {name: Corner, Picture: {Sprite: Items/lamp}}
          - {name: Shelves, Picture: {Sprite: Items/lamp}}
        {{{Hidden("Flame", "Hook", "Label A", "Label B")}}}
        """;

    [Theory]
    [InlineData("", "")]
    [InlineData("Hint103 Hint129 Hint131", "P0, P2, Lamps")]
    [InlineData(Paintings, "P0, P1, P2, P3")]
    [InlineData(Paintings + " atttariisopenm3", "Whole, Open Door")]
    public void The_board_hangs_each_painting_by_its_step_and_shows_the_whole_once_the_door_is_open(string keys, string shown)
    {
        // Setting paintingseen3 keeps the last painting's cut-away from playing. The rows show
        // that Hint103 brings the lamps, and that four paintings alone do not bring the whole
        // board. That takes the door's key, which also replaces the separate paintings and changes
        // the sprite behind them.
        using var rig = Enter(Door, "Fixture Door", "paintingseen3 " + keys);
        Assert.Equal(shown, ShownOf(rig, "P0", "P1", "P2", "P3", "Whole", "Lamps", "Open Door"));
        Assert.Equal(keys.Contains("atttariisopenm3", StringComparison.Ordinal) ? "key" : "lamp", rig.Get<Picture>("Board Back").Sprite?.Name);
    }

    [Theory]
    [InlineData("Hint132", 1)]
    [InlineData("", 0)]
    public void The_last_paintings_cut_away_unbolts_the_door_only_once_its_extra_key_is_set(string keys, int open)
    {
        // The first three paintings are up and the fourth is marked and shown by hand, which
        // starts its cut-away. Hint132 is the specialHintNeed of that sign, and the two rows
        // differ in that key alone.
        using var rig = Enter(Door, "Fixture Door", "Hint129 Hint130 Hint131 " + keys);
        rig.Progress.Mark("Hint133");
        rig.Object("P3").Show();
        rig.Seconds(1f);
        // One second in, the door is still bolted even when the extra key is set, so opening it
        // belongs to a later point of the cut-away.
        Assert.Equal(0, rig.Progress.Int(manager32.DoorKey));
        rig.Seconds(20f);
        // The lock must be released in both rows; a missing extra key holds back the door, not the
        // pointer.
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        Assert.Equal(open, rig.Progress.Int(manager32.DoorKey));
    }

    [Fact]
    public void A_cut_away_played_before_its_extra_key_was_set_unbolts_the_door_on_a_later_visit()
    {
        // All four paintings are up and the cut-away counts as seen, but Hint132 is missing, so
        // entering the room leaves the door bolted.
        using var rig = Enter(Door, "Fixture Door", "paintingseen3 " + Paintings);
        rig.Seconds(0.5f);
        Assert.Equal(0, rig.Progress.Int(manager32.DoorKey));

        // The extra key is set between visits. The door is open within 0.1 seconds of the reload
        // with no lock held, so it does not depend on playing the cut-away again.
        rig.Progress.Mark("Hint132");
        rig.Load("Fixture Door");
        rig.Seconds(0.1f);
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        Assert.Equal(1, rig.Progress.Int(manager32.DoorKey));
    }

    [Theory]
    [InlineData("", "lamp", "lamp", "lamp", "")]
    [InlineData("Hint151", "key", "letter", "lamp", "Flame")]
    [InlineData("Hint151 pickedlamp3", "honey", "lamp", "lamp", "Hook")]
    [InlineData("Hint151 pickedlamp3 Hint152", "ginger", "lamp", "pomegranate", "Hook, Label A, Label B")]
    public void The_shop_follows_its_light_from_the_match_to_the_lamp_at_the_shelves(string keys, string room, string corner, string shelves, string shown)
    {
        // Traced through the rows, the room picture takes sprites 0, 2 and 3 of the list in turn.
        // The corner takes sprite 1 only while the flame is there, and the hook replaces the flame
        // once pickedlamp3 is set. Hint152 adds sprite 4 at the shelves and both labels.
        using var rig = Enter(Shop, "Fixture Shop", keys);
        Assert.Equal(room, rig.Get<Picture>("Room").Sprite?.Name);
        Assert.Equal(corner, rig.Get<Picture>("Corner").Sprite?.Name);
        Assert.Equal(shelves, rig.Get<Picture>("Shelves").Sprite?.Name);
        Assert.Equal(shown, ShownOf(rig, "Flame", "Hook", "Label A", "Label B"));
    }

    [Fact]
    public void The_match_and_the_lamp_reach_the_shop_by_their_order_numbers()
    {
        using var rig = Enter(Shop, "Fixture Shop");
        // Order 25 gives the flame and order 26 the last light, with no keys set beforehand. After
        // the second, the room shows the sprite that the stored keys give with Hint152.
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 25, rig.Get<manager35>("Shop"));
        Assert.Equal("Flame", ShownOf(rig, "Flame", "Hook", "Label A", "Label B"));
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 26, rig.Get<manager35>("Shop"));
        Assert.Equal("ginger", rig.Get<Picture>("Room").Sprite?.Name);
    }

    [Theory]
    [InlineData(OrderKind.NoteTaken, 18, OrderKind.Destroy, 8)]
    [InlineData(OrderKind.Destroy, 8, OrderKind.NoteTaken, 18)]
    public void Whichever_of_the_elixir_and_its_note_comes_second_gives_the_line_and_the_card(OrderKind first, int firstNumber, OrderKind second, int secondNumber)
    {
        using var rig = Enter(Shop, "Fixture Shop");
        var shop = rig.Get<manager35>("Shop");
        rig.Seconds(5.1f);
        // The matching key is marked before the order is run, because the shop has to tell from
        // the stored keys whether the other half is already there. With one half, neither Hint153
        // nor the card may move.
        rig.Progress.Mark(first == OrderKind.NoteTaken ? manager35.NoteKey : manager35.ElixirKey);
        global::Orosi.Game.PlayerAids.Orders.Run(first, firstNumber, shop);
        Assert.Equal(0, rig.Progress.Int("Hint153"));
        Assert.Equal(Card, rig.Progress.Int("currentMission"));

        rig.Progress.Mark(first == OrderKind.NoteTaken ? manager35.ElixirKey : manager35.NoteKey);
        global::Orosi.Game.PlayerAids.Orders.Run(second, secondNumber, shop);
        // The second half, whichever it is, sets Hint153, puts the line in the hint at once and
        // moves the card by one. The lock is gone by 2.1 seconds later.
        Assert.Equal(1, rig.Progress.Int("Hint153"));
        Assert.Equal(Fa.faConvert(Line), rig.Get<Label>("Hint Text").Text);
        Assert.Equal(Card + 1, rig.Progress.Int("currentMission"));
        rig.Seconds(2.1f);
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
    }

    [Fact]
    public void The_shops_first_card_moves_on_once()
    {
        using var rig = Enter(Shop, "Fixture Shop");
        rig.Seconds(5.1f);
        // Order 10 is sent twice with 5.1 seconds between, and the card must move for the first
        // one only.
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.Destroy, 10, rig.Get<manager35>("Shop"));
        rig.Seconds(5.1f);
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.Destroy, 10, rig.Get<manager35>("Shop"));
        Assert.Equal(Card + 1, rig.Progress.Int("currentMission"));
    }
}
