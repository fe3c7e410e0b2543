/*
 * Opens the shipped hall from marked progress keys and checks which cup stands there and what can
 * be tapped. The two tests differ by one key, Hint24: without it the poured potion still waits in
 * the full cup, and with it the empty cup is back and the spot is dead.
 */
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter1_2.Villa;

/// <summary>The shipped hall, entered in states the road can leave it in.</summary>
public sealed class HallSceneTests
{
    private static ToolkitRig Enter(params string[] keys)
    {
        var rig = new ToolkitRig();
        foreach (var key in keys)
        {
            rig.Progress.Mark(key);
        }

        // This key carries a count, so it is set to 2 and not just marked, and it must be in place
        // before the load.
        rig.Progress.Set("fenjanSeen", 2);
        return rig.Load("hall");
    }

    [Fact]
    public void After_a_quit_between_pouring_and_drinking_the_full_cup_opens_the_drinking_frame_again()
    {
        using var rig = Enter("notebookinhall", "Hint8", "Hint23", "majoonCreated", "majontofenjon");
        Assert.True(rig.Object("full-cup").ShownSelf);
        Assert.False(rig.Object("cup").ShownSelf);

        // The cup is reached in two steps: the spot is tapped first, and after two seconds Full
        // Cup can be tapped to open the drinking frame. Full Cup and full-cup are two different
        // objects.
        rig.Tap("Cup Spot");
        rig.Seconds(2f);
        rig.Tap("Full Cup");
        rig.Seconds(1f);

        Assert.True(rig.Object("Drink Frame").ShownSelf);
        Assert.True(rig.Tappable("Drink"));
    }

    [Fact]
    public void Once_the_potion_is_drunk_the_cup_stands_on_its_saucer_and_opens_nothing()
    {
        using var rig = Enter("notebookinhall", "Hint8", "Hint23", "majoonCreated", "majontofenjon", "Hint24");

        Assert.True(rig.Object("cup").ShownSelf);
        Assert.True(rig.Object("saucer").ShownSelf);
        Assert.False(rig.Object("full-cup").ShownSelf);
        Assert.False(rig.Tappable("Cup Spot"));
        Assert.True(rig.Tappable("To Kitchen"));
    }
}
