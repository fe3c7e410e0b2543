using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Shows the time of the last save.</summary>
public class timetextmenu : SavedGameLabel
{
    protected override string Compose() => Fa.faConvert("    :   زمان ذخیره سازی") + Progress.Text("timeholder");
}
