using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A sound component that scene data may carry; it does nothing.</summary>
public class soundFinderText : GameBehaviour
{
    public SoundSource[] AllAudioesInScen = [];
}
