// surface
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shakes a camera while switched on.</summary>
public class CameraShake : GameBehaviour
{
    public SceneObject? camTransform;

    public float shakeDuration;

    public float shakeAmount = 0.7f;

    public float decreaseFactor = 1f;

    public Vector3 originalPos;

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
