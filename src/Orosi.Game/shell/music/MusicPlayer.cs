using System.Collections;
using System.Globalization;
using Orosi.Game.Menus;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// The music service: plays numbered tracks ("Musics/" + n; 999 is silence) on one source, picks again when a
/// track ends, fades out before a change and on pause, fades in on resume, and keeps silent under the start menu.
/// </summary>
public class MusicPlayer : GameBehaviour
{
    /// <summary>The live service of a stage, or none.</summary>
    public static MusicPlayer? Instance(Orosi.Stage.Stage stage) => stage.Singles.Get<MusicPlayer>();

    /// <summary>The source the tracks play on; it must not loop.</summary>
    public Sound? source;

    /// <summary>A track has been started and not yet found ended.</summary>
    public bool isPlaying;

    /// <summary>The music is paused or pausing by request.</summary>
    public bool isPuased;

    public MusicSelectionDetailes? currentMusicList;

    /// <summary>The start menu found when the service started; while it exists the service stays silent.</summary>
    public startMenuManager? smm;

    /// <summary>A track change is fading out the old track.</summary>
    public bool startingMusic;

    /// <summary>The track number that stands for silence.</summary>
    public const int Silence = 999;

    private Routine? resuming;

    public void SelectNewMusic(MusicSelectionDetailes mds, bool isPregame)
    {
        if (mds.musicNumbers.Count == 0)
        {
            return;
        }

        currentMusicList = mds;
        Utility.CreateAndSaveMusicSelections(Progress, mds.musicNumbers, mds.HasSilentMusic, isPregame);
        StopAllRoutines();

        int track;
        if (mds.isRandom)
        {
            track = mds.musicNumbers[Stage.Random.Range(0, mds.musicNumbers.Count)];
            if (Stage.Random.Range(0, 100) > 70 && mds.HasSilentMusic)
            {
                track = Silence;
            }
        }
        else
        {
            mds.isRandom = true;
            if (mds.selectedMusicNum >= mds.musicNumbers.Count || mds.selectedMusicNum < 0)
            {
                return;
            }

            track = mds.musicNumbers[mds.selectedMusicNum];
        }

        StartMusic(track);
    }

    public void PauseAudio()
    {
        if (isPuased)
        {
            return;
        }

        // A resume still fading in would undo the pause's fade frame by frame.
        StopRoutine(resuming);
        isPuased = true;
    }

    public void UnPauseAudio()
    {
        if (!isPuased)
        {
            return;
        }

        if (startingMusic)
        {
            // The change is fading the old track out; stepping the volume up too would stall it.
            isPuased = false;
            source?.Resume();
            return;
        }

        resuming = StartRoutine(UnPauseIE());
    }

    /// <summary>The last chapter's change: after 15 s, resume and play track 15.</summary>
    public IEnumerator ChangeWithDelayM6()
    {
        yield return Wait.Seconds(15f);
        UnPauseAudio();
        SelectNewMusic(Utility.CreateNewMusicDetailes("15;", false, 0, true), false);
    }

    protected override void OnCreated()
    {
        if (Instance(Stage) is { } live && !ReferenceEquals(live, this))
        {
            Stage.Destroy(Owner);
            return;
        }

        Stage.Singles.Set(this);
    }

    protected override void OnDestroyed() => Stage.Singles.Release(this);

    protected override void OnFirstFrame() => StartRoutine(StartingUp());

    protected override void OnFrame()
    {
        if (smm.Exists())
        {
            return;
        }

        if (!source.Exists())
        {
            return;
        }

        if (isPlaying && !source.IsPlaying && !startingMusic && !isPuased && Time.SinceSceneLoad > 1f)
        {
            isPlaying = false;
            var again = currentMusicList is { musicNumbers.Count: > 0 } ? currentMusicList : Utility.LoadMusicSelections(Progress);
            SelectNewMusic(again, false);
            return;
        }

        if (isPuased)
        {
            if (source.Volume > 0f)
            {
                source.Volume -= Time.Delta;
            }

            if (source.Volume <= 0f && source.IsPlaying)
            {
                source.Pause();
            }
        }
    }

    private void StartMusic(int musicNum) =>
        StartRoutine(StartMusicIE(Stage.Content.Clip("Musics/" + musicNum.ToString(CultureInfo.InvariantCulture))));

    private IEnumerator StartMusicIE(SoundClip? clip)
    {
        if (!source.Exists())
        {
            yield break;
        }

        if (isPlaying)
        {
            startingMusic = true;
            while (source.Volume > 0f)
            {
                source.Volume -= Time.Delta;
                yield return Wait.NextFrame;
            }

            isPlaying = false;
        }

        source.Stop();
        source.Clip = clip;
        source.Volume = 1f;
        source.Play();
        isPlaying = true;
        startingMusic = false;
    }

    private IEnumerator UnPauseIE()
    {
        isPuased = false;
        source?.Resume();
        while (source.Exists() && source.Volume < 1f)
        {
            source.Volume += Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator StartingUp()
    {
        smm = Stage.FindFirst<startMenuManager>();
        if (smm.Exists())
        {
            yield break;
        }

        yield return Wait.Seconds(1f);
        if (source.Exists() && !source.IsPlaying)
        {
            SelectNewMusic(Utility.LoadMusicSelections(Progress), false);
        }
    }
}
