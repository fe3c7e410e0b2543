using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The bathroom: from step 13 the fogged mirror's close-up opens.</summary>
public class bathroommang : GameBehaviour
{
    /// <summary>Keeps the mirror from being opened before step 13.</summary>
    public SceneObject? blocker;

    /// <summary>What opens the mirror's close-up.</summary>
    public SceneObject? kadrBringer;

    /// <summary>The mirror's glow.</summary>
    public SceneObject? Derakhshesh;

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint13") == 1)
        {
            blocker?.Hide();
            kadrBringer?.Show();
            Derakhshesh?.Show();
        }
    }
}
