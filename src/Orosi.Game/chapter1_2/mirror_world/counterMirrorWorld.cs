using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The mirror-world exposure meter ("how long have I stayed behind the glass"). In a mirror room it rises by 2 a
/// second up to 900; anywhere else it falls by 15 a second down to 0. It writes its value once a second to
/// "timeonmirrorworldpassed", which the real bedroom reads before it lets the player through the mirror, and
/// drives the mirror world's ambient sound, a pulsing glow and the frost at the edges of the view.
/// Once made it lives across rooms; it ends when the start menu or the chapter loader comes up.
/// </summary>
public class counterMirrorWorld : GameBehaviour
{
    /// <summary>The tag the meter's object carries, by which every guard finds a living meter.</summary>
    public const string MeterTag = "CounterMirror";

    /// <summary>The profile key the meter writes: its value, cut toward zero, 0 to 901.</summary>
    public const string ExposureKey = "timeonmirrorworldpassed";

    /// <summary>The value at and above which the glass keeps the player out.</summary>
    public const int Threshold = 300;

    /// <summary>Rooms where the meter ends: the player has left the game for the menus.</summary>
    public static readonly string[] EndScenes = ["Start Menu", "Loading Mission"];

    /// <summary>Bloom strength at a glow of 1: the glow itself runs 0 to 1.</summary>
    private const float BloomAtFullGlow = 12f;

    /// <summary>How fast the frost at the edges follows its target, per second.</summary>
    private const float FrostSpeed = 0.25f;

    private static readonly Wait OneSecond = Wait.Seconds(1f);

    /// <summary>The exact names of the mirror-world rooms; a name that differs in letter case counts as outside.</summary>
    public string[] MirrorWroldScenes = [];

    /// <summary>The bloom on the loaded room's camera; found again (or added) after every room change.</summary>
    public Bloom? CameraEffect;

    /// <summary>The frost on the loaded room's camera, grown with the value in the mirror world.</summary>
    public Frost? EdgeFrost;

    /// <summary>The greatest change of the glow a second.</summary>
    public float changeSpeed = 10f;

    /// <summary>Seconds the glow holds low between two pulses.</summary>
    public int ResetTime = 3;

    /// <summary>The value, 0 to 901.</summary>
    public float CurrentNumber;

    /// <summary>True while the loaded room is not a mirror room.</summary>
    public bool outofmirror;

    /// <summary>The top of the glow's pulse: 0.3 up to 300, value / 900 above.</summary>
    public float CurruntGlow;

    /// <summary>0 while the glow rises, 1 while it falls.</summary>
    public int PhaseNumber;

    /// <summary>True while the glow holds between two pulses.</summary>
    public bool Reset;

    /// <summary>How long the hold has lasted.</summary>
    public float timer;

    /// <summary>The glow now, 0 to 1; the camera's bloom shows it.</summary>
    public float Glow;

    private Routine? counting;
    private bool ended;

    /// <summary>How far the frost has crept in now, 0 to 1.</summary>
    public float FrostAmount { get; private set; }

    private Sound? Sound => Get<Sound>();

    /// <summary>The volume of the ambient sound, or 0 without a source.</summary>
    public float Volume
    {
        get => Sound?.Volume ?? 0f;
        private set
        {
            if (Sound is { } sound)
            {
                sound.Volume = value;
            }
        }
    }

    /// <summary>Whether a room of this name counts as mirror world.</summary>
    public bool IsMirrorRoom(string sceneName) => Array.IndexOf(MirrorWroldScenes, sceneName) >= 0;

    protected override void OnCreated()
    {
        Sound?.Play();
        CurrentNumber = Progress.Int(ExposureKey);
        if (CurrentNumber < 0f)
        {
            CurrentNumber = 0f;
            Volume = 0f;
        }

        Decide(Stage.SceneName);
        StartCounting();
        Stage.KeepAcrossLoads(Owner.Parent ?? Owner);
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (Array.IndexOf(EndScenes, sceneName) >= 0)
        {
            End();
            return;
        }

        Decide(sceneName);
        StartCounting();
    }

