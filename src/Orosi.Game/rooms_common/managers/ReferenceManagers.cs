using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

// Rooms whose manager does nothing of its own: it is there to hold its scene's references.

/// <summary>A room's manager that only holds its scene's references, its way out among them.</summary>
public sealed class manager142 : RoomManager
{
    public BringAllCanvas? Cnvaser;
}

/// <summary>A room's manager that only holds its scene's references, its way out among them.</summary>
public sealed class manager162 : RoomManagerWithWayOut
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager44 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager48 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager49 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager53 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager56 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager57 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager59 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager62 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager63 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class Manager70 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager71 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager84 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager87 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager90 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager91 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager92 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager93 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager95 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager96 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager100 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager102 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager103 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager105 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager106 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager109 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager111 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references.</summary>
public sealed class manager112 : RoomManager
{
}

/// <summary>A room's manager that only holds its scene's references, under names of its own.</summary>
public sealed class manager76 : GameBehaviour
{
    public BringAllCanvas? canvaser;

    public clickableObject? clicable;

    /// <summary>The room's objects, by fixed index.</summary>
    public SceneObject?[] objs = [];
}

/// <summary>A room's manager that holds nothing and does nothing.</summary>
public sealed class manager10 : GameBehaviour
{
}
