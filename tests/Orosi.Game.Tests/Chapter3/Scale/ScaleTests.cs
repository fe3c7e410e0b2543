/*
 * Plays the balance scale on a table of its own by calling the scale's methods in the order a
 * player's actions would. Something is first picked up with Carry, then set on a pan, and a
 * distillate also has its measures counted and accepted. Pour, Weigh and BowlOnPan wrap these
 * steps, and the bowl has to be on the pan before a distillate is poured. The tests then read the
 * two weights, the objects shown, the labels and the saved progress. Open marks the scale as
 * started before the scene loads.
 */
using Orosi.Game.Chapter3;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.Scale;

/// <summary>The weight room's balance scale, played through its controls on a small table under the real in-game menu.</summary>
public sealed class ScaleTests
{
    // The bowl weighs 50 and a measure of each distillate 30, so that 2:1:1 weighs 170, as do other mixes.
    private const string Table = """
        scene: Scale Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Back
            BringAllCanvas: {clickableObj: "@Facade", SceneToLoadName: Scale Fixture}
          - {name: Way Out}
          - {name: Blocker, shown: false}
          - {name: Bowl, art: items/bowl.svg, position: [-6, 0]}
          - {name: Rose, art: items/honey.svg, position: [-4, 0]}
          - {name: Willow, art: items/ginger.svg, position: [-2, 0]}
          - {name: Mint, art: items/golbanafshe.svg, position: [0, 0]}
          - {name: Hundred, art: items/key.svg, position: [2, 0]}
          - {name: Fifty, art: items/letter.svg, position: [4, 0]}
          - {name: Twenty, art: items/lamp.svg, position: [6, 0]}
          - {name: Bowl On Pan, shown: false}
          - {name: Rose In, shown: false}
          - {name: Willow In, shown: false}
          - {name: Mint In, shown: false}
          - {name: Rose And Mint, shown: false}
          - {name: Willow And Mint, shown: false}
          - {name: Mix Still, shown: false, Group: {}}
          - {name: Mix Stirred, shown: false, Group: {}}
          - {name: Bowl Place, art: items/key.svg, position: [-6, -3]}
          - {name: Add Panel, shown: false}
          - {name: Add Name, Label: {}}
          - {name: Add Count, Label: {}}
          - {name: Rose Count, Label: {}}
          - {name: Hundred On Pan, shown: false}
          - {name: Fifty On Pan, shown: false}
          - {name: Twenty On Pan, shown: false}
          - {name: Beam}
          - {name: Needle, arrowtarazooupdate: {speed: 400}}
          - {name: Total, Label: {}}
          - {name: Balance, Label: {}}
          - {name: Skip, shown: false}
          - name: Scale
            Sound: {}
            puzzleSoundPlayer: {AllSounds: [Sounds/ui/tap, Sounds/ui/click, Sounds/ui/pickup, Sounds/ui/used, Sounds/ui/tap, Sounds/ui/brass, Sounds/ui/page]}
            puzzlemanager9:
              Clickable: "@Facade"
              canvaser: "@Back"
              backPort: "@Way Out"
              ItemBlocker: "@Blocker"
              CheshmPPref: weightpuzm3chesh
              CheshmPFinal: "@Skip"
              MahloolOnTable: ["@Bowl", "@Rose", "@Willow", "@Mint"]
              MahloolAmount: [50, 30, 30, 30]
              NameMahlools: [کاسه, گلاب, بیدمشک, عرق نعناع]
              MahloolOnTarazoo: ["@Bowl On Pan", "@Rose In", "@Willow In", "@Mint In", "@Rose And Mint", "@Willow And Mint", "@Mix Still", "@Mix Stirred"]
              ZarfTarazopic: "@Bowl Place"
              TextMahloolOnTarazoo: ["@Add Name", "@Rose Count"]
              KadrAdd: "@Add Panel"
              TextMahloolAdd: "@Add Name"
              TextMahloolAmount: "@Add Count"
              WeightOnTable: ["@Hundred", "@Fifty", "@Twenty"]
              WaitOnTarazoo: ["@Hundred On Pan", "@Fifty On Pan", "@Twenty On Pan"]
              WeightAmoung: [100, 50, 20]
              AhromUI: "@Beam"
              TarazooTurnSpeed: 3000
              MaxTarazooWeight: 100
              ArrowRightMaster: "@Needle"
              VaznText: "@Total"
              TavazonText: "@Balance"
              putItemBackSound: Sounds/ui/refused
        """;

