using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>The skip object of a list puzzle: when the full skip meter switches it on, every object of the list is found.</summary>
public class findAllGoldan : GameBehaviour
{
    /// <summary>The puzzle the skip solves.</summary>
    public NeedPuzzleManager? puzzlelist;

    protected override void OnFirstFrame()
    {
        if (puzzlelist.Exists())
        {
            puzzlelist.FindAll();
        }
    }
}
