using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>While shown, plays its sound first after 0 to <see cref="DelayTime"/> - 1 whole seconds, then every <see cref="RandomRange"/> seconds.</summary>
public class DelaySound : GameBehaviour
{
    public int DelayTime = 10;

    /// <summary>The fixed repeat interval in seconds, despite its name.</summary>
    public int RandomRange = 10;

    /// <summary>Plays the object's sound from its start.</summary>
    public void PlaySound() => Get<Sound>()?.Play();

    protected override void OnShown() => CallEvery(nameof(PlaySound), Stage.Random.Range(0, DelayTime), RandomRange);

    protected override void OnHidden() => CancelCalls();
}
