/*
 * Switches the current profile to this button's slot through the manager, ignoring free slots.
 */
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>A profile slot's button.</summary>
public class changeprofile : GameBehaviour
{
    public profileManager? profileManagerr;

    /// <summary>The slot of this button.</summary>
    public int Number;

    public void checktochange()
    {
        // changeProfilee indexes Profiles unchecked, so Number is range-tested here; empty label
        // text means a free slot.
        if (profileManagerr is { } manager && Number >= 0 && Number < manager.Profiles.Length && manager.Profiles[Number].Text.Length > 0)
        {
            manager.changeProfilee(Number);
        }
    }
}
