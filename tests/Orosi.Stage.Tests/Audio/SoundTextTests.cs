/*
 * Feeds sound texts to the renderer and checks both what it refuses and what it produces. Bad
 * recipes and scores must fail with an exact message that names the source and line. Good recipes
 * are rendered through `Listen` and judged by their samples: the same for the same text, audible
 * at each repeat, and kept below a peak level.
 */
using Xunit;

namespace Orosi.Stage.Tests.Audio;

public class SoundTextTests
{
    private const string Head = "tempo 60\nmode shur\ntonic D4\n";

    [Theory]
    [InlineData(false, "layer plick pitch=220", "test:1: unknown instrument `plick`, did you mean `pluck`?")]
    [InlineData(false, "layer pluck\n  pich=220", "test:2: unknown setting `pich`, did you mean `pitch`?")]
    [InlineData(false, "layer pluck decay=long", "test:1: decay wants a number, not `long`")]
    [InlineData(false, "layer tone wave=sawtooth", "test:1: wave is one of sine, triangle, saw, square, not `sawtooth`, did you mean `saw`?")]
    [InlineData(false, "layer tone pitch=H4", "test:1: pitch wants a number, not `H4`")]
    [InlineData(false, "lenght 2\nlayer noise", "test:1: unknown word `lenght`, did you mean `length`?")]
    [InlineData(false, "loop\nlayer noise", "test:2: this layer lasts as long as the sound: give the sound a `length`, or the layer a `len`")]
    [InlineData(false, "reverb cave 0.3\nlayer pluck", "test:1: write `reverb room AMOUNT` or `reverb hall AMOUNT`")]
    [InlineData(false, "length 1\nlayer tone gain=0", "test:1: renders silent; write `silence` if that is meant")]
    [InlineData(true, "tempo 60\nmode shour\ntonic D4", "test:2: unknown mode `shour`, did you mean `shur`?")]
    [InlineData(true, Head + "part ney flute\n  1 2 8", "test:5: `8` is no note; write a degree 1–7 with ' or , for octaves, then :beats")]
    [InlineData(true, Head + "part daf drum\n  d t x", "test:5: `x` is no drum stroke; write d (dom), t (tak), k (ka), r or -")]
    [InlineData(true, Head + "beats 2\npart ney flute\n  1 2 3", "test:5: part `ney` runs 3 beats, past the piece's 2")]
    [InlineData(true, "mode shur\ntonic D4\npart ney flute\n  1", "test:1: a score needs a `tempo` in beats a minute")]
    public void A_mistake_names_its_line_and_the_likely_fix(bool score, string text, string message)
    {
        var e = Assert.Throws<SoundFormatException>(() => SoundBaker.Render(new SoundPiece("test", text, score)));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void The_same_text_renders_the_same_samples_and_a_new_seed_others()
    {
        const string text = "length 0.5\nlayer noise band=900\nlayer pluck pitch=Ak3 at=0.1";
        var first = Listen.Recipe(text);
        var again = Listen.Recipe(text);
        // The seed line is the only difference, so changed samples can come only from it.
        var reseeded = Listen.Recipe("seed 2\n" + text);
        Assert.Equal(first.Samples, again.Samples);
        Assert.NotEqual(first.Samples, reseeded.Samples);
    }

    [Fact]
    public void Repeats_step_on_and_vary_each_time()
    {
        var mono = Listen.Mono(Listen.Recipe("layer drum stroke=tak repeat=3 every=0.5 vary=0.5"));
        // Each window opens 0.03 s before its hit and closes 0.05 s after; the clamp keeps the
        // first from starting below zero.
        var hits = new[] { 0.0, 0.5, 1.0 }.Select(t => Listen.Rms(mono, Math.Max(0, t - 0.03), t + 0.05)).ToArray();
        // These windows lie between the hits, 0.3 s after the one before, when the stroke should
        // have died away.
        var gaps = new[] { 0.3, 0.8 }.Select(t => Listen.Rms(mono, t, t + 0.1)).ToArray();
        Assert.True(hits.Min() > 5 * gaps.Max(), "each repeat is heard where it falls");
        Assert.True(hits.Max() - hits.Min() > 0.05 * hits.Max(), "and no two are alike");
    }

    [Fact]
    public void Every_finished_clip_stays_under_the_ceiling()
    {
        // Loud, spiky layers piled up: the leveller and the limiter between them keep the peaks down.
        var clip = Listen.Recipe("gain 4\nlayer drum stroke=tak repeat=8 every=0.01\nlayer strike pitch=2000 hardness=1");
        // The lower bound matters as well: a clip that was silent or turned far down would pass a
        // test of the ceiling alone.
        Assert.InRange(Enumerable.Range(0, clip.Samples.Length).Max(i => Math.Abs(clip.Sample(i))), 0.5f, 0.98f);
    }
}
