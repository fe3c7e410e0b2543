using System.Numerics;
using Svg.Skia;

namespace Orosi.Stage;

/// <summary>The plain picture loader: a whole SVG file drawn as it is. Groups ("hall.svg#door") need the art baker.</summary>
public static class SvgSprites
{
    /// <summary>A sprite of a whole SVG file at its own size; null for a group, a file that is not SVG, or one that does not parse.</summary>
    public static Sprite? Load(string path)
    {
        if (path.Contains('#') || !path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) || !File.Exists(path))
        {
            return null;
        }

        // Not disposed: the picture it made belongs to it and lives on in the sprite.
        var svg = new SKSvg();
        var picture = svg.Load(path);
        if (picture is null)
        {
            return null;
        }

        var bounds = picture.CullRect;
        return new Sprite(Path.GetFileNameWithoutExtension(path), new Vector2(bounds.Width, bounds.Height)) { Picture = picture };
    }
}
