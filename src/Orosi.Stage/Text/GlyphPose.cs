using SkiaSharp;

namespace Orosi.Stage;

/// <summary>How one glyph of a laid-out text is drawn this frame: moved by an offset and faded by an alpha.</summary>
public readonly record struct GlyphPose(SKPoint Offset, float Alpha)
{
    /// <summary>A glyph in its laid-out place, fully opaque.</summary>
    public static GlyphPose Rest => new(SKPoint.Empty, 1f);

    /// <summary>
    /// Letters fading in and rising into place one after another, in reading order: letter i starts
    /// <paramref name="stagger"/> seconds after letter i − 1 and takes <paramref name="duration"/> seconds,
    /// starting <paramref name="rise"/> pixels below its place.
    /// </summary>
    public static void FadeRise(Span<GlyphPose> poses, float seconds, float stagger, float duration, float rise)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            var t = Math.Clamp((seconds - (i * stagger)) / duration, 0f, 1f);
            var eased = 1f - ((1f - t) * (1f - t));
            poses[i] = new GlyphPose(new SKPoint(0f, rise * (1f - eased)), t);
        }
    }
}
