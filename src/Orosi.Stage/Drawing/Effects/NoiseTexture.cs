using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// A tileable noise picture made once, for effects to sample instead of computing noise per pixel:
/// on the CPU, Skia interprets SkSL, and one lookup costs less than a single octave of value noise.
/// Red and green are two unrelated four-octave fractal noises with 8 cells across the tile, blue is one
/// octave of 32 cells; alpha is opaque. Sample it through <see cref="Shader"/> in tile pixels (repeating).
/// </summary>
internal static class NoiseTexture
{
    public const int Size = 256;

    public static SKShader Shader { get; } = Make().ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, FilterPass.Linear);

    /// <summary>SkSL that declares the noise child and helpers reading it in "cells" of its base octave.</summary>
    public const string Sksl = """
        uniform shader noise;
        float fbmTex(float2 cells) { return noise.eval(cells * 32.0).r; }
        float fbmTex2(float2 cells) { return noise.eval(cells * 32.0).g; }
        float valueTex(float2 cells) { return noise.eval(cells * 8.0).b; }
        """;

    private static SKImage Make()
    {
        var pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int i = ((y * Size) + x) * 4;
                pixels[i] = ToByte(Fractal(x, y, 8, 11));
                pixels[i + 1] = ToByte(Fractal(x, y, 8, 57));
                pixels[i + 2] = ToByte(Value(x * 32f / Size, y * 32f / Size, 32, 101));
                pixels[i + 3] = 255;
            }
        }

        var info = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var data = SKData.CreateCopy(pixels);
        return SKImage.FromPixels(info, data, info.RowBytes) ?? throw new InvalidOperationException("Could not make the noise picture.");
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    // Four octaves, each wrapping at the tile's edge; stretched from its narrow middle towards 0..1.
    private static float Fractal(int x, int y, int cells, int seed)
    {
        float sum = 0f;
        float amplitude = 0.5f;
        for (int octave = 0; octave < 4; octave++)
        {
            int period = cells << octave;
            sum += amplitude * Value(x * (float)period / Size, y * (float)period / Size, period, seed + octave);
            amplitude *= 0.5f;
        }

        return Math.Clamp(((sum / 0.9375f) - 0.5f) * 1.6f + 0.5f, 0f, 1f);
    }

    private static float Value(float x, float y, int period, int seed)
    {
        int ix = (int)MathF.Floor(x);
        int iy = (int)MathF.Floor(y);
        float fx = x - ix;
        float fy = y - iy;
        float ux = fx * fx * (3 - (2 * fx));
        float uy = fy * fy * (3 - (2 * fy));
        float a = Hash(ix, iy, period, seed);
        float b = Hash(ix + 1, iy, period, seed);
        float c = Hash(ix, iy + 1, period, seed);
        float d = Hash(ix + 1, iy + 1, period, seed);
        return float.Lerp(float.Lerp(a, b, ux), float.Lerp(c, d, ux), uy);
    }

    private static float Hash(int x, int y, int period, int seed)
    {
        uint h = (uint)(((x % period) + period) % period) * 374761393u
            + ((uint)(((y % period) + period) % period) * 668265263u)
            + ((uint)seed * 2246822519u);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }
}
