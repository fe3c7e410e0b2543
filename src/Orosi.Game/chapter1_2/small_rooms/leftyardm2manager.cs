using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The narrow yard along the side wall: only its piece of the carved door.</summary>
public class leftyardm2manager : GameBehaviour
{
    /// <summary>The picture of the room's piece of the carved door.</summary>
    public Picture? ItemRadio;

    /// <summary>The object of the room's piece of the carved door.</summary>
    public SceneObject? itemradio;

    protected override void OnFirstFrame() => RoomPiece.Apply(Progress, ItemRadio, itemradio);
}
