using System.Collections;
using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Grow-then-load: the element grows in 120 small steps, pauses six more, and the scene <see cref="app"/> loads. Runs once.</summary>
public class increaseSize : GameBehaviour
{
    /// <summary>The pause after each growth step.</summary>
    public Wait tt = Wait.Seconds(0.03f);

    /// <summary>How much x and y scale grow at each step.</summary>
    public float sizeUp = 0.05f;

    /// <summary>The scene loaded at the end.</summary>
    [SceneName]
    public string app = "";

    /// <summary>Whether the transition may still start.</summary>
    public bool cando = true;

    public void IncreazeSize()
    {
        if (!cando)
        {
            return;
        }

        cando = false;
        StartRoutine(GrowThenLoad());
    }

    private IEnumerator GrowThenLoad()
    {
        for (var i = 0; i < 120; i++)
        {
            Owner.LocalScale += new Vector3(sizeUp, sizeUp, 0f);
            yield return tt;
        }

        for (var i = 0; i < 6; i++)
        {
            yield return tt;
        }

        Stage.LoadScene(app);
    }
}
