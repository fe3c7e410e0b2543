using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A lasting object that removes itself at a scene load once the dark is over ("Hint136" set).</summary>
public class DestroyOnEndDark : GameBehaviour
{
    protected override void OnSceneLoaded(string sceneName)
    {
        if (Progress.Int("Hint136") == 1)
        {
            Stage.Destroy(Owner);
        }
    }
}
