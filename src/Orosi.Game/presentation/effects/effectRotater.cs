using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Swings a lantern or sign about its z axis in step with the game's running time, with the lantern's creaks.</summary>
public class effectRotater : GameBehaviour
{
    /// <summary>The z angle the swing starts from, in degrees.</summary>
    public float startangleZ;

    /// <summary>The swing, in degrees.</summary>
    public float Lenght = 1f;

    /// <summary>The swing speed.</summary>
    public float TimeMultiple = 1f;

    /// <summary>The swing goes toward positive angles.</summary>
    public bool StartRight = true;

    /// <summary>Play the lantern ("fanoos") creaks.</summary>
    public bool AudioFanoos;

    public void PlayAudio1() => Owner.Get<PlayMatarsakAudio>()?.PlayAudio1();

    public void PlayAudio2() => Owner.Get<PlayMatarsakAudio>()?.PlayAudio2();

    protected override void OnFirstFrame()
    {
        startangleZ = Owner.LocalRotation;
        if (AudioFanoos)
        {
            CallEvery(nameof(PlayAudio1), 1f, 6f);
            CallEvery(nameof(PlayAudio2), 3f, 6f);
        }
    }

    protected override void OnFrame()
    {
        var swing = PingPong(Time.SinceStart * TimeMultiple, Lenght);
        Owner.LocalRotation = StartRight ? startangleZ + swing : startangleZ - swing;
    }

    /// <summary>Folds a value back and forth between 0 and <paramref name="length"/>.</summary>
    private static float PingPong(float value, float length)
    {
        if (length <= 0f)
        {
            return 0f;
        }

        var folded = value % (2f * length);
        return folded <= length ? folded : (2f * length) - folded;
    }
}
