using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Raises puffs of dust at random along its own line, each living 5 s.</summary>
public class randomDustCreaterM6 : GameBehaviour
{
    /// <summary>The puff copied.</summary>
    public SceneObject? effectObject;

    protected override void OnFirstFrame() => StartRoutine(Puff());

    private IEnumerator Puff()
    {
        while (true)
        {
            if (effectObject.Exists())
            {
                var at = Owner.Position + new Vector3(Owner.Right * Stage.Random.Range(-4f, 4f), 0f);
                var puff = Stage.Clone(effectObject, at, 0f);
                puff.Show();
                Stage.Destroy(puff, 5f);
            }

            yield return Wait.Seconds(Stage.Random.Range(0.1f, 1f));
        }
    }
}
