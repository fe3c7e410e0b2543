using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shakes a camera while switched on, for as long as its duration lasts.</summary>
public class CameraShake : GameBehaviour
{
    /// <summary>What is shaken; the component's own object when unset.</summary>
    public SceneObject? camTransform;

    /// <summary>Seconds of shaking left; spent for good by the shake.</summary>
    public float shakeDuration;

    /// <summary>Radius of the shake, in world units.</summary>
    public float shakeAmount = 0.7f;

    /// <summary>How fast the duration runs down.</summary>
    public float decreaseFactor = 1f;

    /// <summary>The rest position, taken when switched on.</summary>
    public Vector3 originalPos;

    protected override void OnCreated() => camTransform ??= Owner;

    protected override void OnShown() => originalPos = camTransform!.LocalPosition;

    protected override void OnFrame()
    {
        if (shakeDuration > 0f)
        {
            camTransform!.LocalPosition = originalPos + (Stage.Random.InsideUnitSphere * shakeAmount);
            shakeDuration -= Time.Delta * decreaseFactor;
        }
        else
        {
            shakeDuration = 0f;
            camTransform!.LocalPosition = originalPos;
        }
    }
}
