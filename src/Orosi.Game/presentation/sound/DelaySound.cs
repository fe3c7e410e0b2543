using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays its sound now and then: first after a random whole number of seconds, then at a fixed interval.</summary>
public class DelaySound : GameBehaviour
{
    /// <summary>The first play comes after 0 to this minus 1 whole seconds.</summary>
    public int DelayTime = 10;

    /// <summary>Seconds between plays (fixed, whatever the name says).</summary>
    public int RandomRange = 10;

    public void PlaySound()
    {
        var source = Get<SoundSource>();
        source?.Stop();
        source?.Play();
    }

    protected override void OnShown() => InvokeRepeating(nameof(PlaySound), Stage.Random.Range(0, DelayTime), RandomRange);

    protected override void OnHidden() => CancelInvoke();
}
