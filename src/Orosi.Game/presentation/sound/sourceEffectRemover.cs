using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays a particle system while its object is shown and pauses it while hidden.</summary>
public class sourceEffectRemover : GameBehaviour
{
    public Particles? psys;

    protected override void OnShown()
    {
        if (psys.Exists())
        {
            psys.Play();
        }
    }

    protected override void OnHidden()
    {
        if (psys.Exists())
        {
            psys.Pause();
        }
    }
}
