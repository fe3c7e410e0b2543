/*
 * Checks what manager40 does with the bedroom after the second night, using a small fixture room
 * and keys written to the profile. Enter sets the keys and then loads the room; each test passes
 * time and looks at which objects are shown and at the key that marks the visit as seen.
 */
using Orosi.Game.Shell;

namespace Orosi.Game.Tests.RoomsCommon.Bedroom;

/// <summary>The bedroom's manager on the nights after the second, under the real in-game menu.</summary>
public sealed class LaterNightsTests
{
    /// <summary>
    /// The manager gets its objects by position: Quilt, Lamp, Sign. Only Sign starts hidden, so
    /// seeing it shown proves that the manager acted.
    /// </summary>
    private const string Room = """
        scene: Bedroom Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Quilt
          - name: Lamp
          - name: Sign
            shown: false
          - name: Manager
            manager40: {clickable: "@Facade", objs: ["@Quilt", "@Lamp", "@Sign"]}
        """;

    private static ToolkitRig Enter(params (string Key, int Value)[] keys)
    {
        var rig = new ToolkitRig(("bedroom.yaml", Room));
        foreach (var (key, value) in keys)
        {
            // Keys go in before the room is loaded, because the tests expect the room to reflect
            // them as soon as Load returns.
            rig.Progress.Set(key, value);
        }

        return rig.Load("Bedroom Fixture");
    }

    [Fact]
    public void The_first_visit_after_the_second_night_shows_the_sign_leaves_the_pointer_free_and_marks_itself_after_ten_seconds()
    {
        using var rig = Enter(("Hint94", 1));

        Assert.True(rig.Object("Sign").ShownSelf);
        Assert.False(orderingMenu.Instance(rig.Stage)!.Lucked);
        rig.Seconds(9.8f);
        Assert.False(rig.Progress.Exists("shownextmism1bedrom"));
        // 9.8 and 0.4 seconds make 10.2, so the two checks close in on the ten-second mark from
        // both sides.
        rig.Seconds(0.4f);
        Assert.True(rig.Progress.Has("shownextmism1bedrom"));
        Assert.True(rig.Object("Quilt").ShownSelf);
    }

    [Fact]
    public void Leaving_before_ten_seconds_lets_the_visit_run_again()
    {
        using var rig = Enter(("Hint94", 1));
        rig.Seconds(5f);

        rig.Load("Bedroom Fixture");

        Assert.False(rig.Progress.Exists("shownextmism1bedrom"));
        Assert.True(rig.Object("Sign").ShownSelf);
    }

    /// <summary>
    /// Eleven seconds pass the ten-second mark, so with seen = 0 a visit that still ran would have
    /// turned the key to 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void From_the_third_nights_step_two_things_are_gone_and_the_sign_never_comes(int seen)
    {
        using var rig = Enter(("Hint94", 1), ("Hint147", 1), ("shownextmism1bedrom", seen));
        rig.Seconds(11f);

        Assert.Equal([false, false, false], new[] { "Quilt", "Lamp", "Sign" }.Select(n => rig.Object(n).ShownSelf));
        Assert.Equal(seen, rig.Progress.Int("shownextmism1bedrom"));
    }
}
