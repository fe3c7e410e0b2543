using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays a particle effect while its object is shown and pauses it while hidden.</summary>
public class sourceEffectRemover : GameBehaviour
{
    public Particles? psys;

    protected override void OnShown() => psys?.Play();

    protected override void OnHidden() => psys?.Pause();
}
