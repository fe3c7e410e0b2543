// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A toy that spins and sounds when tapped.</summary>
public class rotateAroosak : GameBehaviour
{
    public bool canclick = true;

    public Wait t2 = Wait.Seconds(1f);

    public void OnClick() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
