using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The profile page's create button: opens the creation form while a slot is free.</summary>
public class createAcccountSecond : GameBehaviour
{
    /// <summary>The creation form.</summary>
    public SceneObject? AccountObject;

    public profileManager? profilemanagerr;

    public SceneObject? MaxProfileWarning;

    public profileAudioManager? AudioManagerr;

    /// <summary>A free slot was found at the last press.</summary>
    public bool cancreate;

    public void Startt()
    {
        cancreate = false;
        if (AccountObject is { ShownSelf: true })
        {
            return;
        }

        AudioManagerr?.PlayAudio(3);
        if (profilemanagerr?.Profiles.Any(label => label.Text.Length == 0) == true)
        {
            cancreate = true;
            AccountObject?.Show();
            return;
        }

        AudioManagerr?.PlayAudio(1);
        MaxProfileWarning?.Show();
    }
}
