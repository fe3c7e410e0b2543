using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Drops a leaf now and then from above the top edge, from a few leaf templates that fall on their own.</summary>
public class LeavfGenerator : GameBehaviour
{
    public SceneObject[] Leafs = [];

    /// <summary>Range of seconds between leaves.</summary>
    public Vector2 RangeTime;

    protected override void OnFirstFrame() => StartRoutine(Drop());

    private IEnumerator Drop()
    {
        while (true)
        {
            yield return Wait.Seconds(Stage.Random.Range(RangeTime.X, RangeTime.Y));
            var set = Leafs.Where(l => l.Exists()).ToArray();
            if (set.Length > 0)
            {
                Stage.Clone(set[Stage.Random.Range(0, set.Length)], new Vector3(Stage.Random.Range(-7f, 7f), 5.78f, -10f), 0f).Show();
            }
        }
    }
}
