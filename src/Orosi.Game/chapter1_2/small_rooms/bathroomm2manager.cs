using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The bathroom of that winter: its piece of the carved door, and the basin's shelf that opens its list.</summary>
public class bathroomm2manager : GameBehaviour
{
    /// <summary>The picture of the room's piece of the carved door.</summary>
    public Picture? ItemRadio;

    /// <summary>The object of the room's piece of the carved door.</summary>
    public SceneObject? itemradio;

    /// <summary>Shown with the piece.</summary>
    public SceneObject? hamamobj;

    /// <summary>Shown with the piece.</summary>
    public SceneObject? Obj;

    /// <summary>[0]: the way into the list; [1]: the shelf once its list is done.</summary>
    public SceneObject?[] objs = [];

    protected override void OnFirstFrame()
    {
        if (RoomPiece.Apply(Progress, ItemRadio, itemradio))
        {
            hamamobj?.Show();
            Obj?.Show();
        }

        if (Progress.Int("Hint58") == 1)
        {
            At(0)?.Show();
        }

        if (Progress.Int("miss2puzzleebathroom") == 1)
        {
            At(1)?.Show();
            At(0)?.Hide();
        }
    }

    private SceneObject? At(int i) => objs.At(i);
}
