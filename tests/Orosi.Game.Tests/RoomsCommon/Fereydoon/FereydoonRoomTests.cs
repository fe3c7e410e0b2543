/*
 * Plays Fereydoon's room through the scene built by the fixture, chapter by chapter. Keys passed
 * to Rig are set before the scene loads and so test what a visit restores; keys marked afterwards
 * stand for things the player does during the visit. Live events reach the manager in three ways:
 * destroying a paper's holder, running an order through Orders.Run, or calling its methods
 * directly. The results are read from shown objects, progress keys, played sounds and the scene
 * name, with time moved on by hand.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;
using static Orosi.Game.Tests.RoomsCommon.Fereydoon.FereydoonRoomFixture;

namespace Orosi.Game.Tests.RoomsCommon.Fereydoon;

/// <summary>Fereydoon's room manager on its small scene: the chapter-1 end, the chapter-3 states and the chapter-4 computer.</summary>
public sealed class FereydoonRoomTests
{
    // ---- chapter 1 ----------------------------------------------------------------------

    [Fact]
    public void One_paper_only_blocks_for_a_moment_and_shows_the_way_out()
    {
        // The paper's key is marked before its holder is destroyed, because the holder's going is
        // what makes the manager look at the keys. With one of two papers the block is on at 0.05
        // s and off at 0.15 s, and the end step Hint8 stays unwritten.
        using var rig = Rig();
        rig.Progress.Mark("noteferedydonroom");
        rig.Stage.Destroy(rig.Object("Note Holder"));
        rig.Seconds(0.05f);
        Assert.True(rig.Object("Blocker").Shown);

        rig.Seconds(0.1f);

        Assert.False(rig.Object("Blocker").Shown);
        Assert.True(rig.Object("Way Out").Shown);
        Assert.False(rig.Progress.Exists("Hint8"));
        Assert.DoesNotContain("heartbeat", rig.Heard.Played);
    }

    [Fact]
    public void Both_papers_end_the_visit_with_the_sound_the_line_and_the_way_out()
    {
        using var rig = Rig();
        // The clip's length is read from the content, so the waits below follow the recording if
        // it is replaced.
        var sound = rig.Stage.Content.Clip(EndSound)!.Length;
        rig.Progress.Mark("noteferedydonroom");
        rig.Progress.Mark("dastourferedydonroom");
        rig.Stage.Destroy(rig.Object("Recipe Holder"));
        rig.Seconds(0.15f);

        Assert.True(rig.Progress.Has("Hint8"));
        Assert.True(rig.Get<movekadr>("Desk View").closing);
        Assert.Contains("heartbeat", rig.Heard.Played);

        // From the destruction, the line is up at the sound's length plus 1.15 s with the screen
        // still blocked. The way out and the release come at most 2.05 s after that.
        rig.Seconds(sound + 1f);
        Assert.Equal(Fa.faConvert(EndLine), rig.Get<Label>("Hint Text").Text);
        Assert.True(rig.Object("Blocker").Shown);
        Assert.False(rig.Object("Way Out").Shown);

        rig.Seconds(2.05f);
        Assert.True(rig.Object("Way Out").Shown);
        Assert.False(rig.Object("Blocker").Shown);
    }

    [Fact]
    public void Once_the_end_is_done_a_paper_going_again_does_nothing()
    {
        // Hint8 marks the end as done. The check falls at 0.05 s, the moment at which the
        // one-paper case has its blocker up, so a hidden blocker here means that nothing started.
        using var rig = Rig(p =>
        {
            p.Mark("noteferedydonroom");
            p.Mark("Hint8");
        });
        rig.Stage.Destroy(rig.Object("Recipe Holder"));
        rig.Seconds(0.05f);

        Assert.False(rig.Object("Blocker").Shown);
        Assert.False(rig.Object("Way Out").Shown);
    }

    [Fact]
    public void A_visit_with_both_papers_taken_but_no_end_yet_finishes_the_end_by_itself()
    {
        // Nothing is destroyed by the test. Both holders are already gone after loading with these
        // keys, and the end must then run without the player, or a visit broken off before Hint8
        // would never be finished.
        using var rig = Rig(p =>
        {
            p.Mark("noteferedydonroom");
            p.Mark("dastourferedydonroom");
        });
        rig.Seconds(0.15f);

        Assert.Null(rig.Stage.Find("Note Holder"));
        Assert.Null(rig.Stage.Find("Recipe Holder"));
        Assert.True(rig.Progress.Has("Hint8"));
    }

    [Fact]
    public void Leaving_the_room_with_both_papers_taken_starts_no_end_in_the_next_scene()
    {
        // Leaving destroys the holders too, with both keys set, which looks just like the second
        // paper being taken. The half second is well beyond the 0.15 s in which a real end writes
        // Hint8.
        using var rig = Rig();
        rig.Progress.Mark("noteferedydonroom");
        rig.Progress.Mark("dastourferedydonroom");
        rig.Stage.LoadScene("Fixture Room");
        rig.Seconds(0.5f);

        Assert.Equal("Fixture Room", rig.Stage.SceneName);
        Assert.False(rig.Progress.Exists("Hint8"));
        Assert.False(rig.Object("Blocker").Shown);
    }

    [Fact]
    public void After_the_call_the_desk_shows_and_from_step_13_the_record_can_be_taken()
    {
        // The first rig has no keys and gives the baseline: the desk spot is hidden and the record
        // ignores taps. What differs in the second rig therefore comes from Hint7 and Hint13.
        using var before = Rig();
        Assert.False(before.Object("Desk Spot").Shown);
        Assert.False(before.Get<Picture>("Record").TakesTaps);

        using var after = Rig(p =>
        {
            p.Mark("Hint7");
            p.Mark("Hint13");
        });
        Assert.True(after.Object("Desk Spot").Shown);
        Assert.True(after.Object("Desk Sparkle").Shown);
        Assert.True(after.Get<Picture>("Record").TakesTaps);
        Assert.True(after.Object("Record Sparkle").Shown);
    }

    // ---- chapter 3 ----------------------------------------------------------------------

    [Fact]
    public void A_visit_after_step_155_marks_step_157_and_shows_the_marker()
    {
        // The step moves on during loading itself, so no time is passed before the checks. O0
        // starts hidden in the scene.
        using var rig = Rig(p => p.Mark("Hint155"));

        Assert.True(rig.Progress.Has("Hint157"));
        Assert.True(rig.Object("O0").Shown);
    }

    [Fact]
    public void The_cloth_restored_at_the_start_is_silent_and_removed_by_hand_later_it_sounds()
    {
        // The new sprites are the first and last of the manager's spes list, "frame" on O1 and
        // "notebook" on O5. The half-second wait gives a late sound the chance to show up before
        // its absence is checked.
        using var restored = Rig(p => p.Mark("ParcheRemovedm1forM3"));
        Assert.False(restored.Object("O2").Shown);
        Assert.True(restored.Object("O3").Shown && restored.Object("O4").Shown);
        Assert.Equal("frame", restored.Get<Picture>("O1").Sprite?.Name);
        Assert.Equal("notebook", restored.Get<Picture>("O5").Sprite?.Name);
        restored.Seconds(0.5f);
        Assert.DoesNotContain("cloth", restored.Heard.Played);

        using var byHand = Rig();
        // The call is made 1.1 s into the visit, away from the start, where a restored cloth stays
        // silent. Played sounds are known by the last part of their path, hence "cloth".
        byHand.Seconds(1.1f);
        byHand.Get<checkendroomfirst>("Manager").RemoveParche();
        byHand.Seconds(0.1f);
        Assert.Contains("cloth", byHand.Heard.Played);
        Assert.True(byHand.Progress.Has("ParcheRemovedm1forM3"));
    }

    [Fact]
    public void The_axe_used_shows_its_state_and_leads_to_the_token_puzzle_a_second_later()
    {
        using var rig = Rig(p => p.Mark("Hint157"));
        // The order takes the path of an item used in play: kind ItemUse, number 30, handed to the
        // manager. The new state is in place within 0.1 s and the blocker stays up until the scene
        // changes.
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 30, rig.Get<checkendroomfirst>("Manager"));
        rig.Seconds(0.1f);

        Assert.True(rig.Object("O6").Shown);
        Assert.Equal("take", rig.Get<Picture>("O5").Sprite?.Name);
        Assert.Equal("shade", rig.Get<Picture>("O3").Sprite?.Name);
        Assert.True(rig.Get<movekadr>("O7").closeforever);
        Assert.True(rig.Object("Blocker").Shown);

        rig.Until(() => rig.Stage.SceneName == "mohre puzzle m3", 2f);
    }

    [Fact]
    public void A_visit_after_the_axe_restores_it_and_hides_the_marker()
    {
        // Hint157 alone belongs to the stage with the marker; Hint158 is the later step and must
        // win, giving the same picture on O5 as using the axe by hand.
        using var rig = Rig(p =>
        {
            p.Mark("Hint157");
            p.Mark("Hint158");
        });

        Assert.False(rig.Object("O0").Shown);
        Assert.True(rig.Object("O6").Shown);
        Assert.Equal("take", rig.Get<Picture>("O5").Sprite?.Name);
    }

    [Fact]
    public void The_stone_is_handed_out_over_three_locked_seconds_at_every_visit_until_it_is_taken()
    {
        // Each pass builds its own rig from the same two keys, without "Tree-Stonem3", the key
        // that stops the handing out.
        for (var visit = 0; visit < 2; visit++)
        {
            using var rig = Rig(p =>
            {
                p.Mark("Hint158");
                p.Mark("mohrehpuzzm3");
            });
            Assert.True(rig.Object("Blocker").Shown);
            Assert.True(rig.Object("O0").Shown);
            Assert.True(rig.Object("O8").Shown);
            Assert.False(rig.Object("O6").Shown);

            // The three steps fall a second apart, and the extra 0.05 s puts each check just past
            // its step. O10 and O11 appear at 1 s, O11 goes at 2 s, and at 3 s O12 appears, the
            // marker goes and the lock opens.
            rig.Seconds(1.05f);
            Assert.True(rig.Object("O10").Shown);
            Assert.True(rig.Object("O11").Shown);
            rig.Seconds(1f);
            Assert.False(rig.Object("O11").Shown);
            Assert.False(rig.Object("O12").Shown);
            rig.Seconds(1f);
            Assert.True(rig.Object("O12").Shown);
            Assert.False(rig.Object("O0").Shown);
            Assert.True(rig.Get<movekadr>("O13").closeforever);
            Assert.False(rig.Object("Blocker").Shown);
        }

        // With the stone taken the sequence must not run. The wait of 3.1 s passes the point at
        // which O12 would have appeared.
        using var taken = Rig(p =>
        {
            p.Mark("Hint158");
            p.Mark("mohrehpuzzm3");
            p.Mark("Tree-Stonem3");
        });
        taken.Seconds(3.1f);
        Assert.False(taken.Object("O6").Shown);
        Assert.False(taken.Object("O12").Shown);
    }

    // ---- chapter 4 ----------------------------------------------------------------------

    [Theory]
    [InlineData("58q24w", true)]
    [InlineData("58Q24W", true)]
    [InlineData("58q24W", false)]
    [InlineData("58Q24w", false)]
    [InlineData(" 58q24w", false)]
    [InlineData("", false)]
    public void Only_the_all_lower_or_all_upper_code_logs_in(string code, bool logs)
    {
        // The code is matched as typed: both letters lower or both upper pass, while a mixture, a
        // leading space or an empty field is refused. Input is therefore neither trimmed nor
        // freely case-folded.
        using var rig = Rig(p => p.Mark("Hint197"));
        rig.Get<TextInput>("O17").Text = code;
        rig.Get<checkendroomfirst>("Manager").CheckSystemPassword();

        Assert.Equal(logs, rig.Progress.Has("PClogged"));
        Assert.Equal(logs, rig.Progress.Has("Hint200"));
        // A refused code is wiped from the field so that the player starts again; an accepted one
        // stays.
        Assert.Equal(logs ? code : "", rig.Get<TextInput>("O17").Text);
    }

    [Fact]
    public void The_login_fades_its_screen_in_then_reloads_the_room()
    {
        using var rig = Rig(p => p.Mark("Hint197"));
        Assert.True(rig.Object("O16").Shown);
        rig.Get<TextInput>("O17").Text = "58q24w";
        rig.Get<checkendroomfirst>("Manager").CheckSystemPassword();
        Assert.Contains("open", rig.Heard.Played);

        // O18 starts at alpha 0 and needs about one second to fill. The blocker must still be up
        // then, since the reload comes after the fade.
        var faded = rig.Until(() => rig.Get<Group>("O18").Alpha >= 1f, 2f);
        Assert.InRange(faded, 0.95f, 1.05f);
        Assert.True(rig.Object("Blocker").Shown);

        // RoomScene is the shipped room, which has another name than the fixture's scene, so
        // arriving there proves that a load took place.
        rig.Until(() => rig.Stage.SceneName == checkendroomfirst.RoomScene, 3f);
    }

    [Fact]
    public void A_visit_logged_in_shows_the_computer_after_the_login()
    {
        // PClogged is the one key added to the state that shows the login line. O14 and O20 start
        // hidden and O15 starts shown, so all three have been switched by the manager.
        using var rig = Rig(p =>
        {
            p.Mark("Hint197");
            p.Mark("PClogged");
        });

        Assert.False(rig.Object("O16").Shown);
        Assert.True(rig.Object("O20").Shown);
        Assert.True(rig.Object("O14").Shown);
        Assert.False(rig.Object("O15").Shown);
    }

    [Theory]
    [InlineData(1, 1, Card + 1)]
    [InlineData(1, 0, Card)]
    [InlineData(0, 1, Card)]
    public void The_two_computer_notes_together_move_the_objective_card_on(int sixth, int seventh, int card)
    {
        // A key set to 0 exists but does not count as taken, so the mixed rows keep card 90. With
        // 1 and 1 the order for note 11 moves currentMission from 90 to 91, for which the fixture
        // also has a template.
        using var rig = Rig(p =>
        {
            p.Set("notem4_6", sixth);
            p.Set("notem4_7", seventh);
        });
        rig.Seconds(5.1f);

        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.NoteTaken, 11, rig.Get<checkendroomfirst>("Manager"));

        Assert.Equal(card, rig.Progress.Int("currentMission"));
    }

    [Fact]
    public void The_line_after_step_201_shows_on_the_first_visit_only()
    {
        using var rig = Rig(p =>
        {
            p.Mark("Hint197");
            p.Mark("Hint201");
        });
        Assert.Equal(Fa.faConvert(ComputerLine), rig.Get<Label>("Hint Text").Text);
        Assert.True(rig.Progress.Has("m4afterhomeatpc"));

        // The text is cleared before the second visit so that the old line cannot be mistaken for
        // a new one. Progress survives the reload, and m4afterhomeatpc keeps the line away.
        rig.Get<Label>("Hint Text").Text = "";
        rig.Load(Scene);
        Assert.Equal("", rig.Get<Label>("Hint Text").Text);
    }
}
