/*
 * Covers the shipped Fereydoon room from its first visit to the exit that opens when both notes
 * are read. Enter stores keys before loading, and firsttimefereydonm2see is given to start past
 * the first visit. The exit is judged by whether it takes a tap.
 */
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.MirrorWorld;

/// <summary>Young Fereydoon's room behind the mirror as shipped: its first visit and the way on that two notes open.</summary>
public sealed class MirrorFereydoonTests
{
    private const string Scene = "Mirror Fereydoon M2";
    private const string WayOn = "To Mirror Snowman M2";

    private static ToolkitRig Enter(params (string Key, int Value)[] keys)
    {
        var rig = new ToolkitRig();
        foreach (var (key, value) in keys)
        {
            rig.Progress.Set(key, value);
        }

        return rig.Load(Scene);
    }

    [Fact]
    public void The_first_visit_warms_the_iron_lays_out_the_notes_and_keeps_the_way_on_shut()
    {
        using var rig = Enter();
        var menu = orderingMenu.Instance(rig.Stage)!;
        Assert.True(rig.Progress.Has("Hint48"));
        Assert.True(menu.Lucked);
        Assert.False(rig.Object("note-1").ShownSelf);
        // Sprite taken before the warming, so the later check needs no picture name, just a
        // difference.
        var cold = rig.Get<Picture>("iron").Sprite;

        rig.Seconds(5.1f);
        Assert.False(menu.Lucked);
        Assert.True(rig.Object("note-1").ShownSelf);
        Assert.True(rig.Object("note-2").ShownSelf);
        Assert.NotEqual(cold, rig.Get<Picture>("iron").Sprite);
        Assert.False(rig.Tappable(WayOn));
        Assert.Contains("young-voice", rig.Heard.Played);
    }

    [Fact]
    public void Both_notes_read_open_the_way_on_at_once_and_again_on_every_later_visit()
    {
        using var rig = Enter(("firsttimefereydonm2see", 1));
        rig.Tap("note-1");
        rig.Seconds(2f);
        rig.Tap("Night Thirty-Eight");
        rig.Seconds(2f);
        // With the first note and its page both tapped, the way must still be shut.
        Assert.False(rig.Tappable(WayOn));

        rig.Tap("note-2");
        rig.Seconds(2f);
        // Hint49 is there once the second note is tapped, before its page is; the way on is
        // checked after that last tap.
        Assert.True(rig.Progress.Has("Hint49"));
        rig.Tap("Night Thirty-Nine");
        rig.Seconds(2f);
        Assert.True(rig.Tappable(WayOn));

        // The notes are in the notebook now and run nothing more; the room opens the way itself.
        rig.Load(Scene);
        rig.Seconds(0.5f);
        Assert.True(rig.Tappable(WayOn));
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "note-1");
    }

    [Fact]
    public void One_note_read_leaves_the_way_on_shut_on_return()
    {
        // A single note's key stored beforehand puts the half-read state straight into the load,
        // so note-2 must still lie there and Hint49 be absent.
        using var rig = Enter(("firsttimefereydonm2see", 1), ("noteferedydonroom1m2", 1));
        rig.Seconds(0.5f);
        Assert.False(rig.Tappable(WayOn));
        Assert.True(rig.Object("note-2").ShownSelf);
        Assert.False(rig.Progress.Has("Hint49"));
    }
}
