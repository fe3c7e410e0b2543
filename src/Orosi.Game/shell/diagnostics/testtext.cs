// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Test: rebuilds and shapes its own label.</summary>
public class testtext : GameBehaviour
{
    public Label? Text2;

    public float TypeSpeed = 0.2f;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
