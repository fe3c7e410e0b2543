/*
 * Loads the scene 1-Pc-Fereydoon-Room with chosen progress keys and checks which spots take a tap,
 * which objects are shown and which keys the visit itself writes. Each test builds its rig through
 * Visit, which marks the keys, loads the scene and runs half a second, so assertions start from
 * that moment rather than from the load.
 */
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter1_2.Phone;

/// <summary>The shipped Fereydoon's room on each visit of chapter 1: what can be touched follows the story's keys.</summary>
public sealed class FereydoonRoomSceneTests
{
    /// <summary>
    /// Down the rows the keys only accumulate, as in one playthrough: Hint5 alone opens Phone Spot,
    /// and adding Hint7 closes it and opens Papers Spot.
    /// </summary>
    [Theory]
    [InlineData("", false, false, false, true, true)]
    [InlineData("Hint5", true, false, false, true, true)]
    [InlineData("Hint5 Hint7", false, true, false, true, true)]
    [InlineData("Hint5 Hint7 noteferedydonroom", false, true, false, true, true)]
    [InlineData("Hint5 Hint7 noteferedydonroom dastourferedydonroom Hint8", false, false, true, false, true)]
    [InlineData("Hint5 Hint7 noteferedydonroom dastourferedydonroom Hint8 Hint13 disk-on", false, false, false, false, false)]
    public void Each_visit_offers_what_the_story_has_reached(string keys, bool phone, bool papersSpot, bool deskSpot, bool papers, bool record)
    {
        using var rig = Visit(keys);

        Assert.Equal(phone, rig.Tappable("Phone Spot"));
        Assert.Equal(papersSpot, rig.Tappable("Papers Spot"));
        Assert.Equal(deskSpot, rig.Tappable("Desk Spot"));
        Assert.Equal(papers, Shown(rig, "papers"));
        Assert.Equal(record, Shown(rig, "record"));
        Assert.True(rig.Tappable("To hall"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Hint5", true)]
    public void Coming_in_while_the_telephone_rings_is_step_6(string keys, bool marked)
    {
        using var rig = Visit(keys);

        Assert.Equal(marked, rig.Progress.Has("Hint6"));
    }

    [Fact]
    public void The_ringing_heard_on_coming_in_stops_here_for_good()
    {
        using var rig = Visit("Hint5 mission1phone");
        // Half a second has run inside Visit: the key is already cleared while the phoneM1 object
        // lives on, and only 6.5 seconds later must it be gone.
        Assert.NotNull(rig.Stage.FindTagged("phoneM1"));
        Assert.False(rig.Progress.Has("mission1phone"));

        rig.Seconds(6.5f);

        Assert.Null(rig.Stage.FindTagged("phoneM1"));
    }

    [Fact]
    public void The_record_can_be_taken_only_from_step_13()
    {
        // Both visits wait equally after the desk tap, so Hint13 alone accounts for the different
        // answer.
        using var before = Visit("Hint5 Hint7 noteferedydonroom dastourferedydonroom Hint8");
        before.Tap("Desk Spot");
        before.Seconds(1.5f);
        Assert.False(before.Tappable("disk-on"));

        using var after = Visit("Hint5 Hint7 noteferedydonroom dastourferedydonroom Hint8 Hint13");
        after.Tap("Desk Spot");
        after.Seconds(1.5f);
        Assert.True(after.Tappable("disk-on"));
    }

    private static ToolkitRig Visit(string keys)
    {
        var rig = new ToolkitRig();
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            rig.Progress.Mark(key);
        }

        rig.Load("1-Pc-Fereydoon-Room");
        rig.Seconds(0.5f);
        return rig;
    }

    /// <summary>
    /// A missing object counts as not shown, because the pattern fails on null too.
    /// </summary>
    private static bool Shown(ToolkitRig rig, string name) => rig.Stage.Find(name) is { Shown: true };
}
