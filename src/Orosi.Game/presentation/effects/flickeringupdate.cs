using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A flickering light: bursts of 3 to 6 quick flashes, each with its sound, 3 to 9 s apart.</summary>
public class flickeringupdate : GameBehaviour
{
    /// <summary>Seconds the light is on, and then off, in each flash.</summary>
    public float timer = 0.1f;

    protected override void OnFirstFrame() => StartRoutine(Flicker());

    private IEnumerator Flicker()
    {
        var light = Owner.Get<Picture>();
        var sound = Owner.Get<Sound>();
        while (true)
        {
            timer = 0.1f;
            var flashes = Stage.Random.Range(3, 7);
            for (var k = 0; k < flashes; k++)
            {
                SetLit(light, true);
                sound?.Stop();
                sound?.Play();
                yield return Wait.Seconds(timer);
                SetLit(light, false);
                yield return Wait.Seconds(timer);
            }

            yield return Wait.Seconds(Stage.Random.Range(3, 10));
        }
    }

    private static void SetLit(Picture? light, bool on)
    {
        if (light is not null)
        {
            light.Enabled = on;
        }
    }
}
