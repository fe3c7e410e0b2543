using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// The crying heard across the chapter-two rooms, tagged "CryM2". Its source plays by itself; on each room it
/// ramps toward the room's volume and pan at 1 a second, or fades out, drifting left, where it is not heard.
/// A fade under way goes on into the next room.
/// </summary>
public class SoundCryM2 : SceneTableSound
{
    /// <summary>Written by the look-ups, read nowhere.</summary>
    public bool Active;

    /// <summary>Kept from the template; drives nothing.</summary>
    public bool DecreaseMusic = true;

    /// <summary>The object's audio source, taken on its first frame.</summary>
    public Sound? MySource;

    /// <summary>The running approach routine, or none.</summary>
    public Routine? inc;

    protected override void OnFirstFrame()
    {
        MySource = Source;
        Follow(Stage.SceneName);
    }

    protected override void OnSceneLoaded(string sceneName) => Follow(sceneName);

    private void Follow(string sceneName)
    {
        havit = false;
        var entry = EntryOf(sceneName);
        if (entry >= 0)
        {
            havit = Active = true;
            StopRoutine(inc);
            inc = StartRoutine(Approach(entry));
        }
        else
        {
            // A ramp still under way would pull against the fade and hold the crying audible here.
            Active = false;
            StopRoutine(inc);
            StartRoutine(FadeOut());
        }
    }

    private IEnumerator Approach(int n)
    {
        while (MySource.Exists() && (MySource.Volume != SoundAmounts[n] || MySource.Pan != SterioPan[n]))
        {
            MySource.Volume = Motion.MoveToward(MySource.Volume, SoundAmounts[n], Time.Delta);
            MySource.Pan = Motion.MoveToward(MySource.Pan, SterioPan[n], Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator FadeOut()
    {
        while (MySource.Exists() && MySource.Volume > 0f)
        {
            MySource.Volume -= Time.Delta;
            MySource.Pan -= Time.Delta;
            yield return Wait.NextFrame;
        }
    }
}
