using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The input lock a road room takes in the middle of its own sequence. The sequence that took it releases it;
/// when the room is left first (a leave begun a moment before the lock came down), the routine that would have
/// released it dies with the room, so the room lets it go as it goes.
/// </summary>
internal struct RoadLock
{
    private bool held;

    /// <summary>Locks the pointer and the cursor.</summary>
    public void Take(orderingMenu? menu)
    {
        menu?.FastLock();
        held = menu is not null;
    }

    /// <summary>Raises the blocker alone.</summary>
    public void Block(orderingMenu? menu)
    {
        menu?.ActiveBlocker();
        held = menu is not null;
    }

    /// <summary>Gives the pointer back, as the sequence goes on.</summary>
    public void Release(orderingMenu? menu)
    {
        menu?.FastReales();
        held = false;
    }

    /// <summary>Lowers the blocker alone.</summary>
    public void Unblock(orderingMenu? menu)
    {
        menu?.DissActiveBlocker();
        held = false;
    }

    /// <summary>The room is going: a lock still held is let go with it.</summary>
    public void ReleaseIfHeld(orderingMenu? menu)
    {
        if (held)
        {
            Release(menu);
        }
    }
}

/// <summary>The line a road room's object carries for the code to speak: its text holder's, else its label's.</summary>
internal static class RoadLine
{
    public static string Of(SceneObject? o) =>
        !o.Exists() ? "" : o.Get<TextHolder>()?.Text ?? o.Get<Label>()?.Text ?? "";
}
