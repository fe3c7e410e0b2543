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
        foreach (var o in thing.SelfAndDescendants())
        {
            if (!o.Shown)
            {
                continue;
            }

            foreach (var b in o.Behaviours)
            {
                if (b is not IPointerTarget { TakesTapsNow: true } || b is not IHasBounds bounded)
                {
                    continue;
                }

                var cam = Camera.Drawing(stage, o);
                var toWorld = o.LocalToWorld;
                var bounds = bounded.LocalBounds;
                for (var k = 0; k < WalkthroughPlayer.SampleCount; k++)
                {
                    var world = Vector2.Transform(WalkthroughPlayer.Sample(bounds, k), toWorld);
                    var screen = cam.WorldToScreen(new Vector3(world, o.Position.Z));
                    if (screen.X < 1 || screen.Y < 1 || screen.X > Screen.Width - 1 || screen.Y > Screen.Height - 1 || !input.CouldHitWithin(screen, thing))
                    {
                        continue;
                    }

                    centre = screen;
                    var hit = input.HitTest(screen, sameCameras: true);
                    return hit is null || WalkthroughPlayer.IsWithin(hit, thing) ? null : hit;
                }
            }
        }

        return null;
    }
}
