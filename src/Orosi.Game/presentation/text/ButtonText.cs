using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shapes its own label's Persian text once.</summary>
public class ButtonText : GameBehaviour
{
    protected override void OnFirstFrame()
    {
        if (Get<Label>() is { } label)
        {
            label.Text = Fa.faConvert(label.Text);
        }
    }
}
