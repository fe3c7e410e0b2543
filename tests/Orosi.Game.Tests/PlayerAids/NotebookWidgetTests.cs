/*
 * Checks the small pieces around the notebook in one shared room: picking it up, turning a photo
 * over, the page of directions, the pulsing glow and the zoom of a first visit. The pieces do not
 * depend on one another, but the pick-up and the zoom share the Blocker lock. Most checks sample
 * an animation at chosen moments, so their ranges allow for the length of a frame.
 */
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Tests.PlayerAids;

public sealed class NotebookWidgetTests
{
    /// <summary>
    /// NoteBookShow marks the end of the second flight, at (-6, -4), and Frame Spot the end of the
    /// first, at (0, 0.5). Directions and Glow begin hidden because their behaviour is tested from
    /// the moment they are shown.
    /// </summary>
    private const string Room = """
        scene: Room
        objects:
          - name: Camera
            Camera: {}
          - name: Menu Canvas
            orderingMenu: {Blocker: "@Blocker"}
            children:
              - name: Blocker
                shown: false
              - name: Note Book Movie
                notebookStart: {notObj: "@HUD Notebook"}
                children:
                  - name: NoteBookShow
                    position: [-6, -4]
                  - name: HUD Notebook
                    shown: false
          - name: Frame Spot
            position: [0, 0.5]
          - name: Item Frame
            shown: false
          - name: Notebook
            position: [3, 1]
            Picture: {Sprite: Art/button}
            notebookpicker: {GetNoteBook: "@Frame Spot", KadrObject: "@Item Frame", obj2: "@Cover", Tutorial: "@Tutorial"}
            on: {click: onclick}
          - name: Cover
            Picture: {Sprite: Art/off, TakesTaps: false}
          - name: Tutorial
            shown: false
          - name: Photo
            position: [-3, 1]
            Picture: {Sprite: Art/on}
            rotateImgNotbok: {Sprite1: Art/off, Sprite2: Art/button}
            on: {click: OnClick}
          - name: First Visit
            Sound: {}
            firstTimeHintSet: {PrefToSet: firstlookhall, bookNext: notebookinhall, Obj: "@Book Shown", Obj2: "@Book Lying"}
          - name: Book Shown
            shown: false
          - name: Book Lying
          - name: Directions
            shown: false
            SetArrowsNoteBook: {AllArrows: ["@Arrow 0.Picture", "@Arrow 1.Picture"], Spes: [Art/h0, Art/h1, Art/h2]}
            children:
              - name: Arrow 0
                Picture: {}
              - name: Arrow 1
                Picture: {}
          - name: Glow
            shown: false
            Picture: {Sprite: Art/on}
            hinthollow: {}
        """;

    [Fact]
    public void The_pick_up_records_the_notebook_at_once_and_flies_it_to_the_frame_then_to_the_HUD_button()
    {
        using var s = new AidsStage(Room).Load();
        s.Tap("Notebook");
        // The keys are written on the tap, before any flight, so leaving in the middle of the
        // animation cannot lose the notebook.
        Assert.Equal([1, 1, 1, 1], new[] { "notebookinhall", "Hint5", "mission1phone", "CanGoNextPage0" }.Select(s.Int));
        Assert.True(s.Object("Blocker").ShownSelf);
        Assert.True(s.Object("Item Frame").ShownSelf);

        s.Until(() => !s.Object("Blocker").ShownSelf, 2f);
        Assert.Equal(new Vector3(0, 0.5f, 0), s.Object("Notebook").Position);
        Assert.DoesNotContain(s.Stage.AllObjects(), o => o.Name == "Cover");

        // The second flight waits for this call; until then the notebook rests in the frame with
        // the lock down.
        s.Get<notebookpicker>("Notebook").GOnext();
        Assert.True(s.Object("Blocker").ShownSelf);
        s.Until(() => s.Object("Tutorial").ShownSelf, 2f);
        Assert.True(s.Object("HUD Notebook").ShownSelf);
        Assert.InRange(Vector3.Distance(s.Object("Notebook").Position, new Vector3(-6, -4, 0)), 0f, 0.05f);
        // The lock outlasts the arrival by about one second: still up at 0.9, down by 1.1, when
        // the flying notebook is hidden too.
        s.Seconds(0.9f);
        Assert.True(s.Object("Blocker").ShownSelf);
        s.Seconds(0.2f);
        Assert.False(s.Object("Blocker").ShownSelf);
        Assert.False(s.Object("Notebook").ShownSelf);
    }

