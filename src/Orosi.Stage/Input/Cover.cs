using System.Numerics;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Stage;

/// <summary>Whether a tap meant for a thing reaches it, through the hit test a player's pointer uses.</summary>
public static class Cover
{
    /// <summary>
    /// What a tap at the thing's centre reaches instead of the thing, or none when it reaches the thing (or something
    /// under it). The centre is the middle of its picture's bounds, or, where its shape leaves that out, the first
    /// point of its shape on the grid the walkthroughs try. None too when no part of it can be tapped at all.
    /// </summary>
    public static SceneObject? Over(Stage stage, SceneObject thing, out Vector2 centre)
    {
        centre = default;
        if (!thing.Shown)
        {
            return null;
        }

        var input = stage.Input;
        input.GatherCameras();
        foreach (var screen in WalkthroughPlayer.TapPoints(stage, thing))
        {
            if (!input.CouldHitWithin(screen, thing))
            {
                continue;
            }

            centre = screen;
            var hit = input.HitTest(screen, sameCameras: true);
            return hit is null || WalkthroughPlayer.IsWithin(hit, thing) ? null : hit;
        }

        return null;
    }
}
