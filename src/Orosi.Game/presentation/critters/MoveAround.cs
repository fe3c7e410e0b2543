// surface
using System.Numerics;
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Wanders about its start position.</summary>
public class MoveAround : GameBehaviour
{
    public Vector3 _centre;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
