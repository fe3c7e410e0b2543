using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// A full-screen filter a camera runs over the layer its objects were drawn into.
/// Parameters are settable so an animating clip can change them in place; lengths are in logical pixels.
/// </summary>
public abstract record CameraFilter
{
    /// <summary>Whether the current parameters leave the picture as it is, so the pass can be skipped.</summary>
    public abstract bool IsNeutral { get; }

    /// <summary>
    /// Whether each output pixel depends only on the source, so the pass may be drawn in bands on several
    /// threads. Filters that draw through scratch surfaces of their own are not.
    /// </summary>
    internal virtual bool IsPerPixel => false;

    /// <summary>Draws <paramref name="source"/>, filtered, into <paramref name="target"/> at the origin.</summary>
    internal abstract void Apply(FilterPass pass, SKImage source, SKCanvas target);
}

/// <summary>A camera filter that is one colour matrix over the layer.</summary>
public abstract record ColorMatrixFilter : CameraFilter
{
    public sealed override bool IsNeutral => Matrix().IsIdentity;

    internal sealed override bool IsPerPixel => true;

    internal abstract ColorMatrix Matrix();

    internal sealed override void Apply(FilterPass pass, SKImage source, SKCanvas target)
    {
        using var filter = Matrix().ToColorFilter();
        pass.DrawImage(target, source, filter);
    }
}

/// <summary>A camera filter that is one SkSL shader reading the layer as <c>image</c>.</summary>
public abstract record ShaderFilter : CameraFilter
{
    /// <summary>The compiled shader; every one declares <c>image</c>, <c>size</c>, <c>scale</c> and <c>time</c>.</summary>
    internal abstract SKRuntimeEffect Effect { get; }

    internal sealed override bool IsPerPixel => true;

    /// <summary>Sets the shader's own uniforms from the parameters.</summary>
    internal abstract void SetUniforms(SKRuntimeEffectUniforms uniforms);

    /// <summary>Sets uniforms that follow the clock but are the same for every pixel.</summary>
    internal virtual void SetFrameUniforms(SKRuntimeEffectUniforms uniforms, float time)
    {
    }

    internal sealed override void Apply(FilterPass pass, SKImage source, SKCanvas target)
    {
        var program = pass.Program(Effect, source);
        SetUniforms(program.Uniforms);
        SetFrameUniforms(program.Uniforms, pass.Time);
        pass.DrawShader(target, source, program);
    }
}
