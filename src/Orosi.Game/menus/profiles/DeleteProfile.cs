using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The profile page's delete button: asks before the current profile goes.</summary>
public class DeleteProfile : GameBehaviour
{
    public profileManager? profileManagerr;

    /// <summary>The delete confirmation.</summary>
    public SceneObject? ObjectToActive;

    /// <summary>The confirmation's name label.</summary>
    public Label? AccNameText;

    public profileAudioManager? AudioManagerr;

    public void BringDelete()
    {
        if (profileManagerr?.CurrentProfile is not { } current)
        {
            return;
        }

        ObjectToActive?.Show();
        if (AccNameText is not null)
        {
            AccNameText.Text = current.Text;
        }

        AudioManagerr?.PlayAudio(3);
    }
}
