using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays one of a crow's clips, chosen at random, every 1 to 5 s.</summary>
public class CrowAnimator : GameBehaviour
{
    /// <summary>The clips to choose from.</summary>
    public string[] AnimationnAMES = [];

    protected override void OnFirstFrame() => StartRoutine(Animate());

    private IEnumerator Animate()
    {
        var clips = Owner.Get<Clips>();
        while (true)
        {
            if (clips is not null && AnimationnAMES.Length > 0)
            {
                clips.Play(AnimationnAMES[Stage.Random.Range(0, AnimationnAMES.Length)]);
            }

            yield return Wait.Seconds(Stage.Random.Range(1, 6));
        }
    }
}
