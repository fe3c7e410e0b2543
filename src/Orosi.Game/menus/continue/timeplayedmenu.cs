/*
 * Joins the saved hour, minute and second unpadded, so 1, 5 and 9 read "1 : 5 : 9".
 */
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Shows the time played.</summary>
public class timeplayedmenu : SavedGameLabel
{
    protected override string Compose() =>
        Fa.faConvert("    :   مدت زمان بازی شده") + Progress.Int("hour") + " : " + Progress.Int("minute") + " : " + Progress.Int("second");
}
