using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The older continue menu: continue, a new game (wiping a started one) and the profile page.</summary>
public class newcont : GameBehaviour
{
    /// <summary>The saved game's picture.</summary>
    public Picture? currentscen;

    public SceneObject? AgreeContinue;

    public SceneObject? AgreeNewGame;

    public SceneObject? ContinueButton;

    public void newgame()
    {
        if (Progress.Exists("GameStarted"))
        {
            AgreeNewGame?.Show();
        }
        else
        {
            Stage.LoadScene("Starter");
        }
    }

    public void continuee()
    {
        if (currentscen is not null)
        {
            // A saved scene without a picture leaves the frame empty, not a blank panel.
            currentscen.Sprite = Stage.Content.Sprite("BackGrounds/" + Progress.Text("LastScene") + "tumbback");
            currentscen.Owner.SetShown(currentscen.Sprite is not null);
        }

        AgreeContinue?.Show();
    }

    public void LoadContineLevel() => Stage.LoadScene("Continue Loader");

    public void ChangeProfile()
    {
        Globals.WriteInt("needProfile", 1);
        Stage.LoadScene("Profile Page");
    }

    [SceneNotInGame("Fist Demo")] // the demo of the older menu's build; no scene of this game uses the older menu
    public void DOdeleteAndNewGame()
    {
        Owner.Get<profileManager>()?.DeleteAllPrefs();
        Stage.LoadScene("Fist Demo");
    }

    protected override void OnFirstFrame()
    {
        if (!Progress.Exists("GameStarted"))
        {
            ContinueButton?.Hide();
        }
    }
}
