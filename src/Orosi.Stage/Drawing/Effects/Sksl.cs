using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>Compiles SkSL once per process and holds the hash functions the effects share.</summary>
internal static class Sksl
{
    /// <summary>Hash functions, pasted ahead of the effects that use them.</summary>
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
        """;

    /// <summary>Compiles a shader, throwing with Skia's message if the source is wrong.</summary>
    public static SKRuntimeEffect Shader(string source) =>
        SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException($"SkSL shader: {errors}");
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
        if (Children.Contains("noise"))
        {
            Children["noise"] = BakedNoise.Noise;
        }

        if (Children.Contains("crystals"))
        {
            Children["crystals"] = BakedNoise.Crystals;
        }
    }

    public SKRuntimeEffectUniforms Uniforms { get; }

    public SKRuntimeEffectChildren Children { get; }

    public SKShader ToShader() => effect.ToShader(Uniforms, Children);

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
