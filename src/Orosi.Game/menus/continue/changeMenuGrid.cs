// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>Spaces a menu grid to the screen.</summary>
public class changeMenuGrid : GameBehaviour
{
    public float x;

    public float zarib;

    public Behaviour? scrollSet; // scroll bar

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
