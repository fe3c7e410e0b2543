/*
 * Restores the shipped radio room from a string of key=value settings and checks what the player
 * finds there. Open parses the string into the profile, loads the room and waits a moment, and
 * Shown lists the watched objects that are on stage. The later tests leave for the Radio Puzzle
 * scene and come back on the same rig, which keeps the profile, to show that the ending and the
 * potion question do not repeat.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Villa;

/// <summary>The shipped vase and radio room restored from the profile, and its potion question.</summary>
public sealed class RadioRoomTests
{
    /// <summary>
    /// Shown filters this list without reordering it, so the expected strings below must keep the
    /// same order.
    /// </summary>
    private static readonly string[] Watched =
        ["Vase Still", "Vase Way", "Radiogram Deck", "Record", "To Radio Puzzle Way", "Radio Playing", "Deck Glint", "Dial Glint", "Radio Shine", "Fallen Panel", "air-plate", "Panel Shine"];

    private static ToolkitRig Open(string given)
    {
        var rig = new ToolkitRig();
        foreach (var pair in given.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The pair is cut at its first equals sign: diskEntered=1 becomes the key diskEntered
            // and the number 1. A piece without the sign would make the slice throw.
            var cut = pair.IndexOf('=', StringComparison.Ordinal);
            rig.Progress.Set(pair[..cut], int.Parse(pair[(cut + 1)..], System.Globalization.CultureInfo.InvariantCulture));
        }

        rig.Load("Radio Room");
        rig.Seconds(0.2f);
        return rig;
    }

    /// <summary>
    /// Stage.Find gives null for an object that is hidden, so a result that is not null serves as
    /// the test for being shown.
    /// </summary>
    private static string Shown(ToolkitRig rig) =>
        string.Join(", ", Watched.Where(name => rig.Stage.Find(name) is not null));

    /// <summary>
    /// The rows follow the road step by step. Vase Way needs dastourmajoon without miss1puzzlee2;
    /// diskEntered replaces the deck with the record and starts the radio; Hint15 moves the glint
    /// from the deck to the dial; Hint16 silences the radio and drops the panel; and taking
    /// air-plate removes the plate together with its shine.
    /// </summary>
    [Theory]
    [InlineData("", "Vase Still, Radiogram Deck")]
    [InlineData("dastourmajoon=1", "Vase Way, Radiogram Deck")]
    [InlineData("dastourmajoon=1 miss1puzzlee2=1 golbanafshe=1", "Vase Still, Radiogram Deck")]
    [InlineData("dastourmajoon=1 miss1puzzlee2=1 golbanafshe=1 Hint13=1", "Vase Still, Radiogram Deck, Deck Glint, Radio Shine")]
    [InlineData("dastourmajoon=1 miss1puzzlee2=1 Hint13=1 diskEntered=1", "Vase Still, Record, To Radio Puzzle Way, Radio Playing, Deck Glint, Radio Shine")]
    [InlineData("dastourmajoon=1 miss1puzzlee2=1 Hint13=1 diskEntered=1 Hint15=1", "Vase Still, Record, To Radio Puzzle Way, Radio Playing, Dial Glint, Radio Shine")]
    [InlineData("dastourmajoon=1 miss1puzzlee2=1 Hint13=1 diskEntered=1 Hint15=1 Hint16=1", "Vase Still, Record, To Radio Puzzle Way, Radio Shine, Fallen Panel, air-plate, Panel Shine")]
    [InlineData("dastourmajoon=1 miss1puzzlee2=1 Hint13=1 diskEntered=1 Hint15=1 Hint16=1 air-plate=1", "Vase Still, Record, To Radio Puzzle Way, Radio Shine, Fallen Panel")]
    public void The_room_comes_back_as_the_road_left_it(string given, string shown)
    {
        using var rig = Open(given);

        Assert.Equal(shown, Shown(rig));
    }

    [Fact]
    public void The_tuned_radio_shows_its_open_panel_and_the_end_once_per_profile()
    {
        using (var rig = Open("dastourmajoon=1 diskEntered=1 Hint15=1 Hint16=1"))
        {
            Assert.Equal("radiogram", rig.Get<Picture>("Radiogram").Sprite?.Name);
            Assert.True(rig.Object("Radio End").Shown);
            Assert.Equal(1, rig.Progress.Int("ShowRadioEnd"));
            rig.Seconds(2f);
            Assert.True(rig.Object("Hint Frame").Shown);

            // A visit to another scene forces the room to be built again. ShowRadioEnd is now
            // saved in the profile, so the ending must stay hidden this time.
            rig.Stage.LoadScene("Radio Puzzle");
            rig.Seconds(0.2f);
            rig.Stage.LoadScene("Radio Room");
            rig.Seconds(0.2f);
            Assert.False(rig.Object("Radio End").Shown);
        }
    }

    /// <summary>
    /// Both ginger and violets are needed; either one alone must leave askthemanagain at 0.
    /// </summary>
    [Theory]
    [InlineData("ginger=1 golbanafshe=1", 1)]
    [InlineData("ginger=1", 0)]
    [InlineData("golbanafshe=1", 0)]
    public void Back_with_ginger_and_violets_the_potion_question_is_asked_once(string given, int asked)
    {
        using var rig = Open(given);
        rig.Seconds(2.5f);

        Assert.Equal(asked, rig.Progress.Int("askthemanagain"));
        var hint = rig.Get<hintmanager>("hint");
        // One word of the question is enough to recognise it. It goes through faConvert because
        // the hint holds converted text, and in the rows with a single item the word must be
        // absent.
        Assert.Equal(asked == 1, hint.HintText!.Text.Contains(Orosi.Game.Shell.Fa.faConvert("رهگذر"), StringComparison.Ordinal));

        rig.Stage.LoadScene("Radio Puzzle");
        rig.Seconds(0.2f);
        // The old line is wiped while the player is away. Without this, text left over from the
        // first visit could pass for a second asking.
        hint.HintText.Text = "";
        rig.Stage.LoadScene("Radio Room");
        rig.Seconds(2.5f);
        Assert.DoesNotContain(Orosi.Game.Shell.Fa.faConvert("رهگذر"), hint.HintText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Leaving_at_once_with_both_picked_still_asks_the_question()
    {
        // Open waits only 0.2 seconds, far less than the 2.5 seconds the test above allows for the
        // spoken line, so the player leaves early. The key must be saved all the same.
        using var rig = Open("ginger=1 golbanafshe=1");
        rig.Stage.LoadScene("Radio Puzzle");
        rig.Seconds(0.2f);

        Assert.Equal(1, rig.Progress.Int("askthemanagain"));
    }
}
