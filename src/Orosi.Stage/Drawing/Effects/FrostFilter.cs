/*
 * Grows ice inwards from the screen edges and chills the colours of the rest, in one SkSL shader
 * driven by Amount. The base class fills the common uniforms, calls SetUniforms and binds the
 * picture as image. For each pixel the shader compares a noisy edge distance with a reach that
 * grows with Amount, then either returns the tinted picture early or bends, whitens and glints it
 * as ice.
 */
using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// An icy crystalline frame creeping in from the edges, with a cold tint over the rest:
/// the mirror world and the freezing penalty. <see cref="Amount"/> 0 is neutral, 1 leaves a small clear middle.
/// </summary>
public sealed record FrostFilter : ShaderFilter
{
    /// <summary>
    /// Edge distance is in half screen heights: 0.2 from both sides gives 0.2, but 0.2 from one
    /// side and 1.78 from the other gives about 0.36, so ice reaches corners first. The 0.175 in
    /// the early exit is half the 0.35 noise swing; raise one without the other and ice is cut off
    /// along a hard line. Amount 0.5 gives a reach of 0.525 and a tint of 0.6. Below 1/12 the cover
    /// is scaled down too, so the first ice fades in.
    /// </summary>
    private static readonly SKRuntimeEffect Shader = Sksl.Shader(Sksl.Noise + BakedNoise.Sksl + """
        uniform shader image;
        uniform float2 size;
        uniform float scale;
        uniform float time;
        uniform float amount;
        uniform half4 tint;
        uniform shader crystals;

        float3 chill(float3 col, float t) {
            float l = dot(col, float3(0.2126, 0.7152, 0.0722));
            float3 cold = mix(float3(l), col, 0.35) * tint.rgb;
            return mix(col, cold, t);
        }

        half4 main(float2 p) {
            float2 q = p / scale;
            float2 s = size / scale;
            float2 e = min(q, s - q) / (s.y * 0.5);
            // Harmonic mix of the two edge distances, so corners freeze first and deepest.
            float edge = 2.0 * e.x * e.y / (e.x + e.y + 1e-4);
            float reach = amount * 1.05;
            float tintMix = min(1.0, amount * 1.6) * 0.75;
            // The noise moves the front by at most 0.175: past that the ice cannot reach, whatever the noise.
            if (edge - 0.175 >= reach + 0.01) {
                half4 c = image.eval(p);
                return half4(chill(c.rgb, tintMix), c.a);
            }

            float n = fbmTex(q / 70.0);
            float front = edge + (n - 0.5) * 0.35;
            float cover = (1.0 - smoothstep(reach - 0.14, reach + 0.01, front)) * min(1.0, amount * 12.0);
            if (cover <= 0.0) {
                // Clear of ice: only the cold tint, without the crystals' lookups.
                half4 c = image.eval(p);
                return half4(chill(c.rgb, tintMix), c.a);
            }

            half4 k = crystals.eval(q);
            float turn = k.b * 6.2831853;
            float2 bend = float2(cos(turn), sin(turn)) * 5.0 * scale * cover;
            half4 c = image.eval(p + bend);
            float3 col = chill(c.rgb, tintMix);

            float3 ice = float3(0.78, 0.88, 0.98);
            // Thickest where it started, thinning to a crisp frosted front.
            float depth = clamp((reach - front) * 3.0, 0.0, 1.0);
            float density = cover * (0.5 + 0.25 * n + 0.2 * depth);
            col = mix(col, ice * (0.62 + 0.2 * n + 0.12 * k.b), density * 0.85);
            col += cover * ((1.0 - depth) * 0.14 + k.r * 0.22 + k.g * 0.12) * ice;
            float h = hash12(floor(q / 2.0));
            float glint = step(0.992, h) * cover;
            col += glint * 0.6 * (0.5 + 0.5 * sin(time * 3.0 + h * 40.0));
            return half4(col, c.a);
        }
        """);

    /// <summary>0 neutral, 1 frozen to a small clear middle.</summary>
    public float Amount { get; set; }

    /// <summary>The cold colour the view is drawn towards.</summary>
    public SKColorF Tint { get; set; } = new(0.78f, 0.92f, 1.12f);

    /// <summary>
    /// At 0 the reach, cover and tint mix are all 0, so skipping the pass leaves the same picture.
    /// </summary>
    public override bool IsNeutral => Amount <= 0f;

    internal override SKRuntimeEffect Effect => Shader;

    internal override void SetUniforms(SKRuntimeEffectUniforms uniforms)
    {
        // The clamp caps the reach at 1.05, short of the roughly 1.28 edge distance at the centre
        // of a 16:9 view, which keeps the middle clear.
        uniforms["amount"] = Math.Clamp(Amount, 0f, 1f);
        // The shader multiplies by the tint's rgb and ignores its alpha; a component above 1, like
        // the default blue of 1.12, brightens that channel.
        uniforms["tint"] = Tint;
    }
}
