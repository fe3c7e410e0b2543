// surface
using System.Numerics;
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Wanders about its start position.</summary>
public class MoveAround : GameBehaviour
{
    public Vector3 _centre;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
