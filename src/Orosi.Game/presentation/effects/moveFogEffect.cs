using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A fog layer that drifts along its own right and wraps from x 40 back to -40.</summary>
public class moveFogEffect : GameBehaviour
{
    /// <summary>The layer moves.</summary>
    public bool canfade;

    /// <summary>Units a second.</summary>
    public float Speed;

    protected override void OnFrame()
    {
        if (!canfade)
        {
            return;
        }

        if (Owner.Position.X > 40f)
        {
            Owner.Position = Owner.Position with { X = -40f };
        }

        Owner.Position += new Vector3(Owner.Right * Speed * Time.Delta, 0f);
    }
}
