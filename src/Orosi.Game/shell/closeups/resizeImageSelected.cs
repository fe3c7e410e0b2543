// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Pulses its own size when selected.</summary>
public class resizeImageSelected : GameBehaviour
{
    public Wait w1 = Wait.Seconds(0.01f);

    public void selected() => throw new NotImplementedException();
}
