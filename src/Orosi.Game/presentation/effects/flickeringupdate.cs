// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A flickering light.</summary>
public class flickeringupdate : GameBehaviour
{
    public float timer = 0.1f;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
