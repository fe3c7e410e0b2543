using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The question, asked once of a new profile, whether it wants the tutorial; either answer leads to "House Exterior".</summary>
public class Tutorial : GameBehaviour
{
    /// <summary>The profile key: 1 when the tutorial is wanted.</summary>
    public const string WantedKey = "havetutorial";

    /// <summary>The first playable scene.</summary>
    public const string FirstScene = "House Exterior";

    public void AcceptTutorial() => Answer(1);

    public void RefuseTutorial() => Answer(0);

    protected override void OnFirstFrame() => StartRoutine(Ask());

    private IEnumerator Ask()
    {
        yield return Wait.Seconds(1f);
        orderingMenu.Instance(Stage)?.ActiveMouse();
        Get<Clips>()?.Play("toturialOpen");
    }

    private void Answer(int wanted)
    {
        Progress.Set(WantedKey, wanted);
        Progress.Set("LastScene", FirstScene);
        Get<Clips>()?.Play("tutorialclose");
        StartRoutine(Leave());
    }

    private IEnumerator Leave()
    {
        yield return Wait.NextFrame;
        orderingMenu.Instance(Stage)?.FadingStart();
        yield return Wait.Seconds(1f);
        Stage.LoadScene(FirstScene);
        Stage.Destroy(Owner.Parent ?? Owner);
    }
}
