/*
 * Tests SoundCheck from both sides: it must report faults built into small made-up clips, and find
 * none in loops rendered by SoundBaker. The rendered loops are also cut without wrapping, to prove
 * that the check would have seen a seam. Silence counts as a fault unless the caller says it is
 * meant.
 */
using Xunit;

namespace Orosi.Stage.Tests.Audio;

public class LoopSeamTests
{
    private const int Sr = SoundClip.SampleRate;

    /// <summary>
    /// Calls the function once per frame, in order, and writes the value to both channels, so a
    /// fixture drawing random numbers uses one for each frame.
    /// </summary>
    private static SoundClip Clip(int frames, Func<int, float> at, bool loops = true)
    {
        var s = new float[frames * 2];
        for (var n = 0; n < frames; n++)
        {
            s[n * 2] = s[n * 2 + 1] = at(n);
        }
        return new SoundClip("fixture", s, loops);
    }

    public static TheoryData<string, string> Faults => new()
    {
        // A tone cut off half way through a cycle.
        { "jumps", "sine" },
        // Noise that fades in at the start, as a loop does if its end is not laid over its start.
        { "level steps", "fade-in" },
        { "clips", "loud" },
        { "silent", "quiet" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_check_finds_each_broken_promise(string problem, string fixture)
    {
        // The fixed seed gives the same noise on every run.
        var rng = new Random(5);
        // The sine runs for 440 whole cycles and about a quarter more, so it ends near 0.5 and
        // starts again at 0. The loud clip touches full scale in a single frame, and the quiet one
        // peaks at 0.001.
        var clip = fixture switch
        {
            "sine" => Clip(Sr + Sr / 1760, n => 0.5f * MathF.Sin(2 * MathF.PI * 440 * n / Sr)),
            "fade-in" => Clip(Sr * 2, n => (float)(rng.NextDouble() - 0.5) * 0.4f * Math.Min(1, n / (0.3f * Sr))),
            "loud" => Clip(Sr, n => n == 100 ? 1f : 0.1f * MathF.Sin(n * 0.05f), loops: false),
            _ => Clip(Sr, n => 0.001f * MathF.Sin(n * 0.05f), loops: false),
        };
        // Other problems may be reported too; only the expected one is required.
        Assert.Contains(SoundCheck.Problems(clip), p => p.Contains(problem, StringComparison.Ordinal));
    }

    private const string RingingScore = """
        tempo 120
        mode segah
        tonic Ek4
        beats 8
        loop
        reverb hall 0.4
        part santur strike step=1 decay=3
          1 3 2 4 3 5 4 7,
        part bed drone octave=-2
          1:8
        """;

    /// <summary>
    /// The tone starts at 3 and lasts 1.5, to 4.5, which is past the length of 4, so its end has to
    /// be carried over to the loop's start.
    /// </summary>
    private const string GustyRecipe = """
        length 4
        loop
        layer noise colour=pink band=500 q=0.7 wander=0.5 depth=0.9 gain=0.1
        layer tone pitch=220 at=3 len=1.5 attack=0.6 release=0.6
        reverb room 0.3
        """;

    [Theory]
    [InlineData(RingingScore, true)]
    [InlineData(GustyRecipe, false)]
    public void Rendered_loops_have_no_seam_though_their_sounds_ring_past_the_end(string text, bool score)
    {
        var clip = SoundBaker.Render(new SoundPiece("loop", text, score));
        Assert.True(clip.Loops);
        Assert.Empty(SoundCheck.Problems(clip));
        // The same sounds cut at the loop's length without wrapping do have a seam: the check sees it.
        var once = SoundBaker.Render(new SoundPiece("once", text.Replace("loop\n", "", StringComparison.Ordinal), score));
        // The render without the loop must be at least as long as the loop, or the slice throws.
        var cut = new SoundClip("cut", once.Samples[..clip.Samples.Length], loops: true);
        Assert.Contains(SoundCheck.Problems(cut), p => p.StartsWith("seam", StringComparison.Ordinal));
    }

    [Fact]
    public void The_silent_track_is_silent_and_may_be()
    {
        var clip = SoundBaker.Render(new SoundPiece("quiet", "silence\nlength 3\nloop", true));
        Assert.Equal(3 * Sr, clip.Frames);
        Assert.All(clip.Samples, x => Assert.Equal(0, x));
        Assert.Empty(SoundCheck.Problems(clip, meantSilent: true));
        // The same clip without the flag must be reported, so a track can't go silent unnoticed.
        Assert.NotEmpty(SoundCheck.Problems(clip));
    }
}
