using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// The house's moonlight grade: cool shadows, warm light kept warm, a little crush and a vignette.
/// <see cref="Amount"/> 0 is neutral.
/// </summary>
public sealed record LookFilter : ShaderFilter
{
    private static readonly SKRuntimeEffect Shader = Sksl.Shader("""
        uniform shader image;
        uniform float2 size;
        uniform float scale;
        uniform float time;
        uniform float amount;
        uniform float vignette;
        half4 main(float2 p) {
            half4 c = image.eval(p);
            float3 col = c.rgb;
            float l = dot(col, float3(0.2126, 0.7152, 0.0722));
            float warmth = clamp((col.r - col.b) * 2.0, 0.0, 1.0);
            float3 moon = mix(float3(l), col, 0.7) * float3(0.82, 0.95, 1.18);
            float shadows = 1.0 - smoothstep(0.05, 0.65, l);
            col = mix(col, moon, shadows * (1.0 - warmth) * 0.85);
            col = col * col * (3.0 - 2.0 * col) * 0.35 + col * 0.65;
            float2 v = (p / size - 0.5) * float2(1.0, 0.8);
            col *= 1.0 - vignette * smoothstep(0.2, 0.72, length(v));
            return half4(mix(c.rgb, col, amount), c.a);
        }
        """);

    /// <summary>0 neutral, 1 full.</summary>
    public float Amount { get; set; }

    /// <summary>How dark the corners fall at full amount, 0..1.</summary>
    public float Vignette { get; set; } = 0.55f;

    public override bool IsNeutral => Amount <= 0f;

    internal override SKRuntimeEffect Effect => Shader;

    internal override void SetUniforms(SKRuntimeEffectUniforms uniforms)
    {
        uniforms["amount"] = Math.Clamp(Amount, 0f, 1f);
        uniforms["vignette"] = Vignette;
    }
}
