using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Two creaks of a swinging lantern, played once each over whatever the object's source is playing.</summary>
public class PlayMatarsakAudio : GameBehaviour
{
    public SoundClip? Audio1;

    public SoundClip? Audio2;

    public void PlayAudio1() => Get<Sound>()?.PlayOnce(Audio1);

    public void PlayAudio2() => Get<Sound>()?.PlayOnce(Audio2);
}
