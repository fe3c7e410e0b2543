using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// An old projected film: sepia, grain, flicker, vertical scratches, dust and a vignette, all animated by time.
/// <see cref="Amount"/> 0 is neutral and scales every part; each part's own strength is 0..1.
/// </summary>
public sealed record OldFilmFilter : ShaderFilter
{
    private static readonly SKRuntimeEffect Shader = Sksl.Shader(Sksl.Noise + """
        uniform shader image;
        uniform float2 size;
        uniform float scale;
        uniform float time;
        uniform float amount;
        uniform float sepia;
        uniform float grain;
        uniform float flicker;
        uniform float scratches;
        uniform float dust;
        uniform float vignette;
        half4 main(float2 p) {
            half4 c = image.eval(p);
            float3 col = c.rgb;
            float2 q = p / scale;
            float frame = mod(floor(time * 18.0), 997.0);

            float l = dot(col, float3(0.2126, 0.7152, 0.0722));
            float3 tone = float3(1.08, 0.86, 0.62) * l + float3(0.06, 0.03, 0.0);
            col = mix(col, tone, sepia);

            col *= 1.0 + flicker * 0.16 * (hash12(float2(frame, 3.7)) - 0.5);

            for (int i = 0; i < 3; i++) {
                float fi = float(i);
                float on = step(hash12(float2(frame * 0.13 + fi, 9.1)), 0.55 * scratches);
                float x = hash12(float2(floor(frame / 3.0) + fi * 7.0, 2.3)) * 1280.0;
                float w = 0.6 + 1.2 * hash12(float2(fi, frame));
                float line = 1.0 - smoothstep(0.0, w, abs(q.x - x));
                float broken = step(0.25, vnoise(float2(fi * 31.0 + frame, q.y / 40.0)));
                col = mix(col, float3(0.93, 0.88, 0.76), line * on * broken * 0.55);
            }

            float2 cell = floor(q / 36.0);
            float2 h = hash22(cell + frame * 1.31);
            float speck = step(1.0 - 0.03 * dust, hash12(cell * 1.7 + frame * 0.77));
            float r = 0.8 + 2.4 * hash12(cell + frame);
            float blob = 1.0 - smoothstep(r * 0.4, r, length(q - (cell + h) * 36.0));
            col = mix(col, float3(0.08, 0.06, 0.04), blob * speck * 0.85);

            col += grain * 0.16 * (hash12(q + frame * 17.0) - 0.5);

            float2 v = p / size - 0.5;
            col *= mix(1.0, 1.0 - smoothstep(0.25, 0.75, length(v * float2(1.0, 0.85))), vignette * 0.75);

            return half4(mix(c.rgb, col, amount), c.a);
        }
        """);

    /// <summary>0 neutral, 1 full.</summary>
    public float Amount { get; set; }

    public float Sepia { get; set; } = 1f;

    public float Grain { get; set; } = 0.6f;

    public float Flicker { get; set; } = 0.6f;

    public float Scratches { get; set; } = 0.6f;

    public float Dust { get; set; } = 0.6f;

    public float Vignette { get; set; } = 0.7f;

    public override bool IsNeutral => Amount <= 0f;

    internal override SKRuntimeEffect Effect => Shader;

    internal override void SetUniforms(SKRuntimeEffectUniforms uniforms)
    {
        uniforms["amount"] = Math.Clamp(Amount, 0f, 1f);
        uniforms["sepia"] = Sepia;
        uniforms["grain"] = Grain;
        uniforms["flicker"] = Flicker;
        uniforms["scratches"] = Scratches;
        uniforms["dust"] = Dust;
        uniforms["vignette"] = Vignette;
    }
}

/// <summary>A waving displacement, like a flag or a heat shimmer; <see cref="Amplitude"/> 0 is neutral.</summary>
public sealed record FlagFilter : ShaderFilter
{
    private static readonly SKRuntimeEffect Shader = Sksl.Shader("""
        uniform shader image;
        uniform float2 size;
        uniform float scale;
        uniform float time;
        uniform float amplitude;
        uniform float frequency;
        uniform float speed;
        half4 main(float2 p) {
            float2 q = p / scale;
            float k = 6.2831853 * frequency / 1280.0;
            float phase = q.x * k + q.y * k * 0.35 - time * speed * 6.2831853;
            float wave = sin(phase);
            float2 offset = float2(0.35 * cos(phase * 0.7 + 1.3), wave) * amplitude * scale;
            half4 c = image.eval(p + offset);
            // The slope of the cloth catches the light a little.
            float shade = 1.0 + 0.18 * cos(phase) * clamp(amplitude / 12.0, 0.0, 1.0);
            return half4(c.rgb * shade, c.a);
        }
        """);

    /// <summary>How far pixels move, in logical pixels; 0 neutral.</summary>
    public float Amplitude { get; set; }

    /// <summary>Waves across the width of the screen.</summary>
    public float Frequency { get; set; } = 3f;

    /// <summary>Waves passing a point each second.</summary>
    public float Speed { get; set; } = 0.5f;

    public override bool IsNeutral => Amplitude == 0f;

    internal override SKRuntimeEffect Effect => Shader;

    internal override void SetUniforms(SKRuntimeEffectUniforms uniforms)
    {
        uniforms["amplitude"] = Amplitude;
        uniforms["frequency"] = Frequency;
        uniforms["speed"] = Speed;
    }
}