    /// <summary>
    /// Same order as the distillates in the table's lists, where the bowl comes first. The scale
    /// therefore knows Rose as 1, Willow as 2 and Mint as 3, one more than their index here.
    /// </summary>
    private static readonly string[] Liquids = ["Rose", "Willow", "Mint"];

    /// <summary>
    /// Same order as WeightOnTable and WeightAmoung, so index 0 is the weight of 100. Carry also
    /// uses this list to tell weights from the rest, so a weight added to the table must be added
    /// here.
    /// </summary>
    private static readonly string[] Weights = ["Hundred", "Fifty", "Twenty"];

    private static ToolkitRig Open()
    {
        var rig = new ToolkitRig(("scale.yaml", Table));
        rig.Progress.Set(puzzlemanager9.StartedKey, 1);
        return rig.Load("Scale Fixture");
    }

    private static puzzlemanager9 Scale(ToolkitRig rig) => rig.Get<puzzlemanager9>("Scale");

    /// <summary>
    /// Weights and things for the bowl's pan are picked up by different methods of the scale. The
    /// short wait lets the pick take effect before the next step.
    /// </summary>
    private static void Carry(ToolkitRig rig, string thing)
    {
        var picture = rig.Get<Picture>(thing);
        if (Weights.Contains(thing))
        {
            Scale(rig).PickVazneh(picture);
        }
        else
        {
            Scale(rig).PickMahlool(picture);
        }

        rig.Seconds(0.1f);
    }

    /// <summary>
    /// The liquid is numbered from 1, as the scale does, and its name is therefore looked up one
    /// lower. The count starts at none when the distillate is set down, so one increase is one
    /// measure: Pour(rig, 1, 2) adds 60. Nothing is weighed as poured until the accept, and the
    /// bowl must already be on the pan.
    /// </summary>
    private static void Pour(ToolkitRig rig, int liquid, int measures)
    {
        Carry(rig, Liquids[liquid - 1]);
        Scale(rig).SetMahloolOnTarazoo();
        for (var i = 0; i < measures; i++)
        {
            Scale(rig).IncreaseMahloolOnTarazooshowkadr();
        }

        Scale(rig).FinalMahloolAccept();
        rig.Seconds(0.1f);
    }

    /// <summary>
    /// Each weight has to be set down before the next is picked up, so carrying and setting
    /// alternate within the loop.
    /// </summary>
    private static void Weigh(ToolkitRig rig, params string[] weights)
    {
        foreach (var w in weights)
        {
            Carry(rig, w);
            Scale(rig).SetWeightOnTarazoo();
        }

        rig.Seconds(0.1f);
    }

    private static void BowlOnPan(ToolkitRig rig)
    {
        Carry(rig, "Bowl");
        Scale(rig).SetMahloolOnTarazoo();
        rig.Seconds(0.1f);
    }