    protected override void OnFrame()
    {
        if (ended)
        {
            return;
        }

        PulseGlow(Time.Delta);
        var frostTarget = outofmirror ? 0f : FrostFor(CurrentNumber);
        FrostAmount = Motion.MoveToward(FrostAmount, frostTarget, FrostSpeed * Time.Delta);
        if (CameraEffect.Exists())
        {
            CameraEffect!.Amount = Glow * BloomAtFullGlow;
        }

        if (EdgeFrost.Exists())
        {
            EdgeFrost!.Amount = FrostAmount;
        }
    }

    /// <summary>How far the frost creeps in at a value: a rim on arrival, most of the view near the top.</summary>
    public static float FrostFor(float value) => 0.12f + (0.78f * Math.Clamp(value, 0f, 900f) / 900f);

    /// <summary>One second's count: down outside, up inside, the key written, the sound and the glow's top set.</summary>
    public void CountStep()
    {
        if (outofmirror)
        {
            if (CurrentNumber > 0f)
            {
                CurrentNumber -= 15f;
            }

            // Back at nothing outside, the mirror world is not heard at all, however the value got there.
            if (CurrentNumber <= 0f)
            {
                CurrentNumber = 0f;
                Volume = 0f;
            }
        }
        else if (CurrentNumber < 900f)
        {
            CurrentNumber += 2f;
        }

        Progress.Set(ExposureKey, (int)CurrentNumber);
        if (CurrentNumber is > 0f and < Threshold)
        {
            Volume = (CurrentNumber / 2000f) + 0.05f;
            CurruntGlow = 0.3f;
        }
        else if (CurrentNumber > Threshold)
        {
            CurruntGlow = CurrentNumber / 900f;
            Volume = CurrentNumber / 900f;
        }
    }

    /// <summary>One frame of the glow's pulse: rise to the top, fall to value / 1200, hold, rise again.</summary>
    public void PulseGlow(float delta)
    {
        var low = CurrentNumber / 1200f;
        if (PhaseNumber == 0 && Glow >= CurruntGlow)
        {
            PhaseNumber = 1;
        }
        else if (PhaseNumber == 1 && Glow < low)
        {
            PhaseNumber = 0;
            Reset = true;
        }

        if (Reset)
        {
            timer += delta;
            if (timer > ResetTime)
            {
                timer = 0f;
                Reset = false;
            }
        }

        var target = PhaseNumber == 1 || Reset ? low
            : CurrentNumber is > 0f and < Threshold ? 0.3f
            : CurruntGlow;
        Glow = Motion.MoveToward(Glow, target, changeSpeed * delta);
    }

    private void Decide(string sceneName)
    {
        outofmirror = !IsMirrorRoom(sceneName);
        FindCameraFilters();
    }

    private void StartCounting()
    {
        if (!ended && counting is not { IsDone: false })
        {
            counting = StartRoutine(Count());
        }
    }

    private IEnumerator Count()
    {
        while (true)
        {
            CountStep();
            yield return OneSecond;
        }
    }

    // The room's camera changes with every room; the bloom and the frost go on the one now loaded. Outside the
    // mirror a room's own bloom or frost is its own business, and the meter leaves it alone.
    private void FindCameraFilters()
    {
        var camera = Stage.Find("Main Camera") ?? Stage.Find("Main Camera BG");
        CameraEffect = camera is null ? null : FilterOn<Bloom>(camera);
        EdgeFrost = camera is null ? null : FilterOn<Frost>(camera);
    }

    private T? FilterOn<T>(SceneObject camera)
        where T : Behaviour, new()
    {
        if (camera.Get<T>() is { } own)
        {
            return outofmirror ? null : own;
        }

        return camera.Add<T>();
    }

    private void End()
    {
        ended = true;
        StopRoutine(counting);
        Stage.Destroy(Owner.Parent ?? Owner);
    }
}
