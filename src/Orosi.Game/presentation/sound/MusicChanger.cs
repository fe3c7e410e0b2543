using System.Globalization;
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Asks the music service for track <see cref="musicNum"/> when its room starts; 999 is silence.</summary>
public class MusicChanger : GameBehaviour
{
    public int musicNum;

    protected override void OnFirstFrame() => SelectTrack(Stage, musicNum);

    /// <summary>Asks for one track, not at random, letting silence follow it.</summary>
    internal static void SelectTrack(Orosi.Stage.Stage stage, int track) =>
        MusicPlayer.Instance(stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes(track.ToString(CultureInfo.InvariantCulture) + ";", false, 0, true), false);
}
