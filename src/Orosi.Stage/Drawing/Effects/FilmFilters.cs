/*
 * Ages or warps a camera's picture with two SkSL shaders, one per filter record. The base class
 * takes a program from the pass with size, scale and time already set, calls SetUniforms and then
 * SetFrameUniforms, and builds the shader from the result. Uniforms are set by name, so a string
 * here and its declaration in the shader must change together. The old film works out in C# what
 * is constant across a film frame and leaves per-pixel work to the shader, while the wave is
 * computed in the shader from time.
 */
using SkiaSharp;

namespace Orosi.Stage.Drawing.Effects;

/// <summary>
/// An old projected film: sepia, grain, flicker, vertical scratches, dust and a vignette, all animated by time.
/// <see cref="Amount"/> 0 is neutral and scales them all; each has its own strength, 0..1.
/// </summary>
public sealed record OldFilmFilter : ShaderFilter
{
    /// <summary>
    /// The shader derives its own frame number for dust and broken scratches, with the same 18 per
    /// second and wrap at 997 as SetFrameUniforms; change both together or the effects stop
    /// stepping in unison. Positions are divided by scale, so scratches, specks and grain keep
    /// their logical size on a larger layer.
    /// </summary>
    private static readonly SKRuntimeEffect Shader = Sksl.Shader(Sksl.Noise + BakedNoise.Sksl + """
        uniform shader image;
        uniform float2 size;
        uniform float scale;
        uniform float time;
        uniform float amount;
        uniform float sepia;
        uniform float grain;
        uniform float dust;
        uniform float vignette;
        uniform float gain;
        uniform float3 scratchX;
        uniform float3 scratchWidth;
        uniform float3 scratchStrength;
        uniform float2 grainShift;
        half4 main(float2 p) {
            half4 c = image.eval(p);
            float3 col = c.rgb;
            float2 q = p / scale;
            float frame = mod(floor(time * 18.0), 997.0);

            float l = dot(col, float3(0.2126, 0.7152, 0.0722));
            float3 tone = float3(1.08, 0.86, 0.62) * l + float3(0.06, 0.03, 0.0);
            col = mix(col, tone, sepia) * gain;

            for (int i = 0; i < 3; i++) {
                float line = 1.0 - smoothstep(0.0, scratchWidth[i], abs(q.x - scratchX[i]));
                float broken = step(0.25, valueTex(float2(float(i) * 31.0 + frame, q.y / 40.0)));
                col = mix(col, float3(0.93, 0.88, 0.76), line * broken * scratchStrength[i]);
            }

            float2 cell = floor(q / 36.0);
            float2 h = hash22(cell + frame * 1.31);
            float speck = step(1.0 - 0.03 * dust, hash12(cell * 1.7 + frame * 0.77));
            float r = 0.8 + 2.4 * hash12(cell + frame);
            float blob = 1.0 - smoothstep(r * 0.4, r, length(q - (cell + h) * 36.0));
            col = mix(col, float3(0.08, 0.06, 0.04), blob * speck * 0.85);

            // One value-noise cell a pixel: fine grain, not blotches.
            col += grain * 0.16 * (noise.eval(q * 8.0 + grainShift).b - 0.5) * 2.0;

            float2 v = p / size - 0.5;
            col *= mix(1.0, 1.0 - smoothstep(0.25, 0.75, length(v * float2(1.0, 0.85))), vignette * 0.75);

            return half4(mix(c.rgb, col, amount), c.a);
        }
        """);

    /// <summary>0 neutral, 1 full.</summary>
    public float Amount { get; set; }

    public float Sepia { get; set; } = 1f;

    public float Grain { get; set; } = 0.6f;

    /// <summary>
    /// Brightness swing between film frames: gain stays within 1 ± 0.08 × Flicker, so 0.6 gives
    /// about 0.952 to 1.048.
    /// </summary>
    public float Flicker { get; set; } = 0.6f;

    /// <summary>
    /// Sets how often scratches show, not how strong they are: each of the three appears when its
    /// hash is below 0.55 × Scratches, 0.33 at the default.
    /// </summary>
    public float Scratches { get; set; } = 0.6f;