    /// <summary>
    /// Every row has four measures, so the left pan holds 50 + 4 × 30 = 170, the same as 100 + 50 +
    /// 20 on the right. Equal pans are thus never enough to tell the rows apart; only the mix is.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, true)]
    [InlineData(1, 2, 1, false)]
    [InlineData(1, 1, 2, false)]
    [InlineData(3, 1, 0, false)]
    [InlineData(0, 0, 4, false)]
    public void Both_pans_at_170_solve_only_with_two_measures_to_one_to_one(int rose, int willow, int mint, bool solves)
    {
        using var rig = Open();
        BowlOnPan(rig);
        // Distillates with no measures are left out, because accepting none would send them back
        // to the table.
        foreach (var (liquid, measures) in new[] { (1, rose), (2, willow), (3, mint) }.Where(p => p.Item2 > 0))
        {
            Pour(rig, liquid, measures);
        }

        Weigh(rig, Weights);
        // The weights are checked before the wait, so a row that does not solve is known to fail
        // on its mix and not on its sum.
        Assert.Equal((170f, 170f), (Scale(rig).LeftWeight, Scale(rig).RightWeight));

        rig.Seconds(4f);

        Assert.Equal(solves, rig.Progress.Has(puzzlemanager9.SolvedKey));
        Assert.False(rig.Progress.Exists("Hint142"));
        rig.NoFaults();
    }

    [Fact]
    public void A_distillate_before_the_bowl_and_anything_on_the_wrong_pan_go_back_to_the_table_with_the_put_back_sound()
    {
        using var rig = Open();

        // Three refusals follow: a distillate without the bowl, a distillate on the weights' pan
        // and a weight on the bowl's pan. Each gives one put-back sound, hence the three counted
        // below.
        Carry(rig, "Rose");
        Scale(rig).SetMahloolOnTarazoo();
        Carry(rig, "Willow");
        Scale(rig).SetWeightOnTarazoo();
        Carry(rig, "Fifty");
        Scale(rig).SetMahloolOnTarazoo();
        rig.Seconds(0.1f);

        Assert.All(new[] { "Rose", "Willow", "Fifty" }, thing =>
        {
            Assert.True(rig.Object(thing).ShownSelf, thing);
            Assert.True(rig.Get<Picture>(thing).TakesTaps, thing);
        });
        Assert.Equal((0f, 0f), (Scale(rig).LeftWeight, Scale(rig).RightWeight));
        Assert.Equal(3, rig.Heard.Played.Count(n => n.EndsWith("refused", StringComparison.Ordinal)));
        // The hand must be empty and the way out visible again, or a refused item would leave the
        // player still carrying it.
        Assert.Equal("", orderingMenuHeld(rig));
        Assert.True(rig.Object("Way Out").ShownSelf);
    }

    [Fact]
    public void Measures_stop_at_four_and_at_none_and_none_accepted_sends_the_distillate_back()
    {
        using var rig = Open();
        BowlOnPan(rig);
        Carry(rig, "Rose");
        Scale(rig).SetMahloolOnTarazoo();

        // Six tries go past the limit of four on the way up, and six more go past zero on the way
        // down. Index 1 is the rose, as the bowl has index 0.
        for (var i = 0; i < 6; i++)
        {
            Scale(rig).IncreaseMahloolOnTarazooshowkadr();
        }

        Assert.Equal(4, Scale(rig).NumberMahloolOnTarazoo[1]);
        Assert.Equal(Fa("4") + " / 4", rig.Get<Label>("Rose Count").Text);
        for (var i = 0; i < 6; i++)
        {
            Scale(rig).DecreaseMahloolOnTarazooshowkadr();
        }

        Assert.Equal(0, Scale(rig).NumberMahloolOnTarazoo[1]);
        Scale(rig).FinalMahloolAccept();
        rig.Seconds(0.1f);

        Assert.True(rig.Object("Rose").ShownSelf);
        Assert.False(rig.Object("Rose In").ShownSelf);
        // Only the bowl's own 50 is left, so accepting none added no weight.
        Assert.Equal(50f, Scale(rig).LeftWeight);
    }

