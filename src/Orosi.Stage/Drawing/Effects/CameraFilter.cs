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

    /// <summary>How the filtered view goes over what lies beneath it on the target.</summary>
    internal virtual SKBlendMode Blend => SKBlendMode.SrcOver;

    /// <summary>Draws <paramref name="source"/>, filtered, into <paramref name="target"/> at the origin.</summary>
    internal abstract void Apply(FilterPass pass, SKImage source, SKCanvas target);

    /// <summary>
    /// The filter as a shader over <paramref name="input"/>, the view so far as a shader <paramref name="size"/>
    /// pixels large, so that it is drawn in one pass with the filters beside it; null when it must read a whole
    /// picture instead. <paramref name="picture"/> is the picture the input shows as it stands, or null when the
    /// input is other filters joined over one.
    /// </summary>
    internal virtual SKShader? Join(FilterPass pass, SKShader input, SKImage? picture, SKSizeI size) => null;
}

/// <summary>A camera filter that is one colour matrix over the layer.</summary>
public abstract record ColorMatrixFilter : CameraFilter
{
    public sealed override bool IsNeutral => Matrix().IsIdentity;

    internal abstract ColorMatrix Matrix();

    internal sealed override void Apply(FilterPass pass, SKImage source, SKCanvas target)
    {
        using var filter = Matrix().ToColorFilter();
        pass.DrawImage(target, source, filter);
    }

    internal sealed override SKShader Join(FilterPass pass, SKShader input, SKImage? picture, SKSizeI size)
    {
        using var filter = Matrix().ToColorFilter();
        return input.WithColorFilter(filter);
    }
}

/// <summary>A camera filter that is one SkSL shader reading the layer as <c>image</c>.</summary>
public abstract record ShaderFilter : CameraFilter
{
    /// <summary>The compiled shader; every one declares <c>image</c>, <c>size</c>, <c>scale</c> and <c>time</c>.</summary>
    internal abstract SKRuntimeEffect Effect { get; }

    /// <summary>Sets the shader's own uniforms from the parameters.</summary>
    internal abstract void SetUniforms(SKRuntimeEffectUniforms uniforms);

    /// <summary>Sets uniforms that follow the clock but are the same for every pixel.</summary>
    internal virtual void SetFrameUniforms(SKRuntimeEffectUniforms uniforms, float time)
    {
    }

    internal sealed override SKBlendMode Blend => SKBlendMode.Src;

    internal sealed override void Apply(FilterPass pass, SKImage source, SKCanvas target)
    {
        var program = pass.Program(Effect, source);
        SetUniforms(program.Uniforms);
        SetFrameUniforms(program.Uniforms, pass.Time);
        pass.DrawShader(target, source, program, Blend);
    }

    internal sealed override SKShader Join(FilterPass pass, SKShader input, SKImage? picture, SKSizeI size)
    {
        var program = pass.Program(Effect, size);
        SetUniforms(program.Uniforms);
        SetFrameUniforms(program.Uniforms, pass.Time);
        return FilterPass.Shade(program, input);
    }
}
