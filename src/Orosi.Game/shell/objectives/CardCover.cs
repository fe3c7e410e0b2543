using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// What the objective card would hide: the first tappable thing of the scene, outside the menu, whose rectangle
/// on the screen meets the card's. A thing that fills most of the screen (a backdrop that answers a tap) is no
/// thing to be hidden.
/// </summary>
public static class CardCover
{
    private const float MostOfTheScreen = 0.5f;

    public static SceneObject? Covered(Stage.Stage stage, SceneObject card)
    {
        var cardRect = Union(stage, card);
        if (cardRect is not { } onScreen)
        {
            return null;
        }

        var menu = card.Root;
        var shown = new List<SceneObject>();
        stage.CollectShown(shown);
        foreach (var o in shown)
        {
            if (o.Root == menu)
            {
                continue;
            }

            foreach (var b in o.Behaviours)
            {
                if (b is not IPointerTarget { TakesPointerNow: true } || b is not Stage.Walkthroughs.IHasBounds bounded)
                {
                    continue;
                }

                var r = OnScreen(stage, o, bounded.LocalBounds);
                if (r.Width * r.Height < MostOfTheScreen * Screen.Width * Screen.Height && Meet(r, onScreen))
                {
                    return o;
                }
            }
        }

        return null;
    }

    /// <summary>The rectangle on the screen of a rectangle in the object's own units.</summary>
    public static Rect OnScreen(Stage.Stage stage, SceneObject o, Rect local)
    {
        var cam = Camera.Drawing(stage, o);
        var m = o.LocalToWorld;
        Vector2[] corners = [new(local.X, local.Y), new(local.X + local.Width, local.Y), new(local.X, local.Y + local.Height), new(local.X + local.Width, local.Y + local.Height)];
        var (x0, y0, x1, y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var c in corners)
        {
            var s = cam.WorldToScreen(new Vector3(Vector2.Transform(c, m), o.Position.Z));
            (x0, y0, x1, y1) = (MathF.Min(x0, s.X), MathF.Min(y0, s.Y), MathF.Max(x1, s.X), MathF.Max(y1, s.Y));
        }

        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    public static bool Meet(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static Rect? Union(Stage.Stage stage, SceneObject card)
    {
        Rect? all = null;
        foreach (var p in card.GetAllInChildren<Picture>())
        {
            if (!p.Owner.Active || p.Sprite is null)
            {
                continue;
            }

            var r = OnScreen(stage, p.Owner, p.LocalRect);
            all = all is not { } u ? r : new Rect(MathF.Min(u.X, r.X), MathF.Min(u.Y, r.Y), MathF.Max(u.X + u.Width, r.X + r.Width) - MathF.Min(u.X, r.X), MathF.Max(u.Y + u.Height, r.Y + r.Height) - MathF.Min(u.Y, r.Y));
        }

        return all;
    }
}
