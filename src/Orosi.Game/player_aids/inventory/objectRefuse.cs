// surface
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Refuses an item dropped where nothing takes it.</summary>
public class objectRefuse : GameBehaviour, IDropHandler
{
    public clickableObject? ClickableObj;

    public TextBringer? textbring;

    public void ItemBadPlace() => throw new NotImplementedException();

    public void OnDrop(PointerEvent e) => throw new NotImplementedException();
}
