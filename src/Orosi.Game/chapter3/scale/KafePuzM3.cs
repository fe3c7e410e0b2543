using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>A pan of the scale: every step it hangs under its point on the beam, moved but never turned, so it stays upright while the beam tilts.</summary>
public class KafePuzM3 : Behaviour
{
    /// <summary>How far under its hanging point a pan hangs.</summary>
    public const float Drop = 1.4f;

    /// <summary>The point on the beam the pan hangs from.</summary>
    public SceneObject? MyHandle;

    /// <summary>How far left of that point the pan hangs.</summary>
    public float Xdist = 0.1f;

    protected override void OnFrame()
    {
        if (MyHandle.Exists())
        {
            var handle = MyHandle.Position;
            Owner.Position = new(handle.X - Xdist, handle.Y - Drop, Owner.Position.Z);
        }
    }
}
