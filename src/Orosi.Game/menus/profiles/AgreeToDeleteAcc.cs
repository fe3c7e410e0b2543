namespace Orosi.Game.Menus;

/// <summary>Confirms a profile's deletion.</summary>
public class AgreeToDeleteAcc : ClosingPanel
{
    public profileManager? profileManagerr;

    /// <summary>The confirmation, with the clip "deleteacc".</summary>
    public Stage.SceneObject? MasterAnim;

    public void DeleteIt()
    {
        profileManagerr?.DeleteAccount();
        StartRoutine(Close(MasterAnim, "deleteacc"));
    }
}
