/*
 * Renders short recipes and measures the result with Listen, so that each instrument is held to
 * how it sounds rather than to exact samples. Limits are either absolute ranges, as for pitch and
 * attack, or ratios between two renders that differ in the one trait under test, such as shimmer
 * or jingles. A change to an instrument may move the numbers freely within those limits.
 */
using Xunit;

namespace Orosi.Stage.Tests.Audio;

public class InstrumentTests
{
    [Theory]
    // recipe, pitch (0: none), attack seconds low..high, centroid Hz low..high at 0.1 s
    [InlineData("layer pluck pitch=220", 220, 0, 0.01, 300, 4000)]
    [InlineData("layer strike pitch=440", 440, 0, 0.01, 450, 3000)]
    [InlineData("length 1.5\nlayer flute pitch=440", 440, 0.03, 0.4, 400, 2500)]
    [InlineData("length 3\nlayer drone pitch=110 fifth=0 detune=0 wander=0.01", 110, 0.3, 1.5, 110, 1500)]
    [InlineData("layer drum stroke=dom pitch=90", 0, 0, 0.02, 40, 400)]
    [InlineData("layer drum stroke=tak pitch=90", 0, 0, 0.01, 1200, 8000)]
    [InlineData("length 1\nlayer noise band=1000 q=2", 0, 0, 0.05, 800, 2000)]
    public void Each_instrument_has_its_pitch_attack_and_brightness(
        string recipe, double hz, double attackLow, double attackHigh, double centroidLow, double centroidHigh)
    {
        var mono = Listen.Mono(Listen.Recipe(recipe));
        // Rows with a pitch of 0 have no steady note to find and skip this check. For 440 Hz the
        // range is 431.2 to 448.8, less than a semitone, so an octave error fails.
        if (hz > 0)
        {
            var heard = Listen.Pitch(mono, 0.6);
            Assert.InRange(heard, hz * 0.98, hz * 1.02);
        }
        // Attack counts in whole 10 ms windows, so an upper limit of 0.01 allows the first two
        // windows only.
        Assert.InRange(Listen.Attack(mono), attackLow, attackHigh);
        // Percussion is judged over its first few milliseconds, when it sounds.
        var at = recipe.Contains("drum", StringComparison.Ordinal) ? 0 : 0.1;
        Assert.InRange(Listen.Centroid(mono, at), centroidLow, centroidHigh);
    }

    [Fact]
    public void A_plucked_string_is_brightest_as_it_is_plucked()
    {
        var mono = Listen.Mono(Listen.Recipe("layer pluck pitch=196 decay=2"));
        Assert.True(Listen.Centroid(mono, 0) > 1.4 * Listen.Centroid(mono, 1.0));
        Assert.True(Listen.Rms(mono, 1.0, 1.1) < 0.5 * Listen.Rms(mono, 0, 0.1));
    }

    [Fact]
    public void A_struck_course_shimmers_where_a_single_string_only_fades()
    {
        static double Wobble(string recipe)
        {
            // How far the 10 ms level strays from a smooth fade, in decibels.
            var mono = Listen.Mono(Listen.Recipe(recipe));
            // Takes 130 levels from 0.2 s to 1.5 s, past the attack. The sound must still be
            // ringing throughout, as the logarithm of a zero level is minus infinity.
            var db = Enumerable.Range(20, 130).Select(i => 20 * Math.Log10(Listen.Rms(mono, i * 0.01, i * 0.01 + 0.01))).ToArray();
            var trend = db.Select((d, i) => (d, i)).ToArray();
            // An exponential fade is a straight line in decibels. The line is drawn from the first
            // level to the last, and the wobble is the average distance from it.
            var slope = (db[^1] - db[0]) / (db.Length - 1);
            return trend.Select(p => Math.Abs(p.d - (db[0] + slope * p.i))).Average();
        }
        var single = Wobble("layer strike pitch=330 shimmer=0 ring=0");
        var course = Wobble("layer strike pitch=330 shimmer=5 ring=0");
        Assert.True(course > 2 * single, $"course strays {course:0.00} dB, single string {single:0.00} dB");
    }

