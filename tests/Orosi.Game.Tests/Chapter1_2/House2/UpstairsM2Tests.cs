/*
 * Checks the shipped upstairs landing, where saved keys choose between the first visit, several
 * talks, the states of the carved door and the fear. HouseRig.Enter writes the keys and loads the
 * scene, and UpstairsM2Manager acts on them at once, so many assertions follow the load directly.
 * Sequences that should come once are tried in a second rig whose profile holds the key that the
 * first run left behind. FearKey carries the fear's progress: 1 once it has begun, 2 once the
 * doctor or the child's door has been tapped.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.House2;

/// <summary>The upstairs landing as it ships: the first visit, the carved door's three states, the horse panel, the fear.</summary>
public sealed class UpstairsM2Tests
{
    private const string Scene = "2-Upstairs M2";
    /// <summary>
    /// The space at the end parts this key from those added after it. Without it
    /// "upstairsm2firstSeen=1Hint92=1" would be cut at the first equals sign and stored as one key
    /// with the text "1Hint92=1".
    /// </summary>
    private const string Seen = "upstairsm2firstSeen=1 ";
    private const string AllPieces = "M2PuzzlePiece1=1 M2PuzzlePiece2=1 M2PuzzlePiece3=1 M2PuzzlePiece4=1 M2PuzzlePiece5=1";

    [Fact]
    public void The_first_visit_is_step_28_and_its_releases_go_on_for_four_seconds_after_the_line()
    {
        using var rig = HouseRig.Enter(Scene, "");
        var menu = orderingMenu.Instance(rig.Stage)!;
        Assert.Equal(1, rig.Progress.Int("Hint28"));
        Assert.Equal(1, rig.Progress.Int("radioSoundM2Part1"));
        Assert.True(menu.Lucked);
        // Together the two waits set the release between 15.9 s and 16.1 s after entering.
        rig.Seconds(15.9f);
        Assert.True(menu.Lucked);
        Assert.True(rig.Object("Hint Frame").ShownSelf);
        rig.Seconds(0.2f);
        Assert.False(menu.Lucked);

        // A lock taken meanwhile goes with the next of the releases, a second apart.
        menu.ActiveBlocker();
        // The releases keep coming after the first one, so a lock taken by something else in that
        // time is lost within a second. Anything that locks the menu here has to reckon with it.
        rig.Seconds(1f);
        Assert.False(menu.Lucked);
    }

    [Fact]
    public void The_first_try_of_the_door_shows_the_piece_and_turns_the_card_and_a_second_try_does_neither()
    {
        // Starting from card 6 makes one turn show as 7 and a second, unwanted one as a higher
        // number.
        using var rig = HouseRig.Enter(Scene, Seen + "currentMission=6");
        HouseRig.LongSinceLastCard(rig);
        Assert.False(rig.Object("M2PuzzlePiece1").ShownSelf);

        rig.Tap("Door Lock");
        Assert.Equal(1, rig.Progress.Int("Hint29"));
        Assert.True(rig.Object("M2PuzzlePiece1").ShownSelf);
        Assert.True(rig.Get<Picture>("M2PuzzlePiece1").TakesTaps);
        rig.Seconds(6f);
        Assert.Equal(7, rig.Progress.Int("currentMission"));

        // The waiting time is lifted again, so the card staying at 7 is due to the door having
        // been tried and not to a turn that came too soon.
        HouseRig.LongSinceLastCard(rig);
        rig.Get<UpstairsM2Manager>("Upstairs Manager").needpuzlepiece();
        rig.Seconds(6f);
        Assert.Equal(7, rig.Progress.Int("currentMission"));
    }

    /// <summary>
    /// Each row has one state true. Four pieces leave the door locked, five make it a puzzle, and
    /// puzzledorm2started does so without any piece. The open row also sets m2puzzledonegoradio, so
    /// the door is open without its opening scene.
    /// </summary>
    [Theory]
    [InlineData("", true, false, false)]
    [InlineData(AllPieces, false, true, false)]
    [InlineData("puzzledorm2started=1", false, true, false)]
    [InlineData("M2PuzzlePiece1=1 M2PuzzlePiece2=1 M2PuzzlePiece3=1 M2PuzzlePiece4=1", true, false, false)]
    [InlineData("puzzledoorm2ended=1 m2puzzledonegoradio=1", false, false, true)]
    public void The_carved_door_is_locked_a_puzzle_or_open_by_the_keys(string keys, bool locked, bool puzzle, bool open)
    {
        using var rig = HouseRig.Enter(Scene, Seen + keys);
        Assert.Equal(locked, rig.Object("Door Lock").ShownSelf);
        // The two ways on are tested for taking a tap and not just for being shown, since that is
        // what lets the player through.
        Assert.Equal(puzzle, rig.Tappable("To Door Jigsaw M2"));
        Assert.Equal(open, rig.Tappable("To 2-Bedroom M2"));
        Assert.Equal(open, rig.Object("Door Light").ShownSelf);
        Assert.Equal(open ? "door-open" : "carved-door", rig.Get<Picture>("Carved Door").Sprite?.Name);
    }

    [Fact]
    public void The_first_visit_after_the_solve_opens_the_door_with_its_sound_and_the_second_talk_once()
    {
        // The solve is set but m2puzzledonegoradio is not, and that pair is what marks the first
        // visit after the puzzle.
        using (var rig = HouseRig.Enter(Scene, Seen + "puzzledoorm2ended=1"))
        {
            Assert.Equal(1, rig.Progress.Int("m2puzzledonegoradio"));
            Assert.Equal(1, rig.Progress.Int("radioSoundM2Part2"));
            Assert.Contains("door-whole", rig.Heard.Played);
            Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
            // Just past the talk's eight seconds, when the lock must have gone.
            rig.Seconds(8.1f);
            Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
        }

        using var later = HouseRig.Enter(Scene, Seen + "puzzledoorm2ended=1 m2puzzledonegoradio=1");
        Assert.DoesNotContain("door-whole", later.Heard.Played);
        Assert.False(orderingMenu.Instance(later.Stage)!.Lucked);
    }

    /// <summary>
    /// Hint35 opens the panel and asbmedalion records the medallion as taken, so it shows in the
    /// middle row alone.
    /// </summary>
    [Theory]
    [InlineData("", "horse-tiles", false)]
    [InlineData("Hint35=1", "horse-open", true)]
    [InlineData("Hint35=1 asbmedalion=1", "horse-open", false)]
    public void The_horse_panel_and_its_medallion_come_back_from_the_keys(string keys, string panel, bool medallion)
    {
        using var rig = HouseRig.Enter(Scene, Seen + keys);
        Assert.Equal(panel, rig.Get<Picture>("Horse Tiles").Sprite?.Name);
        Assert.Equal(medallion, rig.Stage.AllObjects().Any(o => o.Name == "asbmedalion" && o.Shown));
    }

    /// <summary>
    /// Each talk has its own cause and its own key; the second rig adds that key to the same
    /// profile to show that the cause alone does not start the talk again.
    /// </summary>
    [Theory]
    [InlineData("seewarningonmirrorm2=1", "radioSoundM2Part3")]
    [InlineData("medaliontakem2=1", "radioSoundM2Part4")]
    public void The_later_talks_each_hold_the_landing_eight_seconds_once(string keys, string talk)
    {
        using (var rig = HouseRig.Enter(Scene, Seen + keys))
        {
            Assert.Equal(1, rig.Progress.Int(talk));
            rig.Seconds(7.9f);
            Assert.True(orderingMenu.Instance(rig.Stage)!.Lucked);
            rig.Seconds(0.2f);
            Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
        }

        using var again = HouseRig.Enter(Scene, Seen + keys + $" {talk}=1");
        Assert.False(orderingMenu.Instance(again.Stage)!.Lucked);
    }

    [Fact]
    public void The_fear_waits_for_its_sound_then_shows_him_and_a_later_visit_shows_him_at_once()
    {
        using (var rig = HouseRig.Enter(Scene, Seen + "Hint92=1"))
        {
            Assert.Equal(1, rig.Progress.Int(UpstairsM2Manager.FearKey));
            var fear = rig.Get<UpstairsM2Manager>("Upstairs Manager").finalAudioClips[0]!.Length;
            var took = rig.Until(() => rig.Object("Doctor").ShownSelf, 20f);
            // A wait of 5 s and then the fear clip, with the doctor appearing 3 s before its end:
            // a clip of 10 s would bring him at 12 s.
            Assert.InRange(took, 5f + fear - 3f - 0.05f, 5f + fear - 3f + 0.1f);
            Assert.Contains("fear", rig.Heard.Played);
        }

        // With the fear already begun, he stands there on entering, with neither lock nor sound.
        using var later = HouseRig.Enter(Scene, Seen + "Hint92=1 upstairm2stopp=1");
        Assert.True(later.Object("Doctor").ShownSelf);
        Assert.False(orderingMenu.Instance(later.Stage)!.Lucked);
        Assert.DoesNotContain("fear", later.Heard.Played);
    }

    [Fact]
    public void Following_him_ends_the_fear_with_the_achievement_his_line_and_the_way_to_the_hospital()
    {
        using var rig = HouseRig.Enter(Scene, Seen + "Hint92=1 upstairm2stopp=1");
        rig.Tap("Child Door");
        var menu = orderingMenu.Instance(rig.Stage)!;
        Assert.Equal(2, rig.Progress.Int(UpstairsM2Manager.FearKey));
        Assert.True(menu.Lucked);
        // The achievement, the line and the way to the hospital are read after the lock has gone,
        // at the end of the sequence.
        rig.Until(() => !menu.Lucked, 20f);
        Assert.Equal(1, rig.Progress.Int(UpstairsM2Manager.SecretKey));
        Assert.Equal(Fa.faConvert("آمده ببرَدش."), menu.MyHint!.HintText!.Text);
        Assert.True(rig.Tappable("To Hospital1 M2"));
    }

    [Fact]
    public void After_the_flash_the_door_still_leads_on_without_a_sound_or_the_achievement()
    {
        using var rig = HouseRig.Enter(Scene, Seen + "Hint92=1 upstairm2stopp=1");
        // Tapping him first moves FearKey to 2, so the door below finds the fear already over and
        // opens the way without its lock, sound or achievement.
        rig.Tap("Doctor");
        Assert.Equal(2, rig.Progress.Int(UpstairsM2Manager.FearKey));
        Assert.False(rig.Object("Doctor").ShownSelf);
        Assert.True(rig.Object("Doctor Flash").ShownSelf);
        rig.Seconds(2.1f);
        Assert.Equal(0f, rig.Get<Picture>("Doctor Flash").Alpha, 2);

        // Counted after the flash has faded, so the sounds up to then are left out and a new one
        // can come from the door alone.
        var heard = rig.Heard.Played.Count;
        rig.Tap("Child Door");
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
        Assert.True(rig.Tappable("To Hospital1 M2"));
        Assert.Equal(heard, rig.Heard.Played.Count);
        Assert.Equal(0, rig.Progress.Int(UpstairsM2Manager.SecretKey));
    }

    /// <summary>
    /// The second row leaves out the fourth piece and not the last, so a check that looked at the
    /// fifth key alone would be caught.
    /// </summary>
    [Theory]
    [InlineData(AllPieces, true)]
    [InlineData("M2PuzzlePiece1=1 M2PuzzlePiece2=1 M2PuzzlePiece3=1 M2PuzzlePiece5=1", false)]
    public void The_all_pieces_check_passes_only_with_every_key(string keys, bool cando)
    {
        using var rig = HouseRig.Enter(Scene, Seen + keys);
        Assert.Equal(cando, rig.Get<AllItemFoundDetect>("Piece Check").cando);
    }
}
