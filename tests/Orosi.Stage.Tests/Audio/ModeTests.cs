/*
 * Checks the tuning of the modes twice: in the numbers `Mode` returns, then by ear, in the pitch
 * measured from a rendered score. The last test takes its tonic and cents from `Mode`, so it
 * relies on what the first two pin down.
 */
using Xunit;

namespace Orosi.Stage.Tests.Audio;

public class ModeTests
{
    [Theory]
    [InlineData("shur", 2, 150)]
    [InlineData("shur", 6, 800)]
    [InlineData("dashti", 6, 850)]
    [InlineData("segah", 3, 350)]
    [InlineData("segah", 7, 1050)]
    [InlineData("chahargah", 2, 150)]
    [InlineData("chahargah", 3, 400)]
    [InlineData("chahargah", 7, 1100)]
    [InlineData("homayun", 3, 400)]
    [InlineData("homayun", 6, 800)]
    [InlineData("mahur", 6, 900)]
    [InlineData("abuata", 2, 150)]
    [InlineData("shur", 8, 1200)]
    [InlineData("shur", 0, -200)]
    public void Degrees_sit_at_their_cents(string mode, int degree, double cents)
    {
        // The 100 Hz tonic cancels out in the ratio. Degrees run past the octave: 8 is 1200 cents
        // up, and shur's 0 lies 200 below the tonic.
        var m = Mode.Find(mode)!;
        Assert.Equal(cents, 1200 * Math.Log2(m.Frequency(100, degree) / 100), 6);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("A3", 220)]
    [InlineData("Bb3", 233.082)]
    [InlineData("C#5", 554.3653)]
    [InlineData("Ek4", 320.244)]
    [InlineData("Fs4", 359.461)]
    public void Pitch_names_read_with_koron_and_sori(string name, double hz)
    {
        // `k` lowers and `s` raises by 50 cents: E4 at 329.628 Hz becomes 320.244.
        Assert.Equal(hz, Mode.PitchOf(name)!.Value, 2);
    }

    [Theory]
    [InlineData("segah", "Ek4")]
    [InlineData("chahargah", "C4")]
    public void A_score_plays_its_degrees_in_its_mode(string mode, string tonic)
    {
        var mono = Listen.Mono(Listen.Score($"tempo 60\nmode {mode}\ntonic {tonic}\npart t tone release=0.01\n  1 2 3 4 5 6 7 1'"));
        var tonicHz = Mode.PitchOf(tonic)!.Value;
        var m = Mode.Find(mode)!;
        for (var degree = 1; degree <= 8; degree++)
        {
            // At tempo 60 degree n sounds from second n − 1 to n, so it is measured 0.4 s in:
            // degree 3 at 2.4 s.
            var heard = 1200 * Math.Log2(Listen.Pitch(mono, degree - 0.6) / tonicHz);
            var written = degree == 8 ? 1200 : m.Cents[degree - 1];
            Assert.InRange(heard, written - 5, written + 5);
        }
    }
}
