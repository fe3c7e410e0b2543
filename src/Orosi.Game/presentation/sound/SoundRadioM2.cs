using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// The radio voices of chapter two, tagged "RadioM2". Each check plays the newest talk whose started key is 1
/// and whose ended key is 0, muting and hiding the room's radio noise meanwhile; between talks it is silent.
/// </summary>
public class SoundRadioM2 : SceneTableSound
{
    /// <summary>The tag of a room's radio-noise objects, one of which is also named so.</summary>
    public const string NoiseName = "Noise Sound";

    /// <summary>Profile keys, one a talk: set to 1 by the story when the talk may play.</summary>
    public string[] SoundStarted = [];

    /// <summary>Profile keys, one a talk: set to 1 here when the talk has played to its end.</summary>
    public string[] SoundEndedd = [];

    /// <summary>The talks' clips.</summary>
    public SoundClip[] RadioAudioes = [];

    /// <summary>A talk is under way.</summary>
    public bool isplaying;

    /// <summary>The last check chose a talk.</summary>
    public bool radioTalk;

    /// <summary>The chosen talk's index.</summary>
    public int j;

    /// <summary>The radio-noise objects muted during the talk.</summary>
    public SceneObject[] noiseFake = [];

    /// <summary>Runs a new check; ignored while a talk plays.</summary>
    public void Checker() => StartRoutine(Check());

    /// <summary>Stops the talk and every routine.</summary>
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

        ApplyTable();
    }

    private IEnumerator Check()
    {
        if (isplaying)
        {
            yield break;
        }

        radioTalk = false;
        for (var talk = SoundStarted.Length - 1; talk >= 0; talk--)
        {
            if (Progress.Int(SoundStarted[talk]) == 1 && Progress.Int(SoundEndedd[talk]) == 0)
            {
                j = talk;
                MuteNoise();
                if (Source is { } chosen)
                {
                    chosen.Clip = talk < RadioAudioes.Length ? RadioAudioes[talk] : null;
                }

                radioTalk = isplaying = true;
                break;
            }
        }

        var entry = EntryOf(Stage.SceneName);
        if (entry >= 0)
        {
            havit = true;
            SetLevel(SoundAmounts[entry], SterioPan[entry]);
        }
        else if (!havit)
        {
            SetLevel(0f, 0f);
        }

        if (!radioTalk || Source is not { } source)
        {
            yield break;
        }

        source.Loop = false;
        source.Play();
        yield return Wait.Seconds(source.Clip?.Length ?? 0f);
        Progress.Set(SoundEndedd[j], 1);
        isplaying = false;
        foreach (var noise in noiseFake.Where(n => n.Exists()))
        {
            noise.Show();
            if (noise.Get<Sound>() is { } hiss)
            {
                hiss.Volume = 0.5f;
                hiss.Play();
            }
        }
    }

    /// <summary>Takes this room's noise objects when it has one named so, then silences and hides those that still exist.</summary>
    private void MuteNoise()
    {
        if (Stage.Find(NoiseName) != null)
        {
            noiseFake = [.. Stage.FindAllTagged(NoiseName)];
        }

        foreach (var noise in noiseFake.Where(n => n.Exists()))
        {
            if (noise.Get<Sound>() is { } hiss)
            {
                hiss.Volume = 0f;
            }

            noise.Hide();
        }
    }
}
