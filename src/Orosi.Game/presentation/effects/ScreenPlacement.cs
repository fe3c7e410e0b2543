using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Moves and places for the effects and critters: along an object's own axis, or onto a spot of a camera's view.</summary>
internal static class ScreenPlacement
{
    /// <summary>The name of each scene's own camera object.</summary>
    public const string SceneCameraName = "Main Camera BG";

    /// <summary>The camera of "Main Camera BG" in the scene now loaded, or none.</summary>
    public static Camera? SceneCamera(Stage.Stage stage) => stage.Find(SceneCameraName)?.Get<Camera>();

    /// <summary>Puts an object on a viewport point (0..1 from the lower left) of a camera, <paramref name="ahead"/> units in front of it.</summary>
    public static void PlaceAtViewport(SceneObject o, Camera cam, float x, float y, float ahead) =>
        o.Position = cam.ViewportToWorld(new Vector2(x, y), cam.Owner.Position.Z + ahead);

    /// <summary>Moves an object along its own right-hand axis, in world units.</summary>
    public static void MoveAlongRight(SceneObject o, float distance)
    {
        var step = o.Right * distance;
        o.Position += new Vector3(step, 0f);
    }

    /// <summary>Moves an object straight toward a point by at most <paramref name="maxStep"/>; true once it stands there.</summary>
    public static bool MoveToward(SceneObject o, Vector3 target, float maxStep)
    {
        o.Position = Motion.MoveToward(o.Position, target, maxStep);
        return o.Position == target;
    }
}
