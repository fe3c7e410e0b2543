using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The radio's voices: each talk plays once, after the story has started it, while the room's radio noise is muted.</summary>
public class SoundRadioM2 : SceneSound
{
    /// <summary>Per talk: the profile key that starts it.</summary>
    public string[] SoundStarted = [];

    /// <summary>Per talk: the profile key set once it has been heard.</summary>
    public string[] SoundEndedd = [];

    /// <summary>Per talk: its clip.</summary>
    public AudioClip[] RadioAudioes = [];

    /// <summary>A talk is playing.</summary>
    public bool isplaying;

    /// <summary>The last check chose a talk.</summary>
    public bool radioTalk;

    /// <summary>The talk chosen.</summary>
    public int j;

    /// <summary>The room's radio noise, muted during a talk.</summary>
    public SceneObject[] noiseFake = [];

    /// <summary>Plays the newest started talk not yet heard, unless one is playing.</summary>
    public void Checker() => StartRoutine(Check());

    public void StopPlaying()
    {
        StopAllRoutines();
        Source?.Stop();
    }

    protected override void OnFirstFrame() => Checker();

    protected override void OnSceneLoaded(string sceneName)
    {
        havit = false;
        if (isplaying)
        {
            MuteNoise();
        }

        LookUp(sceneName);
    }

    private IEnumerator Check()
    {
        if (isplaying)
        {
            yield break;
        }

        radioTalk = false;
        for (var k = SoundStarted.Length - 1; k >= 0; k--)
        {
            if (Progress.Int(SoundStarted[k]) == 1 && Progress.Int(SoundEndedd[k]) == 0)
            {
                j = k;
                MuteNoise();
                Source?.Clip = RadioAudioes[k];
                radioTalk = isplaying = true;
                break;
            }
        }

        var i = EntryOf(Stage.SceneName);
        if (i >= 0)
        {
            havit = true;
            Apply(i);
        }
        else if (!havit)
        {
            Silence();
        }

        if (!radioTalk || Source is not { } source)
        {
            yield break;
        }

        source.Loop = false;
        source.Play();
        yield return Wait.Seconds(RadioAudioes[j]?.Length ?? 0f);
        Progress.Set(SoundEndedd[j], 1);
        isplaying = false;
        foreach (var noise in noiseFake.Where(n => n.Exists()))
        {
            noise.Show();
            if (noise.Get<SoundSource>() is { } s)
            {
                s.Volume = 0.5f;
                s.Play();
            }
        }
    }

    private void MuteNoise()
    {
        if (Stage.Find("Noise Sound") is not null)
        {
            noiseFake = [.. Stage.FindAllWithTag("Noise Sound")];
        }

        foreach (var noise in noiseFake.Where(n => n.Exists()))
        {
            noise.Get<SoundSource>()?.Volume = 0f;
            noise.Hide();
        }
    }
}
