using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>Runs the story action its number selects when its object is destroyed, scene unloads included.</summary>
public class ondestroydo : GameBehaviour
{
    [OrderNumber(OrderKind.Destroy)]
    public int number;

    /// <summary>
    /// The text label of its own object, held from the start: the object's components are taken down one by one,
    /// so an earlier label is already gone when this hook runs, though it still holds its text.
    /// </summary>
    internal Label? OwnLine { get; private set; }

    protected override void OnCreated() => OwnLine = Get<Label>();

    protected override void OnDestroyed() => Orders.Run(OrderKind.Destroy, number, this);
}
