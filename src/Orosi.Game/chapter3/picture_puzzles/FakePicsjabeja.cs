using System.Globalization;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// A slot of a picture puzzle's board. Its object is named by its number and carries a box tagged
/// <see cref="EmptyTag"/>, switched on exactly while no tile lies in it, which the tiles' probes look for.
/// </summary>
public class FakePicsjabeja : Behaviour
{
    /// <summary>The tag of a slot's box: an open slot a tile may slide into.</summary>
    public const string EmptyTag = "insidehole";

    /// <summary>The slot's number, its place in the puzzle's list of slots (the swap puzzle reads it).</summary>
    public int MyNumber;

    /// <summary>A tile lies in the slot.</summary>
    public bool IsFull;

    /// <summary>The number the slot's object is named by, or −1 when its name is not one.</summary>
    public int NameNumber => NumberOf(Owner);

    /// <summary>Opens or closes the slot's box to the probes.</summary>
    public void SetOpen(bool open)
    {
        if (Owner.Get<Collider>() is { } box)
        {
            box.Enabled = open;
        }
    }

    /// <summary>The whole number an object is named by, or −1.</summary>
    public static int NumberOf(SceneObject? o) =>
        o is not null && int.TryParse(o.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
}
