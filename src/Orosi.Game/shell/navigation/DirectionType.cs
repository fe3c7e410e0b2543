
namespace Orosi.Game.Shell;

/// <summary>The kind of a navigation hotspot.</summary>
public enum DirectionType
{
    top = 0,
    down = 1,
    right = 2,
    left = 3,
    zarreBin = 4,
}
