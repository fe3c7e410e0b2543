using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The crying somewhere in the house of chapter two: it swells or fades as the player moves between rooms.</summary>
public class SoundCryM2 : SceneSound
{
    /// <summary>Written by the look-ups; read nowhere.</summary>
    public bool Active;

    /// <summary>Drives nothing; kept for scene data.</summary>
    public bool DecreaseMusic = true;

    /// <summary>The crying's own source.</summary>
    public SoundSource? MySource;

    /// <summary>The running approach, if any.</summary>
    public Routine? inc;

    protected override void OnFirstFrame()
    {
        MySource = Source;
        Enter(Stage.SceneName);
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (MySource is not null)
        {
            Enter(sceneName);
        }
    }

    private void Enter(string scene)
    {
        var i = EntryOf(scene);
        havit = Active = i >= 0;
        if (havit)
        {
            StopRoutine(inc);
            inc = StartRoutine(Approach(i));
        }
        else
        {
            StartRoutine(FadeOut());
        }
    }

    private IEnumerator Approach(int n)
    {
        while (MySource.Exists() && (MySource.Volume != SoundAmounts[n] || MySource.Pan != SterioPan[n]))
        {
            var step = Time.Delta;
            MySource.Volume = Toward(MySource.Volume, SoundAmounts[n], step);
            MySource.Pan = Toward(MySource.Pan, SterioPan[n], step);
            yield return null;
        }
    }

    private IEnumerator FadeOut()
    {
        while (MySource.Exists() && MySource.Volume > 0f)
        {
            MySource.Volume = Math.Max(0f, MySource.Volume - Time.Delta);
            MySource.Pan -= Time.Delta;
            yield return null;
        }
    }

    private static float Toward(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + (Math.Sign(to - from) * step);
}
