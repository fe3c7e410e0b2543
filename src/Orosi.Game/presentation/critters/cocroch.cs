// surface
using System.Numerics;
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A cockroach that runs off when tapped.</summary>
public class cocroch : GameBehaviour
{
    public Vector3 transformfirst;

    public Vector3 rotaitionfirst;

    public void OnClickk() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();
}
