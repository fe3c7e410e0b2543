/*
 * Follows notes from their appearance in a room to the notebook, and the views that show them
 * again later. Each class loads its own scene text through AidsStage, with saved keys standing for
 * what the player has already done. The first class covers noteCode, which writes its keys on
 * appearing and then waits for taps; the second covers page elements, note frames, kept notes and
 * enlarged text. Positions, parents and the blocker objects are checked along with the keys,
 * because an animation that ends badly would leave the screen locked or a note out of place.
 */
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Tests.PlayerAids;

public sealed class NoteTests
{
    /// <summary>
    /// NEW and ORDER are placeholders that Open replaces before loading, so those capitals must not
    /// occur elsewhere in this text. The note starts hidden, which lets a test choose the moment it
    /// appears.
    /// </summary>
    private const string Room = """
        scene: Room
        objects:
          - name: Camera
            Camera: {}
          - name: Menu Canvas
            orderingMenu: {Blocker: "@Blocker", Blocker2: "@Blocker2", HalfBlock: "@Middle Blocker"}
            children:
              - name: TepmPlace
              - name: Blocker
                shown: false
              - name: Blocker2
                shown: false
              - name: Middle Blocker
                shown: false
          - name: Note Holder
            children:
              - name: Note Blocker
                shown: false
                Picture: {Sprite: Art/off, TakesTaps: false}
              - name: Note
                shown: false
                position: [-3, -2, 0]
                scale: 0.2
                Picture: {Sprite: Art/button}
                Sound: {}
                noteCode:
                  pageNumber: 4
                  NoteBookPref: note7m2
                  HintPref: Hint40
                  NoteBookUp: NEW
                  MaxSizeX: 1
                  MaxSizeY: 1
                  blockerObj: "@Note Blocker.Picture"
                  CommendOrder: ORDER
                on: {click: OnClickc}
        """;

