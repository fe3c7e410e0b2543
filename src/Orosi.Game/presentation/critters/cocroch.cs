using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A cockroach ("cocroch") that runs out from its recorded place each time it is shown, and flees when tapped.</summary>
public class cocroch : GameBehaviour
{
    /// <summary>The run out from the hiding place.</summary>
    public const string RunOutClip = "cockrochfirstanim";

    /// <summary>The flight when tapped.</summary>
    public const string FleeClip = "cockrochanimsecond";

    private const float FleeBlendSeconds = 0.3f;

    /// <summary>The position recorded when created.</summary>
    public Vector3 transformfirst;

    /// <summary>The rotation recorded when created, in degrees.</summary>
    public Vector3 rotaitionfirst;

    /// <summary>The tap: the cockroach flees.</summary>
    public void OnClickk() => Owner.Get<Clips>()?.BlendTo(FleeClip, FleeBlendSeconds);

    protected override void OnCreated()
    {
        transformfirst = Owner.Position;
        rotaitionfirst = Owner.LocalEuler;
    }

    protected override void OnShown()
    {
        Owner.Position = transformfirst;
        Owner.LocalEuler = rotaitionfirst;
        StartRoutine(RunOut());
    }

    private IEnumerator RunOut()
    {
        yield return Wait.Seconds(Stage.Random.Range(0, 4));
        Owner.Get<Clips>()?.Play(RunOutClip);
    }
}
