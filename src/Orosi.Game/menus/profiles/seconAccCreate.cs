using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The creation panel's confirm control: refuses an empty or taken name, else creates the profile.</summary>
public class seconAccCreate : ClosingPanel
{
    public profileManager? profileManagerr;

    /// <summary>The label the typed name is read from.</summary>
    public Label? textt;

    /// <summary>The name input, emptied when the panel closes.</summary>
    public TextInput? textSource;

    /// <summary>The creation panel, with the clip "createaccountcontinue".</summary>
    public SceneObject? Parentt;

    public Label? WarningText;

    /// <summary>Shown when the name is taken.</summary>
    public string Warning1Text = "";

    /// <summary>Shown when the name is empty.</summary>
    public string Warning2Text = "";

    /// <summary>No slot holds the typed name.</summary>
    public bool canCreate;

    public profileAudioManager? AudioManagerr;

    public void sendForAcc()
    {
        canCreate = true;
        var name = textt?.Text ?? "";
        if (name.Length == 0)
        {
            Warn(Warning2Text);
            return;
        }

        AudioManagerr?.PlayAudio(3);
        if (profileManagerr is { } manager && manager.ProfilesName.Take(manager.Profiles.Length).Any(key => Globals.ReadText(key) == name))
        {
            canCreate = false;
            Warn(Warning1Text);
            return;
        }

        StartRoutine(endthis());
        profileManagerr?.CreateAcount(name);
        WarningText?.Owner.Hide();
    }

    public IEnumerator endthis() => Close(Parentt, "createaccountcontinue", () => Empty(textSource));

    internal static void Empty(TextInput? field)
    {
        if (field is not null)
        {
            field.Text = "";
        }
    }

    private void Warn(string text)
    {
        AudioManagerr?.PlayAudio(1);
        if (WarningText is not null)
        {
            WarningText.Text = Fa.faConvert(text);
            WarningText.Owner.Show();
        }
    }
}
