using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Puffs dust along its object's right-hand line, within 4 units either way, every 0.1 to 1 s; each puff lives 5 s.</summary>
public class randomDustCreaterM6 : GameBehaviour
{
    private const float Spread = 4f;
    private const float PuffSeconds = 5f;

    /// <summary>The dust puff copied.</summary>
    public SceneObject? effectObject;

    protected override void OnFirstFrame() => StartRoutine(Puff());

    private IEnumerator Puff()
    {
        while (true)
        {
            if (effectObject is not null)
            {
                var along = Owner.Right * Stage.Random.Range(-Spread, Spread);
                var puff = Stage.Clone(effectObject, Owner.Position + new Vector3(along, 0f), 0f);
                puff.Show();
                puff.Destroy(PuffSeconds);
            }

            yield return Wait.Seconds(Stage.Random.Range(0.1f, 1f));
        }
    }
}
