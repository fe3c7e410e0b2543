/*
 * Exercises the notebook as the player meets it: the button that opens it, the pages with their
 * arrows, and the map that leads to other places. notebookopener toggles the NoteBook object,
 * NoteBookPageMaster makes one page at a time under Page View, and the map swaps that view for
 * places, locks and travel buttons. Saved keys decide which pages and places are permitted and
 * which page comes up first. The Blocker object is the shared input lock, so the tests check that
 * it is down again after each movement.
 */
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PlayerAids;

public sealed class NotebookTests
{
    /// <summary>
    /// The map lists run in parallel: entry 1 of the places, scenes, names, locks and travel
    /// buttons belongs to the same place, so a new place needs an entry in each. Facade carries
    /// MapNumber 1, and Place 1 at (0, 2) is where the map test expects the sign.
    /// </summary>
    private const string Room = """
        scene: Room
        objects:
          - name: Camera
            Camera: {}
          - name: Facade
            clickableObject: {CreateMenu: false, MapNumber: 1}
          - name: Menu Canvas
            orderingMenu: {Blocker: "@Blocker"}
            children:
              - name: Notebook Button
                position: [7, 4]
                Picture: {Sprite: Art/button}
                Sound: {}
                notebookopener:
                  Shower: "@Notebook Button.Picture"
                  Obj1: "@New Look"
                  Obj2: "@Plain Look"
                  Effectt: "@Button Glow"
                  NoteObject: "@NoteBook"
                on: {click: OnClick}
              - name: New Look
              - name: Plain Look
              - name: Button Glow
                shown: false
              - name: NoteBook
                shown: false
                Group: {}
                children:
                  - name: Pages
                    Sound: {}
                    NoteBookPageMaster:
                      pageParent: "@Page View"
                      RightArrow: "@Right.Picture"
                      LeftArrow: "@Left.Picture"
                      RightArrowAC: Art/on
                      RightArrowDC: Art/off
                      LeftArrowAC: Art/on
                      LeftArrowDC: Art/off
                      PageNumber: "@Page Number.Label"
                      EffectRight: "@Right Glow"
                      EffectLeft: "@Left Glow"
                      BotMidStoff: "@Controls.Group"
                      MapParent: "@Map"
                      NoteBookShower: "@Back To Pages"
                      MapShowersRight: "@Map Button"
                      MapSign: "@Sign"
                      All_Poses: ["@Place 0", "@Place 1", "@Place 2"]
                      AllMohitsToLoad: [Room, Yard, Room]
                      AllMohitsNames: [hall, yard, room]
                      AllLocks: ["@Lock 0", "@Lock 1", "@Lock 2"]
                      AllClickmaploaders: ["@Go 0", "@Go 1", "@Go 2"]
                      NotOpener: "@Notebook Button"
                    children:
                      - name: Page View
                      - name: Controls
                        Group: {}
                        children:
                          - name: Left
                            position: [-6, 0]
                            Picture: {Sprite: Art/button}
                            on: {click: Pages.GoLeft}
                          - name: Right
                            position: [6, 0]
                            Picture: {Sprite: Art/button}
                            on: {click: Pages.GoRight}
                          - name: Page Number
                            Label: {}
                          - name: Left Glow
                            shown: false
                          - name: Right Glow
                            shown: false
                      - name: Map Button
                        shown: false
                        position: [6, -3]
                        Picture: {Sprite: Art/button}
                        on: {click: Pages.OpenMapPage}
                      - name: Back To Pages
                        shown: false
                      - name: Map
                        shown: false
                        children:
                          - {name: Place 0, position: [-3, 0]}
                          - {name: Place 1, position: [0, 2]}
                          - {name: Place 2, position: [3, 0]}
                          - {name: Lock 0}
                          - {name: Lock 1}
                          - {name: Lock 2}
                          - {name: Go 0, shown: false, position: [-3, -3], Picture: {Sprite: Art/button}, on: {click: {call: Pages.LoadLevelWithMap, arg: 0}}}
                          - {name: Go 1, shown: false, position: [0, -3], Picture: {Sprite: Art/button}, on: {click: {call: Pages.LoadLevelWithMap, arg: 1}}}
                          - {name: Go 2, shown: false, position: [3, -3], Picture: {Sprite: Art/button}, on: {click: {call: Pages.LoadLevelWithMap, arg: 2}}}
                          - name: Sign
                            Group: {}
                            AutoFader: {}
              - name: Blocker
                shown: false
        """;

