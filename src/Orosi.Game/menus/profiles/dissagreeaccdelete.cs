namespace Orosi.Game.Menus;

/// <summary>Declines a profile's deletion.</summary>
public class dissagreeaccdelete : ClosingPanel
{
    /// <summary>The confirmation, with the clip "deleteacc".</summary>
    public Stage.SceneObject? MasterAnim;

    public profileAudioManager? AudioManagerr;

    public void dissagreee()
    {
        AudioManagerr?.PlayAudio(3);
        StartRoutine(Close(MasterAnim, "deleteacc"));
    }
}
