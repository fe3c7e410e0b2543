using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Each time it is shown, hides an object and shows it again 0.3 s later.</summary>
public class ActiveAfterDelay : GameBehaviour
{
    public SceneObject? obj;

    /// <summary>Not used.</summary>
    public SceneObject? part2;

    /// <summary>Not used.</summary>
    public SceneObject? hood;

    /// <summary>Shows the object again 0.3 s from now, without hiding it first.</summary>
    public void againdo() => StartRoutine(ShowLater());

    protected override void OnShown()
    {
        obj?.Hide();
        StartRoutine(ShowLater());
    }

    private IEnumerator ShowLater()
    {
        yield return Wait.Seconds(0.3f);
        obj?.Show();
    }
}
