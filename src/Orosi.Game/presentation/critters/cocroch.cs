using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A cockroach ("sooskeh") that runs out from its place each time it is shown and flees when tapped.</summary>
public class cocroch : GameBehaviour
{
    /// <summary>Where it starts, recorded when created.</summary>
    public Vector3 transformfirst;

    /// <summary>Its turn at the start, in degrees.</summary>
    public Vector3 rotaitionfirst;

    /// <summary>The tap: it flees.</summary>
    public void OnClickk() => Get<Clips>()?.CrossFade("cockrochanimsecond", 0.25f);

    protected override void OnCreated() => (transformfirst, rotaitionfirst) = (Owner.Position, Owner.LocalEuler);

    protected override void OnShown()
    {
        (Owner.Position, Owner.LocalEuler) = (transformfirst, rotaitionfirst);
        StartRoutine(RunOut());
    }

    private IEnumerator RunOut()
    {
        yield return Wait.Seconds(Stage.Random.Range(0, 4));
        Get<Clips>()?.Play("cockrochfirstanim");
    }
}
