using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>The store room's manager: the one thing used there shows what it uncovers, then and on every later visit.</summary>
public class manager25 : GameBehaviour
{
    /// <summary>0 and 1: what the use uncovers.</summary>
    public SceneObject?[] objs = [];

    public void ItemUsed() => objs.ShowAt(0, 1);

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint132") == 1)
        {
            ItemUsed();
        }
    }
}
