// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The profile page's sounds.</summary>
public class profileAudioManager : GameBehaviour
{
    public AudioClip[] SoundLists = [];

    public void PlayAudio(int i) => throw new NotImplementedException();
}
