using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// What the objective card would hide: the first tappable thing of the scene, outside the menu, whose rectangle
/// on the screen meets the card's. A thing that fills most of the screen (a backdrop that answers a tap) is no
/// thing to be hidden. It is asked several times a second of a room left alone, so it keeps its lists and
/// allocates nothing.
/// </summary>
public sealed class CardCover
{
    private const float MostOfTheScreen = 0.5f;

    private readonly List<SceneObject> shown = [];

    // The cameras in drawing order, gathered again only when the scene changes or one of them goes.
    private IReadOnlyList<Camera> cameras = [];
    private string camerasOf = "";

    public static SceneObject? Covered(Stage.Stage stage, SceneObject card) => new CardCover().Find(stage, card);

    public SceneObject? Find(Stage.Stage stage, SceneObject card)
    {
        stage.CollectShown(shown);
        if (camerasOf != stage.SceneName || cameras.Count == 0 || Gone(cameras))
        {
            cameras = Camera.InOrder(stage);
            camerasOf = stage.SceneName;
        }

        var menu = card.Root;
        Rect? cardRect = null;
        foreach (var o in shown)
        {
            if (o.Root == menu && WithinCard(o, card) && Get(o) is { Sprite: not null } p)
            {
                var r = OnScreen(Drawing(o), o, p.LocalRect);
                cardRect = cardRect is { } u ? Union(u, r) : r;
            }
        }

        if (cardRect is not { } onScreen)
        {
            return null;
        }

        foreach (var o in shown)
        {
            if (o.Root == menu)
            {
                continue;
            }

            var behaviours = o.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is not IPointerTarget { TakesPointerNow: true } || behaviours[i] is not Stage.Walkthroughs.IHasBounds bounded)
                {
                    continue;
                }

                var r = OnScreen(Drawing(o), o, bounded.LocalBounds);
                if (r.Width * r.Height < MostOfTheScreen * Screen.Width * Screen.Height && Meet(r, onScreen))
                {
                    return o;
                }
            }
        }

        return null;
    }

    /// <summary>The rectangle on the screen of a rectangle in the object's own units.</summary>
    public static Rect OnScreen(Stage.Stage stage, SceneObject o, Rect local) => OnScreen(Camera.Drawing(stage, o), o, local);

    private static Rect OnScreen(Camera cam, SceneObject o, Rect local)
    {
        var m = o.LocalToWorld;
        var z = o.Position.Z;
        var a = cam.WorldToScreen(new Vector3(Vector2.Transform(new(local.X, local.Y), m), z));
        var b = cam.WorldToScreen(new Vector3(Vector2.Transform(new(local.X + local.Width, local.Y), m), z));
        var c = cam.WorldToScreen(new Vector3(Vector2.Transform(new(local.X, local.Y + local.Height), m), z));
        var d = cam.WorldToScreen(new Vector3(Vector2.Transform(new(local.X + local.Width, local.Y + local.Height), m), z));
        var x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    private Camera Drawing(SceneObject o)
    {
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Draws(o))
            {
                return cameras[i];
            }
        }

        return cameras[^1];
    }

    private static bool Gone(IReadOnlyList<Camera> cams)
    {
        for (var i = 0; i < cams.Count; i++)
        {
            if (cams[i].IsDestroyed || !cams[i].Owner.Active)
            {
                return true;
            }
        }

        return false;
    }

    public static bool Meet(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static Rect Union(Rect u, Rect r)
    {
        var x0 = MathF.Min(u.X, r.X);
        var y0 = MathF.Min(u.Y, r.Y);
        return new Rect(x0, y0, MathF.Max(u.X + u.Width, r.X + r.Width) - x0, MathF.Max(u.Y + u.Height, r.Y + r.Height) - y0);
    }

    private static bool WithinCard(SceneObject o, SceneObject card)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            if (p == card)
            {
                return true;
            }
        }

        return false;
    }

    private static Picture? Get(SceneObject o)
    {
        var behaviours = o.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Picture p)
            {
                return p;
            }
        }

        return null;
    }
}
