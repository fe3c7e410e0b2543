using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays one of a crow's clips now and then: flaps, glides, a caw.</summary>
public class CrowAnimator : GameBehaviour
{
    /// <summary>The clips to choose from.</summary>
    public string[] AnimationnAMES = [];

    protected override void OnFirstFrame() => StartRoutine(Animate());

    private IEnumerator Animate()
    {
        while (AnimationnAMES.Length > 0)
        {
            Get<Clips>()?.Play(AnimationnAMES[Stage.Random.Range(0, AnimationnAMES.Length)]);
            yield return Wait.Seconds(Stage.Random.Range(1, 6));
        }
    }
}
