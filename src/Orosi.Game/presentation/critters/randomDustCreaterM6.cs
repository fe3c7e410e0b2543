// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Puffs dust at random.</summary>
public class randomDustCreaterM6 : GameBehaviour
{
    public SceneObject? effectObject;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
