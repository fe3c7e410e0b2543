using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The kitchen of that winter: its piece of the carved door, the radio's noise, the way into its list and the picture frame.</summary>
public class m2kitchecnManager : GameBehaviour
{
    /// <summary>The picture of the room's piece of the carved door.</summary>
    public Picture? ItemRadio;

    /// <summary>The object of the room's piece of the carved door.</summary>
    public SceneObject? itemradio;

    /// <summary>The radio's noise, heard once the storeroom has been tried.</summary>
    public SceneObject? NoiseSound;

    /// <summary>Shown once the upstairs hall has been seen.</summary>
    public SceneObject? kadrkitchen;

    /// <summary>[0], [1]: the way into the list and its glint; [2]: the table once the list is done; [3]: shown with the frame.</summary>
    public SceneObject?[] objs = [];

    protected override void OnFirstFrame()
    {
        RoomPiece.Apply(Progress, ItemRadio, itemradio);
        if (Progress.Int("firstAnbariseen") == 1 && NoiseSound.Exists())
        {
            NoiseSound.Show();
            NoiseSound.Get<Sound>()?.Play();
        }

        if (Progress.Int("Hint68") == 1)
        {
            if (Progress.Int("miss2puzzlee2kitchen") == 1)
            {
                At(2)?.Show();
            }
            else
            {
                At(0)?.Show();
                At(1)?.Show();
            }
        }

        if (Progress.Int("upstairsm2firstSeen") == 1)
        {
            kadrkitchen?.Show();
            At(3)?.Show();
        }
    }

    private SceneObject? At(int i) => objs.At(i);
}
