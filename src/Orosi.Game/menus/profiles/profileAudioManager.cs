using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The profile page's sounds, played once on the object's sound source.</summary>
public class profileAudioManager : GameBehaviour
{
    /// <summary>0 changed, 1 refused, 2 deleted, 3 button, 5 created.</summary>
    public SoundClip[] SoundLists = [];

    public void PlayAudio(int i)
    {
        if (i >= 0 && i < SoundLists.Length)
        {
            Owner.Get<Sound>()?.PlayOnce(SoundLists[i]);
        }
    }
}
