using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Turns the radio down to 0.2 while its object is shown, and back to what it was after.</summary>
public class blockerRadio : GameBehaviour
{
    /// <summary>The radio's volume saved when shown.</summary>
    public float t;

    protected override void OnShown()
    {
        if (RadioSource is { } radio)
        {
            t = radio.Volume;
            radio.Volume = 0.2f;
        }
    }

    protected override void OnHidden()
    {
        if (RadioSource is { } radio)
        {
            radio.Volume = t;
        }
    }

    private Sound? RadioSource => Stage.FindFirst<SoundRadioM2>()?.Get<Sound>();
}
