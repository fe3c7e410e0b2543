using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A lantern or sign that swings to and fro by the game's running time, with the lantern's creaks if asked.</summary>
public class effectRotater : GameBehaviour
{
    /// <summary>The angle it swings from, taken on the first frame.</summary>
    public float startangleZ;

    /// <summary>The swing, in degrees.</summary>
    public float Lenght = 1f;

    /// <summary>The swing's speed.</summary>
    public float TimeMultiple = 1f;

    /// <summary>The swing goes toward positive angles.</summary>
    public bool StartRight = true;

    /// <summary>Play the lantern's ("fanoos") creaks.</summary>
    public bool AudioFanoos;

    public void PlayAudio1() => Get<PlayMatarsakAudio>()?.PlayAudio1();

    public void PlayAudio2() => Get<PlayMatarsakAudio>()?.PlayAudio2();

    protected override void OnFirstFrame()
    {
        startangleZ = Owner.LocalEuler.Z;
        if (AudioFanoos)
        {
            InvokeRepeating(nameof(PlayAudio1), 1f, 6f);
            InvokeRepeating(nameof(PlayAudio2), 3f, 6f);
        }
    }

    protected override void OnFrame()
    {
        var p = PingPong(Time.SinceStart * TimeMultiple, Lenght);
        Owner.LocalEuler = Owner.LocalEuler with { Z = StartRight ? startangleZ + p : startangleZ - p };
    }

    /// <summary>Folds <paramref name="t"/> back and forth between 0 and <paramref name="length"/>.</summary>
    public static float PingPong(float t, float length)
    {
        if (length <= 0f)
        {
            return 0f;
        }

        var m = t % (2f * length);
        return m <= length ? m : (2f * length) - m;
    }
}
