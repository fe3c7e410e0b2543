using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>
/// What the objective card would hide: the first tappable thing of the scene, outside the menu, that the card
/// really hides on the screen: the point a player taps (the thing's middle) lies under the card, or the card
/// covers at least half of the thing, or a third of a thing that would fit inside the card (a lock, a key, a star). A card that only touches the edge of a large thing (a doorway, a portrait
/// on a wall) hides nothing, and a thing that fills most of the screen (a backdrop that answers a tap) is no
/// thing to be hidden.
/// </summary>
public static class CardCover
{
    private const float MostOfTheScreen = 0.5f;
    private const float HalfOfTheThing = 0.5f;
    private const float ThirdOfASmallThing = 1f / 3f;

    public static SceneObject? Covered(Stage.Stage stage, SceneObject card) => Covered(stage, card, [], []);

    /// <summary>
    /// As above, gathering the shown objects and the cameras into lists kept by the caller, so a look allocates
    /// nothing, and the cameras are gathered once for all the things looked at.
    /// </summary>
    public static SceneObject? Covered(Stage.Stage stage, SceneObject card, List<SceneObject> shown, List<Camera> cameras)
    {
        stage.CollectShown(shown);
        Camera.InOrder(stage, cameras);
        var cardRect = Union(cameras, card, shown);
        if (cardRect is not { } onScreen)
        {
            shown.Clear();
            cameras.Clear();
            return null;
        }

        var menu = card.Root;
        SceneObject? covered = null;
        foreach (var o in shown)
        {
            if (o.Root == menu)
            {
                continue;
            }

            var behaviours = o.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                var b = behaviours[i];
                if (b is not IPointerTarget { TakesTapsNow: true } || b is not Stage.Walkthroughs.IHasBounds bounded)
                {
                    continue;
                }

                var r = OnScreen(Camera.Drawing(cameras, o), o, bounded.LocalBounds);
                if (r.Width * r.Height < MostOfTheScreen * Screen.Width * Screen.Height && Hides(onScreen, r))
                {
                    covered = o;
                    break;
                }
            }

            if (covered is not null)
            {
                break;
            }
        }

        shown.Clear();
        cameras.Clear();
        return covered;
    }

    /// <summary>The rectangle on the screen of a rectangle in the object's own units.</summary>
    public static Rect OnScreen(Stage.Stage stage, SceneObject o, Rect local) => OnScreen(Camera.Drawing(stage, o), o, local);

    /// <summary>The rectangle on the screen, through <paramref name="cam"/>, of a rectangle in the object's own units.</summary>
    public static Rect OnScreen(Camera cam, SceneObject o, Rect local)
    {
        var m = o.LocalToWorld;
        var (x0, y0, x1, y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var c = new Vector2(local.X + ((corner & 1) * local.Width), local.Y + ((corner >> 1) * local.Height));
            var s = cam.WorldToScreen(new Vector3(Vector2.Transform(c, m), o.Position.Z));
            (x0, y0, x1, y1) = (MathF.Min(x0, s.X), MathF.Min(y0, s.Y), MathF.Max(x1, s.X), MathF.Max(y1, s.Y));
        }

        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Whether a card over <paramref name="card"/> hides a thing over <paramref name="thing"/>: its middle, half of it, or a third of a thing that would fit inside the card.</summary>
    public static bool Hides(Rect card, Rect thing)
    {
        var (midX, midY) = (thing.X + (thing.Width / 2f), thing.Y + (thing.Height / 2f));
        if (midX >= card.X && midX <= card.X + card.Width && midY >= card.Y && midY <= card.Y + card.Height)
        {
            return true;
        }

        var w = MathF.Min(card.X + card.Width, thing.X + thing.Width) - MathF.Max(card.X, thing.X);
        var h = MathF.Min(card.Y + card.Height, thing.Y + thing.Height) - MathF.Max(card.Y, thing.Y);
        var area = thing.Width * thing.Height;
        var share = thing.Width <= card.Width && thing.Height <= card.Height ? ThirdOfASmallThing : HalfOfTheThing;
        return w > 0f && h > 0f && w * h >= share * area;
    }

    // The card's shown pictures are among the shown objects, so they are found there rather than by a walk that allocates.
    private static Rect? Union(List<Camera> cameras, SceneObject card, List<SceneObject> shown)
    {
        Rect? all = null;
        foreach (var o in shown)
        {
            if (!Under(o, card) || o.Get<Picture>() is not { Sprite: not null } p)
            {
                continue;
            }

            var r = OnScreen(Camera.Drawing(cameras, p.Owner), p.Owner, p.LocalRect);
            all = all is not { } u ? r : new Rect(MathF.Min(u.X, r.X), MathF.Min(u.Y, r.Y), MathF.Max(u.X + u.Width, r.X + r.Width) - MathF.Min(u.X, r.X), MathF.Max(u.Y + u.Height, r.Y + r.Height) - MathF.Min(u.Y, r.Y));
        }

        return all;
    }

    private static bool Under(SceneObject o, SceneObject top)
    {
        for (var at = o; at is not null; at = at.Parent)
        {
            if (at == top)
            {
                return true;
            }
        }

        return false;
    }
}