    [Fact]
    public void A_picture_turns_over_in_under_a_second_ignoring_taps_meanwhile_and_turns_back_on_the_next()
    {
        using var s = new AidsStage(Room).Load();
        var flip = s.Get<rotateImgNotbok>("Photo");
        s.Tap("Photo");
        s.Seconds(0.2f);
        // Called directly in mid-turn; if it were accepted, isFront would flip back to true.
        flip.OnClick();
        Assert.False(flip.isFront);
        var seconds = s.Until(() => flip.canmove, 1f);
        // The 0.2 seconds already run are not counted here, so the whole turn takes 0.6 to 1
        // second.
        Assert.InRange(seconds, 0.4f, 0.8f);
        Assert.Equal("off", s.Get<Picture>("Photo").Sprite!.Name);

        s.Tap("Photo");
        s.Until(() => flip.canmove, 1f);
        Assert.True(flip.isFront);
        // Turning back shows Sprite2, not the Art/on picture that the photo was loaded with.
        Assert.Equal("button", s.Get<Picture>("Photo").Sprite!.Name);
    }

    /// <summary>
    /// The stored number is an index into Spes: 2 picks h2 and 1 picks h1. The arrows begin without
    /// a sprite, so the size check shows that they are also given one, 64 / 72 or about 0.89 a
    /// side.
    /// </summary>
    [Fact]
    public void The_page_of_directions_shows_each_arrow_as_the_chapter_stored_it()
    {
        using var s = new AidsStage(Room).With(("DirectionFound0", 2), ("DirectionFound1", 1)).Load();
        s.Object("Directions").Show();
        Assert.Equal(["h2", "h1"], new[] { "Arrow 0", "Arrow 1" }.Select(n => s.Get<Picture>(n).Sprite!.Name));
        Assert.Equal(new Vector2(64, 64) / 72f, s.Get<Picture>("Arrow 0").Size);
    }

    /// <summary>
    /// Alpha goes from 0.1 to nearly 1 in two seconds, back by four and up again by six. At seven
    /// it is part of the way down when hidden, and must return to 0.1 so that the next showing
    /// starts from the same value.
    /// </summary>
    [Fact]
    public void A_glow_rises_and_falls_two_seconds_each_way_while_shown_and_rests_dim()
    {
        using var s = new AidsStage(Room).Load();
        var glow = s.Get<Picture>("Glow");
        s.Object("Glow").Show();
        Assert.Equal(0.1f, glow.Alpha, 3);
        s.Seconds(2f);
        Assert.InRange(glow.Alpha, 0.95f, 1f);
        s.Seconds(2f);
        Assert.InRange(glow.Alpha, 0.1f, 0.15f);
        s.Seconds(2f);
        Assert.InRange(glow.Alpha, 0.95f, 1f);
        s.Seconds(1f);
        s.Object("Glow").Hide();
        s.Run(1);
        Assert.Equal(0.1f, glow.Alpha, 3);
    }

    /// <summary>
    /// Without the key the zoom holds the lock at 0.7 seconds and has freed it by 6.8; with the key
    /// there is no lock at all. The books are swapped in both rows, because that depends on
    /// notebookinhall and not on the visit.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_first_visit_zoom_runs_once_under_the_lock_and_the_swap_follows_its_key(bool seen, bool locks)
    {
        using var s = new AidsStage(Room).With(("firstlookhall", seen ? 1 : 0), ("notebookinhall", 1)).Load();
        s.Seconds(0.7f);
        Assert.Equal(locks, s.Object("Blocker").ShownSelf);
        Assert.Equal(1, s.Int("firstlookhall"));
        s.Seconds(6.1f);
        Assert.False(s.Object("Blocker").ShownSelf);
        Assert.True(s.Object("Book Shown").ShownSelf);
        Assert.False(s.Object("Book Lying").ShownSelf);
    }
}
