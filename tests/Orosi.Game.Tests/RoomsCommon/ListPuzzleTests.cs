/*
 * Plays the small hidden-object scene "Fixture List" through to "Fixture Room" and checks line
 * counts, stored keys, the hint and the skip meter. Each test builds its own rig, loads the scene,
 * drives it with taps or direct calls, and passes stage time with Seconds and Until before
 * asserting. Found keys marked before Load stand for an earlier visit, so they must come before
 * it. Two suns share one line and the honey has its own, so three finds finish the list.
 */
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

public sealed class ListPuzzleTests
{
    [Fact]
    public void Finding_every_object_counts_the_lines_down_and_ends_in_the_room_with_the_solved_key_and_the_hint_step()
    {
        using var rig = ListFixture.Rig().Load("Fixture List");
        rig.Seconds(1.2f);
        var suns = rig.Get<needPuzleItem>("Sun Line");

        rig.Tap("Sun 1");
        Assert.True(rig.Progress.Has(ListFixture.Found("sun-01")));
        // The found key is written at the tap, but the line counts down from 2 to 1 only later;
        // Until returns the seconds waited, so the range bounds that delay.
        var landed = rig.Until(() => suns.NeedNumber == 1, 3f);
        Assert.InRange(landed, 1.1f, 1.6f);
        Assert.Equal(Fa.faConvert("یک خورشید"), rig.Get<Label>("Sun Line").Text);
        Assert.True(Vector2.Distance(Flat(rig.Object("Sun 1")), Flat(rig.Object("Sun Line"))) <= 0.01f);

        Assert.False(rig.Tappable("Sun 1"));
        // A found sun takes no tap, so the move is called directly. Two seconds outlast the
        // longest accepted flight of 1.6 s, and a second count would have brought the line to 0.
        rig.Get<puzzleListObject>("Sun 1").MoveToTarget();
        rig.Seconds(2f);
        Assert.Equal(1, suns.NeedNumber);

        rig.Tap("Honey");
        rig.Tap("Sun 2");
        rig.Until(() => suns.Completed && rig.Get<needPuzleItem>("Honey Line").Completed, 3f);
        Assert.True(rig.Get<Clips>("Sun Line").IsPlaying("textpuzzlefade"));
        Assert.True(rig.Progress.Has(ListFixture.Solved));
        Assert.True(rig.Progress.Has(ListFixture.Step));
        // The wait is measured from the moment both lines are complete, so the room must follow
        // about two seconds later.
        Assert.InRange(rig.Until(() => rig.Stage.SceneName == "Fixture Room", 3f), 1.9f, 2.05f);
    }

    [Fact]
    public void Found_objects_stay_found_on_the_next_visit_and_a_finished_list_ends_again()
    {
        using var rig = ListFixture.Rig();
        rig.Progress.Mark(ListFixture.Found("sun-02"));
        rig.Load("Fixture List");

        Assert.False(rig.Tappable("Sun 2"));
        Assert.Equal(1, rig.Get<needPuzleItem>("Sun Line").NeedNumber);
        Assert.Equal(Fa.faConvert("یک خورشید"), rig.Get<Label>("Sun Line").Text);
        // Three seconds is longer than the two-second exit of a finished list, so still being here
        // shows that one open sun and the honey hold it back.
        rig.Seconds(3f);
        Assert.Equal("Fixture List", rig.Stage.SceneName);

        rig.Progress.Mark(ListFixture.Found("sun-01"));
        rig.Progress.Mark(ListFixture.Found("honey"));
        rig.Load("Fixture List");
        Assert.Equal(needPuzleItem.DoneText, rig.Get<Label>("Sun Line").Color);
        // A line already finished at load takes its done colour without playing the fade, and the
        // solved key is not written yet; it follows within 1.2 s.
        Assert.False(rig.Get<Clips>("Sun Line").IsPlaying());
        Assert.False(rig.Progress.Has(ListFixture.Solved));
        rig.Until(() => rig.Progress.Has(ListFixture.Solved), 1.2f);
        Assert.InRange(rig.Until(() => rig.Stage.SceneName == "Fixture Room", 3f), 1.9f, 2.05f);
    }

