using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Shapes the Persian written in its label's scene data once, when the label is first shown.</summary>
public class PersianText : GameBehaviour
{
    protected override void OnCreated()
    {
        if (Owner.Get<Label>() is { } label)
        {
            label.Text = Fa.faConvert(label.Text);
        }
    }
}