    [Fact]
    public void A_flute_breathes_and_its_pitch_wanders_a_little()
    {
        var flute = Listen.Mono(Listen.Recipe("length 2\nlayer flute pitch=440"));
        var tone = Listen.Mono(Listen.Recipe("length 2\nlayer tone pitch=440"));
        // The plain tone is the baseline without breath. The added 1e-4 still demands some real
        // high energy when the tone's own share is almost nothing.
        Assert.True(Listen.ShareAbove(flute, 0.5, 3000) > 20 * Listen.ShareAbove(tone, 0.5, 3000) + 1e-4);
        // Twelve readings from 0.2 s to 1.52 s, in cents from 440 Hz: about 442.5 Hz reads as 10.
        // The spread must be at least 3, so a fixed pitch fails, and at most 60, so a flute badly
        // out of tune with itself does too.
        var cents = Enumerable.Range(0, 12).Select(i => 1200 * Math.Log2(Listen.Pitch(flute, 0.2 + i * 0.12) / 440)).ToArray();
        var spread = cents.Max() - cents.Min();
        Assert.InRange(spread, 3, 60);
    }

    [Fact]
    public void Jingles_add_a_metal_edge_to_the_drum()
    {
        var plain = Listen.Mono(Listen.Recipe("layer drum stroke=tak"));
        var jingly = Listen.Mono(Listen.Recipe("layer drum stroke=tak jingle=1"));
        Assert.True(Listen.ShareAbove(jingly, 0, 5000) > 2 * Listen.ShareAbove(plain, 0, 5000));
    }

    [Fact]
    public void Voices_of_a_man_a_woman_and_a_child_rise_in_pitch_and_last_as_long_as_asked()
    {
        double Pitch(string who, out double seconds)
        {
            // The recipe says 2 seconds and the argument 3.5. The range checked at the end, 3.5 to
            // 4.2, shows that the argument wins, with some room for a tail.
            var clip = Listen.Recipe($"length 2\nlayer murmur who={who}", length: 3.5);
            seconds = clip.Length;
            var mono = Listen.Mono(clip);
            // The loudest stretch is mid-syllable, where the pitch is clearest.
            var loudest = Enumerable.Range(0, 30).Select(i => i * 0.1).MaxBy(t => Listen.Rms(mono, t, t + 0.08));
            return Listen.Pitch(mono, loudest);
        }
        var man = Pitch("man", out var manSeconds);
        var woman = Pitch("woman", out _);
        var child = Pitch("child", out _);
        Assert.InRange(man, 85, 140);
        Assert.InRange(woman, 160, 240);
        Assert.InRange(child, 210, 320);
        Assert.InRange(manSeconds, 3.5, 4.2);
    }

    [Fact]
    public void A_hall_rings_on_well_after_a_room_has_died()
    {
        static double Tail(string space)
        {
            // Seconds until the 10 ms level is 40 dB under its loudest.
            var mono = Listen.Mono(Listen.Recipe($"layer noise len=0.004 release=0.002\nreverb {space} 0.6"));
            // 480 frames are 10 ms at 48000 frames a second.
            var levels = Enumerable.Range(0, mono.Length / 480).Select(i => Listen.Rms(mono, i * 0.01, i * 0.01 + 0.01)).ToArray();
            // 40 dB is a factor of 100 in level, since 20 * log10(100) = 40.
            var floor = levels.Max() / 100;
            // Searches from the end, because a reverb's level can dip under the floor and come
            // back. Adding 1 gives the end of that window: index 49 means 0.5 s.
            return (Array.FindLastIndex(levels, l => l > floor) + 1) * 0.01;
        }
        var room = Tail("room");
        var hall = Tail("hall");
        Assert.InRange(room, 0.1, 1.0);
        Assert.True(hall > 2 * room, $"hall {hall:0.00} s, room {room:0.00} s");
    }
}
