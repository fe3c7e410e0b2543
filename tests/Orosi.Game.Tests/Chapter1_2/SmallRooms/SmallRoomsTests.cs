/*
 * Checks the managers that rebuild a room from the keys kept in progress. Loaded marks the keys
 * and then loads one of the YAML scenes held here, after which a test reads which objects are
 * shown, which pictures they carry and which sounds were played. Other tests act after loading:
 * they call a manager's method, run an order against it, show a trigger or destroy an object. The
 * yard and the fireplace room also hold the input during a first view, so their scenes include the
 * menu and time has to run before it is free.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.SmallRooms;

/// <summary>The small rooms of the house of that winter, each restored from its keys on a room of plain objects.</summary>
public sealed class SmallRoomsTests
{
    // The four rooms that hold a piece of the carved door, side by side in one fixture.
    private const string PieceRooms = """
        scene: Fixture Pieces
        objects:
          - use: main camera
          - name: Medallion Room
            manager2: {ItemRadio: "@Piece A.Picture", itemradio: "@Piece A", objs: ["@Ash Medallion"]}
          - {name: Piece A, Picture: {Sprite: Items/lamp}}
          - {name: Ash Medallion, shown: false}
          - name: Bathroom
            bathroomm2manager: {ItemRadio: "@Piece B.Picture", itemradio: "@Piece B", hamamobj: "@Bath Stool", Obj: "@Bath Towel", objs: ["@Shelf Way", "@Shelf Done"]}
          - {name: Piece B, Picture: {Sprite: Items/lamp}}
          - {name: Bath Stool, shown: false}
          - {name: Bath Towel, shown: false}
          - {name: Shelf Way, shown: false}
          - {name: Shelf Done, shown: false}
          - name: Kitchen
            m2kitchecnManager: {ItemRadio: "@Piece C.Picture", itemradio: "@Piece C", NoiseSound: "@Noise", kadrkitchen: "@Frame", objs: ["@Table Way", "@Table Glint", "@Table Done", "@Frame Nail"]}
          - {name: Piece C, Picture: {Sprite: Items/lamp}}
          - {name: Noise, shown: false, Sound: {Clip: Sounds/ui/brass, Loop: true}}
          - {name: Frame, shown: false}
          - {name: Table Way, shown: false}
          - {name: Table Glint, shown: false}
          - {name: Table Done, shown: false}
          - {name: Frame Nail, shown: false}
          - name: Left Yard
            leftyardm2manager: {ItemRadio: "@Piece D.Picture", itemradio: "@Piece D"}
          - {name: Piece D, Picture: {Sprite: Items/lamp}}
        """;

    /// <summary>
    /// Showing Lock Turned plays the part of the medallion going in, as its openDoorFereM2 points
    /// at Study. The lock's picture begins as lamp and becomes key once open, so the swap can be
    /// told by the sprite's name.
    /// </summary>
    private const string Study = """
        scene: Fixture Study
        objects:
          - use: main camera
          - name: Study
            Sound: {}
            ManagerStduRoomM2:
              objpuzzlebook: "@Shelves"
              OutDoor: "@Yard Door"
              Hallehoutdor: "@Door Halo"
              PasstoOutDoor: "@To Yard"
              fakingImageondoor: "@Horse Lock.Picture"
              fakingImageondor2: Items/key
              medlaionclip: Sounds/ui/brass
          - name: Shelves
          - name: Yard Door
          - {name: Door Halo, shown: false}
          - {name: To Yard, shown: false}
          - {name: Horse Lock, Picture: {Sprite: Items/lamp}}
          - {name: Lock Turned, shown: false, openDoorFereM2: {msg: "@Study"}}
        """;

    /// <summary>
    /// The menu text is inserted at the left margin, so it has to bring the indent of a list entry
    /// with it. The yard's own Label is disabled; its text is what the first view puts into the
    /// menu's Hint Text.
    /// </summary>
    private const string Yard = $$"""
        scene: Fixture Yard
        objects:
          - use: main camera
        {{ToolkitRig.Menu}}
          - name: Yard
            Label: {Enabled: false, Text: حیاط زیر برف.}
            yard1m2manager: {objs: ["@Woodpile Way", "@Glint", "@Woodpile Done", "@Sledge Done", "@Sledge Way"]}
          - {name: Woodpile Way, shown: false}
          - {name: Glint, shown: false}
          - {name: Woodpile Done, shown: false}
          - {name: Sledge Done, shown: false}
          - {name: Sledge Way, shown: false}
        """;

    /// <summary>
    /// Three dollar signs are needed because entries such as Lid end in two closing braces, which a
    /// string with two dollar signs would not accept as plain text. Lid and Inside both start as
    /// lamp and turn into key and letter when the chest opens, so each swap can be seen.
    /// </summary>
    private const string Fireplace = $$$"""
        scene: Fixture Fireplace
        objects:
          - use: main camera
        {{{ToolkitRig.Menu}}}
          - name: Fireplace Room
            Label: {Enabled: false, Text: اتاقی که ویلا ندارد.}
            Sound: {}
            manager3: {secondsback: Items/key, secondsback2: Items/letter, firstAduio: Sounds/ui/brass, Objs: ["@Sun Lock", "@Lid", "@Inside", "@Queen", "@Note", "@Way Back"]}
          - name: Sun Lock
          - {name: Lid, Picture: {Sprite: Items/lamp}}
          - {name: Inside, Picture: {Sprite: Items/lamp}}
          - {name: Queen, shown: false}
          - {name: Note, shown: false}
          - name: Way Back
        """;

    /// <summary>
    /// A single object is enough, because the check runs when the piece is destroyed and looks at
    /// the ids marked in progress, not at other pieces in the scene.
    /// </summary>
    private const string Piece = """
        scene: Fixture Piece
        objects:
          - use: main camera
          - name: Piece
            DoorPiece: {}
        """;

    /// <summary>
    /// The stool and the towel belong to the bathroom's manager and appear under the same condition
    /// as its piece.
    /// </summary>
    private static readonly string[] PiecesAndTheirKin = ["Piece A", "Piece B", "Piece C", "Piece D", "Bath Stool", "Bath Towel"];

    [Theory]
    [InlineData("", false)]
    [InlineData("Hint29", true)]
    public void Every_rooms_piece_stays_hidden_and_untouchable_until_the_carved_door_has_been_tried(string keys, bool shown)
    {
        using var rig = Loaded(PieceRooms, "Fixture Pieces", keys);
        Assert.All(PiecesAndTheirKin, n => Assert.Equal(shown, rig.Object(n).ShownSelf));
        // The pictures must also refuse taps while hidden. The stool and the towel have no Picture
        // in the fixture, so they are left out here.
        Assert.All(["Piece A", "Piece B", "Piece C", "Piece D"], n => Assert.Equal(shown, rig.Get<Picture>(n).TakesTaps));
    }

    /// <summary>
    /// In these rows usedanborm2 stands for the tongs having been used and medalionm2 for the
    /// medallion having been taken. The second row shows that Hint55 is not marked either when the
    /// medallion is already gone.
    /// </summary>
    [Theory]
    [InlineData("usedanborm2", true)]
    [InlineData("usedanborm2 medalionm2", false)]
    [InlineData("medalionm2", false)]
    public void The_ashes_give_up_the_medallion_only_after_the_tongs_and_only_while_it_is_still_there(string keys, bool found)
    {
        using var rig = Loaded(PieceRooms, "Fixture Pieces", keys);
        Assert.Equal(found, rig.Object("Ash Medallion").ShownSelf);
        Assert.Equal(found, rig.Progress.Has("Hint55"));

        // The tongs again on a later call change nothing more.
        rig.Get<manager2>("Medallion Room").check();
        Assert.Equal(found, rig.Progress.Has("Hint55"));
    }

    /// <summary>
    /// A done key counts once its step has been reached: miss2puzzlee2kitchen alone shows nothing,
    /// but with Hint68 it replaces Table Way and Table Glint by Table Done. The bathroom shelf
    /// works the same way with Hint58, without a glint.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Hint58", "Shelf Way")]
    [InlineData("Hint58 miss2puzzleebathroom", "Shelf Done")]
    [InlineData("Hint68", "Table Way, Table Glint")]
    [InlineData("Hint68 miss2puzzlee2kitchen", "Table Done")]
    [InlineData("miss2puzzlee2kitchen", "")]
    [InlineData("upstairsm2firstSeen", "Frame, Frame Nail")]
    [InlineData("firstAnbariseen", "Noise")]
    public void The_bathroom_shelf_and_the_kitchen_table_open_their_lists_on_their_steps_and_close_once_done(string keys, string shown)
    {
        using var rig = Loaded(PieceRooms, "Fixture Pieces", keys);
        string[] watched = ["Shelf Way", "Shelf Done", "Table Way", "Table Glint", "Table Done", "Frame", "Frame Nail", "Noise"];
        // An empty expectation would split into one empty text, so empty entries are dropped to
        // match a list with no objects. Both sides are sorted, which leaves the order of names in
        // a row free.
        Assert.Equal(
            shown.Split(", ", StringSplitOptions.RemoveEmptyEntries).Order(),
            watched.Where(n => rig.Object(n).ShownSelf).Order());
        // Being shown is not enough for the noise: its sound must really play in its own row and
        // stay silent in the others.
        Assert.Equal(keys == "firstAnbariseen", rig.Get<Sound>("Noise").IsPlaying);
    }

    /// <summary>
    /// The book puzzle alone leaves the shelves in place, since the handle has still to be taken;
    /// both keys together hide them. Hint37 opens the yard door and leaves the shelves as they are.
    /// </summary>
    [Theory]
    [InlineData("", true, false)]
    [InlineData("Miss2BookPuzzlee", true, false)]
    [InlineData("Miss2BookPuzzlee door-handle", false, false)]
    [InlineData("Hint37", true, true)]
    public void The_study_closes_its_shelves_once_the_handle_is_taken_and_keeps_its_yard_door_open(string keys, bool shelves, bool open)
    {
        using var rig = Loaded(Study, "Fixture Study", keys);
        Assert.Equal(shelves, rig.Object("Shelves").ShownSelf);
        AssertDoor(rig, open);
        // Restoring a room has to be silent, even with the door already open, because the clip
        // belongs to the moment of opening.
        Assert.Empty(rig.Heard.Played);
    }

    [Fact]
    public void The_medallion_in_the_horse_lock_sounds_once_and_opens_the_yard_door()
    {
        using var rig = Loaded(Study, "Fixture Study", "");
        rig.Object("Lock Turned").Show();
        // The short run of time lets the shown object pass its message on to the study before the
        // door is checked.
        rig.Seconds(0.1f);

        AssertDoor(rig, open: true);
        Assert.Single(rig.Heard.Played);
    }

    [Fact]
    public void The_first_yard_marks_its_step_and_holds_the_input_through_its_first_view_once()
    {
        using var rig = Loaded(Yard, "Fixture Yard", "");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.Equal(1, rig.Progress.Int("Hint38"));
        Assert.True(menu.Lucked);

        // The first view lets go of the input between 13.8 and 14.2 seconds after loading. If its
        // length changes, both waits here have to move with it.
        rig.Seconds(13.8f);
        Assert.True(menu.Lucked);
        // The text goes through faConvert before it is shown, so the expected text has to go
        // through it too.
        Assert.Equal(Fa.faConvert("حیاط زیر برف."), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(0.4f);
        Assert.False(menu.Lucked);

        // Progress outlives the scene, so loading again in the same rig counts as a second visit.
        rig.Load("Fixture Yard");
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
    }

    /// <summary>
    /// Glint serves both lists: it shows while either the woodpile or the sledge is open, and is
    /// gone in the last row, where both are done.
    /// </summary>
    [Theory]
    [InlineData("seewarningonmirrorm2", "Woodpile Way, Glint")]
    [InlineData("seewarningonmirrorm2 miss2puzzlee3yard1", "Woodpile Done")]
    [InlineData("notshoominem2", "Sledge Way, Glint")]
    [InlineData("seewarningonmirrorm2 miss2puzzlee3yard1 notshoominem2 miss2puzzlee3yard2", "Woodpile Done, Sledge Done")]
    public void The_yards_woodpile_and_sledge_open_their_lists_after_the_warning_and_the_note(string keys, string shown)
    {
        // Firstyard1m2seen goes in with each row, so the yard is entered as one seen before. The
        // rows are never empty, so a plain split of the expected names is enough.
        using var rig = Loaded(Yard, "Fixture Yard", "Firstyard1m2seen " + keys);
        string[] watched = ["Woodpile Way", "Glint", "Woodpile Done", "Sledge Done", "Sledge Way"];
        Assert.Equal(shown.Split(", ").Order(), watched.Where(n => rig.Object(n).ShownSelf).Order());
    }

    [Fact]
    public void The_fireplace_rooms_first_line_holds_the_input_and_the_chest_is_restored_after_it()
    {
        // Leaving out firstshominem2 makes this a first visit. Hint73 stands for the opened chest
        // and Hint68 for the closed way back, yet Sun Lock is still shown while the line runs,
        // because restoring waits for its end.
        using var rig = Loaded(Fireplace, "Fixture Fireplace", "Hint73 Hint68");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.True(menu.Lucked);
        Assert.True(rig.Object("Sun Lock").ShownSelf);

        rig.Seconds(2.1f);
        Assert.False(menu.Lucked);
        Assert.Equal(Fa.faConvert("اتاقی که ویلا ندارد."), rig.Get<Label>("Hint Text").Text);
        AssertChestOpen(rig);
        Assert.False(rig.Object("Way Back").ShownSelf);

        // Later visits restore at once, without the line.
        rig.Load("Fixture Fireplace");
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        AssertChestOpen(rig);
    }

    [Fact]
    public void Reaching_the_fireplace_room_twice_plays_its_sound_once()
    {
        // With firstshominem2 marked the first line is not played, so what is heard below comes
        // from Setpref.
        using var rig = Loaded(Fireplace, "Fixture Fireplace", "firstshominem2");
        var room = rig.Get<manager3>("Fireplace Room");
        room.Setpref();
        rig.Seconds(0.2f);
        // Hint68 is already set by the first call, so this one must add no second sound. The full
        // second after it leaves time for a late one to be noticed.
        room.Setpref();
        rig.Seconds(1f);

        Assert.Single(rig.Heard.Played);
        Assert.Equal(1, rig.Progress.Int("Hint68"));
        Assert.False(rig.Object("Way Back").ShownSelf);
    }

    [Theory]
    [InlineData("summer-dollm2 notshoominem2", true)]
    [InlineData("summer-dollm2", false)]
    [InlineData("notshoominem2", false)]
    public void The_chests_step_is_marked_by_any_check_once_the_queen_and_the_note_are_both_taken(string keys, bool marked)
    {
        using var rig = Loaded(Fireplace, "Fixture Fireplace", "firstshominem2");
        Assert.False(rig.Progress.Exists("Hint74"));
        // The keys are marked after loading, so the room's own start cannot have marked Hint74 and
        // the result is due to SetPref2.
        foreach (var key in keys.Split(' '))
        {
            rig.Progress.Mark(key);
        }

        rig.Get<manager3>("Fireplace Room").SetPref2();
        Assert.Equal(marked, rig.Progress.Exists("Hint74"));
    }

    [Theory]
    [InlineData(OrderKind.NoteTaken, 2)]
    [InlineData(OrderKind.NoteTaken, 17)]
    [InlineData(OrderKind.Destroy, 2)]
    public void The_note_and_the_queen_leaving_the_chest_both_reach_its_check(OrderKind kind, int number)
    {
        using var rig = Loaded(Fireplace, "Fixture Fireplace", "firstshominem2 summer-dollm2 notshoominem2");
        // Loading with both things already taken may have marked the step. Setting it back to 0
        // means that a 1 below must come from the order reaching the manager's check.
        rig.Progress.Set("Hint74", 0);
        global::Orosi.Game.PlayerAids.Orders.Run(kind, number, rig.Get<manager3>("Fireplace Room"));
        Assert.Equal(1, rig.Progress.Int("Hint74"));
    }

    [Fact]
    public void The_sun_key_and_the_tongs_reach_the_chest_and_the_brazier()
    {
        using var rig = Loaded(Fireplace, "Fixture Fireplace", "firstshominem2");
        // The test marks no key for the chest, so the order itself has to make the manager open
        // it.
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 8, rig.Get<manager3>("Fireplace Room"));
        AssertChestOpen(rig);

        using var pieces = Loaded(PieceRooms, "Fixture Pieces", "");
        // Marking this after loading means the room was first restored with the medallion hidden;
        // the order is what makes the manager look again.
        pieces.Progress.Mark("usedanborm2");
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 1, pieces.Get<manager2>("Medallion Room"));
        Assert.True(pieces.Object("Ash Medallion").ShownSelf);
    }

    /// <summary>
    /// Five ids make the set complete, while four, one short, must leave Hint40 unmarked.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void The_last_of_the_five_pieces_to_leave_its_room_marks_the_door_complete(int picked, bool complete)
    {
        using var rig = new ToolkitRig(("piece.yaml", Piece));
        foreach (var id in DoorPiece.Pieces.Take(picked))
        {
            rig.Progress.Mark(id);
        }

        rig.Load("Fixture Piece");
        // Even with all five ids marked, loading does not set Hint40; that is left to the piece
        // going away.
        Assert.False(rig.Progress.Exists("Hint40"));
        rig.Stage.Destroy(rig.Object("Piece"));
        // Time has to run after Destroy so that the piece's leaving is handled before the key is
        // read.
        rig.Seconds(0.1f);
        Assert.Equal(complete, rig.Progress.Exists("Hint40"));
    }

    /// <summary>
    /// Keys are separated by blanks, and an empty text marks nothing. They go in before Load
    /// because the managers read them as the room starts. No time is run here, so a test sees the
    /// room as it is right after loading. The caller disposes the rig.
    /// </summary>
    private static ToolkitRig Loaded(string yaml, string scene, string keys)
    {
        var rig = new ToolkitRig(("room.yaml", yaml));
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            rig.Progress.Mark(key);
        }

        return rig.Load(scene);
    }

    /// <summary>
    /// The four signs have to agree: the door object is hidden exactly when its halo and the way
    /// through are shown, and the lock's picture changes with them.
    /// </summary>
    private static void AssertDoor(ToolkitRig rig, bool open)
    {
        Assert.Equal(!open, rig.Object("Yard Door").ShownSelf);
        Assert.Equal(open, rig.Object("Door Halo").ShownSelf);
        Assert.Equal(open, rig.Object("To Yard").ShownSelf);
        Assert.Equal(open ? "key" : "lamp", rig.Get<Picture>("Horse Lock").Sprite?.Name);
    }

    /// <summary>
    /// Way Back is left out because it follows Hint68 and not the chest, so tests that care about
    /// it check it themselves. Sprite names are the last part of the path, so Items/key is read
    /// back as key.
    /// </summary>
    private static void AssertChestOpen(ToolkitRig rig)
    {
        Assert.False(rig.Object("Sun Lock").ShownSelf);
        Assert.True(rig.Object("Queen").ShownSelf);
        Assert.True(rig.Object("Note").ShownSelf);
        Assert.Equal("key", rig.Get<Picture>("Lid").Sprite?.Name);
        Assert.Equal("letter", rig.Get<Picture>("Inside").Sprite?.Name);
    }
}
