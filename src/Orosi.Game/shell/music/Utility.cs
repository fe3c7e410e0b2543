// surface

namespace Orosi.Game.Shell;

/// <summary>Builds, saves and loads music requests.</summary>
public static class Utility
{
    public static MusicSelectionDetailes CreateNewMusicDetailes(string musicListString, bool isRandom, int selected, bool hasSilent) => throw new NotImplementedException();

    /// <summary>Saves a selection to the current profile.</summary>
    public static void CreateAndSaveMusicSelections(Progress progress, List<int> musicNums, bool hasSilent, bool isPreGame) => throw new NotImplementedException();

    /// <summary>The saved selection of the current profile.</summary>
    public static MusicSelectionDetailes LoadMusicSelections(Progress progress) => throw new NotImplementedException();
}
