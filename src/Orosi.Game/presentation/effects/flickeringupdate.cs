using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A flickering light: bursts of three to six flashes with their buzz, three to nine seconds apart.</summary>
public class flickeringupdate : GameBehaviour
{
    /// <summary>Seconds on and off within a burst.</summary>
    public float timer = 0.1f;

    protected override void OnFirstFrame() => StartRoutine(Flicker());

    private IEnumerator Flicker()
    {
        var picture = Get<Picture>();
        var sound = Get<SoundSource>();
        while (true)
        {
            timer = 0.1f;
            var flashes = Stage.Random.Range(3, 7);
            for (var i = 0; i < flashes; i++)
            {
                picture?.Enabled = true;
                sound?.Stop();
                sound?.Play();
                yield return Wait.Seconds(timer);
                picture?.Enabled = false;
                yield return Wait.Seconds(timer);
            }

            yield return Wait.Seconds(Stage.Random.Range(3, 10));
        }
    }
}
