using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// A 4×5 colour matrix (rows r, g, b, a; the fifth column adds, in 0..1 units) built without allocating.
/// Skia applies it to unpremultiplied colour and clamps only the result.
/// </summary>
internal struct ColorMatrix
{
    private const float LumaR = 0.2126f;
    private const float LumaG = 0.7152f;
    private const float LumaB = 0.0722f;

    private Values m;

    public static ColorMatrix Identity
    {
        get
        {
            var result = default(ColorMatrix);
            result.m[0] = result.m[6] = result.m[12] = result.m[18] = 1f;
            return result;
        }
    }

    /// <summary>Scales saturation about each colour's luminance: 1 leaves it, 0 is grey, above 1 is richer.</summary>
    public static ColorMatrix Saturation(float saturation)
    {
        var result = Identity;
        for (int row = 0; row < 3; row++)
        {
            result.m[row * 5] = ((1 - saturation) * LumaR) + (row == 0 ? saturation : 0);
            result.m[(row * 5) + 1] = ((1 - saturation) * LumaG) + (row == 1 ? saturation : 0);
            result.m[(row * 5) + 2] = ((1 - saturation) * LumaB) + (row == 2 ? saturation : 0);
        }

        return result;
    }

    /// <summary>Scales each channel; components may exceed 1.</summary>
    public static ColorMatrix Scale(float r, float g, float b, float a)
    {
        var result = default(ColorMatrix);
        result.m[0] = r;
        result.m[6] = g;
        result.m[12] = b;
        result.m[18] = a;
        return result;
    }

    /// <summary>Replaces colour by a flat one, keeping the source's alpha times the colour's.</summary>
    public static ColorMatrix Flat(SKColorF color)
    {
        var result = default(ColorMatrix);
        result.m[4] = color.Red;
        result.m[9] = color.Green;
        result.m[14] = color.Blue;
        result.m[18] = color.Alpha;
        return result;
    }

    /// <summary>Multiplies colour by <paramref name="gain"/> then adds <paramref name="offset"/> to r, g and b.</summary>
    public static ColorMatrix Affine(float gain, float offset)
    {
        var result = Identity;
        result.m[0] = result.m[6] = result.m[12] = gain;
        result.m[4] = result.m[9] = result.m[14] = offset;
        return result;
    }

    public readonly bool IsIdentity
    {
        get
        {
            var identity = Identity;
            return ((ReadOnlySpan<float>)m).SequenceEqual(identity.m);
        }
    }

    /// <summary>The matrix that applies <paramref name="first"/> and then <paramref name="then"/>.</summary>
    public static ColorMatrix operator *(ColorMatrix then, ColorMatrix first)
    {
        var result = default(ColorMatrix);
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 5; col++)
            {
                float sum = col == 4 ? then.m[(row * 5) + 4] : 0f;
                for (int k = 0; k < 4; k++)
                {
                    sum += then.m[(row * 5) + k] * first.m[(k * 5) + col];
                }

                result.m[(row * 5) + col] = sum;
            }
        }

        return result;
    }

    public readonly SKColorFilter ToColorFilter() => SKColorFilter.CreateColorMatrix(m);

    [System.Runtime.CompilerServices.InlineArray(20)]
    private struct Values
    {
        private float element;
    }
}
