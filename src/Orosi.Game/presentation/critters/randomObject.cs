using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows one of its objects at a time, drawn at random every 5 s.</summary>
public class randomObject : GameBehaviour
{
    public SceneObject[] randomObjects = [];

    private static readonly Wait Pause = Wait.Seconds(5f);

    protected override void OnFirstFrame() => StartRoutine(Shuffle());

    private IEnumerator Shuffle()
    {
        while (true)
        {
            var set = randomObjects.Where(o => o.Exists()).ToArray();
            foreach (var o in set)
            {
                o.Hide();
            }

            // Drawing among the set entries is the same as redrawing past the unset ones; with none, nothing shows.
            if (set.Length > 0)
            {
                set[Stage.Random.Range(0, set.Length)].Show();
            }

            yield return Pause;
        }
    }
}
