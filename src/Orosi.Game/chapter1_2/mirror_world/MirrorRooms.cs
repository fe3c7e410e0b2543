using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>Small steps the mirror rooms share: a listed object that is missing is passed over, never a fault.</summary>
internal static class MirrorRooms
{
    public static SceneObject? At(SceneObject?[] objs, int index) => objs.At(index);

    public static void Show(SceneObject?[] objs, params int[] indices) => objs.ShowAt(indices);

    public static void Hide(SceneObject?[] objs, params int[] indices) => objs.HideAt(indices);

    /// <summary>Gives a listed picture another drawing.</summary>
    public static void Swap(SceneObject?[] objs, int index, Sprite? sprite)
    {
        if (sprite is not null && At(objs, index)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = sprite;
        }
    }

    /// <summary>Sets a key to 1 when it is still 0.</summary>
    public static void MarkOnce(Progress progress, string key)
    {
        if (progress.Int(key) == 0)
        {
            progress.Mark(key);
        }
    }

    /// <summary>The object's own screen-text line, shaped for the hint frame; empty without one.</summary>
    public static string OwnLine(Behaviour b) => b.Get<Label>() is { } label ? Fa.faConvert(label.Text) : "";
}
