// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The ringing phone picture of the pre-game scene.</summary>
public class phoneRing : GameBehaviour
{
    public Sprite[] phonePics = [];

    public Wait tt = Wait.Seconds(1f);

    public Routine? co;

    public void Stopitt() => throw new NotImplementedException();

    public void stopPhone() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
