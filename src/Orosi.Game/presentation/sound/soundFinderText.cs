// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A placeholder sound component.</summary>
public class soundFinderText : GameBehaviour
{
    public Behaviour[] AllAudioesInScen = []; // SoundSource
}
