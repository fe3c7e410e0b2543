using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Shows the name being typed in the input on its object, shaped, in a preview label.</summary>
public class profileNameTextChanger : GameBehaviour
{
    /// <summary>The preview label.</summary>
    public Label? tt;

    /// <summary>The last shaped text.</summary>
    public string Test = "";

    protected override void OnFrame()
    {
        Test = Fa.faConvert(Owner.Get<TextInput>()?.Text ?? "");
        if (tt is not null)
        {
            tt.Text = Test;
        }
    }
}
