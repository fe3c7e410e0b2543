using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter3.Village;

/// <summary>
/// The village's rooms as small scenes of plain stand-ins, over the toolkit's small menu with a card holder, so that
/// locks, lines and the objective card can be watched. The profile starts on card <see cref="Card"/>.
/// </summary>
internal static class VillageFixture
{
    public const int Card = 90;

    /// <summary>The toolkit's menu with a card holder, so that the objective card can move on.</summary>
    public static readonly string Menu =
        ToolkitRig.Menu.Replace("mobileWaitObject: \"@Wait\"}", "mobileWaitObject: \"@Wait\", missionCreater: \"@Cards\"}", StringComparison.Ordinal)
        + "\n      - name: Cards\n        missionMenuCreater: {}";

    /// <summary>Plain hidden stand-ins named by <paramref name="names"/>, one a line of a scene's objects.</summary>
    public static string Hidden(params string[] names) =>
        string.Concat(names.Select(n => $"  - {{name: {n}, shown: false}}\n"));

    /// <summary>A rig with the scene laid over the content, the keys written ("Key" for 1, "Key=v" otherwise), the scene loaded.</summary>
    public static ToolkitRig Enter(string yaml, string scene, string keys = "")
    {
        var rig = new ToolkitRig(
            ("room.yaml", yaml),
            ("card-90.yaml", CardTemplate(Card)),
            ("card-91.yaml", CardTemplate(Card + 1)),
            ("card-92.yaml", CardTemplate(Card + 2)));
        rig.Progress.Set("currentMission", Card);
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = key.Split('=');
            if (parts.Length == 1)
            {
                rig.Progress.Mark(key);
            }
            else if (parts[1].Contains('.', StringComparison.Ordinal))
            {
                rig.Progress.Set(parts[0], float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                rig.Progress.Set(parts[0], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        return rig.Load(scene);
    }

    /// <summary>The names among <paramref name="watched"/> whose objects are shown, in order.</summary>
    public static string ShownOf(ToolkitRig rig, params string[] watched) =>
        string.Join(", ", watched.Where(n => rig.Object(n).ShownSelf));

    private static string CardTemplate(int number) =>
        $"template: Missions/mission{number}\nobject:\n  name: Card {number}\n  menu2ItemHolder: {{Menu2Number: {number}}}\n";
}
