using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>A villa room with a past: while the memory lasts its camera rolls old film and it swaps its present for what was.</summary>
public abstract class MemoryRoom : GameBehaviour
{
    /// <summary>The room's objects by fixed index; 0 is always the camera whose film rolls.</summary>
    public SceneObject?[] objs = [];

    /// <summary>Rolls the film and swaps the room for its past; false, doing nothing, outside the memory.</summary>
    protected bool ShowPast(int[] hidden, int[] shown)
    {
        if (!MemoryView.IsOn(Progress))
        {
            return false;
        }

        MemoryView.RollFilm(objs.At(0));
        objs.HideAt(hidden);
        objs.ShowAt(shown);
        return true;
    }
}
