// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Flies one crow across.</summary>
public class CrowMoverM6 : GameBehaviour
{
    public float movespeed;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
