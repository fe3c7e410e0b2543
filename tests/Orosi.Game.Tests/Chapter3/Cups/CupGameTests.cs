/*
 * Tests the two cup games: puzzlemanager38, where the girl hides the stone, and puzzleManager39,
 * the duel. The rules for her next hiding place are checked on a bare table built by Table, by
 * calling SetStoneOnNewMog directly with no play in between. The shipped scenes are opened through
 * Cups, which saves the given keys before loading, and are then played by taps or brought to their
 * end by hand. Between taps the tests wait for the menu to free the input, as the games hold it
 * while they move the cups.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.Cups;

/// <summary>The girl's cup guessing and her duel, in their shipped scenes and on a table of any number of cups.</summary>
public sealed class CupGameTests
{
    // A table of as many cups as the test asks for, with nothing else on it.
    private static string Table(string manager, int cups) =>
        $$"""
        scene: Cup Table
        objects:
          - name: Table
            {{manager}}:
              AllMogs: [{{string.Join(", ", Enumerable.Range(0, cups).Select(i => $"\"@Cup {i}\""))}}]
              StonePoses: [{{string.Join(", ", Enumerable.Range(0, cups).Select(i => $"[{i}, 0, 0]"))}}]
        {{string.Concat(Enumerable.Range(0, cups).Select(i => $"  - {{name: Cup {i}, Group: {{}}}}\n"))}}
        """;

    /// <summary>
    /// Calls place once a turn and in order, since each call moves the stone on. The result holds
    /// the places after each move and leaves out the starting one.
    /// </summary>
    private static int[] Places(int turns, Func<int> place)
    {
        var places = new int[turns];
        for (var i = 0; i < turns; i++)
        {
            places[i] = place();
        }

        return places;
    }

    /// <summary>
    /// Rule 0 goes one cup on and wraps: with 4 cups, 2 leads to 3, 0, 1, 2. The rows of rule 1 fit
    /// a step of three: with 4 cups that is one back (2, 1, 0, 3), and with 3 cups it comes round
    /// to the same cup.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 2, new[] { 2, 3, 0, 1, 2 })]
    [InlineData(4, 1, 2, new[] { 2, 1, 0, 3, 2 })]
    [InlineData(3, 1, 1, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(3, 0, 2, new[] { 2, 0, 1, 2, 0 })]
    public void Her_stone_steps_on_from_its_last_place_by_the_game_s_rule(int cups, int rule, int first, int[] expected)
    {
        using var rig = new ToolkitRig(("table.yaml", Table("puzzlemanager38", cups)));
        rig.Load("Cup Table");
        var game = rig.Get<puzzlemanager38>("Table");
        game.PuzleNumber = rule;
        // The flag goes with the place set below it: together they make the first call step on
        // from a known cup, where a drawn one could not be compared.
        game.FirstTimeSettingStone = true;
        game.CurrenStonePlace = first;

        var places = Places(expected.Length - 1, () =>
        {
            game.SetStoneOnNewMog();
            return game.CurrenStonePlace;
        });
        Assert.Equal(expected[1..], places);
    }

    /// <summary>
    /// Steps of three and one take turns, wrapping at the number of cups. With 5 cups from 0:
    /// 0+3=3, 3+1=4, 4+3=7 which is 2, 2+1=3, and so on.
    /// </summary>
    [Theory]
    [InlineData(4, 1, new[] { 1, 0, 1, 0, 1, 0, 1 })]
    [InlineData(5, 0, new[] { 0, 3, 4, 2, 3, 1, 2 })]
    [InlineData(3, 2, new[] { 2, 2, 0, 0, 1, 1, 2 })]
    public void In_the_duel_she_stays_three_on_then_one_on_whatever_setareh_hid_between(int cups, int first, int[] expected)
    {
        using var rig = new ToolkitRig(("table.yaml", Table("puzzleManager39", cups)));
        rig.Load("Cup Table");
        var duel = rig.Get<puzzleManager39>("Table");
        duel.SetStoneOnNewMog();
        var drawn = duel.CurrenStonePlace;

        // Her first place is drawn at random: the rest are counted from it, so the test starts from where it fell.
        var places = new List<int>();
        // Moves the whole run round the table so that it starts at first. With 5 cups, first 0 and
        // a draw of 3, the shift is (0-3+5)%5=2, and (3+2)%5 gives 0. Adding cups keeps the
        // remainder from going negative.
        var shift = (first - drawn + cups) % cups;
        places.Add((drawn + shift) % cups);
        for (var i = 1; i < expected.Length; i++)
        {
            // Stands for Setareh hiding the stone somewhere else between the girl's turns. If her
            // next place were counted from this value, the expected row would not come out.
            duel.CurrenStonePlace = (i * 7) % cups;
            duel.SetStoneOnNewMog();
            places.Add((duel.CurrenStonePlace + shift) % cups);
        }

        Assert.Equal(expected, places);
    }

    private static ToolkitRig Cups(string scene, params (string Key, object Value)[] given)
    {
        var rig = new ToolkitRig();
        rig.Given(given);
        rig.Load(scene);
        return rig;
    }

    private static bool Free(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.InputIsFree;

    /// <summary>
    /// Single throws unless exactly one of the three stones is found, so this also checks that the
    /// stone is not shown under two cups.
    /// </summary>
    private static int StoneShownAt(ToolkitRig rig) =>
        Enumerable.Range(0, 3).Single(i => rig.Stage.Find($"Stone At {i}") is not null);

    private static string Mark(ToolkitRig rig, int i) => rig.Get<Picture>($"Mark {i}").Sprite!.Name;

    [Fact]
    public void Two_found_then_a_miss_empties_the_rings_and_the_stone_goes_on_by_the_rule()
    {
        using var rig = Cups("Cups1 M3");
        rig.Until(() => Free(rig), 15f);
        var game = rig.Get<puzzlemanager38>("Cups");

        // Two found: each is the cup after the last.
        var place = game.CurrenStonePlace;
        for (var found = 1; found <= 2; found++)
        {
            rig.Tap($"Cup {place}");
            // After 2.5 seconds the lifted cup still shows its stone. Once the input is free again
            // the game has already moved the stone on, which is why place is advanced before the
            // next comparison.
            rig.Seconds(2.5f);
            Assert.Equal(place, StoneShownAt(rig));
            rig.Until(() => Free(rig), 20f);
            Assert.Equal("right", Mark(rig, found));
            place = (place + 1) % 3;
            Assert.Equal(place, game.CurrenStonePlace);
        }

        // One past the stone's cup is sure to be a miss, and with three cups the remainder keeps
        // it on the table.
        rig.Tap($"Cup {(place + 1) % 3}");
        rig.Until(() => Free(rig), 20f);
        Assert.All(new[] { 1, 2, 3 }, i => Assert.Equal("empty", Mark(rig, i)));
        Assert.Equal(0, game.WinNumbers);
        // A miss moves the stone too. Here place is still the cup it lay under during the missed
        // guess.
        Assert.Equal((place + 1) % 3, game.CurrenStonePlace);
        Assert.Equal(0, rig.Progress.Int("golpochm3puz1"));
        rig.NoFaults();
    }

    [Fact]
    public void The_full_meter_s_skip_ends_the_game_and_goes_back_to_her()
    {
        using var rig = Cups("Cups2 M3", ("golpochm3puz2Chesh", 1f));
        rig.Until(() => Free(rig), 15f);

        // The order is run directly on the game, so the blocker and the saved step are checked
        // before any time passes; the scene follows within 1.2 seconds.
        Orosi.Game.PlayerAids.Orders.Run(OrderKind.Skip, 24, rig.Get<puzzlemanager38>("Cups"));
        Assert.True(rig.Object("Blocker").ShownSelf);
        Assert.Equal(1, rig.Progress.Int("golpochm3puz2"));
        rig.Seconds(1.2f);
        Assert.Equal("Jinn Talk2 M3", rig.Stage.SceneName);
    }

    [Theory]
    [InlineData("Cups1 M3", "golpochm3puz1", "Jinn Talk1 M3")]
    [InlineData("Cup Duel M3", "golpochm3puz3", "Jinn Talk3 M3")]
    public void A_game_already_played_goes_straight_back(string scene, string solved, string back)
    {
        using var rig = Cups(scene, (solved, 1));
        rig.Seconds(1f);
        Assert.Equal(back, rig.Stage.SceneName);
    }

    /// <summary>
    /// Happiness starts at 5: winning 5 to 2 gives 6, losing 1 to 3 gives 4, and the draw at 7
    /// leaves it at 5.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 6)]
    [InlineData(1, 3, 4)]
    [InlineData(7, 7, 5)]
    public void The_duel_s_result_gives_a_pomegranate_takes_one_or_neither_and_is_over_either_way(int mine, int hers, int happiness)
    {
        using var rig = Cups("Cup Duel M3", ("happiness", 5));
        rig.Until(() => Free(rig), 15f);
        var duel = rig.Get<puzzleManager39>("Duel");
        // The game's own routines are stopped first so that they cannot go on playing over the
        // numbers written next. With both turn counts at 7, CheckEnd reports the end and starts
        // the way out.
        duel.StopAllRoutines();
        (duel.WinNumbers, duel.WinNumbersGirl) = (mine, hers);
        (duel.CurrentSetarehNumber, duel.CurrentGirlNumber) = (7, 7);

        Assert.True(duel.CheckEnd());
        rig.Until(() => rig.Stage.SceneName == "Jinn Talk3 M3", 40f);
        Assert.Equal(happiness, rig.Progress.Int("happiness"));
        Assert.Equal(1, rig.Progress.Int("golpochm3puz3"));
        Assert.Equal(1, rig.Progress.Int("Hint155"));
    }
}