    /// <summary>
    /// The destination of the journey holds only a camera; the menu and notebook seen there
    /// afterwards were carried over from Room.
    /// </summary>
    private const string Yard = """
        scene: Yard
        objects:
          - name: Camera
            Camera: {}
        """;

    /// <summary>
    /// Writes twelve page templates, Page 0 to Page 11, that start transparent so a turn can fade
    /// them in. The odd {"{"} pieces put literal braces into an interpolated string. notebookinhall
    /// is set for every test, as if the notebook had been picked up.
    /// </summary>
    private static AidsStage Open(params (string, object)[] keys)
    {
        var files = Enumerable.Range(0, 12).Select(n => ($"scenes/notebook/NoteBookPage{n}.yaml", $"""
            template: NoteBookPages/NoteBookPage{n}
            object:
              name: Page {n}
              Group: {"{"}Alpha: 0{"}"}
              pageNoteBookMAIN: {"{"}pageNumber: {n}{"}"}
            """)).Append(("scenes/yard/yard.yaml", Yard)).ToArray();
        return new AidsStage(Room, files).With([("notebookinhall", 1), .. keys]).Load();
    }

    /// <summary>
    /// Opening and closing use the same tap; three seconds let either animation end, so the next
    /// tap is not swallowed.
    /// </summary>
    private static void Toggle(AidsStage s)
    {
        s.Tap("Notebook Button");
        s.Seconds(3f);
    }

    /// <summary>
    /// A replaced page may linger as dying, so it is skipped. Single throws when no live page or
    /// more than one remains, which makes this a check as well as a lookup.
    /// </summary>
    private static string Shown(AidsStage s) => s.Object("Page View").Children.Single(c => !c.IsDying).Name;

    [Fact]
    public void The_first_opening_shows_page_one_and_the_left_arrow_turns_one_page_toward_a_permitted_one()
    {
        using var s = Open(("CanGoNextPage0", 1), ("CanGoNextPage3", 1), ("canpagenote1", 1));
        Toggle(s);
        Assert.Equal("Page 0", Shown(s));
        // The label counts from one in Persian digits, so Page 0 reads as one and Page 1 as two.
        Assert.Equal("۱", s.Get<Label>("Page Number").Text);
        Assert.Equal("off", s.Get<Picture>("Right").Sprite!.Name);
        Assert.Equal("on", s.Get<Picture>("Left").Sprite!.Name);
        Assert.True(s.Object("Left Glow").ShownSelf);
        Assert.False(s.Object("Blocker").ShownSelf);

        s.Tap("Left");
        // Caught in mid-turn: the unread mark of page 1 is already cleared while its alpha is
        // still between 0 and 1. The turn goes to page 1 although CanGoNextPage3 is set too,
        // because an arrow moves a single page.
        s.Seconds(0.7f);
        Assert.Equal(0, s.Int("canpagenote1"));
        Assert.InRange(s.Get<Group>("Page 1").Alpha, 0.01f, 0.99f);
        s.Seconds(0.8f);
        Assert.Equal("Page 1", Shown(s));
        Assert.Equal("۲", s.Get<Label>("Page Number").Text);
        Assert.Equal(1, s.Int("notebookpageNum"));
        Assert.False(s.Object("Blocker").ShownSelf);

        s.Tap("Right");
        s.Seconds(1.5f);
        Assert.Equal("Page 0", Shown(s));
        Assert.Equal(0, s.Int("notebookpageNum"));
    }

    /// <summary>
    /// Left leads to higher pages. From page 2 the unread page 5 is three away, so left blinks;
    /// from 6 it is one behind, so right blinks; from 10 it is five away, beyond the reach of four,
    /// and neither does.
    /// </summary>
    [Theory]
    // page shown, left glow, right glow, with an unread note on page 5
    [InlineData(2, true, false)]
    [InlineData(6, false, true)]
    [InlineData(10, false, false)]
    public void The_arrows_blink_toward_an_unread_page_within_four(int page, bool left, bool right)
    {
        using var s = Open(("notebookpageNum", page), ("canpagenote5", 1));
        // Lit beforehand so that the rows expecting false prove the glow is switched off, not
        // merely left off.
        s.Object("Right Glow").Show();
        Toggle(s);
        Assert.Equal(left, s.Object("Left Glow").ShownSelf);
        Assert.Equal(right, s.Object("Right Glow").ShownSelf);
        Assert.Equal($"Page {page}", Shown(s));
    }

