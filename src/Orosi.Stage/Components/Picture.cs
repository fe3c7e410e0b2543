using System.Numerics;

namespace Orosi.Stage;

/// <summary>How much of a picture is drawn when it is partly filled.</summary>
public enum FillMode
{
    /// <summary>Drawn whole.</summary>
    Whole,

    /// <summary>From the left edge (or the right, with the origin at 1).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top, with the origin at 1).</summary>
    Vertical,

    /// <summary>A sweep round the centre, from the top, clockwise.</summary>
    Radial,
}

/// <summary>
/// A picture on the screen: a sprite, tinted and faded, at the object's place. It takes the pointer
/// on its hit shape (alpha 0 still does) unless its hit switch is off.
/// </summary>
public class Picture : Behaviour, IPointerTarget, Walkthroughs.IHasBounds
{
    private float fill = 1f;
    private float fadeFrom;
    private float fadeTo;
    private float fadeLength;
    private float fadeTime = -1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Tint and alpha; components may exceed 1 and are clamped only when drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The fade alpha, apart from the colour; what its fades change.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Size in local units; zero takes the sprite's own (pixels under a canvas, 72 pixels a unit elsewhere).</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the picture at the object's place, 0..1 from the lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The hit switch: whether the picture takes the pointer.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>Whether hits follow the sprite's own shape rather than its whole rectangle.</summary>
    public bool HitsFollowShape { get; set; } = true;

    /// <summary>
    /// How far from its shape, in the sprite's own pixels, a tap still takes the picture: a thing to be found takes
    /// a tap on its glass, its thin stems and its faint parts, not only where it is drawn solid.
    /// </summary>
    public float HitReach { get; set; }

    public bool KeepAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>Fill origin: 0 from the left or bottom, 1 from the right or top.</summary>
    public int FillFrom { get; set; }

    /// <summary>How much is drawn, 0..1 (clamped on write).</summary>
    public float Fill
    {
        get => fill;
        set => fill = Math.Clamp(value, 0f, 1f);
    }

    public Material? Material { get; set; }

    /// <summary>The size drawn, in local units.</summary>
    public Vector2 DrawnSize
    {
        get
        {
            if (Size != Vector2.Zero || Sprite is null)
            {
                return Size;
            }

            return Canvas.IsUnder(Owner) ? Sprite.Size : Sprite.Size / Screen.PixelsPerUnit;
        }
    }

    /// <summary>True while a fade is running.</summary>
    public bool IsFading => fadeTime >= 0f;

    public virtual bool TakesTapsNow => TakesTaps && IsLive && Group.LetsTapsThrough(Owner) == false;

    /// <summary>Fades <see cref="Alpha"/> to a value over a time, by itself; a new fade replaces a running one. It runs on a switched-off picture too.</summary>
    public void FadeAlpha(float target, float seconds)
    {
        if (seconds <= 0f)
        {
            Alpha = target;
            fadeTime = -1f;
            return;
        }

        fadeFrom = Alpha;
        fadeTo = target;
        fadeLength = seconds;
        fadeTime = 0f;
        Stage.System<PictureFades>().Track(this);
    }

    /// <summary>Sets the size to the sprite's own.</summary>
    public void SizeToSprite()
    {
        if (Sprite is not null)
        {
            Size = Canvas.IsUnder(Owner) ? Sprite.Size : Sprite.Size / Screen.PixelsPerUnit;
        }
    }

    public void SetTakesTaps(bool on) => TakesTaps = on;

    /// <summary>Advances the fade; false once it has ended.</summary>
    internal bool AdvanceFade(float dt)
    {
        if (fadeTime < 0f)
        {
            return false;
        }

        fadeTime += dt;
        var t = Math.Clamp(fadeTime / fadeLength, 0f, 1f);
        Alpha = fadeFrom + ((fadeTo - fadeFrom) * t);
        if (t >= 1f)
        {
            fadeTime = -1f;
            return false;
        }

        return true;
    }

