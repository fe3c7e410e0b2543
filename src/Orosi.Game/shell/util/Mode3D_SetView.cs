using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Holds its object at a viewport point (<see cref="x"/>, <see cref="y"/>) at a distance <see cref="z"/> in front of a camera.</summary>
public class Mode3D_SetView : GameBehaviour
{
    public float x;
    public float y;
    public float z;

    /// <summary>The camera; empty means the one on "Main Camera BG".</summary>
    public Camera? cam;

    protected override void OnFrame()
    {
        if (cam == null)
        {
            cam = Stage.Find("Main Camera BG")?.Get<Camera>();
        }

        if (cam.Exists())
        {
            Owner.Position = cam.ViewportToWorld(new Vector2(x, y), cam.Owner.Position.Z + z);
        }
    }
}
