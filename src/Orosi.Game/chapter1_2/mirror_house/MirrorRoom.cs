using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>What the rooms behind the mirror share: their objects by index, the menu and its two input locks, and their own line.</summary>
public abstract class MirrorRoom : GameBehaviour
{
    /// <summary>The room's objects, by fixed index.</summary>
    public SceneObject?[] objs = [];

    /// <summary>The scene's hotspot facade; its menu is the in-game menu.</summary>
    protected abstract clickableObject? Facade { get; }

    protected orderingMenu? Menu => orderingMenu.Instance(Stage, Facade);

    /// <summary>The room's object at an index, or none when the list is shorter or the object is gone.</summary>
    protected SceneObject? At(int index) => objs.At(index);

    protected void Show(params int[] indices) => objs.ShowAt(indices);

    protected void Hide(params int[] indices) => objs.HideAt(indices);

    /// <summary>Gives the picture at an index another sprite.</summary>
    protected void Paint(int index, Sprite? sprite)
    {
        if (At(index)?.Get<Picture>() is { } picture && sprite is not null)
        {
            picture.Sprite = sprite;
        }
    }

    /// <summary>Opens the hint frame on the room's own line, shaped.</summary>
    protected void SpeakOwnLine() => Menu?.ShowHitKadrNew(Fa.faConvert(Get<Label>()?.Text ?? ""));
}
