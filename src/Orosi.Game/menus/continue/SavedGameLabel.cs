using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>A label that shows, once on its first frame, one thing a saved game holds.</summary>
public abstract class SavedGameLabel : GameBehaviour
{
    /// <summary>The label's text, read from the current profile.</summary>
    protected abstract string Compose();

    protected override void OnFirstFrame()
    {
        if (Owner.Get<Label>() is { } label)
        {
            label.Text = Compose();
        }
    }
}