    /// <summary>
    /// Sets how many 36-pixel cells hold a speck: a cell's hash must reach 1 − 0.03 × Dust, which
    /// is 0.982 at 0.6.
    /// </summary>
    public float Dust { get; set; } = 0.6f;

    public float Vignette { get; set; } = 0.7f;

    /// <summary>
    /// Only Amount counts, because the shader's last mix returns the source colour at 0 whatever
    /// the other strengths are.
    /// </summary>
    public override bool IsNeutral => Amount <= 0f;

    internal override SKRuntimeEffect Effect => Shader;

    internal override void SetUniforms(SKRuntimeEffectUniforms uniforms)
    {
        uniforms["amount"] = Math.Clamp(Amount, 0f, 1f);
        uniforms["sepia"] = Sepia;
        uniforms["grain"] = Grain;
        uniforms["dust"] = Dust;
        uniforms["vignette"] = Vignette;
    }

    // What changes from one film frame to the next is the same for every pixel, so it is drawn here.
    internal override void SetFrameUniforms(SKRuntimeEffectUniforms uniforms, float time)
    {
        // Wraps after 997 film frames, about 55 seconds: time 2.5 gives frame 45, time 60 gives
        // 1080 % 997 = 83.
        int frame = (int)MathF.Floor(time * 18f) % 997;
        uniforms["gain"] = 1f + (Flicker * 0.16f * (Hash(frame, 1) - 0.5f));
        // Integer division holds the positions for three film frames, so 45, 46 and 47 share seed
        // 15, while width and strength are redrawn each frame and make a scratch flicker in place.
        uniforms["scratchX"] = new SKPoint3(Hash(frame / 3, 2) * Screen.Width, Hash(frame / 3, 3) * Screen.Width, Hash(frame / 3, 4) * Screen.Width);
        uniforms["scratchWidth"] = new SKPoint3(0.6f + (1.2f * Hash(frame, 5)), 0.6f + (1.2f * Hash(frame, 6)), 0.6f + (1.2f * Hash(frame, 7)));
        uniforms["scratchStrength"] = new SKPoint3(Scratch(frame, 8), Scratch(frame, 9), Scratch(frame, 10));
        // Moves the grain lookup by up to one BakedNoise.Size on each axis, so the pattern jumps
        // with each film frame.
        uniforms["grainShift"] = new SKPoint(Hash(frame, 11) * BakedNoise.Size, Hash(frame, 12) * BakedNoise.Size);
    }

    private float Scratch(int frame, int which) => Hash(frame, which) < 0.55f * Scratches ? 0.55f : 0f;

    /// <summary>
    /// Repeatable pseudo-random value from 0 to 1, both ends included. The same frame and which
    /// give the same result, so redrawing a moment looks identical; give each new effect its own
    /// which to keep it independent.
    /// </summary>
    private static float Hash(int frame, int which)
    {
        // Relies on unsigned multiplication wrapping; a checked context would throw here.
        uint h = ((uint)frame * 2654435761u) ^ ((uint)which * 2246822519u);
        h = (h ^ (h >> 15)) * 2246822519u;
        h ^= h >> 13;
        // Keeps 24 bits because a float holds integers of that size exactly.
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }
}

/// <summary>A waving displacement, like a flag or a heat shimmer; <see cref="Amplitude"/> 0 is neutral.</summary>
public sealed record FlagFilter : ShaderFilter
{
    /// <summary>
    /// Frequency 3 gives a wave about 427 logical pixels long (1280 / 3). Pixels shift by up to
    /// Amplitude vertically and 0.35 of it sideways, and the light effect reaches its full 18% at
    /// amplitude 12.
    /// </summary>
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

    /// <summary>
    /// Tests for exactly 0, since a negative amplitude still displaces the picture, the opposite
    /// way.
    /// </summary>
    public override bool IsNeutral => Amplitude == 0f;

    internal override SKRuntimeEffect Effect => Shader;

    /// <summary>
    /// Values pass through unclamped; a negative Speed makes the waves travel backwards.
    /// </summary>
    internal override void SetUniforms(SKRuntimeEffectUniforms uniforms)
    {
        uniforms["amplitude"] = Amplitude;
        uniforms["frequency"] = Frequency;
        uniforms["speed"] = Speed;
    }
}
