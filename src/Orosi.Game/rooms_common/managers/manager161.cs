using Orosi.Game.Shell;

namespace Orosi.Game.RoomsCommon;

/// <summary>A room that starts track 0 as it opens, without storing the choice under the profile.</summary>
public class manager161 : RoomManagerWithWayOut
{
    protected override void OnFirstFrame() =>
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("0;", false, 0, false), true);
}
