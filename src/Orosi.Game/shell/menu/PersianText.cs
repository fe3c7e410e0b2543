using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>An authored Persian line for the label beside it, shaped once when it is first shown.</summary>
public class PersianText : GameBehaviour
{
    /// <summary>The line in plain logical Persian, as written.</summary>
    public string Text = "";

    protected override void OnCreated()
    {
        if (Get<Label>() is { } label)
        {
            label.Text = Fa.faConvert(Text);
        }
    }
}
