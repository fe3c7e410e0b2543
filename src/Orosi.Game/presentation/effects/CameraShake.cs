using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// Shakes a camera while switched on, until <see cref="shakeDuration"/> is spent; then holds it at the rest
/// position taken when it was switched on. Switching it off leaves the camera where the last frame put it.
/// </summary>
public class CameraShake : GameBehaviour
{
    /// <summary>What is shaken; the component's own object when unset.</summary>
    public SceneObject? camTransform;

    /// <summary>Seconds of shaking left; spent for good by the shake.</summary>
    public float shakeDuration;

    /// <summary>Radius of the shake.</summary>
    public float shakeAmount = 0.7f;

    /// <summary>How fast <see cref="shakeDuration"/> runs down.</summary>
    public float decreaseFactor = 1f;

    /// <summary>The rest position in the parent's space, taken when switched on.</summary>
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
