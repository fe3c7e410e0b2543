using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The balance scale's needle: every step its height glides toward the height its puzzle asks for, at no more
/// than its own speed and never past it; only the height changes.
/// </summary>
public class arrowtarazooupdate : Behaviour
{
    /// <summary>The height asked for, in the needle's own parent's units; the puzzle writes it every step.</summary>
    public float t;

    /// <summary>The greatest movement, in those units a second.</summary>
    public float speed;

    protected override void OnFrame()
    {
        var p = Owner.LocalPosition;
        Owner.LocalPosition = p with { Y = Motion.MoveToward(p.Y, t, speed * Time.Delta) };
    }
}
