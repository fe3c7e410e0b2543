using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A fog layer that drifts along its right-hand axis and wraps from x = 40 back to x = -40.</summary>
public class moveFogEffect : GameBehaviour
{
    private const float WrapAt = 40f;

    /// <summary>The layer moves.</summary>
    public bool canfade;

    /// <summary>Units per second.</summary>
    public float Speed;

    protected override void OnFrame()
    {
        if (!canfade)
        {
            return;
        }

        if (Owner.Position.X > WrapAt)
        {
            Owner.Position = Owner.Position with { X = -WrapAt };
        }

        ScreenPlacement.MoveAlongRight(Owner, Speed * Time.Delta);
    }
}
