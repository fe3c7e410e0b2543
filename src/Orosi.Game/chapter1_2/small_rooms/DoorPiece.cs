using Orosi.Game.Shell;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// One of the five carved pieces of the door upstairs, lying in a room. When the last of the five is in the
/// bar, the step of having them all is marked. The check runs when the piece leaves the room, which it does
/// after its pick-up has written its key, and also when it is cleared away at a later visit.
/// </summary>
public class DoorPiece : GameBehaviour
{
    /// <summary>The picked flags of the five pieces.</summary>
    public static readonly string[] Pieces = ["M2PuzzlePiece1", "M2PuzzlePiece2", "M2PuzzlePiece3", "M2PuzzlePiece4", "M2PuzzlePiece5"];

    public const string AllFoundKey = "Hint40";

    /// <summary>Marks the step once all five pieces have been picked; tells whether they have.</summary>
    public static bool CheckAll(Progress progress)
    {
        if (!Pieces.All(p => progress.Int(p) == 1))
        {
            return false;
        }

        if (progress.Int(AllFoundKey) != 1)
        {
            progress.Mark(AllFoundKey);
        }

        return true;
    }

    protected override void OnDestroyed() => CheckAll(Progress);
}
