using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Drops a leaf, a copy of one of <see cref="Leafs"/>, above the view every few seconds; each leaf brings its own fall.</summary>
public class LeavfGenerator : GameBehaviour
{
    private const float SpreadX = 7f;
    private const float StartY = 5.78f;
    private const float StartZ = -10f;

    /// <summary>The leaf templates.</summary>
    public SceneObject[] Leafs = [];

    /// <summary>Range of seconds between leaves.</summary>
    public Vector2 RangeTime;

    // A new random length each time: kept in one pause, not in the table of equal waits, which it would fill.
    private readonly Pause pause = new();

    protected override void OnFirstFrame() => StartRoutine(Drop());

    private IEnumerator Drop()
    {
        while (true)
        {
            yield return pause.For(Stage.Random.Range(RangeTime.X, RangeTime.Y));
            if (Leafs.Length > 0 && Leafs[Stage.Random.Range(0, Leafs.Length)] is { } leaf)
            {
                var place = new Vector3(Stage.Random.Range(-SpreadX, SpreadX), StartY, StartZ);
                Stage.Clone(leaf, place, 0f).Show();
            }
        }
    }
}
