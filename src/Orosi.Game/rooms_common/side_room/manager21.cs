using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The small room beside the old hall, which only restores itself: the shelf of many alike things once sorted,
/// the trunk opened from step 140 until its list is done, and in the fourth chapter its second list.
/// </summary>
public class manager21 : GameBehaviour
{
    /// <summary>The scene's hotspot facade; the restore does not need it.</summary>
    public clickableObject? clickable;

    /// <summary>The room's objects by fixed index (entry 2 is not used).</summary>
    public SceneObject?[] objs = [];

    protected override void OnFirstFrame()
    {
        if (Progress.Int("samepuzllem3") == 1)
        {
            objs.ShowAt(0);
            objs.HideAt(1);
        }

        if (Progress.Int("Hint140") == 1)
        {
            objs.ShowAt(3);
            objs.At(5)?.Get<Picture>()?.SetTakesTaps(true);
            objs.ShowAt(6);
        }

        if (Progress.Int("miss3puzlelist4") == 1)
        {
            objs.ShowAt(4);
            objs.HideAt(3);
        }

        if (Progress.Int("Hint171") == 1 && Progress.Int("miss4puzlelist3") == 0)
        {
            Progress.Mark("Hint172");
            objs.ShowAt(7);
        }

        if (Progress.Int("miss4puzlelist3") == 1)
        {
            objs.ShowAt(8);
        }
    }
}
