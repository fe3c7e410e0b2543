using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>What a filter may use while it draws: the clock, the scale, a paint and scratch surfaces.</summary>
internal sealed class FilterPass : IDisposable
{
    private readonly SkslPrograms programs = new();
    private readonly SKPaint paint = new() { IsAntialias = false };
    private readonly ScratchSurface[] small = [new(), new(), new(), new()];

    /// <summary>Stage time in seconds, for animated filters.</summary>
    public float Time { get; set; }

    /// <summary>Layer pixels per logical pixel.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>The GPU context the layer lives on, or null when drawing on the CPU.</summary>
    public GRRecordingContext? Context { get; set; }

    public static SKSamplingOptions Linear { get; } = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>The program for an effect with the common uniforms filled for <paramref name="source"/>.</summary>
    public SkslProgram Program(SKRuntimeEffect effect, SKImage source) => Program(effect, new SKSizeI(source.Width, source.Height));

    /// <summary>The program for an effect with the common uniforms filled for a view <paramref name="size"/> pixels large.</summary>
    public SkslProgram Program(SKRuntimeEffect effect, SKSizeI size)
    {
        var program = programs[effect];
        var uniforms = program.Uniforms;
        uniforms["size"] = new SKSize(size.Width, size.Height);
        uniforms["scale"] = Scale;
        uniforms["time"] = Time;
        return program;
    }

    /// <summary>Draws the image with an optional colour filter and image filter.</summary>
    public void DrawImage(
        SKCanvas target, SKImage source, SKColorFilter? colorFilter = null, SKImageFilter? imageFilter = null,
        SKBlendMode blend = SKBlendMode.SrcOver)
    {
        paint.ColorFilter = colorFilter;
        paint.ImageFilter = imageFilter;
        paint.BlendMode = blend;
        target.DrawImage(source, 0, 0, Linear, paint);
        paint.ColorFilter = null;
        paint.ImageFilter = null;
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>Fills the source's rectangle with the program's shader, the source bound as <c>image</c>.</summary>
    public void DrawShader(SKCanvas target, SKImage source, SkslProgram program, SKBlendMode blend = SKBlendMode.Src)
    {
        bool reads = program.Children.Contains("image");
        using var image = reads ? source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Linear) : null;
        if (reads)
        {
            program.Children["image"] = image;
        }

        using var shader = program.ToShader();
        if (reads)
        {
            program.Children["image"] = null;
        }

        Fill(target, SKRect.Create(source.Width, source.Height), shader, blend);
    }

    /// <summary>The program's shader reading <paramref name="input"/> as <c>image</c>.</summary>
    public static SKShader Shade(SkslProgram program, SKShader input)
    {
        program.Children["image"] = input;
        var shader = program.ToShader();
        program.Children["image"] = null;
        return shader;
    }

    /// <summary>Fills a rectangle with a shader in a blend mode.</summary>
    public void Fill(SKCanvas target, SKRect rect, SKShader shader, SKBlendMode blend)
    {
        paint.Shader = shader;
        paint.BlendMode = blend;
        target.DrawRect(rect, paint);
        paint.Shader = null;
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>How many small scratch surfaces are kept.</summary>
    public const int SmallSlots = 4;

    /// <summary>
    /// A scratch surface at <paramref name="divisor"/>-th of the source's size, cleared,
    /// on the same device as the layer. <see cref="SmallSlots"/> are kept, by <paramref name="slot"/>, and reused while the size holds.
    /// </summary>
    public SKSurface Small(SKImage source, int divisor, int slot = 0)
    {
        var surface = small[slot].Get(Context, Math.Max(1, source.Width / divisor), Math.Max(1, source.Height / divisor));
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    public void Dispose()
    {
        programs.Dispose();
        paint.Dispose();
        foreach (var surface in small)
        {
            surface.Dispose();
        }
    }
}
