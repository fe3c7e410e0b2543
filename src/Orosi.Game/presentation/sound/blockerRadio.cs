using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Turns the radio down while its object is shown.</summary>
public class blockerRadio : GameBehaviour
{
    /// <summary>The radio's volume, saved while shown.</summary>
    public float t;

    protected override void OnShown()
    {
        if (Radio is { } radio)
        {
            t = radio.Volume;
            radio.Volume = 0.2f;
        }
    }

    protected override void OnHidden() => Radio?.Volume = t;

    private SoundSource? Radio => Stage.FindFirst<SoundRadioM2>()?.Get<SoundSource>();
}
