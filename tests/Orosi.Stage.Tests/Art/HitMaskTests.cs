/*
 * Checks that HitMask calls a pixel hit exactly when its alpha is at least 128, both when it reads
 * the image on the first question and when it has read it beforehand and the image is gone.
 */
using System.Numerics;
using SkiaSharp;
using Xunit;

namespace Orosi.Stage.Tests;

public sealed class HitMaskTests
{
    // Rows of 150 pixels: two whole words of 64 and a tail of 22, with the alpha either side of half
    // at the edges of each word.
    const int Width = 150;
    const int Height = 4;

    /// <summary>
    /// Mixes 128, 127 and scattered values: (0, 0) gives 128, (2, 0) gives 127 and (1, 0) gives 53.
    /// </summary>
    static byte AlphaAt(int x, int y) => (byte)((x * 37 + y * 11) % 3 == 0 ? 128 : (x + y) % 2 == 0 ? 127 : (x * 53 + y) % 256);

    static SKImage Pattern()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var a = AlphaAt(x, y);
                bitmap.SetPixel(x, y, new SKColor(a, a, a, a));
            }
        }

        return SKImage.FromBitmap(bitmap);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TakesEveryPixelAtLeastHalfOpaqueReadOnTapOrBeforeThePixelsGo(bool readFirst)
    {
        var image = Pattern();
        var mask = new HitMask(image, 2f);
        if (readFirst)
        {
            mask.ReadBefore(image);
            image.Dispose();
        }

        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // The mask's scale is 2, so pixels are halved into its units: pixel 3 is asked as
                // 3.25 / 2 = 1.625. The quarter keeps the point inside the pixel.
                Assert.True(AlphaAt(x, y) >= 128 == mask.Contains(new Vector2(x + 0.25f, y + 0.25f) / 2f), $"pixel {x},{y}");
            }
        }

        Assert.False(mask.Contains(new Vector2(Width, 0) / 2f));
        Assert.False(mask.Contains(new Vector2(-1, 0)));
    }
}