    [Fact]
    public void The_full_mix_fades_with_the_difference_and_goes_when_the_last_distillate_leaves_it()
    {
        using var rig = Open();
        BowlOnPan(rig);
        Pour(rig, 1, 1);
        Pour(rig, 2, 1);
        Pour(rig, 3, 1);

        // 140 on the left against 100 on the right, and 3 more on the left: 43 apart.
        Weigh(rig, "Hundred");
        // The bowl, measures and weights are multiples of ten, so a difference of 43 can only be
        // made by setting the weight by hand.
        Scale(rig).LeftWeight += 3f;
        rig.Seconds(0.1f);

        Assert.Equal(0.9f, rig.Get<Group>("Mix Still").Alpha, 3);
        Assert.Equal(0.15f, rig.Get<Group>("Mix Stirred").Alpha, 3);
        // With the three distillates in, the full mix stands in for the single and paired
        // pictures, which must be hidden.
        Assert.Equal([false, false, false, false, false], new[] { "Rose In", "Willow In", "Mint In", "Rose And Mint", "Willow And Mint" }.Select(n => rig.Object(n).ShownSelf));

        // Taking out the mint leaves two distillates, so both full-mix pictures go to zero and the
        // rose and willow show singly again.
        Scale(rig).RemoveMahloolFromTarazoo(3);
        rig.Seconds(0.1f);

        Assert.Equal((0f, 0f), (rig.Get<Group>("Mix Still").Alpha, rig.Get<Group>("Mix Stirred").Alpha));
        Assert.Equal([true, true, false], new[] { "Rose In", "Willow In", "Mint In" }.Select(n => rig.Object(n).ShownSelf));
        Assert.True(rig.Object("Mint").ShownSelf);
    }

    /// <summary>
    /// The needle moves 1.6 for each unit of difference, left less right: 50 − 70 = −20 gives −32.
    /// The difference is capped at MaxTarazooWeight, so 170 − 20 = 150 counts as 100 and gives 160.
    /// The label is green at balance, red and green together at a small difference, and red alone
    /// at the large one.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 0f, 0f, 1f)]
    [InlineData(50, 70, -32f, 1f, 1f)]
    [InlineData(170, 20, 160f, 1f, 0f)]
    public void The_needle_and_the_balance_label_follow_the_difference(int left, int right, float needle, float red, float green)
    {
        using var rig = Open();
        // The weights are set directly, so the needle can be tried at differences without placing
        // anything on the pans.
        Scale(rig).LeftWeight = left;
        Scale(rig).RightWeight = right;
        rig.Seconds(1f);

        Assert.Equal(needle, rig.Get<arrowtarazooupdate>("Needle").t, 3);
        var colour = rig.Get<Label>("Balance").Color;
        Assert.Equal((red, green), (colour.R, colour.G));
        Assert.Equal(needle, rig.Object("Needle").LocalPosition.Y, 3);
        // The total shows the right pan alone. Its number keeps plain digits and only the unit
        // goes through the conversion, unlike the measure count, where the first digit is
        // converted.
        Assert.Equal(right.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n" + Fa(puzzlemanager9.Grams), rig.Get<Label>("Total").Text);
    }

    [Fact]
    public void Taking_weights_back_off_the_pan_returns_only_those_ticked()
    {
        using var rig = Open();
        Weigh(rig, "Hundred", "Fifty");
        // Choosing a weight a second time takes its tick away, so only the 100 is still ticked and
        // 150 − 100 leaves 50.
        Scale(rig).ChooseVaznToRemove(0);
        Scale(rig).ChooseVaznToRemove(1);
        Scale(rig).ChooseVaznToRemove(1);
        Scale(rig).FinalVaznRemoveAccept();
        rig.Seconds(0.1f);

        Assert.Equal(50f, Scale(rig).RightWeight);
        Assert.Equal([true, false], new[] { "Hundred", "Fifty" }.Select(n => rig.Object(n).ShownSelf));
        Assert.Equal([false, true], new[] { "Hundred On Pan", "Fifty On Pan" }.Select(n => rig.Object(n).ShownSelf));
    }

    private static string Fa(string text) => Orosi.Game.Shell.Fa.faConvert(text);

    /// <summary>
    /// Reads the name of the item the menu holds, which is empty once nothing is carried. The menu
    /// must exist on the rig's stage, or the call throws.
    /// </summary>
    private static string orderingMenuHeld(ToolkitRig rig) => Orosi.Game.Shell.orderingMenu.Instance(rig.Stage)!.ItemNameCurr;
}
