using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows one of its objects at a time, drawn at random every 5 s; with none set it does nothing.</summary>
public class randomObject : GameBehaviour
{
    public SceneObject[] randomObjects = [];

    private readonly Wait pause = Wait.Seconds(5f);

    protected override void OnFirstFrame() => StartRoutine(ShowOne());

    private IEnumerator ShowOne()
    {
        if (!randomObjects.Any(o => o is not null))
        {
            yield break;
        }

        while (true)
        {
            SceneObject? drawn;
            do
            {
                foreach (var o in randomObjects)
                {
                    o?.Hide();
                }

                drawn = randomObjects[Stage.Random.Range(0, randomObjects.Length)];
            }
            while (drawn is null);

            drawn.Show();
            yield return pause;
        }
    }
}
