using System.Globalization;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.House2;

/// <summary>Opens a room of the house of that winter, or a fixture, under a profile given as "key=value" pairs.</summary>
internal static class HouseRig
{
    public static ToolkitRig Enter(string scene, string keys, params (string File, string Text)[] files)
    {
        var rig = new ToolkitRig(files);
        foreach (var pair in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var cut = pair.IndexOf('=', StringComparison.Ordinal);
            var (key, value) = (pair[..cut], pair[(cut + 1)..]);
            if (int.TryParse(value, CultureInfo.InvariantCulture, out var whole))
            {
                rig.Progress.Set(key, whole);
            }
            else
            {
                rig.Progress.Set(key, value);
            }
        }

        return rig.Load(scene);
    }

    /// <summary>The card refuses to turn within 5 s of the last turn; a stage just started counts as such a turn.</summary>
    public static void LongSinceLastCard(ToolkitRig rig)
    {
        if (rig.Stage.FindFirst<Orosi.Game.Shell.missionMenuCreater>() is { } cards)
        {
            cards.lastTimeUpdated = -100f;
        }
    }
}
