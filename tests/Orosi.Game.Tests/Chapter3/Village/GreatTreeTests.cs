/*
 * Checks the great tree's room at three levels: what it shows for a given set of stored steps, how
 * a sign's cut-away runs over time, and when the shared objective step may be taken. The rooms are
 * text built from the fixture's menu and helpers, and Enter loads them with a space-separated list
 * of keys set beforehand. Showing a tablet starts the cut-away of the sign beneath it, unless its
 * signseen key is already set. The cut-away borrows the board, lights one sign, gives the board
 * back and may end by taking the objective step.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.Shell;
using Orosi.Stage;
using static Orosi.Game.Tests.Chapter3.Village.VillageFixture;

namespace Orosi.Game.Tests.Chapter3.Village;

/// <summary>
/// The great tree with its four tablets and the sign board's cut-aways, and the village's objective step that the
/// tree, the smithy and the painting board share.
/// </summary>
public sealed class GreatTreeTests
{
    /// <summary>
    /// The room text puts this in the tree's own label, and the tests expect it in the menu's hint
    /// after Fa.faConvert has shaped it.
    /// </summary>
    private const string Line = "درخت کهنسال.";

    /// <summary>
    /// The last key here must equal Surroundings.SmithNoteKey, because the objective test leaves
    /// out the missing key by comparing strings.
    /// </summary>
    private const string AllSteps = "Hint104 Hint105 Hint106 Hint107 Hint108 notetreesmithm3see";

    /// <summary>The tree with four tablets, each carrying the cut-away of its sign, and the board they light.</summary>
    private static readonly string Tree = $$$"""
        scene: Fixture Tree
        objects:
          - use: main camera
        {{{Menu}}}
          - name: Tree
            Label: {Enabled: false, Text: {{{Line}}}}
            manager14: {Objs: ["@T0", "@T1", "@T2", "@T3", "@Unused", "@Note Rag", "@Whole", "@Bare"], backsp: "@Trunk.Picture", SecondSprite: Items/key}
          - {name: Trunk, Picture: {Sprite: Items/lamp}}
          - {name: Bare}
        {{{Tablet(0)}}}{{{Tablet(1)}}}{{{Tablet(2)}}}{{{Tablet(3)}}}
        {{{Hidden("Unused", "Note Rag", "Whole")}}}
          - name: Board Home
            children:
              - name: Board
                shown: false
                children:
                  - {name: S0, Group: {Alpha: 0}}
                  - {name: S1, Group: {Alpha: 0}}
                  - {name: S2, Group: {Alpha: 0}}
                  - {name: S3, Group: {Alpha: 0}}
              - name: Black
                shown: false
                Picture: {Alpha: 0}
                Clips: {Source: clips/menu/fader, PlayOnShown: false}
        """;

    /// <summary>
    /// The doubled dollar sign makes {{i}} the inserted number and leaves single braces as text.
    /// That number picks the tablet's own entry in AllCanvases, and AllPrefs holds the matching
    /// steps in the same order, so both lists must stay aligned.
    /// </summary>
    private static string Tablet(int i) => $$"""
          - name: T{{i}}
            shown: false
            children:
              - name: Sign {{i}}
                m3signFader:
                  Pref: signseen{{i}}
                  FullDerakhtBack: "@Board"
                  Blacker: "@Black"
                  AllCanvases: ["@S0.Group", "@S1.Group", "@S2.Group", "@S3.Group"]
                  AllPrefs: [Hint104, Hint105, Hint106, Hint107]
                  MyCanvasNumber: {{i}}
                  isFirstSeen: true
                  FinalObject: "@Whole"

        """;

    /// <summary>
    /// ShownOf reports names in this order, so the expected strings in the rows must follow it.
    /// </summary>
    private static readonly string[] Watched = ["T0", "T1", "T2", "T3", "Note Rag", "Whole", "Bare"];

    /// <summary>
    /// Given on entry, these keep tablets that are already hung from starting their cut-aways.
    /// </summary>
    private const string Played = "signseen0 signseen1 signseen2 signseen3";

    [Theory]
    [InlineData("", "Bare")]
    [InlineData("Hint104 Hint106", "T0, T2, Bare")]
    [InlineData("Hint104 Hint105 Hint106 Hint107", "Whole")]
    [InlineData("Hint104 Hint105 Hint106 Hint107 Note10m3", "Note Rag, Whole")]
    [InlineData("Hint105 Hint106 Hint107 Note10m3", "T1, T2, T3, Bare")]
    public void The_tree_hangs_each_tablet_by_its_step_and_the_whole_once_all_four_are_up(string keys, string shown)
    {
        // The rows show three rules. Each step shows its own tablet, and Bare stays until the
        // fourth. With all four, the tablets give way to Whole and the trunk takes its second
        // sprite. Note10m3 brings out Note Rag only together with all four: with Hint104 missing,
        // the note key changes nothing.
        using var rig = Enter(Tree, "Fixture Tree", $"{manager14.SeenKey} {Played} " + keys);
        Assert.Equal(shown, ShownOf(rig, Watched));
        Assert.Equal(shown == "Whole" || shown.EndsWith("Whole", StringComparison.Ordinal) ? "key" : "lamp", rig.Get<Picture>("Trunk").Sprite?.Name);
    }

    [Fact]
    public void The_first_sight_of_the_tree_marks_its_step_and_says_its_line_once()
    {
        using var rig = Enter(Tree, "Fixture Tree");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.True(menu.Lucked);
        Assert.Equal(1, rig.Progress.Int("Hint102"));
        // The lock and the step come at once, but the line is read only after 2.1 seconds; about a
        // second later the pointer is free again.
        rig.Seconds(2.1f);
        Assert.Equal(Fa.faConvert(Line), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(1f);
        Assert.False(menu.Lucked);

        rig.Load("Fixture Tree");
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
    }

    [Fact]
    public void A_tablet_hung_plays_its_signs_cut_away_once_under_the_lock_and_leaves_the_board_where_it_was()
    {
        // Sign 0 is both earned and seen, so nothing plays on entry and the board has one lit sign
        // to compare with the new one.
        using var rig = Enter(Tree, "Fixture Tree", $"{manager14.SeenKey} Hint104 signseen0");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        rig.Seconds(0.1f);

        // The tablet's target marks its step and hangs it.
        rig.Progress.Mark("Hint105");
        rig.Object("T1").Show();
        rig.Seconds(0.1f);
        // The seen key is written at the start of the cut-away, not at its end, so a cut-away
        // broken off half way already counts as seen.
        Assert.True(menu.Lucked);
        Assert.Equal(1, rig.Progress.Int("signseen1"));

        // The sign earned before is lit on the board already; this one is still to come up.
        Assert.Equal(1f, rig.Get<Group>("S0").Alpha);
        Assert.Equal(0f, rig.Get<Group>("S1").Alpha);

        // The board is moved under TepmPlace first and the sign lights afterwards: at about 4.3
        // seconds the board is there with S1 still dark, and at about 6.9 S1 is fully lit.
        rig.Seconds(4.2f);
        Assert.Equal("TepmPlace", rig.Object("Board").Parent?.Name);
        Assert.True(rig.Object("Board").ShownSelf);
        Assert.Equal(0f, rig.Get<Group>("S1").Alpha);
        rig.Seconds(2.6f);
        Assert.Equal(1f, rig.Get<Group>("S1").Alpha);

        // The end must undo the loan: the board goes back under its old parent, hidden, and the
        // lock is released. Whole stays hidden because only two of the four steps are set.
        rig.Seconds(7f);
        Assert.False(menu.Lucked);
        Assert.Equal("Board Home", rig.Object("Board").Parent?.Name);
        Assert.False(rig.Object("Board").ShownSelf);
        Assert.False(rig.Object("Whole").ShownSelf);

        // Seen once: the next visit lights the sign at once and holds nothing.
        rig.Load("Fixture Tree");
        rig.Seconds(0.1f);
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        Assert.Equal(1f, rig.Get<Group>("S1").Alpha);
    }

    [Fact]
    public void A_cut_away_ended_by_leaving_takes_its_board_away_with_its_room()
    {
        using var rig = Enter(Tree, "Fixture Tree", $"{manager14.SeenKey} Hint104");
        // Five seconds is inside the span where the board hangs under TepmPlace, so the reload
        // catches it away from home; a board left behind there would outlive its room.
        rig.Seconds(5f);
        Assert.Equal("TepmPlace", rig.Object("Board").Parent?.Name);

        rig.Load("Fixture Tree");
        Assert.Empty(rig.Object("TepmPlace").Children);
    }

    [Fact]
    public void The_last_tablets_cut_away_shows_the_whole_board_and_takes_the_objective_step()
    {
        // With all four steps set, the room shows Whole and leaves the tablets hidden, so the last
        // cut-away does not start until T3 is shown by hand below.
        using var rig = Enter(Tree, "Fixture Tree", $"{manager14.SeenKey} signseen0 signseen1 signseen2 Hint104 Hint105 Hint106 Hint107 notetreesmithm3see");
        rig.Progress.Mark("Hint108");
        rig.Seconds(1f);
        rig.Progress.Set("signseen3", 0);
        rig.Object("T3").Show();
        rig.Seconds(9f);
        Assert.True(rig.Object("Whole").ShownSelf);
        // Nine seconds in, the card has not moved. The step is taken later in the cut-away, within
        // the next nine seconds.
        Assert.Equal(Card, rig.Progress.Int("currentMission"));

        rig.Seconds(9f);
        Assert.Equal(1, rig.Progress.Int(Surroundings.DoneKey));
        Assert.Equal(Card + 1, rig.Progress.Int("currentMission"));
    }

    [Theory]
    [InlineData("Hint104")]
    [InlineData("Hint108")]
    [InlineData(Surroundings.SmithNoteKey)]
    public void The_objective_step_waits_for_every_tablet_the_lit_board_and_the_smiths_note(string missing)
    {
        using var rig = Enter(Tree, "Fixture Tree", $"{manager14.SeenKey} {Played}");
        rig.Seconds(5.1f);
        // Marks all the steps but one after entry, so that the single missing key is the only
        // thing that can hold the step back.
        foreach (var key in AllSteps.Split(' ').Where(k => k != missing))
        {
            rig.Progress.Mark(key);
        }

        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.False(Surroundings.TryStep(rig.Progress, menu));
        rig.Progress.Mark(missing);
        // The step succeeds once. The second call returns false although all the keys are still
        // set, and the card has moved by one, not two.
        Assert.True(Surroundings.TryStep(rig.Progress, menu));
        Assert.False(Surroundings.TryStep(rig.Progress, menu));
        Assert.Equal(Card + 1, rig.Progress.Int("currentMission"));
    }

    [Fact]
    public void The_trees_card_moves_on_the_first_time_only()
    {
        using var rig = Enter(Tree, "Fixture Tree", manager14.SeenKey);
        rig.Seconds(5.1f);
        global::Orosi.Game.PlayerAids.Orders.Run(global::Orosi.Game.PlayerAids.OrderKind.Destroy, 9, rig.Get<manager14>("Tree"));
        // The same order is sent twice, 5.1 seconds apart, and the card must end one step on, not
        // two.
        rig.Seconds(5.1f);
        global::Orosi.Game.PlayerAids.Orders.Run(global::Orosi.Game.PlayerAids.OrderKind.Destroy, 9, rig.Get<manager14>("Tree"));
        Assert.Equal(Card + 1, rig.Progress.Int("currentMission"));
    }
}
