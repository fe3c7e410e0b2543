using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// Tileable noise pictures made once, for effects to sample instead of computing noise per pixel:
/// on the CPU, Skia interprets SkSL, and one lookup costs less than a single octave of value noise.
/// A program that declares a child named <c>noise</c> or <c>crystals</c> gets it bound when it is made.
/// </summary>
internal static class BakedNoise
{
    public const int Size = 256;

    /// <summary>The crystal tile's size in pixels, sampled one pixel to one logical pixel.</summary>
    public const int CrystalSize = 512;

    private const int CrystalCells = 20;

    /// <summary>
    /// Red and green are two unrelated four-octave fractal noises with 8 cells across the tile, blue is one
    /// octave of 32 cells; alpha is opaque. Sampled in tile pixels, repeating.
    /// </summary>
    public static SKShader Noise { get; } = MakeNoise().ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, FilterPass.Linear);

    /// <summary>
    /// Frost crystals about 26 pixels across: red is fine needles growing in each crystal's own direction,
    /// green the bright rims where crystals meet, blue a value per crystal; alpha is opaque.
    /// </summary>
    public static SKShader Crystals { get; } = MakeCrystals().ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, FilterPass.Linear);

    /// <summary>SkSL that declares the noise child and functions reading it in "cells" of its base octave.</summary>
    public const string Sksl = """
        uniform shader noise;
        float fbmTex(float2 cells) { return noise.eval(cells * 32.0).r; }
        float fbmTex2(float2 cells) { return noise.eval(cells * 32.0).g; }
        float valueTex(float2 cells) { return noise.eval(cells * 8.0).b; }
        """;

    private static SKImage MakeNoise()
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

        return ToImage(pixels, Size);
    }

    private static SKImage MakeCrystals()
    {
        const float cell = CrystalSize / (float)CrystalCells;
        var pixels = new byte[CrystalSize * CrystalSize * 4];
        for (int y = 0; y < CrystalSize; y++)
        {
            for (int x = 0; x < CrystalSize; x++)
            {
                float cx = (x + 0.5f) / cell;
                float cy = (y + 0.5f) / cell;
                int nx = (int)MathF.Floor(cx);
                int ny = (int)MathF.Floor(cy);
                float f1 = 8f, f2 = 8f, toSeedX = 0f, toSeedY = 0f;
                int idX = 0, idY = 0;
                for (int j = -1; j <= 1; j++)
                {
                    for (int i = -1; i <= 1; i++)
                    {
                        int gx = nx + i, gy = ny + j;
                        float rx = gx + Hash(gx, gy, CrystalCells, 7) - cx;
                        float ry = gy + Hash(gx, gy, CrystalCells, 8) - cy;
                        float d = (rx * rx) + (ry * ry);
                        if (d < f1)
                        {
                            f2 = f1;
                            f1 = d;
                            (toSeedX, toSeedY, idX, idY) = (rx, ry, gx, gy);
                        }
                        else if (d < f2)
                        {
                            f2 = d;
                        }
                    }
                }

                // Needles run along each crystal's own direction, measured from its seed so the tile wraps cleanly.
                float angle = Hash(idX, idY, CrystalCells, 9) * MathF.PI;
                float lx = -toSeedX * cell, ly = -toSeedY * cell;
                float along = (lx * MathF.Cos(angle)) + (ly * MathF.Sin(angle));
                float across = (-lx * MathF.Sin(angle)) + (ly * MathF.Cos(angle));
                float needles = SmoothStep(0.55f, 0.85f, Value((along * 0.04f) + 50f, (across * 0.5f) + 50f, 1 << 20, 10 + ((idX * 31) + idY)));
                float rim = 1f - SmoothStep(0f, 0.06f, MathF.Sqrt(f2) - MathF.Sqrt(f1));
                int p = ((y * CrystalSize) + x) * 4;
                pixels[p] = ToByte(needles);
                pixels[p + 1] = ToByte(rim);
                pixels[p + 2] = ToByte(Hash(idX, idY, CrystalCells, 11));
                pixels[p + 3] = 255;
            }
        }

        return ToImage(pixels, CrystalSize);
    }

    private static SKImage ToImage(byte[] pixels, int size)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var data = SKData.CreateCopy(pixels);
        return SKImage.FromPixels(info, data, info.RowBytes) ?? throw new InvalidOperationException("Could not make a noise picture.");
    }

    private static float SmoothStep(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3 - (2 * t));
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
