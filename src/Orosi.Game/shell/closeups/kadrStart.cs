// surface

namespace Orosi.Game.Shell;

/// <summary>Opens its close-up view when shown.</summary>
public class kadrStart : GameBehaviour
{
    public movekadr? KadrObj;

    protected override void OnShown() => throw new NotImplementedException();
}
