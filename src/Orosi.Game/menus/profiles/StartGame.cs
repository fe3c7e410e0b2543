using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The older menu's play control: resumes the current profile, or asks for a first one.</summary>
public class StartGame : GameBehaviour
{
    public profileAudioManager? AudioManagerr;

    public checkFirstProfile? checkprofile;

    public void Startgame()
    {
        StartRoutine(gotoGame());
        AudioManagerr?.PlayAudio(3);
    }

    public IEnumerator gotoGame()
    {
        if (Globals.ReadText(Progress.CurrentProfileKey).Length == 0)
        {
            checkprofile?.Check();
            yield break;
        }

        Stage.LoadScene(Progress.Exists("LastScene") ? Progress.Text("LastScene") : "Starter");
        yield return Wait.NextFrame;
    }
}
