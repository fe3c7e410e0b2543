using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The frozen corridor behind the mirror: the ghost child who opens the door to the bathroom once the real
/// tongs have been found, the telephone wire the pliers cut, and the ghost's key left on the floor once the
/// spring queen is out of the snow.
/// </summary>
/// <remarks>
/// Objects: [0], [1] the ghost at its door; [2], [3] the open door and [4] the shut one; [5] what falls from the
/// cut wire, [6] the wire, [7] the paper tied to it, [11] the corridor's light; [8], [9] the ghost at the far
/// end with the key, [10] the key.
/// </remarks>
public class corrdirom2managermirorworld : MirrorRoom
{
    /// <summary>Set once the ghost's key scene has played; the notes the road writes on the way there do not count.</summary>
    public const string KeySceneKey = "ghostkeyscenem2";

    public const string GhostDoorKey = "ghostdooropnm2";

    public clickableObject? clickable;

    /// <summary>The cut wire.</summary>
    public Sprite? changeback;

    /// <summary>The corridor's light once the wire is cut.</summary>
    public Sprite? changeback2;

    public SoundClip? ghostSeeAudio;

    public SoundClip? doorOpenAudio;

    protected override clickableObject? Facade => clickable;

    /// <summary>The ghost's door stands open.</summary>
    public void DoorGhostOpen()
    {
        Hide(4);
        Show(2, 3);
    }

    /// <summary>The wire is cut once its key is set: what it held has fallen, the corridor's light is freed.</summary>
    public void simCut()
    {
        if (Progress.Int("Hint62") != 1)
        {
            return;
        }

        Show(5);
        Paint(6, changeback);
        Hide(7);
        Paint(11, changeback2);
    }

    /// <summary>Runs the ghost's key scene.</summary>
    public void showKey() => StartRoutine(KeyScene());

    protected override void OnFirstFrame()
    {
        // The key scene waits for the spring queen and her note; once seen, the key simply lies there.
        if (Progress.Int("Hint78") == 1 && Progress.Int(KeySceneKey) == 0)
        {
            FirstTime.Mark(Progress, "Hint79");
            Progress.Mark(KeySceneKey);
            showKey();
        }
        else if (Progress.Int(KeySceneKey) == 1)
        {
            Show(10);
        }

        if (Progress.Int("Hint54") == 1)
        {
            if (Progress.Int("Hint55") == 1 && Progress.Int(GhostDoorKey) == 0)
            {
                StartRoutine(GhostAtTheDoor());
                Progress.Mark(GhostDoorKey);
            }

            DoorGhostOpen();
        }

        simCut();
    }

    private IEnumerator KeyScene()
    {
        Menu?.LockInput();
        Menu?.Audioplaying(ghostSeeAudio);
        var key = At(10)?.Get<Picture>();
        if (key is not null)
        {
            key.Alpha = 0f;
        }

        Show(10);
        yield return Wait.Seconds(1f);
        Show(8, 9);
        yield return Wait.Seconds(7f);
        while (key.Exists() && key.Alpha < 1f)
        {
            key.Alpha = Math.Min(1f, key.Alpha + Time.Delta);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(2f);
        SpeakOwnLine();
        yield return Wait.Seconds(2f);
        Menu?.UnlockInput();
    }

    private IEnumerator GhostAtTheDoor()
    {
        Menu?.LockInput();
        yield return Wait.Seconds(1f);
        Show(0, 1);
        Menu?.Audioplaying(ghostSeeAudio);
        yield return Wait.Seconds(5f);
        Menu?.Audioplaying(doorOpenAudio);
        Menu?.UnlockInput();
    }
}
