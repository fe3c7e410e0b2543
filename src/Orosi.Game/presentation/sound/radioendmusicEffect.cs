using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A radio's music that plays its clip once, following the player until it has ended.</summary>
public class radioendmusicEffect : SceneSound
{
    protected override void OnFirstFrame()
    {
        LookUp(Stage.SceneName);
        Source?.Play();
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (Source is { IsPlaying: false })
        {
            Stage.Destroy(Owner);
            return;
        }

        LookUp(sceneName);
    }
}
