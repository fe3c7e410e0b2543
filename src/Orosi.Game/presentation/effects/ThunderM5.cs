using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// The lightning of chapter five: one live object follows the player across <see cref="LevelNames"/>, flashing each
/// scene's camera through a brightness filter and playing thunder, at one interval drawn once per life.
/// </summary>
public class ThunderM5 : GameBehaviour
{
    /// <summary>The profile key set once the chapter-five boss fight is won; the storm is over then.</summary>
    public const string BossFightKey = "puzzlebosfightm5puz";

    private const float PeakBrightness = 5f;
    private const float RestBrightness = 1f;
    private const float MaxPauseAtPeak = 0.5f;

    /// <summary>The brightness filter added to this scene's "Main Camera BG".</summary>
    public Brightness? effectTarget;

    /// <summary>Range of seconds between thunders.</summary>
    public Vector2 ThunderDelayRange;

    /// <summary>Range of a flash's brightness speed.</summary>
    public Vector2 ThunderSpeed;

    /// <summary>Whether the current scene flashes, not only thunders.</summary>
    public bool HasFlash;

    /// <summary>The thunder sounds.</summary>
    public SoundClip[] Audioes = [];

    /// <summary>Thunder volume: 1 with flash, 0.5 without.</summary>
    public float AudioVolum;

    /// <summary>The interval drawn, in seconds.</summary>
    public float SelectedThunderTime;

    /// <summary>Seconds since the last thunder.</summary>
    public float TimeTemp;

    /// <summary>The interval has been drawn.</summary>
    public bool TimeSelected;

    /// <summary>The one live lightning of a stage, or none.</summary>
    public static ThunderM5? ThisThunder(Orosi.Stage.Stage stage) => stage.Singles.Get<ThunderM5>();

    /// <summary>Scenes where the lightning goes on.</summary>
    [SceneName]
    public string[] LevelNames = [];

    /// <summary>Per scene of the same index: flashes (true) or thunder only.</summary>
    public bool[] HasFlashThisLevel = [];

    /// <summary>This copy, in the gramophone puzzle, replaces a live one.</summary>
    public bool isPuzGeramaphone;

    private bool BossFightWon => Progress.Int(BossFightKey) == 1;

    protected override void OnCreated()
    {
        if (BossFightWon)
        {
            Owner.Destroy();
            return;
        }

        var live = ThisThunder(Stage);
        if (isPuzGeramaphone && live is not null)
        {
            live.Owner.Destroy();
            live = null;
        }

        if (live is null)
        {
            Stage.Singles.Set(this);
            Stage.KeepAcrossLoads(Owner);
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnFirstFrame() => EnterScene(Stage.SceneName);

    protected override void OnSceneLoaded(string sceneName) => EnterScene(sceneName);

    protected override void OnFrame()
    {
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

    protected override void OnDestroyed() => Stage.Singles.Release(this);

    private void EnterScene(string sceneName)
    {
        if (BossFightWon)
        {
            Owner.Destroy();
            return;
        }

        var camera = Stage.Find(ScreenPlacement.SceneCameraName);
        if (camera is null)
        {
            return;
        }

        // The first scene reports both its load and this object's first frame: one filter serves both.
        if (!effectTarget.Exists() || effectTarget.Owner != camera)
        {
            effectTarget = camera.Add<Brightness>();
        }

        var index = Array.IndexOf(LevelNames, sceneName);
        if (index < 0)
        {
            Stage.Singles.Set<ThunderM5>(null);
            Owner.Destroy();
            return;
        }

        HasFlash = index < HasFlashThisLevel.Length && HasFlashThisLevel[index];
        effectTarget.Enabled = HasFlash;
        AudioVolum = HasFlash ? 1f : 0.5f;
    }

    private IEnumerator Thunder()
    {
        var flashes = Stage.Random.Range(1, 4);
        var brightness = RestBrightness;
        for (var k = 0; k < flashes; k++)
        {
            if (effectTarget.Exists())
            {
                brightness = effectTarget.Amount;
            }

            var speed = Stage.Random.Range(ThunderSpeed.X, ThunderSpeed.Y) * flashes;
            while (brightness < PeakBrightness)
            {
                brightness = Brighten(brightness, Time.Delta * speed);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(Stage.Random.Range(0f, MaxPauseAtPeak));
            PlayThunder();
            while (brightness > RestBrightness)
            {
                brightness = Brighten(brightness, -Time.Delta * speed);
                yield return Wait.NextFrame;
            }
        }

        if (effectTarget.Exists())
        {
            effectTarget.Amount = RestBrightness;
        }
    }

    /// <summary>Moves the brightness on this scene's filter; while no filter stands (between scenes) it holds.</summary>
    private float Brighten(float brightness, float by)
    {
        if (!effectTarget.Exists())
        {
            return brightness;
        }

        effectTarget.Amount = brightness + by;
        return effectTarget.Amount;
    }

    private void PlayThunder()
    {
        if (Audioes.Length == 0 || Owner.Get<Sound>() is not { } source)
        {
            return;
        }

        source.Clip = Audioes[Stage.Random.Range(0, Audioes.Length)];
        source.Volume = AudioVolum;
        source.Play();
    }
}
