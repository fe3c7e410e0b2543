using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The medallion room: its piece of the carved door, and the medallion the tongs find in the brazier's ashes.</summary>
public class manager2 : GameBehaviour
{
    /// <summary>The picture of the room's piece of the carved door.</summary>
    public Picture? ItemRadio;

    /// <summary>The object of the room's piece of the carved door.</summary>
    public SceneObject? itemradio;

    /// <summary>[0]: the medallion lying in the raked ashes.</summary>
    public SceneObject?[] objs = [];

    /// <summary>The tongs have been in the brazier and the medallion is still there: it shows, and the step is marked.</summary>
    public void check()
    {
        if (Progress.Int("usedanborm2") != 1 || Progress.Int("medalionm2") != 0)
        {
            return;
        }

        if (objs.Length > 0)
        {
            objs[0]?.Show();
        }

        Progress.Mark("Hint55");
    }

    protected override void OnFirstFrame()
    {
        check();
        RoomPiece.Apply(Progress, ItemRadio, itemradio);
    }
}
