/*
 * Tests SvgSprites.Load against the sample room drawing in the repository's own content, so
 * editing that drawing can change the expected size and pixels.
 */
using SkiaSharp;

namespace Orosi.Stage.Tests.Content;

public sealed class SvgSpritesTests
{
    private static string Room => Path.Combine(ContentFolder.RepositoryContent(), "scenes", "sample", "room.svg");

    [Fact]
    public void A_whole_drawing_loads_at_its_own_size_and_still_draws_after_a_collection()
    {
        var sprite = SvgSprites.Load(Room)!;
        // Collecting, running finalizers and collecting again frees whatever the sprite fails to
        // keep alive, so drawing afterwards shows that its picture does not depend on it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(("room", 1280f, 720f), (sprite.Name, sprite.Size.X, sprite.Size.Y));
        using var bitmap = new SKBitmap(1280, 720);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.DrawPicture(sprite.Picture);
        }

        Assert.Equal(new SKColor(0x2c, 0x39, 0x3c), bitmap.GetPixel(10, 10));
        Assert.Equal(new SKColor(0x56, 0x32, 0x1a), bitmap.GetPixel(600, 300));
    }

    /// <summary>
    /// The suffix is added to the full path, giving room.svg#door and room.svg.missing.svg; both
    /// must return null and not throw.
    /// </summary>
    [Theory]
    [InlineData("#door")]
    [InlineData(".missing.svg")]
    public void Groups_and_missing_files_give_no_sprite(string suffix) => Assert.Null(SvgSprites.Load(Room + suffix));
}
