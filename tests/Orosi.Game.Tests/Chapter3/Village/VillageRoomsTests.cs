/*
 * Checks three village places at once: Fork, Lane and Square stand in one scene with a manager
 * each, so a single load shows how all of them answer the same progress keys. The table test marks
 * the fork's arrival as seen and looks at the result right after loading. The other two leave that
 * key out, so the arrival runs, and they step the clock through it or reload in the middle.
 */
using Orosi.Game.Shell;
using Orosi.Stage;
using static Orosi.Game.Tests.Chapter3.Village.VillageFixture;

namespace Orosi.Game.Tests.Chapter3.Village;

/// <summary>The fork, the lane and the square: what each shows by the story's keys, and the fork's first arrival.</summary>
public sealed class VillageRoomsTests
{
    private const string Line = "ده خالی است.";

    /// <summary>
    /// All the listed objects start hidden, so whatever a test finds shown was shown by a manager.
    /// </summary>
    private static readonly string Rooms = $$"""
        scene: Fixture Village
        objects:
          - use: main camera
        {{Menu}}
          - name: Fork
            Label: {Enabled: false, Text: {{Line}}}
            Sound: {Clip: Sounds/ui/brass}
            manager12: {Objs: ["@Fork Gate", "@Fork Lamp"]}
          - name: Lane
            manager16: {Objs: ["@Lane Lamp", "@Lane Way", "@Lane Done"]}
          - name: Square
            manager17: {Objs: ["@Square Lamp"]}
        {{Hidden("Fork Gate", "Fork Lamp", "Lane Lamp", "Lane Way", "Lane Done", "Square Lamp")}}
        """;

    private static readonly string[] Watched = ["Fork Lamp", "Lane Lamp", "Lane Way", "Lane Done", "Square Lamp"];

    /// <summary>
    /// Hint103 lights the three lamps and Hint112 shows Lane Way, which gives place to Lane Done
    /// once miss3puzlelist3 is written too. The last row shows that the lamps and the lane do not
    /// disturb each other.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Hint103", "Fork Lamp, Lane Lamp, Square Lamp")]
    [InlineData("Hint112", "Lane Way")]
    [InlineData("Hint112 miss3puzlelist3", "Lane Done")]
    [InlineData("Hint103 Hint112 miss3puzlelist3", "Fork Lamp, Lane Lamp, Lane Done, Square Lamp")]
    public void Each_place_shows_what_the_woken_village_the_open_post_and_the_lanes_list_have_left(string keys, string shown)
    {
        using var rig = Enter(Rooms, "Fixture Village", "first2wayvillagem3seen " + keys);
        Assert.Equal(shown, ShownOf(rig, Watched));
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
    }

    [Fact]
    public void The_first_arrival_at_the_fork_holds_the_input_through_its_sound_and_line_and_then_shows_the_lamp()
    {
        // Hint103 makes the lamp due, yet it must stay hidden until the arrival has ended.
        using var rig = Enter(Rooms, "Fixture Village", "Hint103");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.True(menu.Lucked);
        // The key is written as the arrival begins, not when it ends.
        Assert.Equal(1, rig.Progress.Int(Orosi.Game.Chapter3.manager12.SeenKey));
        Assert.False(rig.Object("Fork Lamp").ShownSelf);

        rig.Seconds(2.1f);
        Assert.Single(rig.Heard.Played);
        rig.Seconds(5f);
        Assert.Equal(Fa.faConvert(Line), rig.Get<Label>("Hint Text").Text);
        Assert.True(menu.Lucked);
        rig.Seconds(1f);
        Assert.False(menu.Lucked);
        Assert.True(rig.Object("Fork Lamp").ShownSelf);

        // A later arrival neither locks nor sounds again.
        rig.Load("Fixture Village");
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        rig.Seconds(3f);
        // Played still holds the sound of the first arrival, so one entry means that no second was
        // added.
        Assert.Single(rig.Heard.Played);
    }

    [Fact]
    public void Leaving_the_fork_during_its_first_line_gives_the_input_back()
    {
        using var rig = Enter(Rooms, "Fixture Village", "");
        rig.Seconds(1f);
        rig.Load("Fixture Village");
        // Nine seconds in all, past the 8.1 by which a full arrival is over, so a lock left behind
        // by the first visit would show here.
        rig.Seconds(8f);
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
    }
}
