// surface
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Drops leaves at random intervals.</summary>
public class LeavfGenerator : GameBehaviour
{
    public SceneObject[] Leafs = [];

    public Vector2 RangeTime;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
