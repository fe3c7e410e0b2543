using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The rule the house rooms share for their piece of the carved door: it lies out of sight and out of reach
/// until the carved door upstairs has been tried, and then shows at the next visit.
/// </summary>
internal static class RoomPiece
{
    public const string DoorTriedKey = "Hint29";

    /// <summary>Applies the rule; tells whether the piece was put on show.</summary>
    public static bool Apply(Progress progress, Picture? picture, SceneObject? holder)
    {
        // A piece taken at an earlier visit has already been cleared away.
        if (!holder.Exists())
        {
            holder = null;
        }

        if (!picture.Exists())
        {
            picture = null;
        }

        if (progress.Int(DoorTriedKey) != 1)
        {
            if (picture is not null)
            {
                picture.TakesTaps = false;
            }

            holder?.Hide();
            return false;
        }

        if (picture is null)
        {
            return false;
        }

        picture.TakesTaps = true;
        holder?.Show();
        return true;
    }
}
