using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Chooses the music track when its scene starts.</summary>
public class MusicChanger : GameBehaviour
{
    /// <summary>The track's number; 999 is silence.</summary>
    public int musicNum;

    protected override void OnFirstFrame() =>
        Stage.FindFirst<MusicPlayer>()?.SelectNewMusic(Utility.CreateNewMusicDetailes(musicNum + ";", false, 0, true), false);
}
