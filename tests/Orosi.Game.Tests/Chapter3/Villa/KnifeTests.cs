using Orosi.Game.PlayerAids;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter3.Villa;

/// <summary>One knife for the villa's four paintings and the old hall's floor cloth, in the shipped rooms.</summary>
public sealed class KnifeTests
{
    private static readonly string[] Cuts = ["knifeuSedontablo1", "knifeuSedontablo2", "knifeuSedontablo3", "knifeuSedontablo4", "Hint144"];

    /// <summary>The room, the target the knife is let go on, the key it writes, and the cuts already made before it.</summary>
    public static TheoryData<string, string, string, string[]> Uses => new()
    {
        { "Store Room M3", "Sofreh Cord", "Hint144", ["knifeuSedontablo1", "knifeuSedontablo2", "knifeuSedontablo3"] },
        { "Store Room M3", "Sofreh Cord", "Hint144", ["knifeuSedontablo1", "knifeuSedontablo2", "knifeuSedontablo3", "knifeuSedontablo4"] },
        { "7-villa hallm3", "Portrait Knife", "knifeuSedontablo1", [] },
        { "7-villa hallm3", "Portrait Knife", "knifeuSedontablo1", ["knifeuSedontablo2", "knifeuSedontablo3", "knifeuSedontablo4", "Hint144"] },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void The_knife_goes_back_to_the_bar_after_each_cut_until_the_last_of_the_five(string room, string target, string key, string[] before)
    {
        using var rig = new ToolkitRig();
        rig.Given([(SubMenuManager.SlotKey(0), "knifem3"), ("knifem3", 1), ("gottonextmism3around", 1), ("firstelhamroomm3seen", 1), .. before.Select(k => ((string Key, object Value))(k, 1))]);
        rig.Load(room);
        rig.Seconds(2.5f);

        rig.Drag("knifem3", target);
        rig.Seconds(0.5f);

        Assert.Equal(1, rig.Progress.Int(key));
        var last = Cuts.All(rig.Progress.Has);
        Assert.Equal(before.Length == Cuts.Length - 1, last);
        Assert.Equal(last ? "" : "knifem3", rig.Progress.Text(SubMenuManager.SlotKey(0)));
    }
}
