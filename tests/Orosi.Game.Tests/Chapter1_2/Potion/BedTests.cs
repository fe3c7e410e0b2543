/*
 * Puts the bed component bedromendmiss1 in a fixture room and checks what it does for different
 * stored keys: refuse a tap, end the first night and move to the closing scene, or hold the room
 * and speak the second night's line. Enter writes the keys before the load, because the bed's
 * state on arrival depends on them. Progress outlives a scene load within one rig, which the last
 * test uses for its second visit.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Potion;

/// <summary>The child's bed under the real in-game menu: the end of the first night and the line of the second.</summary>
public sealed class BedTests
{
    private const string Line = "همان تخت. همان بالش.";

    /// <summary>
    /// Being a const, this scene can interpolate only const strings, which is why Line is one. The
    /// scene and the assertion thus share a single text.
    /// </summary>
    private const string Room = $$"""
        scene: Bed Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Shine
            shown: false
          - name: Tiredness
            addkhastegicamera: {}
          - name: Black
            shown: false
            Group: {Alpha: 0}
          - name: Bed
            art: items/letter.svg
            Picture: {Size: [3, 3], TakesTaps: false}
            TextHolder: {Text: {{Line}}}
            bedromendmiss1: {Derakhshesh: "@Shine", FinalBlacker: "@Black"}
            on: {click: EndMission1}
        """;

    private static ToolkitRig Enter(params (string Key, int Value)[] keys)
    {
        var rig = new ToolkitRig(("bed.yaml", Room));
        foreach (var (key, value) in keys)
        {
            rig.Progress.Set(key, value);
        }

        return rig.Load("Bed Fixture");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_bed_takes_a_tap_only_after_the_potion(int drunk, bool takes)
    {
        using var rig = Enter(("Hint24", drunk));

        Assert.Equal(takes, rig.Tappable("Bed"));
        Assert.Equal(takes, rig.Object("Shine").ShownSelf);
    }

    [Fact]
    public void The_bed_hands_over_at_once_then_fades_to_the_closing_scene_and_a_second_tap_does_nothing()
    {
        using var rig = Enter(("Hint24", 1), ("CurrentMissNum", 1));
        Assert.NotNull(rig.Stage.Find("Tiredness"));

        rig.Tap("Bed");
        // Mission, last scene and hint are checked with no time run after the tap, so progress is
        // written before the fade rather than at its end.
        Assert.Equal(2, rig.Progress.Int("CurrentMissNum"));
        Assert.Equal("2-Waking M2", rig.Progress.Text("LastScene"));
        Assert.True(rig.Progress.Has("Hint25"));
        Assert.Equal(25, rig.Progress.Int("CurrentHint"));
        Assert.Null(rig.Stage.Find("Tiredness"));
        Assert.True(orderingMenu.Instance(rig.Stage)!.fullmenuisdown);

        // Calling the method directly skips the tap handling and tests its own guard: the mission
        // number must stay 2, not become 3.
        rig.Get<bedromendmiss1>("Bed").EndMission1();
        Assert.Equal(2, rig.Progress.Int("CurrentMissNum"));
        var took = rig.Until(() => rig.Stage.SceneName == bedromendmiss1.EndScene, 10f);
        Assert.InRange(took, 5.9f, 6.3f);
        Assert.Equal("2-Waking M2", rig.Progress.Text("LastScene"));
    }

    [Fact]
    public void Once_the_first_night_is_over_the_bed_sends_no_one_on_again()
    {
        // CurrentHint starts at 40 so that a repeated ending would show itself by writing 25 over
        // it. The seven seconds below outlast the fade of about six.
        using var rig = Enter(("Hint24", 1), ("Hint25", 1), ("CurrentMissNum", 2), ("CurrentHint", 40));

        rig.Tap("Bed");
        rig.Seconds(7f);

        Assert.Equal(2, rig.Progress.Int("CurrentMissNum"));
        Assert.Equal(40, rig.Progress.Int("CurrentHint"));
        Assert.Equal("Bed Fixture", rig.Stage.SceneName);
    }

    [Fact]
    public void After_the_second_night_the_bed_holds_the_room_for_twelve_seconds_says_its_line_once_and_goes()
    {
        using var rig = Enter(("Hint24", 1), ("Hint94", 1));
        var menu = orderingMenu.Instance(rig.Stage)!;
        Assert.True(menu.Lucked);

        // Until returns the seconds that passed before the condition held; its limit of 15 leaves
        // room beyond the expected twelve.
        var held = rig.Until(() => !menu.Lucked, 15f);
        Assert.InRange(held, 11.9f, 12.1f);
        Assert.True(rig.Progress.Has("showendm2hint"));
        Assert.Equal(Fa.faConvert(Line), menu.MyHint!.HintText!.Text);
        rig.Seconds(0.1f);
        // Searching all objects tells a removed bed from one merely hidden.
        Assert.Null(rig.Stage.AllObjects().FirstOrDefault(o => o.Name == "Bed"));
        Assert.True(rig.Object("Shine").ShownSelf);

        // The same rig keeps showendm2hint from the first visit, so this load neither locks the
        // menu nor lights Shine, and the bed is gone from the start.
        rig.Load("Bed Fixture");
        Assert.False(menu.Lucked);
        Assert.Null(rig.Stage.AllObjects().FirstOrDefault(o => o.Name == "Bed"));
        Assert.False(rig.Object("Shine").ShownSelf);
    }
}
