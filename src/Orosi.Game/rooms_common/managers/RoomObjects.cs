using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// A room's objects by fixed index, as its manager's scene data lists them. A place the list does not reach, or
/// whose object is gone, is none, so a step that wants it is passed over and the sequence goes on.
/// </summary>
public static class RoomObjects
{
    public static SceneObject? At(this IReadOnlyList<SceneObject?> objects, int index) =>
        index >= 0 && index < objects.Count && objects[index].Exists() ? objects[index] : null;

    public static void ShowAt(this IReadOnlyList<SceneObject?> objects, params int[] indices)
    {
        foreach (var i in indices)
        {
            objects.At(i)?.Show();
        }
    }

    public static void HideAt(this IReadOnlyList<SceneObject?> objects, params int[] indices)
    {
        foreach (var i in indices)
        {
            objects.At(i)?.Hide();
        }
    }
}
