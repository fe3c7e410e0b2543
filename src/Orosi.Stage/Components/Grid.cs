using System.Numerics;

namespace Orosi.Stage;

/// <summary>
/// Lays its shown children out in cells, row by row from the top, in tree order: the object sits at the middle of
/// the grid's top edge. It lays out again whenever the shown children or the settings change.
/// </summary>
public sealed class Grid : Behaviour
{
    private readonly List<SceneObject> laidOut = [];
    private (Vector2, Vector2, int, bool) laidOutWith;

    /// <summary>Each cell's size in local units.</summary>
    public Vector2 CellSize { get; set; } = Vector2.One;

    /// <summary>The gap between cells.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Cells a row (at least 1).</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Fills each row from the right, as Persian reads.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>Places the shown children now.</summary>
    public void Layout()
    {
        laidOut.Clear();
        laidOutWith = (CellSize, Spacing, Columns, RightToLeft);
        var columns = Math.Max(Columns, 1);
        var pitch = CellSize + Spacing;
        var width = (columns * CellSize.X) + ((columns - 1) * Spacing.X);
        var index = 0;
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            var c = Owner.Child(i);
            if (!c.ShownSelf || c.IsDestroyed)
            {
                continue;
            }

            var column = index % columns;
            var row = index / columns;
            var x = (-width / 2f) + (CellSize.X / 2f) + (column * pitch.X);
            var y = (-CellSize.Y / 2f) - (row * pitch.Y);
            c.LocalPosition = new Vector3(RightToLeft ? -x : x, y, c.LocalPosition.Z);
            laidOut.Add(c);
            index++;
        }
    }

    protected internal override void OnShown() => Layout();

    protected internal override void OnFrame()
    {
        if (laidOutWith != (CellSize, Spacing, Columns, RightToLeft) || !SameChildren())
        {
            Layout();
        }
    }

    private bool SameChildren()
    {
        var shown = 0;
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            var c = Owner.Child(i);
            if (!c.ShownSelf || c.IsDestroyed)
            {
                continue;
            }

            if (shown >= laidOut.Count || !ReferenceEquals(laidOut[shown], c))
            {
                return false;
            }

            shown++;
        }

        return shown == laidOut.Count;
    }
}
