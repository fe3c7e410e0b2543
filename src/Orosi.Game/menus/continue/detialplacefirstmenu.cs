using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Shows the region and place of the last save.</summary>
public class detialplacefirstmenu : SavedGameLabel
{
    protected override string Compose() =>
        Fa.faConvert("    :  ناحیه") + Fa.faConvert(Progress.Text("SceneDetail2")) + "\n" +
        Fa.faConvert("    :  مکان") + Fa.faConvert(Progress.Text("SceneDetail1"));
}
