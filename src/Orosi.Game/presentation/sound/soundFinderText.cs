using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A list of a room's audio sources that rooms may carry; it does nothing with them.</summary>
public class soundFinderText : GameBehaviour
{
    public Sound[] AllAudioesInScen = [];
}
