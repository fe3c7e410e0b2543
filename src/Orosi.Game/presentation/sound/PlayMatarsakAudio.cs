using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Two creaks of a swinging lantern, played once each over whatever the object's source is playing.</summary>
public class PlayMatarsakAudio : GameBehaviour
{
    public AudioClip? Audio1;

    public AudioClip? Audio2;

    public void PlayAudio1() => Get<SoundSource>()?.PlayOneShot(Audio1);

    public void PlayAudio2() => Get<SoundSource>()?.PlayOneShot(Audio2);
}
