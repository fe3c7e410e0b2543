// surface
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A hint star that flies to a target, circles it and leaves.</summary>
public class rotateStarAroundItem : GameBehaviour
{
    public float speedRotate = 120f;

    public float speedMove = 1f;

    public float TempSpeedRotae;

    public Vector3 FirstPos;

    public SceneObject? TargetPoint;

    public Vector3 v;

    public float FinalTemp;

    public bool canmove1;
    public bool canrotate;
    public bool canmove2;

    public void doit(SceneObject? target) => throw new NotImplementedException();

    public void endhelprotate() => throw new NotImplementedException();

    public void ResetFast() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
