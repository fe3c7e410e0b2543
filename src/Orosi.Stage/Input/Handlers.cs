using System.Numerics;

namespace Orosi.Stage;

/// <summary>What a pointer event tells its handler.</summary>
public sealed class PointerEvent
{
    /// <summary>Where the pointer is, on the logical screen (pixels, y up).</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Where the pointer is in the world, through the camera that drew the target.</summary>
    public Vector2 WorldPosition { get; internal set; }

    public PointerButton Button { get; internal set; }

    /// <summary>The object that took the press of the current gesture, if any.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object under the pointer, if any.</summary>
    public SceneObject? Over { get; internal set; }
}

/// <summary>Takes the press of the primary button.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent e);
}

/// <summary>Takes the release of a press it took, wherever the release happens.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent e);
}

/// <summary>Told when the pointer comes over it, with the button up or down.</summary>
public interface IEnterHandler
{
    void OnEnter(PointerEvent e);
}

/// <summary>Told when the pointer leaves it, or something comes between.</summary>
public interface IExitHandler
{
    void OnExit(PointerEvent e);
}

/// <summary>A press and a release on the same object.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}

/// <summary>Told at a release over it of a press that began elsewhere (an item let go over a target).</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent e);
}

/// <summary>Told of every pointer move while it holds the press.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

/// <summary>Something the pointer can land on: a picture, a label's box, a collider.</summary>
public interface IPointerTarget
{
    /// <summary>True when it takes the pointer now: live, switched to take hits, and not under a group that lets hits through.</summary>
    bool TakesTapsNow { get; }

    /// <summary>Whether a world point (at the object's depth) is on it.</summary>
    bool Contains(Vector2 worldPoint);
}
