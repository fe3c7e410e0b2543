using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The creation panel's cancel control.</summary>
public class returnCreateAccount : ClosingPanel
{
    /// <summary>The name input, emptied when the panel closes.</summary>
    public TextInput? textSource;

    /// <summary>The creation panel, with the clip "createaccountcontinue".</summary>
    public SceneObject? Parentt;

    /// <summary>The warning line.</summary>
    public SceneObject? Warning;

    public profileAudioManager? AudioManagerr;

    public void goreturn() => StartRoutine(goooreturn());

    public IEnumerator goooreturn()
    {
        AudioManagerr?.PlayAudio(3);
        return Close(Parentt, "createaccountcontinue", () =>
        {
            seconAccCreate.Empty(textSource);
            Warning?.Hide();
        });
    }
}
