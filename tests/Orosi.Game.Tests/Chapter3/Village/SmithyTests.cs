/*
 * Plays one smithy room, built as a small fixture scene, and reads back which objects are shown,
 * the lock on input and the saved progress. Every test starts with Enter, which writes the
 * progress keys before the scene loads, since the room is checked by what it makes of them.
 * Writing manager13.SeenKey passes over the first look round; only the test of that look round
 * leaves it out. Two tests then run an order against the room's manager13 instead of tapping.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;
using static Orosi.Game.Tests.Chapter3.Village.VillageFixture;

namespace Orosi.Game.Tests.Chapter3.Village;

/// <summary>The smithy: its first look round, the nail, the smith's note toward the objective step, and the sapling that grows later.</summary>
public sealed class SmithyTests
{
    private const string Line = "کوره سرد است.";

    /// <summary>
    /// With three dollar signs a value needs three braces, so the single braces of the YAML stay
    /// literal; the fourth closing brace after Line ends the Label's map. Apron, Handle, Grown and
    /// New start hidden and the others shown, so the expected lists catch both showing and hiding.
    /// </summary>
    private static readonly string Smithy = $$$"""
        scene: Fixture Smithy
        objects:
          - use: main camera
        {{{Menu}}}
          - name: Smithy
            Label: {Enabled: false, Text: {{{Line}}}}
            Sound: {Clip: Sounds/ui/brass}
            manager13: {sp2: Items/key, Objs: ["@Forge", "@Apron", "@Handle", "@Post", "@Sapling", "@Cloth", "@Grown", "@Old", "@New", "@Post Mark", "@Frame"]}
          - {name: Forge, Picture: {Sprite: Items/lamp, TakesTaps: false}}
          - {name: Post, Picture: {Sprite: Items/lamp}}
          - {name: Sapling, Group: {}}
          - {name: Cloth}
          - {name: Old}
          - {name: Post Mark}
          - {name: Frame}
        {{{Hidden("Apron", "Handle", "Grown", "New")}}}
        """;

    /// <summary>
    /// ShownOf keeps this order, so the expected strings must list their names in it too.
    /// </summary>
    private static readonly string[] Watched = ["Apron", "Handle", "Post Mark", "Cloth", "Grown", "Frame", "Old", "New"];

    /// <summary>
    /// A value with a dot is written as a float. Growth 4.0 gives the sapling alpha 0.8, 5.0 gives
    /// 1, and 5.5 stays at 1; only the 5.0 row swaps Cloth and Frame for Grown.
    /// </summary>
    [Theory]
    [InlineData("", "Post Mark, Cloth, Frame, Old", "lamp", 0f)]
    [InlineData("Hint125", "Apron, Handle, Cloth, Frame, Old", "key", 0f)]
    [InlineData("Hint170 derakht3m4=4.0", "Post Mark, Cloth, Frame, New", "lamp", 0.8f)]
    [InlineData("derakht3m4=5.0", "Post Mark, Grown, Old", "lamp", 1f)]
    [InlineData("derakht3m4=5.5", "Post Mark, Cloth, Frame, Old", "lamp", 1f)]
    public void The_smithy_shows_the_nail_the_later_visit_and_the_saplings_growth(string keys, string shown, string post, float sapling)
    {
        using var rig = Enter(Smithy, "Fixture Smithy", $"{manager13.SeenKey} " + keys);
        Assert.Equal(shown, ShownOf(rig, Watched));
        Assert.Equal(post, rig.Get<Picture>("Post").Sprite?.Name);
        Assert.Equal(sapling, rig.Get<Group>("Sapling").Alpha, 3);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Hint112", true)]
    public void The_forge_answers_taps_once_the_post_is_open(string keys, bool taps)
    {
        using var rig = Enter(Smithy, "Fixture Smithy", $"{manager13.SeenKey} " + keys);
        Assert.Equal(taps, rig.Get<Picture>("Forge").TakesTaps);
    }

    [Fact]
    public void The_first_look_round_holds_the_input_through_the_zoom_sound_and_line()
    {
        using var rig = Enter(Smithy, "Fixture Smithy");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.True(menu.Lucked);
        // The checks fall 3.1, 7.1 and 8.1 seconds after entry: the sound has played, the line is
        // up, the input is free.
        rig.Seconds(3.1f);
        Assert.Single(rig.Heard.Played);
        rig.Seconds(4f);
        Assert.Equal(Fa.faConvert(Line), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(1f);
        Assert.False(menu.Lucked);

        // The same rig keeps its progress, so this second entry finds the look round already seen.
        rig.Load("Fixture Smithy");
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
    }

    [Theory]
    [InlineData(OrderKind.Enable, 4)]
    [InlineData(OrderKind.Enable, 5)]
    public void The_smiths_note_counts_toward_the_objective_step_and_takes_it_when_it_is_the_last(OrderKind kind, int number)
    {
        // Every other key of the step is written here, so the note alone completes it and the card
        // moves from 90 to 91.
        using var rig = Enter(Smithy, "Fixture Smithy", $"{manager13.SeenKey} Hint104 Hint105 Hint106 Hint107 Hint108 Hint170");
        rig.Seconds(5.1f);
        global::Orosi.Game.PlayerAids.Orders.Run(kind, number, rig.Get<manager13>("Smithy"));
        Assert.Equal(1, rig.Progress.Int(Surroundings.SmithNoteKey));
        Assert.Equal(1, rig.Progress.Int("Hint171"));
        Assert.Equal(Card + 1, rig.Progress.Int("currentMission"));

        // Again: the step is taken already.
        rig.Seconds(5.1f);
        global::Orosi.Game.PlayerAids.Orders.Run(kind, number, rig.Get<manager13>("Smithy"));
        Assert.Equal(Card + 1, rig.Progress.Int("currentMission"));
    }

    [Fact]
    public void The_nail_on_the_post_hangs_the_apron_at_once()
    {
        using var rig = Enter(Smithy, "Fixture Smithy", manager13.SeenKey);
        // No time passes between the order and the check, so the apron must hang within the call
        // itself.
        global::Orosi.Game.PlayerAids.Orders.Run(OrderKind.ItemUse, 18, rig.Get<manager13>("Smithy"));
        Assert.Equal("Apron, Handle, Cloth, Frame, Old", ShownOf(rig, Watched));
    }
}
