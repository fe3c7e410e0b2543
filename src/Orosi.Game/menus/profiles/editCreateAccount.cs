using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The creation form's clear button.</summary>
public class editCreateAccount : GameBehaviour
{
    /// <summary>The form's input field.</summary>
    public TextInput? FakeText;

    public profileAudioManager? AudioManagerr;

    public void edity()
    {
        if (FakeText is not null)
        {
            FakeText.Text = "";
        }

        AudioManagerr?.PlayAudio(3);
    }
}
