
namespace Orosi.Game.Presentation;

/// <summary>When a subtitle track starts.</summary>
public enum SubtitleType
{
    Auto = 0,
    Demo = 1,
    Audio = 2,
    Code = 3,
}
