// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Two creaks played over the object's sound.</summary>
public class PlayMatarsakAudio : GameBehaviour
{
    public AudioClip? Audio1;
    public AudioClip? Audio2;

    public void PlayAudio1() => throw new NotImplementedException();

    public void PlayAudio2() => throw new NotImplementedException();
}
