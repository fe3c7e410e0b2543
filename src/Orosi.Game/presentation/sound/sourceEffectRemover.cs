// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays a particle system while shown.</summary>
public class sourceEffectRemover : GameBehaviour
{
    public Behaviour? psys; // Particles

    protected override void OnShown() => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();
}
