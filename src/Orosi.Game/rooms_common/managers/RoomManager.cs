using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>What every room's manager holds for its scene: the hotspot facade and the objects it reaches by index.</summary>
public abstract class RoomManager : GameBehaviour
{
    public clickableObject? clickable;

    /// <summary>The room's objects, by fixed index.</summary>
    public SceneObject?[] Objs = [];
}

/// <summary>A room manager that also holds the room's way out.</summary>
public abstract class RoomManagerWithWayOut : RoomManager
{
    public BringAllCanvas? Canvaser;
}
