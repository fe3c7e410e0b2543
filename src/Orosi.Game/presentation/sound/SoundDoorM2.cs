using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A door somewhere in the house, heard at random intervals from room to room.</summary>
public class SoundDoorM2 : SceneSound
{
    /// <summary>Shortest wait between plays, in whole seconds.</summary>
    public int MinPlayRange;

    /// <summary>The wait stays below this.</summary>
    public int MaxPlayRange;

    /// <summary>Stops the door for good.</summary>
    public void StopPlaying()
    {
        StopAllRoutines();
        Source?.Stop();
    }

    public void ChangeRange(int i, int j) => (MinPlayRange, MaxPlayRange) = (i, j);

    protected override void OnFirstFrame()
    {
        LookUp(Stage.SceneName);
        StartRoutine(Replay());
    }

    protected override void OnSceneLoaded(string sceneName) => LookUp(sceneName);

    private IEnumerator Replay()
    {
        while (true)
        {
            Source?.Stop();
            Source?.Play();
            yield return Wait.Seconds(Stage.Random.Range(MinPlayRange, MaxPlayRange));
        }
    }
}
