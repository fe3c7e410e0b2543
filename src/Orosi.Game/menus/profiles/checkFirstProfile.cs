// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Shows the first-profile entry or the other profiles.</summary>
public class checkFirstProfile : GameBehaviour
{
    public SceneObject? profileFirst;
    public SceneObject? profileothers;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
