using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>A find of a hidden-object list that marks one more key once it is found, by a tap, the skip or an earlier visit.</summary>
public class FoundStep : GameBehaviour
{
    /// <summary>The profile key set to 1 once the find beside it is found.</summary>
    public string Key = "";

    private puzzleListObject? Find => Get<puzzleListObject>();

    protected override void OnFrame()
    {
        if (Key.Length > 0 && Find is { Finded: true } && !Progress.Has(Key))
        {
            Progress.Mark(Key);
        }
    }
}
