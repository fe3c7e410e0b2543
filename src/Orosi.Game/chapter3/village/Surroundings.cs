using Orosi.Game.Shell;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The village's objective step once its surroundings are known: the four tablets on the great tree, all four signs
/// lit and the smith's note seen. Whichever of the tree board, the smithy and the painting board finds them all
/// first moves the objective card on; its key keeps it to once, and opens the villa's paintings to the knife.
/// </summary>
public static class Surroundings
{
    public const string DoneKey = "gottonextmism3around";

    public const string SmithNoteKey = "notetreesmithm3see";

    private static readonly string[] Needed = ["Hint104", "Hint105", "Hint106", "Hint107", "Hint108", SmithNoteKey];

    /// <summary>Takes the step when everything it needs is done and it has not been taken yet; true when it was taken now.</summary>
    public static bool TryStep(Progress progress, orderingMenu? menu)
    {
        foreach (var key in Needed)
        {
            if (progress.Int(key) != 1)
            {
                return false;
            }
        }

        if (progress.Int(DoneKey) != 0)
        {
            return false;
        }

        progress.Mark(DoneKey);
        menu?.GoNextMision();
        return true;
    }
}
