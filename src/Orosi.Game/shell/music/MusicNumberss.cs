
namespace Orosi.Game.Shell;

/// <summary>A list of track numbers in the shared settings.</summary>
public sealed class MusicNumberss
{
    public int[] MusicNumbers = [];
}
