
namespace Orosi.Game.Shell;

/// <summary>A request for music: a list of tracks, random or fixed, silence allowed or not.</summary>
public sealed class MusicSelectionDetailes
{
    public bool isRandom = true;

    public int selectedMusicNum;

    public bool HasSilentMusic;

    public List<int> musicNumbers = [];
}