    /// <summary>
    /// The order is written with the invariant culture so that the scene text does not vary with
    /// the machine's settings.
    /// </summary>
    private static AidsStage Open(bool isNew = true, int order = 0, params (string, object)[] keys) =>
        new AidsStage(Room.Replace("NEW", isNew ? "true" : "false").Replace("ORDER", order.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .With(keys).Load();

    [Fact]
    public void A_note_is_recorded_as_it_appears_read_full_and_put_into_the_notebook_by_a_second_tap()
    {
        using var s = Open(keys: ("notepageSeen", 2));
        s.Object("Note").Show();
        s.Run(1);
        // Appearing is enough to record the note: four keys become 1 and the count goes from 2 to
        // 3 before the player has tapped anything.
        Assert.Equal([1, 1, 1, 1, 3], new[] { "note7m2", "canpagenote4", "CanGoNextPage4", "Hint40", "notepageSeen" }.Select(s.Int));
        Assert.True(s.Object("Middle Blocker").ShownSelf);
        Assert.Equal("TepmPlace", s.Object("Note").Parent!.Name);

        var note = s.Get<noteCode>("Note");
        Assert.False(s.Tappable("Note"));
        // The handler is called directly because the note refuses taps while it rises. The call
        // must not count as the closing tap, so phase1 stays false and no end sound plays.
        note.OnClickc();
        Assert.False(note.phase1);
        Assert.DoesNotContain("NoteTakeEnd", s.Sounds.Played);
        s.Until(() => note.phase1, 2f);
        Assert.Equal(new Vector3(0, 1, 1), s.Object("Note").Position);
        // Scale is checked half a second after phase1 turns true, since growth need not be
        // finished when the note reaches its place.
        s.Seconds(0.5f);
        Assert.Equal(Vector3.One, s.Object("Note").LocalScale);

        s.Tap("Note");
        Assert.Contains("NoteTakeEnd", s.Sounds.Played);
        Assert.False(s.Object("Middle Blocker").ShownSelf);
        var seconds = s.Until(() => !note.Exists(), 3f);
        Assert.InRange(seconds, 1f, 2.5f);
        // Putting the note away must not count it a second time.
        Assert.Equal(3, s.Int("notepageSeen"));
    }

    /// <summary>
    /// note7m2 is already 1, so the note goes as soon as it is shown and takes its parent Note
    /// Holder with it. The count stays 2 and the page key is not written, so a second visit to the
    /// room gives nothing twice.
    /// </summary>
    [Fact]
    public void A_note_already_taken_is_removed_with_its_holder_and_nothing_written()
    {
        using var s = Open(keys: [("note7m2", 1), ("notepageSeen", 2)]);
        s.Object("Note").Show();
        s.Run(2);
        Assert.DoesNotContain(s.Stage.AllObjects(), o => o.Name == "Note Holder");
        Assert.Equal(2, s.Int("notepageSeen"));
        Assert.False(s.Has("canpagenote4"));
        Assert.Empty(s.Sounds.Played);
    }

    /// <summary>
    /// Only the new flag moves the count: false leaves it at 2, true makes it 3. Orders 10, 13, 14
    /// and 99 load and run without altering that, and note7m2 is recorded in every row.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2)]
    [InlineData(true, 10, 3)]
    [InlineData(true, 14, 3)]
    [InlineData(true, 99, 3)]
    [InlineData(true, 13, 3)]
    public void The_count_follows_the_new_flag_and_empty_or_unknown_orders_change_nothing_else(bool isNew, int order, int count)
    {
        using var s = Open(isNew, order, ("notepageSeen", 2));
        s.Object("Note").Show();
        s.Run(1);
        Assert.Equal(count, s.Int("notepageSeen"));
        Assert.Equal(1, s.Int("note7m2"));
    }

    /// <summary>
    /// SpecialClick after two frames interrupts the rise. The note fades to alpha 0 in silence but
    /// its object survives, unlike after the normal closing tap, which destroys it.
    /// </summary>
    [Fact]
    public void A_silent_end_before_the_note_has_risen_only_fades_and_shrinks_it()
    {
        using var s = Open();
        s.Object("Note").Show();
        s.Run(2);
        s.Get<noteCode>("Note").SpecialClick();
        s.Seconds(2f);
        Assert.True(s.Object("Note").Exists());
        Assert.Equal(0f, s.Get<Picture>("Note").Alpha, 3);
        Assert.Empty(s.Sounds.Played);
    }
}

public sealed class NoteViewTests
{
    /// <summary>
    /// Paper and Frame share one position, so the frame appears to grow out of the paper. note3 and
    /// note4 are separate keys, which lets one element be seen and the other not.
    /// </summary>
    private const string Room = """
        scene: Room
        objects:
          - name: Camera
            Camera: {}
          - name: Menu Canvas
            orderingMenu: {Blocker: "@Blocker"}
            children:
              - name: TepmPlace Item
              - name: Blocker
                shown: false
          - name: Paper
            position: [-4, -3, 0]
            Picture: {Sprite: Art/button}
          - name: Frame
            shown: false
            position: [-4, -3, 0]
            scale: 0
            Picture: {Sprite: Art/on}
            notpermkadr: {fakeNote: "@Paper.Picture"}
          - name: Shelf
            children:
              - name: Kept Blocker
                shown: false
                Picture: {Sprite: Art/off}
              - name: Kept Note
                position: [3, -2, 0]
                Group: {Alpha: 0, Answers: false}
                Picture: {Sprite: Art/button}
                permenantenote: {BlockerObj: "@Kept Blocker.Picture", Derakhshesh: "@Kept Glint"}
              - name: Kept Glint
          - name: Page
            Group: {}
            pageNoteBookMAIN: {menuorder: "@Menu Canvas"}
            children:
              - name: Seen Note
                checkPref: {prefToShow: note3, obj: "@Note Picture"}
              - name: Unseen Note
                checkPref: {prefToShow: note4, obj: "@Other Picture"}
              - name: Note Picture
                shown: false
              - name: Other Picture
                shown: false
              - name: Big Text Holder
                shown: false
                children:
                  - name: Big Text
                    Group: {}
                    notebokbigtext: {notee: "@Page"}
        """;

    /// <summary>
    /// The count drops from 1 to 0 at the first showing, and note3seen remembers that. Hiding and
    /// showing the page again must leave it at 0, not take it to -1. note4 is not stored, so its
    /// picture stays hidden.
    /// </summary>
    [Fact]
    public void A_page_element_shows_its_note_and_lowers_the_count_only_the_first_time()
    {
        using var s = new AidsStage(Room).With(("note3", 1), ("notepageSeen", 1)).Load();
        Assert.True(s.Object("Note Picture").ShownSelf);
        Assert.False(s.Object("Other Picture").ShownSelf);
        Assert.Equal(0, s.Int("notepageSeen"));

        s.Object("Page").Hide();
        s.Object("Page").Show();
        s.Run(1);
        Assert.Equal(0, s.Int("notepageSeen"));
        Assert.Equal(1, s.Int("note3seen"));
    }

    [Fact]
    public void A_note_frame_closed_while_rising_returns_to_its_paper_from_where_it_is()
    {
        using var s = new AidsStage(Room).Load();
        s.Object("Frame").Show();
        s.Seconds(0.2f);
        // Makes sure the frame is still on its way when it is closed; at its final place the test
        // would prove nothing about an interrupted rise.
        Assert.NotEqual(new Vector3(0, 1, 0), s.Object("Frame").Position);
        s.Get<notpermkadr>("Frame").CloseNot();
        // The paper refuses taps until the frame is back and hidden, so the two animations cannot
        // overlap.
        Assert.False(s.Tappable("Paper"));
        s.Until(() => !s.Object("Frame").ShownSelf, 3f);
        Assert.Equal(new Vector3(-4, -3, 0), s.Object("Frame").Position);
        Assert.True(s.Tappable("Paper"));
    }

    [Fact]
    public void A_kept_note_is_lifted_above_the_scene_for_reading_and_put_back_in_its_place()
    {
        using var s = new AidsStage(Room).Load();
        var note = s.Get<permenantenote>("Kept Note");
        // Reading moves the note under the menu canvas, which puts it above the scene. Its old
        // parent and position have to be remembered for returnit.
        note.OnClickk();
        Assert.Equal("TepmPlace Item", s.Object("Kept Note").Parent!.Name);
        Assert.False(s.Object("Kept Glint").ShownSelf);
        s.Seconds(1f);
        Assert.Equal(1f, s.Get<Group>("Kept Note").Alpha, 3);
        Assert.True(s.Get<Group>("Kept Note").Answers);
        Assert.Equal(0.7f, s.Get<Picture>("Kept Blocker").Alpha, 2);

        note.returnit();
        // The glint returns and input stops at once, while the parent, position and alpha are
        // checked only after the fade has had a second to end.
        Assert.True(s.Object("Kept Glint").ShownSelf);
        Assert.False(s.Get<Group>("Kept Note").Answers);
        s.Seconds(1f);
        Assert.Equal("Shelf", s.Object("Kept Note").Parent!.Name);
        Assert.Equal(new Vector3(3, -2, 0), s.Object("Kept Note").Position);
        Assert.Equal(0f, s.Get<Group>("Kept Note").Alpha, 3);
    }

    [Fact]
    public void An_enlarged_text_hidden_in_mid_fade_leaves_no_lock_behind()
    {
        using var s = new AidsStage(Room).Load();
        s.Object("Big Text Holder").Show();
        s.Run(3);
        Assert.True(s.Object("Blocker").ShownSelf);
        // Hiding the holder cuts the fade short, so the lock has to be released by the hiding
        // itself and not by the end of the fade. The second half takes the ordinary way out
        // through Endit.
        s.Object("Big Text Holder").Hide();
        Assert.False(s.Object("Blocker").ShownSelf);

        s.Object("Big Text Holder").Show();
        s.Seconds(1f);
        s.Get<notebokbigtext>("Big Text").Endit();
        s.Seconds(1f);
        Assert.False(s.Object("Big Text Holder").ShownSelf);
        Assert.False(s.Object("Blocker").ShownSelf);
    }
}