    [Fact]
    public void The_hint_points_at_the_next_hidden_object_and_at_nothing_once_all_are_found()
    {
        using var rig = ListFixture.Rig().Load("Fixture List");
        rig.Seconds(1.2f);
        var hint = rig.Get<hintmanager>("hint");
        Assert.True(hint.puzzleHint);

        rig.Tap("Honey");
        rig.Tap("Astrolabe");
        Assert.Contains("frame-close", rig.Heard.Played);
        // With the honey found, the search answers the first sun, the scene object itself rather
        // than its line.
        Assert.Same(rig.Object("Sun 1"), rig.Get<NeedPuzzleManager>("Puzzle").CamerSearch());
        Assert.False(hint.fi!.IsDone);

        // Once all are found the puzzle ends at once, so the last ask is the hint's own call.
        rig.Get<puzzleListObject>("Sun 1").MoveToTarget();
        rig.Get<puzzleListObject>("Sun 2").MoveToTarget();
        // The count is taken after both moves, so the comparison covers just the search: it must
        // return null and play no sound.
        var heard = rig.Heard.Played.Count;
        Assert.Null(rig.Get<NeedPuzzleManager>("Puzzle").CamerSearch());
        Assert.Equal(heard, rig.Heard.Played.Count);
    }

    [Fact]
    public void Leaving_unsolved_gives_the_hint_back_and_keeps_what_was_found()
    {
        using var rig = ListFixture.Rig().Load("Fixture List");
        rig.Seconds(1.2f);
        rig.Tap("Honey");
        var change = rig.Get<BringAllCanvas>("Scene Change");
        change.SceneToLoadName = "Fixture Room";
        // Leaving through the scene change must clear the hint's puzzle flag, keep the honey's key
        // and write no solved key.
        change.ChangeScene();
        rig.Until(() => rig.Stage.SceneName == "Fixture Room", 1f);

        Assert.False(rig.Get<hintmanager>("hint").puzzleHint);
        Assert.True(rig.Progress.Has(ListFixture.Found("honey")));
        Assert.False(rig.Progress.Has(ListFixture.Solved));
    }

    /// <summary>
    /// Both ways of wiring the skip, a component that refers to the puzzle and a numbered load
    /// action, must give the same timing and result.
    /// </summary>
    [Theory]
    [InlineData("findAllGoldan: {puzzlelist: \"@Puzzle\"}")]
    [InlineData("DoOnLoad: {DoNumber: 9}")]
    public void A_full_skip_meter_spent_finds_the_rest_one_a_second_and_solves(string skip)
    {
        using var rig = ListFixture.Rig(meter: true, skip);
        rig.Progress.Set(hintmanager.ModeKey, 0);
        // Starting just below full lets the meter fill within the three-second wait. The sun
        // marked next leaves two objects to find but still takes up its second.
        rig.Progress.Set(ListFixture.Meter, 0.995f);
        rig.Progress.Mark(ListFixture.Found("sun-01"));
        rig.Load("Fixture List");

        rig.Until(() => rig.Get<Picture>("Skip Fill").Fill >= 1f, 3f);
        Assert.True(rig.Progress.Float(ListFixture.Meter) >= 1f);
        rig.Until(() => rig.Tappable("Skip"), 3f);
        rig.Tap("Skip");
        Assert.True(rig.Object("Skip Object").ShownSelf);
        Assert.True(rig.Object("Blocker").ShownSelf);
        var started = rig.Stage.Time.Now;

        // Honey at 1 s, the found sun's second spent silently, the other sun at 3 s.
        rig.Until(() => rig.Progress.Has(ListFixture.Found("honey")), 1.2f);
        rig.Until(() => rig.Progress.Has(ListFixture.Found("sun-02")), 2.2f);
        // The two waits allow up to 3.4 s together, so this range is what holds the last find to
        // the third second after the tap.
        Assert.InRange(rig.Stage.Time.Now - started, 2.9, 3.1);
        Assert.False(rig.Object("Blocker").ShownSelf);
        rig.Until(() => rig.Progress.Has(ListFixture.Solved), 2f);
        rig.Until(() => rig.Stage.SceneName == "Fixture Room", 3f);
    }

    [Fact]
    public void The_test_key_end_solves_with_lines_open_and_leaves_their_found_keys_unwritten()
    {
        using var rig = ListFixture.Rig().Load("Fixture List");
        rig.Seconds(1.2f);
        // No time passes before the asserts, so the solved key must be written during the call. A
        // solved list therefore does not imply that its found keys exist.
        rig.Get<NeedPuzzleManager>("Puzzle").FastEnd();

        Assert.True(rig.Progress.Has(ListFixture.Solved));
        Assert.False(rig.Progress.Has(ListFixture.Found("honey")));
        rig.Until(() => rig.Stage.SceneName == "Fixture Room", 3f);
    }

    /// <summary>
    /// Depth is dropped, so a landing is judged by x and y alone.
    /// </summary>
    private static Vector2 Flat(SceneObject o) => new(o.Position.X, o.Position.Y);
}
