using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A door heard across rooms, replayed after a whole number of seconds from <see cref="MinPlayRange"/> up to, not including, <see cref="MaxPlayRange"/>.</summary>
public class SoundDoorM2 : SceneTableSound
{
    public int MinPlayRange;

    public int MaxPlayRange;

    /// <summary>Stops the replay for good and the sound now playing.</summary>
    public void StopPlaying()
    {
        StopAllRoutines();
        Source?.Stop();
    }

    public void ChangeRange(int i, int j)
    {
        MinPlayRange = i;
        MaxPlayRange = j;
    }

    protected override void OnFirstFrame()
    {
        ApplyTable();
        StartRoutine(Replay());
    }

    protected override void OnSceneLoaded(string sceneName) => ApplyTable();

    private IEnumerator Replay()
    {
        while (true)
        {
            Source?.Play();
            yield return Wait.Seconds(Stage.Random.Range(MinPlayRange, MaxPlayRange));
        }
    }
}
