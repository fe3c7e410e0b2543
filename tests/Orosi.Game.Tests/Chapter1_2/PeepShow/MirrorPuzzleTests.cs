/*
 * Plays the peep-show puzzle on a built room: StartSelecting gives two showings of three pictures,
 * setawnser fills the three windows, and CompareAwsner judges the row and lights a green or red
 * lamp. The lamp counts are kept in progress under GreenKey and RedKey; three greens solve the
 * puzzle and leave the room, three reds put the lamps out. Show and Answer wrap one round and must
 * run in that order, because Answer reads the pictures the showing has chosen. A judged row has a
 * follow-up about two seconds later, hence the waits of 2.1 s.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.PeepShow;

/// <summary>The peep-show's memory game: two showings, a row rebuilt, lamps kept between visits.</summary>
public sealed class MirrorPuzzleTests
{
    /// <summary>
    /// Shared prefix of the nine pictures; a loaded one answers to its file name, so picture 3 is
    /// read back as "3".
    /// </summary>
    private const string Pics = "../chapter2/mirror/peep-show/pics/";

    /// <summary>
    /// Each state has its own sprite name: green is key when lit and lamp when out, red is
    /// pomegranate when lit and letter when out, and an emptied window is lamp. The slides are
    /// named "0" to "8" after their pictures, which lets a test turn an index into the object to
    /// pick. Facade leads to Fixture Elsewhere, so leaving can be read from the scene name.
    /// </summary>
    private const string Scene = $$$"""
        scene: Fixture Peep Show
        objects:
          - use: main camera
        {{{ToolkitRig.Menu}}}
          - name: Facade
            clickableObject: {}
            BringAllCanvas: {SceneToLoadName: Fixture Elsewhere}
          - name: Peep Show
            Label: {Enabled: false, Text: اول باید شهر فرنگ را راه بیندازم.}
            Sound: {PlayOnShown: false}
            MirrprPuzzleM2:
              PrefToEND: Hint60
              CheshmPPref: mirrorpuzzlem2tochesmp
              CheshmPFinal: "@Peep Skip"
              canvasBringer: "@Facade"
              GreenAlarms: ["@Green 0", "@Green 1", "@Green 2"]
              RedAlarms: ["@Red 0", "@Red 1", "@Red 2"]
              GreenOn: Items/key
              GreenOff: Items/lamp
              RedOn: Items/pomegranate
              RedOnOff: Items/letter
              ShiniPicsPlaces: ["@Window 0", "@Window 1", "@Window 2"]
              ShiniPicsSprites: [{{{Pics}}}0.svg, {{{Pics}}}1.svg, {{{Pics}}}2.svg, {{{Pics}}}3.svg, {{{Pics}}}4.svg, {{{Pics}}}5.svg, {{{Pics}}}6.svg, {{{Pics}}}7.svg, {{{Pics}}}8.svg]
              NullSprite: Items/lamp
              NumberTexts: ["@Number 0", "@Number 1", "@Number 2"]
              SelectorImages: ["@Frame 0", "@Frame 1", "@Frame 2"]
              selectButton: "@Start"
              acceptimage: "@Accept"
              texter: "@Bar Voice"
              finalBlacker: "@Black"
              endblocker: "@End Blocker"
          - name: Peep Skip
            shown: false
            cheshmposhim2puzllemirror: {mirrorpuzzle: "@Peep Show"}
          - {name: Green 0, Picture: {Sprite: Items/lamp}}
          - {name: Green 1, Picture: {Sprite: Items/lamp}}
          - {name: Green 2, Picture: {Sprite: Items/lamp}}
          - {name: Red 0, Picture: {Sprite: Items/letter}}
          - {name: Red 1, Picture: {Sprite: Items/letter}}
          - {name: Red 2, Picture: {Sprite: Items/letter}}
          - {name: Window 0, Picture: {Sprite: Items/lamp}}
          - {name: Window 1, Picture: {Sprite: Items/lamp}}
          - {name: Window 2, Picture: {Sprite: Items/lamp}}
          - {name: Number 0, shown: false, Label: {}}
          - {name: Number 1, shown: false, Label: {}}
          - {name: Number 2, shown: false, Label: {}}
          - {name: Frame 0, shown: false, Picture: {Sprite: Items/key}}
          - {name: Frame 1, shown: false, Picture: {Sprite: Items/key}}
          - {name: Frame 2, shown: false, Picture: {Sprite: Items/key}}
          - {name: Start, Picture: {Sprite: Items/key}}
          - {name: Accept, Picture: {Sprite: Items/key}}
          - name: Bar Voice
            sendToTextSpeechs: {}
          - name: Black
            shown: false
            Group: {Alpha: 0}
          - {name: End Blocker, shown: false}
          - name: "0"
            AnsweringSlide: {puzzle: "@Peep Show", mark: "@0/Asked Picture"}
            children:
              - {name: Asked Picture, shown: false}
          - name: "1"
            AnsweringSlide: {puzzle: "@Peep Show", mark: "@1/Asked Picture"}
            children:
              - {name: Asked Picture, shown: false}
          - name: "2"
            AnsweringSlide: {puzzle: "@Peep Show", mark: "@2/Asked Picture"}
            children:
              - {name: Asked Picture, shown: false}
          - name: "3"
            AnsweringSlide: {puzzle: "@Peep Show", mark: "@3/Asked Picture"}
            children:
              - {name: Asked Picture, shown: false}
          - name: "4"
            AnsweringSlide: {puzzle: "@Peep Show", mark: "@4/Asked Picture"}
            children:
              - {name: Asked Picture, shown: false}
          - name: "5"
            AnsweringSlide: {puzzle: "@Peep Show", mark: "@5/Asked Picture"}
            children:
              - {name: Asked Picture, shown: false}
          - name: "6"
            AnsweringSlide: {puzzle: "@Peep Show", mark: "@6/Asked Picture"}
            children:
              - {name: Asked Picture, shown: false}
          - name: "7"
            AnsweringSlide: {puzzle: "@Peep Show", mark: "@7/Asked Picture"}
            children:
              - {name: Asked Picture, shown: false}
          - name: "8"
            AnsweringSlide: {puzzle: "@Peep Show", mark: "@8/Asked Picture"}
            children:
              - {name: Asked Picture, shown: false}
        """;

    private const string Elsewhere = """
        scene: Fixture Elsewhere
        objects:
          - use: main camera
        """;

    [Fact]
    public void Each_showing_holds_three_different_pictures_and_asks_for_one_of_the_two_under_each_window()
    {
        using var rig = Load("");
        var puzzle = Puzzle(rig);
        // Several rounds in one rig, since each showing picks anew and one lucky draw would prove
        // little.
        for (var round = 0; round < 12; round++)
        {
            Show(rig, puzzle);
            // Pictures must differ within each of the two showings; the same picture may turn up
            // in both, as no check compares them.
            Assert.Equal(3, puzzle.SelectedPicBySysyem.Distinct().Count());
            Assert.Equal(3, puzzle.SelectedPicBySysyem2.Distinct().Count());
            Assert.All(puzzle.SelectedPicBySysyem.Concat(puzzle.SelectedPicBySysyem2), n => Assert.InRange(n, 0, 8));
            for (var k = 0; k < 3; k++)
            {
                // The label gives the showing counted from 1: selectedBetween1 of 0 reads "1", and
                // 1 reads "2".
                Assert.Equal((puzzle.selectedBetween1[k] + 1).ToString(), rig.Get<Label>($"Number {k}").Text);
                Assert.Equal("lamp", rig.Get<Picture>($"Window {k}").Sprite?.Name);
            }

            Assert.True(rig.Object("Frame 0").ShownSelf);
            Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
            puzzle.askthemallagainOnPartEnd();
        }
    }

    [Fact]
    public void A_tap_before_the_start_says_the_line_and_changes_nothing()
    {
        using var rig = Load("");
        var puzzle = Puzzle(rig);
        puzzle.setawnser(rig.Object("4"));
        Assert.Equal("اول باید شهر فرنگ را راه بیندازم.", rig.Get<Orosi.Game.Presentation.sendToTextSpeechs>("Bar Voice").text);
        puzzle.CompareAwsner();
        // Accepting before a start is not judged either: no window counts as filled and no red
        // lamp is stored.
        Assert.Equal(0, puzzle.asknumber);
        Assert.Equal("lamp", rig.Get<Picture>("Window 0").Sprite?.Name);
        Assert.Equal(0, rig.Progress.Int(MirrprPuzzleM2.RedKey));
    }

    [Fact]
    public void The_filled_row_takes_no_more_pictures_and_taking_one_back_reopens_the_last_window()
    {
        using var rig = Load("");
        var puzzle = Puzzle(rig);
        Show(rig, puzzle);
        Assert.False(rig.Get<Picture>("Accept").TakesTaps);
        // Four picks for three windows: the fourth is dropped, so the last window keeps "3" and
        // asknumber stays 3. Whether the picks are right does not matter here, as the row is not
        // accepted.
        foreach (var n in new[] { "1", "2", "3", "4" })
        {
            puzzle.setawnser(rig.Object(n));
        }

        Assert.Equal(3, puzzle.asknumber);
        Assert.Equal("3", rig.Get<Picture>("Window 2").Sprite?.Name);
        Assert.True(rig.Get<Picture>("Accept").TakesTaps);

        // asknumber drops from 3 to 2, which also makes it the index of the window that is emptied
        // and framed again; Window 1 keeps its picture.
        puzzle.GoBack();
        Assert.Equal(2, puzzle.asknumber);
        Assert.False(rig.Get<Picture>("Accept").TakesTaps);
        Assert.Equal("lamp", rig.Get<Picture>("Window 2").Sprite?.Name);
        Assert.True(rig.Object("Frame 2").ShownSelf);
        Assert.Equal("2", rig.Get<Picture>("Window 1").Sprite?.Name);
    }

    [Fact]
    public void Three_right_rows_solve_it_and_go_back_with_the_input_free()
    {
        using var rig = Load("");
        var puzzle = Puzzle(rig);
        for (var row = 0; row < 3; row++)
        {
            Show(rig, puzzle);
            Answer(rig, puzzle, right: true);
            Assert.Equal(row + 1, rig.Progress.Int(MirrprPuzzleM2.GreenKey));
            Assert.Equal("key", rig.Get<Picture>($"Green {row}").Sprite?.Name);
            Assert.True(rig.Object("Frame 0").ShownSelf);
            rig.Seconds(2.1f);
        }

        // The third follow-up writes Hint60 and raises the blocker; the change of room comes later
        // and is waited for.
        Assert.Equal(1, rig.Progress.Int("Hint60"));
        Assert.True(rig.Object("End Blocker").ShownSelf);
        rig.Until(() => rig.Stage.SceneName == "Fixture Elsewhere", 15f);
        rig.Seconds(1.5f);
        // Fixture Elsewhere declares no menu, so the Menu Canvas asked here came along from the
        // puzzle room and must not have stayed locked.
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
    }

    /// <summary>Once solved, the box goes black in a short fade and the room follows on its heels, not after seconds of black.</summary>
    [Fact]
    public void The_solve_fades_the_box_to_black_and_goes_back_to_the_room_soon_after()
    {
        using var rig = Load("");
        var puzzle = Puzzle(rig);
        for (var row = 0; row < 3; row++)
        {
            Show(rig, puzzle);
            Answer(rig, puzzle, right: true);
            // The last row gets no wait, so the time to black is measured from the third accept
            // and includes the follow-up of about two seconds.
            rig.Seconds(row < 2 ? 2.1f : 0f);
        }

        var black = rig.Get<Group>("Black");
        var toBlack = rig.Until(() => black.Alpha >= 1f, 5f);
        var blackHeld = rig.Until(() => rig.Stage.SceneName == "Fixture Elsewhere", 15f);
        Assert.True(toBlack <= 4f, $"the box takes {toBlack:0.0} s to go black after the solve");
        Assert.True(blackHeld <= 1.5f, $"the box stays black {blackHeld:0.0} s before the room comes");
    }

    [Fact]
    public void The_third_red_lamp_puts_every_lamp_out_and_both_counts_start_again()
    {
        using var rig = Load($"{MirrprPuzzleM2.GreenKey}=2 {MirrprPuzzleM2.RedKey}=2");
        var puzzle = Puzzle(rig);
        Assert.Equal(["key", "key", "lamp"], Sprites(rig, "Green"));
        Assert.Equal(["pomegranate", "pomegranate", "letter"], Sprites(rig, "Red"));

        Show(rig, puzzle);
        Answer(rig, puzzle, right: false);
        Assert.Equal("pomegranate", rig.Get<Picture>("Red 2").Sprite?.Name);
        // Answer spoils just the last window, so Frame 0 is tinted green and Frame 2 red: each
        // window is judged by itself.
        Assert.Equal(new Color(0f, 1f, 0f), rig.Get<Picture>("Frame 0").Color);
        Assert.Equal(new Color(1f, 0f, 0f), rig.Get<Picture>("Frame 2").Color);
        rig.Seconds(2.1f);

        // A third red costs the greens too: lamps and both stored counts go back to nothing and
        // the puzzle waits for a new start.
        Assert.Equal(["lamp", "lamp", "lamp"], Sprites(rig, "Green"));
        Assert.Equal(["letter", "letter", "letter"], Sprites(rig, "Red"));
        Assert.Equal(0, rig.Progress.Int(MirrprPuzzleM2.GreenKey));
        Assert.Equal(0, rig.Progress.Int(MirrprPuzzleM2.RedKey));
        Assert.False(puzzle.Started);
        Assert.True(rig.Get<Picture>("Start").TakesTaps);
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
    }

    [Fact]
    public void A_second_accept_before_the_judgements_follow_up_is_ignored()
    {
        using var rig = Load($"{MirrprPuzzleM2.GreenKey}=2");
        var puzzle = Puzzle(rig);
        Show(rig, puzzle);
        Answer(rig, puzzle, right: true);
        // No time passes between the two accepts, so the second falls before the follow-up;
        // counting it would make 4.
        puzzle.CompareAwsner();
        Assert.Equal(3, rig.Progress.Int(MirrprPuzzleM2.GreenKey));
        Assert.Equal(3, puzzle.WinCounter);
    }

    /// <summary>
    /// Three greens win over three reds, as the second row shows; in the third row 1 green and 3
    /// reds end in the reset.
    /// </summary>
    [Theory]
    [InlineData("greenlightpuzzlemirrorm2=3", true)]
    [InlineData("greenlightpuzzlemirrorm2=3 redlightpuzzlemirrorm2=3", true)]
    [InlineData("greenlightpuzzlemirrorm2=1 redlightpuzzlemirrorm2=3", false)]
    public void A_visit_left_in_the_two_seconds_after_a_third_lamp_comes_back_to_its_follow_up(string keys, bool solves)
    {
        using var rig = Load(keys);
        // Read right after the load with no seconds passed, so the room itself must settle a count
        // left at 3.
        Assert.Equal(solves ? ["key", "key", "key"] : ["lamp", "lamp", "lamp"], Sprites(rig, "Green"));
        Assert.Equal(solves ? 1 : 0, rig.Progress.Int("Hint60"));
        if (!solves)
        {
            Assert.Equal(["letter", "letter", "letter"], Sprites(rig, "Red"));
            Assert.Equal(0, rig.Progress.Int(MirrprPuzzleM2.RedKey));
            Assert.Equal(0, rig.Progress.Int(MirrprPuzzleM2.GreenKey));
            Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        }
    }

    [Fact]
    public void The_skip_lights_every_green_lamp_over_red_ones_and_solves_once_without_touching_the_count()
    {
        using var rig = Load($"{MirrprPuzzleM2.RedKey}=2 {MirrprPuzzleM2.GreenKey}=1");
        // Showing the object is what sets the skip off; all greens light although progress holds
        // one green and two reds.
        rig.Object("Peep Skip").Show();
        rig.Seconds(0.1f);
        Assert.Equal(["key", "key", "key"], Sprites(rig, "Green"));
        Assert.True(rig.Object("End Blocker").ShownSelf);
        rig.Seconds(2f);
        Assert.Equal(1, rig.Progress.Int("Hint60"));
        // The stored count stays 1, so the solve by skip rests on Hint60, not on a full count.
        Assert.Equal(1, rig.Progress.Int(MirrprPuzzleM2.GreenKey));
        // A second ending is asked for on purpose; the three seconds after the room change give a
        // stray second one time to show.
        Puzzle(rig).EndCheshmPoshi();
        rig.Until(() => rig.Stage.SceneName == "Fixture Elsewhere", 15f);
        rig.Seconds(3f);
        Assert.Equal("Fixture Elsewhere", rig.Stage.SceneName);
    }

    [Fact]
    public void A_solved_puzzle_entered_again_goes_straight_back()
    {
        using var rig = Load("Hint60=1");
        rig.Seconds(1f);
        Assert.Equal("Fixture Elsewhere", rig.Stage.SceneName);
    }

    [Fact]
    public void Only_the_slide_the_asked_window_wants_lies_under_its_twin()
    {
        using var rig = Load("");
        var puzzle = Puzzle(rig);
        Assert.Empty(Marked(rig));
        Show(rig, puzzle);
        for (var k = 0; k < 3; k++)
        {
            // The short wait lets the mark move on to the slide wanted by the next window.
            rig.Seconds(0.05f);
            var asked = puzzle.selectedBetween1[k] == 0 ? puzzle.SelectedPicBySysyem[k] : puzzle.SelectedPicBySysyem2[k];
            Assert.Equal([asked.ToString()], Marked(rig));
            puzzle.setawnser(rig.Object(asked.ToString()));
        }

        rig.Seconds(0.05f);
        Assert.Empty(Marked(rig));
    }

    /// <summary>
    /// Takes pairs such as "Hint60=1", parted by spaces, and stores each number before the room
    /// loads. A pair without "=" or with a non-number throws; an empty string stores nothing.
    /// </summary>
    private static ToolkitRig Load(string keys)
    {
        var rig = new ToolkitRig(("peep.yaml", Scene), ("elsewhere.yaml", Elsewhere));
        foreach (var pair in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split('=');
            rig.Progress.Set(parts[0], int.Parse(parts[1]));
        }

        return rig.Load("Fixture Peep Show");
    }

    private static MirrprPuzzleM2 Puzzle(ToolkitRig rig) => rig.Get<MirrprPuzzleM2>("Peep Show");

    /// <summary>
    /// Runs one round up to the point where the row can be filled: the input is held while the
    /// showings run, and 8.2 s are enough for them to end and free it.
    /// </summary>
    private static void Show(ToolkitRig rig, MirrprPuzzleM2 puzzle)
    {
        puzzle.StartSelecting();
        Assert.True(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        rig.Seconds(8.2f);
    }

    // Fills the row with what was asked for, or with one window off, and accepts it.
    private static void Answer(ToolkitRig rig, MirrprPuzzleM2 puzzle, bool right)
    {
        for (var k = 0; k < 3; k++)
        {
            var asked = puzzle.selectedBetween1[k] == 0 ? puzzle.SelectedPicBySysyem[k] : puzzle.SelectedPicBySysyem2[k];
            // Wrong rows differ in window 2 alone. The remainder keeps the pick within 0 to 8 and
            // different from the one asked: 4 gives 5, 8 gives 0.
            var pick = right || k < 2 ? asked : (asked + 1) % 9;
            puzzle.setawnser(rig.Object(pick.ToString()));
        }

        puzzle.CompareAwsner();
    }

    /// <summary>
    /// Names of the slides whose own Asked Picture child is switched on, in order from 0 to 8, so a
    /// test can demand exactly one or none.
    /// </summary>
    private static string[] Marked(ToolkitRig rig) =>
        [.. Enumerable.Range(0, 9).Select(i => i.ToString()).Where(n => rig.Object(n).Children.Any(c => c.Name == "Asked Picture" && c.ShownSelf))];

    private static string?[] Sprites(ToolkitRig rig, string lamps) =>
        [.. Enumerable.Range(0, 3).Select(i => rig.Get<Picture>($"{lamps} {i}").Sprite?.Name)];
}
