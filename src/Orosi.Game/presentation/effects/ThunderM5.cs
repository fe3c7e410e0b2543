using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The chapter-five lightning that follows the player across rooms.</summary>
public class ThunderM5 : GameBehaviour
{
    /// <summary>Once the boss fight's puzzle is done the storm is over.</summary>
    public const string StormOverKey = "puzzlebosfightm5puz";

    /// <summary>The brightness filter this lightning added to the room's "Main Camera BG".</summary>
    public Brightness? effectTarget;

    /// <summary>Range of seconds between thunders; one is drawn per life.</summary>
    public Vector2 ThunderDelayRange;

    /// <summary>Range of a flash's brightness speed.</summary>
    public Vector2 ThunderSpeed;

    /// <summary>The current room flashes.</summary>
    public bool HasFlash;

    /// <summary>Thunder sounds, one picked a thunder.</summary>
    public AudioClip[] Audioes = [];

    /// <summary>Thunder volume: 1 with flash, 0.5 without.</summary>
    public float AudioVolum;

    /// <summary>The interval drawn.</summary>
    public float SelectedThunderTime;

    /// <summary>Seconds since the last thunder.</summary>
    public float TimeTemp;

    /// <summary>The interval has been drawn.</summary>
    public bool TimeSelected;

    /// <summary>The one live lightning, or none.</summary>
    public static ThunderM5? ThisThunder;

    /// <summary>Rooms where the storm goes on.</summary>
    [SceneName]
    public string[] LevelNames = [];

    /// <summary>Per room of the same index: flashes, or thunder only.</summary>
    public bool[] HasFlashThisLevel = [];

    /// <summary>This copy, in the gramophone puzzle, replaces a live one.</summary>
    public bool isPuzGeramaphone;

    protected override void OnCreated()
    {
        if (Progress.Has(StormOverKey))
        {
            Leave();
            return;
        }

        if (isPuzGeramaphone && Live(ThisThunder))
        {
            Stage.Destroy(ThisThunder!.Owner);
            ThisThunder = null;
        }

        if (!Live(ThisThunder))
        {
            ThisThunder = this;
            Stage.KeepAcrossLoads(Owner);
        }
        else
        {
            Leave();
        }
    }

    protected override void OnFirstFrame()
    {
        if (!Owner.IsDying && !effectTarget.Exists())
        {
            EnterRoom(Stage.SceneName);
        }
    }

    protected override void OnSceneLoaded(string sceneName) => EnterRoom(sceneName);

    protected override void OnFrame()
    {
        if (Owner.IsDying)
        {
            return;
        }

        if (!TimeSelected)
        {
            SelectedThunderTime = Stage.Random.Range(ThunderDelayRange.X, ThunderDelayRange.Y);
            TimeSelected = true;
        }

        TimeTemp += Time.Delta;
        if (TimeTemp >= SelectedThunderTime)
        {
            TimeTemp = 0f;
            StartRoutine(Thunder());
        }
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(ThisThunder, this))
        {
            ThisThunder = null;
        }
    }

    private void EnterRoom(string scene)
    {
        if (Progress.Has(StormOverKey))
        {
            Leave();
            return;
        }

        if (Stage.Find("Main Camera BG") is not { } camera)
        {
            return;
        }

        effectTarget = camera.Add<Brightness>();
        var i = Array.IndexOf(LevelNames, scene);
        if (i < 0)
        {
            Leave();
            return;
        }

        HasFlash = i < HasFlashThisLevel.Length && HasFlashThisLevel[i];
        effectTarget.Enabled = HasFlash;
        AudioVolum = HasFlash ? 1f : 0.5f;
    }

    private void Leave()
    {
        if (ReferenceEquals(ThisThunder, this))
        {
            ThisThunder = null;
        }

        Stage.Destroy(Owner);
    }

    private IEnumerator Thunder()
    {
        var flashes = Stage.Random.Range(1, 4);
        var brightness = effectTarget.Exists() ? effectTarget.Amount : 1f;
        for (var f = 0; f < flashes; f++)
        {
            var speed = Stage.Random.Range(ThunderSpeed.X, ThunderSpeed.Y);
            while (brightness < 5f)
            {
                brightness = Step(brightness, Time.Delta * speed * flashes);
                yield return null;
            }

            yield return Wait.Seconds(Stage.Random.Range(0f, 0.5f));
            if (Audioes.Length > 0)
            {
                Get<SoundSource>()?.PlayOneShot(Audioes[Stage.Random.Range(0, Audioes.Length)], AudioVolum);
            }

            while (brightness > 1f)
            {
                brightness = Step(brightness, -Time.Delta * speed * flashes);
                yield return null;
            }
        }

        Write(1f);
    }

    // The value stands still while the room's filter is gone, and goes on with the next room's.
    private float Step(float brightness, float by) => Write(brightness + by) ? brightness + by : brightness;

    private bool Write(float brightness)
    {
        if (!effectTarget.Exists())
        {
            return false;
        }

        effectTarget.Amount = brightness;
        return true;
    }

    private bool Live(ThunderM5? t) => t.Exists() && t.Stage == Stage;
}
