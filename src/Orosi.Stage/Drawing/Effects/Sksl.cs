using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>Compiles SkSL once per process and holds the noise helpers the effects share.</summary>
internal static class Sksl
{
    /// <summary>Hash and value-noise functions, pasted ahead of the effects that use them.</summary>
    public const string Noise = """
        float hash12(float2 p) {
            float3 p3 = fract(float3(p.xyx) * 0.1031);
            p3 += dot(p3, p3.yzx + 33.33);
            return fract((p3.x + p3.y) * p3.z);
        }
        float2 hash22(float2 p) {
            float3 p3 = fract(float3(p.xyx) * float3(0.1031, 0.1030, 0.0973));
            p3 += dot(p3, p3.yzx + 33.33);
            return fract((p3.xx + p3.yz) * p3.zy);
        }
        float vnoise(float2 p) {
            float2 i = floor(p);
            float2 f = fract(p);
            float2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash12(i), hash12(i + float2(1, 0)), u.x),
                       mix(hash12(i + float2(0, 1)), hash12(i + float2(1, 1)), u.x), u.y);
        }
        float fbm(float2 p) {
            float v = 0.0;
            float a = 0.5;
            for (int i = 0; i < 4; i++) {
                v += a * vnoise(p);
                p = p * 2.03 + float2(17.1, 5.3);
                a *= 0.5;
            }
            return v / 0.9375;
        }
        """;

    /// <summary>Compiles a shader, throwing with Skia's message if the source is wrong.</summary>
    public static SKRuntimeEffect Shader(string source) =>
        SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException($"SkSL shader: {errors}");

    /// <summary>Compiles a blender, throwing with Skia's message if the source is wrong.</summary>
    public static SKRuntimeEffect Blender(string source) =>
        SKRuntimeEffect.CreateBlender(source, out var errors) ?? throw new InvalidOperationException($"SkSL blender: {errors}");
}

/// <summary>One compiled effect with the uniforms and children a drawer fills before each use.</summary>
internal sealed class SkslProgram : IDisposable
{
    private readonly SKRuntimeEffect effect;

    public SkslProgram(SKRuntimeEffect effect)
    {
        this.effect = effect;
        Uniforms = new SKRuntimeEffectUniforms(effect);
        Children = new SKRuntimeEffectChildren(effect);
    }

    public SKRuntimeEffectUniforms Uniforms { get; }

    public SKRuntimeEffectChildren Children { get; }

    public SKShader ToShader() => effect.ToShader(Uniforms, Children);

    public SKBlender ToBlender() => effect.ToBlender(Uniforms, Children);

    public void Dispose()
    {
        Uniforms.Dispose();
        Children.Dispose();
    }
}

/// <summary>The per-drawer set of programs, one per compiled effect, made on first use.</summary>
internal sealed class SkslPrograms : IDisposable
{
    private readonly Dictionary<SKRuntimeEffect, SkslProgram> programs = [];

    public SkslProgram this[SKRuntimeEffect effect]
    {
        get
        {
            if (!programs.TryGetValue(effect, out var program))
            {
                program = new SkslProgram(effect);
                programs.Add(effect, program);
            }

            return program;
        }
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }

        programs.Clear();
    }
}
