// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays its sound with input locked when shown.</summary>
public class playAudioOnActive : GameBehaviour
{
    public AudioClip? Audio;

    public clickableObject? ClickableObj;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
