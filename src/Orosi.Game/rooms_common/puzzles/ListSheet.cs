using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// A hidden-object list's parchment: it writes the list's lines one under another from the top of the sheet, a
/// full gap apart where the sheet has room and closer where it has not, so that the last word of a long list
/// stays above the lower roll's hairline. A line keeps its own x.
/// </summary>
public class ListSheet : GameBehaviour
{
    /// <summary>The lines, top to bottom.</summary>
    public List<needPuzleItem> lines = [];

    /// <summary>Where the first line's middle and the lowest line's middle may stand, in world units.</summary>
    public float first = 2.61f;

    public float lowest = -2.5f;

    /// <summary>The gap between lines where the sheet has room for it.</summary>
    public float gap = 0.972f;

    protected override void OnFirstFrame()
    {
        var rows = lines.Where(l => l is not null).Select(l => l.Owner).ToList();
        var step = rows.Count < 2 ? 0f : Math.Min(gap, (first - lowest) / (rows.Count - 1));
        for (var i = 0; i < rows.Count; i++)
        {
            var at = rows[i].LocalPosition;
            rows[i].LocalPosition = new Vector3(at.X, first - (step * i), at.Z);
        }
    }
}
