using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// Fereydoon's call in his room ("calling Ali"): it rings, closes the open close-up, shows his message, fades to
/// the telephone for his second voice, marks step 7 and hands the room back with the music resumed. It runs
/// once its object first comes to life; the scene shows that object only while the call is due.
/// </summary>
public class calingali : GameBehaviour
{
    /// <summary>The hotspot facade: its menu holds the blocker, the cursor and the fader.</summary>
    public clickableObject? tt;

    /// <summary>The telephone's light.</summary>
    public phoneLightMaster? po;

    /// <summary>The close-up the call closes.</summary>
    public movekadr? reutnrkadr;

    /// <summary>The telephone picture, hidden until the second voice; its label holds the message.</summary>
    public Picture? PhoneImage;

    /// <summary>The telephone picture once the line goes dead.</summary>
    public Sprite? phonesprite;

    /// <summary>Shown beside the telephone picture.</summary>
    public SceneObject? obj;

    /// <summary>The room's sparkles, hidden during the call and shown after it.</summary>
    public SceneObject?[] DerakhsheshObj = [];

    /// <summary>The sound after the message.</summary>
    public SoundClip? mashoksound;

    public SoundClip? secondvoice;

    /// <summary>Hidden near the end: the telephone's spot and its sparkle.</summary>
    public SceneObject? FinalKadr;
    public SceneObject? FinalDerakhshesh;

    /// <summary>Shown for the length of the call.</summary>
    public SceneObject? TutBlocker;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, tt);

    /// <summary>The music service of this game, none while another one plays elsewhere.</summary>
    private MusicPlayer? Music => MusicPlayer.Instance(Stage);

    protected override void OnFirstFrame() => StartRoutine(Call());

    private IEnumerator Call()
    {
        var ring = Get<Sound>();

        Music?.PauseAudio();
        Menu?.LockInput();
        TutBlocker?.Show();
        po?.to();
        ring?.Play();
        yield return Wait.Seconds(0.5f);

        yield return Wait.Seconds((ring?.Clip?.Length ?? 0f) + 2f);

        reutnrkadr?.ReturnKadr();
        if (PhoneImage?.Get<Label>() is { } message)
        {
            Menu?.ShowHitKadrNew(Fa.faConvert(message.Text));
        }

        PlayOwn(ring, mashoksound);
        yield return Wait.Seconds(1.5f);

        yield return Wait.Seconds(5.5f);

        Menu?.CloseHint();
        foreach (var sparkle in DerakhsheshObj)
        {
            sparkle?.Hide();
        }

        Menu?.FadingStart();
        yield return Wait.Seconds(1f);

        PhoneImage?.Owner.Show();
        obj?.Show();
        Menu?.FadingRev();
        PlayOwn(ring, secondvoice);
        yield return Wait.Seconds((secondvoice?.Length ?? 0f) + 2f);

        Progress.Mark("phonemassage");
        Progress.Mark("Hint7");
        yield return Wait.Seconds(1f);

        if (PhoneImage.Exists())
        {
            PhoneImage.Sprite = phonesprite;
        }

        yield return Wait.Seconds(1f);

        Menu?.FadingStart();
        yield return Wait.Seconds(1f);

        PhoneImage?.Owner.Hide();
        obj?.Hide();
        Menu?.FadingRev();
        foreach (var sparkle in DerakhsheshObj)
        {
            sparkle?.Show();
        }

        yield return Wait.Seconds(1f);

        FinalKadr?.Hide();
        FinalDerakhshesh?.Hide();
        yield return Wait.Seconds(1f);

        if (Stage.FindFirst<hintmanager>() is { } hint)
        {
            if (hint.HintText.Exists() && Get<Label>() is { } line)
            {
                hint.HintText.Text = Fa.faConvert(line.Text);
            }

            hint.ShowHintKadrForSpeach();
        }

        TutBlocker?.Hide();
        yield return Wait.Seconds(1f);

        Menu?.UnlockInput();
        po?.Checkit();
        if (Music is { } music)
        {
            music.UnPauseAudio();
            music.SelectNewMusic(Utility.CreateNewMusicDetailes("1;", true, 0, true), false);
        }
    }

    private static void PlayOwn(Sound? source, SoundClip? clip)
    {
        if (source.Exists())
        {
            source.Clip = clip;
            source.Play();
        }
    }
}