    /// <summary>The local rectangle the picture covers, lower-left corner and size.</summary>
    public Rect LocalRect
    {
        get
        {
            var s = DrawnSize;
            return new Rect(-Pivot.X * s.X, -Pivot.Y * s.Y, s.X, s.Y);
        }
    }

    public Rect LocalBounds => LocalRect;

    public virtual bool Contains(Vector2 worldPoint)
    {
        var local = Owner.WorldToLocal(worldPoint);
        var r = LocalRect;
        if (r.Width == 0 || r.Height == 0)
        {
            return false;
        }

        if (!HitsFollowShape || Sprite is null)
        {
            return r.Contains(local);
        }

        var u = (local.X - r.X) / r.Width;
        var v = 1f - ((local.Y - r.Y) / r.Height);
        var pixel = new Vector2(u * Sprite.Size.X, v * Sprite.Size.Y);
        return (r.Contains(local) && Sprite.Hits(pixel)) || (HitReach > 0f && Sprite.HitsNear(pixel, HitReach));
    }
}

/// <summary>Runs pictures' fades, whether or not the pictures are switched on.</summary>
internal sealed class PictureFades : IStageSystem
{
    private readonly List<Picture> fading = [];

    public void Track(Picture p)
    {
        if (!fading.Contains(p))
        {
            fading.Add(p);
        }
    }

    public void AfterFrame(Stage stage)
    {
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var p = fading[i];
            if (p.IsDestroyed)
            {
                fading.RemoveAt(i);
                continue;
            }

            if (!p.Owner.Shown)
            {
                continue;
            }

            if (!p.AdvanceFade(stage.Time.Delta))
            {
                fading.RemoveAt(i);
            }
        }
    }
}

/// <summary>
/// Marks the root of a layout in pixel-like units: its object is scaled so that one local unit is one
/// logical pixel, and pictures under it take their sprites' pixel sizes.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Whether the object is this canvas's object or under it.</summary>
    public static bool IsUnder(SceneObject o) => o.GetInParents<Canvas>() is not null;

    protected internal override void OnCreated()
    {
        if (Owner.LocalScale == Vector3.One)
        {
            Owner.LocalScale = new Vector3(1f / Screen.PixelsPerUnit, 1f / Screen.PixelsPerUnit, 1f);
        }
    }
}

/// <summary>
/// Fades, and switches the pointer for, everything under it. Alpha is clamped to 0..1 on write.
/// "Answers" governs buttons; "blocks" governs whether hits land here at all.
/// </summary>
public sealed class Group : Behaviour
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Answers { get; set; } = true;

    public bool BlocksTaps { get; set; } = true;

    /// <summary>Whether groups above this one are ignored.</summary>
    public bool IgnoresGroupsAbove { get; set; }

    /// <summary>The alpha of all groups from this object up.</summary>
    public static float AlphaAt(SceneObject o)
    {
        var a = 1f;
        for (var p = o; p is not null; p = p.Parent)
        {
            // Asked of every picture under the pointer each step, so it walks the behaviours by index.
            var behaviours = p.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is not Group g || g.IsDestroyed || !g.Enabled)
                {
                    continue;
                }

                a *= g.alpha;
                if (g.IgnoresGroupsAbove)
                {
                    return a;
                }
            }
        }

        return a;
    }

    /// <summary>True when a group at or above the object lets hits through.</summary>
    public static bool LetsTapsThrough(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            // Asked of every picture under the pointer each step, so it walks the behaviours by index.
            var behaviours = p.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is not Group g || g.IsDestroyed || !g.Enabled)
                {
                    continue;
                }

                if (!g.BlocksTaps)
                {
                    return true;
                }

                if (g.IgnoresGroupsAbove)
                {
                    return false;
                }
            }
        }

        return false;
    }

    /// <summary>False when a group at or above the object does not answer.</summary>
    public static bool AnswersAt(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            var behaviours = p.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is not Group g || g.IsDestroyed)
                {
                    continue;
                }

                if (g.Enabled && !g.Answers)
                {
                    return false;
                }

                if (g.Enabled && g.IgnoresGroupsAbove)
                {
                    return true;
                }
            }
        }

        return true;
    }
}
