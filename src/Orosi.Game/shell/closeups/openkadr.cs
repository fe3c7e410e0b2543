using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Opens a close-up by itself once per profile, after its condition key, and pauses the music for it.</summary>
public class openkadr : GameBehaviour
{
    /// <summary>The view's home.</summary>
    public SceneObject? KadrObj;

    /// <summary>Profile key that marks the automatic opening as done.</summary>
    public string kadrPref = "";

    /// <summary>Profile key that must be 1 first; empty for none.</summary>
    public string kadrNeed = "";

    protected override void OnFirstFrame() => StartRoutine(OpenOnce());

    protected override void OnHidden()
    {
        var music = MusicPlayer.Instance(Stage);
        if (music.Exists() && music.isPuased)
        {
            music.UnPauseAudio();
        }
    }

    private IEnumerator OpenOnce()
    {
        if (Progress.Int(kadrPref) != 0)
        {
            yield break;
        }

        if (kadrNeed.Length > 0 && Progress.Int(kadrNeed) != 1)
        {
            yield break;
        }

        Progress.Mark(kadrPref);
        KadrObj?.Show();
        yield return Wait.Seconds(0.1f);
        MusicPlayer.Instance(Stage)?.PauseAudio();
    }
}
