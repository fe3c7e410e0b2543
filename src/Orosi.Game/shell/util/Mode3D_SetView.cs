// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Holds its object at a point in front of a camera.</summary>
public class Mode3D_SetView : GameBehaviour
{
    public float x;
    public float y;
    public float z;

    public Camera? cam;

    protected override void OnFrame() => throw new NotImplementedException();
}
