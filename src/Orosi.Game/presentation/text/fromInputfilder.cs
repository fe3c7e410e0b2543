using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Mirrors typed text, shaped, into another label.</summary>
public class fromInputfilder : GameBehaviour
{
    /// <summary>The label typed into.</summary>
    public Label? refText;

    /// <summary>The label that shows it shaped.</summary>
    public Label? thisText;

    protected override void OnFrame()
    {
        if (refText.Exists() && thisText.Exists())
        {
            thisText.Text = Fa.faConvert(refText.Text);
        }
    }
}