    [Fact]
    public void The_button_look_follows_the_new_note_count_through_the_toggles()
    {
        using var s = Open(("notepageSeen", -2));
        var shower = s.Get<Picture>("Notebook Button");
        var opener = s.Get<notebookopener>("Notebook Button");
        s.Seconds(1f);
        // A negative count is brought back to 0; otherwise later new notes would first have to
        // make up the difference.
        Assert.Equal(0, s.Int("notepageSeen"));
        Assert.Same(opener.mat2, shower.Material);

        Toggle(s);
        // The button wears mat1 while the notebook is open and mat2 once it is closed with nothing
        // new.
        Assert.Same(opener.mat1, shower.Material);
        Toggle(s);
        Assert.Same(opener.mat2, shower.Material);
        Assert.False(s.Object("Button Glow").ShownSelf);
        Assert.False(s.Object("NoteBook").ShownSelf);

        // With an item name set in the menu, a tap on the button must not begin a toggle, so
        // canclick stays true.
        s.Get<orderingMenu>("Menu Canvas").ItemNameCurr = "brass key";
        s.Tap("Notebook Button");
        Assert.True(opener.canclick);
    }

    /// <summary>
    /// Closing destroys the page object, so reopening has to build a new one from the saved page
    /// number instead of holding on to the old reference. Page 3 is labelled four.
    /// </summary>
    [Fact]
    public void Closing_on_page_three_and_reopening_makes_page_three_afresh()
    {
        using var s = Open(("notebookpageNum", 3));
        Toggle(s);
        var first = s.Object("Page 3");
        Toggle(s);
        Assert.False(first.Exists());
        Toggle(s);
        Assert.Equal("Page 3", Shown(s));
        Assert.Equal("۴", s.Get<Label>("Page Number").Text);
    }

    /// <summary>
    /// The page and map keys are set so that the closing alone can be what stops GoLeft and
    /// OpenMapPage. Had either started, it could have raised the lock on a notebook about to be
    /// hidden, with nothing left to lower it.
    /// </summary>
    [Fact]
    public void Once_closing_has_begun_the_notebook_takes_no_input_and_leaves_no_lock()
    {
        using var s = Open(("CanGoNextPage1", 1), ("havemap", 1));
        Toggle(s);
        s.Tap("Notebook Button");
        s.Seconds(0.1f);
        Assert.True(s.Object("NoteBook").ShownSelf);
        s.Get<NoteBookPageMaster>("Pages").GoLeft();
        s.Get<NoteBookPageMaster>("Pages").OpenMapPage();
        Assert.False(s.Object("Blocker").ShownSelf);
        s.Seconds(3f);
        Assert.False(s.Object("NoteBook").ShownSelf);
        Assert.Equal(0, s.Int("notebookpageNum"));
        Assert.False(s.Object("Blocker").ShownSelf);
        Assert.False(s.Get<orderingMenu>("Menu Canvas").Lucked);
    }

    [Fact]
    public void The_map_opens_the_permitted_places_puts_the_sign_here_and_a_journey_loads_the_place_and_closes_the_notebook()
    {
        using var s = Open(("havemap", 1), ("havemap_P01", 1));
        Toggle(s);
        s.Tap("Map Button");
        s.Seconds(1.5f);
        Assert.True(s.Object("Map").ShownSelf);
        Assert.False(s.Object("Page View").ShownSelf);
        // havemap_P01 opens entry 1 only, and each lock shows exactly where its travel button does
        // not.
        Assert.Equal([false, true, false], new[] { "Go 0", "Go 1", "Go 2" }.Select(n => s.Object(n).ShownSelf));
        Assert.Equal([true, false, true], new[] { "Lock 0", "Lock 1", "Lock 2" }.Select(n => s.Object(n).ShownSelf));
        Assert.Equal(new Vector3(0, 2, 0), s.Object("Sign").LocalPosition);
        Assert.False(s.Object("Blocker").ShownSelf);

        s.Tap("Go 1");
        // The lock goes up with the tap and has to hold across the scene change, until the
        // notebook has closed itself in the new scene.
        Assert.True(s.Object("Blocker").ShownSelf);
        s.Until(() => s.Stage.SceneName == "Yard", 3f);
        Assert.Equal(new Vector3(0, 2, 0), s.Object("Sign").LocalPosition);
        s.Seconds(3f);
        Assert.False(s.Object("NoteBook").ShownSelf);
        Assert.False(s.Object("Blocker").ShownSelf);
    }
}
