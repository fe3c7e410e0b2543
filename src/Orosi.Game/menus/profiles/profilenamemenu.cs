using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Captions its label with the current profile's name.</summary>
public class profilenamemenu : GameBehaviour
{
    protected override void OnFirstFrame()
    {
        if (Owner.Get<Label>() is { } label)
        {
            label.Text = Fa.faConvert("  : نام پرو فایل ") + Fa.faConvert(Globals.ReadText(Progress.CurrentProfileKey));
        }
    }
}
