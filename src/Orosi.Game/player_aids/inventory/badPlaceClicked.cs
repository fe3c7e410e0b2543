// surface
using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>Returns the held item when an empty place is tapped.</summary>
public class badPlaceClicked : GameBehaviour
{
    public orderingMenu? MenuOrder;

    public void OnClick() => throw new NotImplementedException();
}
