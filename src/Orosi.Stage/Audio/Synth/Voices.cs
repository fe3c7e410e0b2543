/*
 * Synthesises one note into a buffer of samples, with a separate method for each kind of sound:
 * oscillators, filtered noise, a plucked string, struck partials, drums, creaks and murmured
 * speech. A voice reads its settings with fallbacks, builds its filters and slow wander curves,
 * then walks the span with n as the sample index and n / Sr as the time in seconds. Strike and
 * Jingles hand their partials to Resonate, which adds to what is there, so the span must be
 * cleared or written first. Filters, phases and delay lines are locals, so only rng, passed by
 * reference, carries state between calls, and adding or reordering a draw changes the sound that
 * follows.
 */
namespace Orosi.Stage;

/// <summary>The raw sound of each instrument. Each writes (adds nothing, overwrites) into the span it is given.</summary>
internal static class Voices
{
    private const double Sr = SoundClip.SampleRate;
    private const double Tau = Math.PI * 2;

    /// <summary>
    /// The phase is summed sample by sample rather than computed as hz times time, so glide and
    /// vibrato bend the pitch without a jump in the waveform. An unknown wave name plays as a sine.
    /// </summary>
    public static void Tone(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        var wave = s.Word("wave", "sine");
        var to = s.Number("glide", note.Hz);
        var vib = s.Number("vib", 0);
        var rate = s.Number("rate", 5);
        // The glide lasts as long as the note is held; the floor of one sample avoids dividing by
        // zero for a note of no length.
        var glideSamples = Math.Max(1, note.Seconds * Sr);
        double phase = 0;
        for (var n = 0; n < into.Length; n++)
        {
            // Capped at 1, so the release stays on the glide's target pitch.
            var t = Math.Min(1, n / glideSamples);
            // Moves by equal ratios, so the glide sounds even to the ear: from 220 to 440 Hz the
            // halfway point is about 311, not 330. The note's own pitch must not be zero, as it is
            // the divisor.
            var hz = note.Hz * Math.Pow(to / note.Hz, t);
            if (vib > 0)
            {
                hz *= Cents(vib * Math.Sin(Tau * rate * n / Sr));
            }
            var inc = hz / Sr;
            into[n] = wave switch
            {
                "saw" => Wave.Saw(phase, inc),
                "square" => Wave.Square(phase, inc),
                "triangle" => Wave.Triangle(phase),
                _ => (float)Math.Sin(Tau * phase),
            } * note.Velocity;
            phase += inc;
        }
    }

    public static void Noise(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        var colour = new ColouredNoise(s.Word("colour", "white"));
        var band = s.Number("band", 0);
        var q = s.Number("q", 1);
        var sweep = s.Number("sweep", band);
        var depth = s.Number("depth", 0.5);
        // Without a wander setting the gust reads as 0 throughout, which leaves the band unshifted
        // and the loudness steady.
        var wander = s.Has("wander")
            ? new SmoothNoise(s.Number("wander", 0.3), into.Length / Sr, ref rng, note.Period > 0, note.Period)
            : null;
        var filter = band > 0 ? Biquad.BandPass(band, q) : default;
        var span = Math.Max(1, note.Seconds * Sr);
        var level = 1f;
        for (var n = 0; n < into.Length; n++)
        {
            var gust = wander?.At(n) ?? 0f;
            // Retuning takes a power and a square root, so it is done once in 32 samples. It also
            // happens at n = 0, so level is set before the first filtered sample uses it.
            if (band > 0 && (n & 31) == 0)
            {
                // Sweep falls back to band, making the ratio 1 and the centre steady. A gust
                // shifts it by depth octaves: at depth 0.5 a gust of 1 multiplies it by 1.41. The
                // clamp keeps the result below half the sample rate.
                var hz = Math.Clamp(band * Math.Pow(sweep / band, Math.Min(1, n / span)) * Math.Pow(2, depth * gust), 20, Sr * 0.45);
                filter.SetBandPass(hz, q);
                // A band passes about π·f/(2q) of the spectrum; make up for it so any band is as loud as the whole.
                level = (float)Math.Min(30, Math.Sqrt(q * Sr / (Math.PI * hz)));
            }
            var x = colour.Next(ref rng);
            if (band > 0)
            {
                x = filter.Process(x) * level;
            }
            // Gusts swell and die away in loudness, as much as 26 dB at full depth.
            into[n] = x * (float)Math.Exp(1.5 * depth * (gust - 1)) * note.Velocity;
        }
    }

    public static void Pluck(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        var bright = Math.Clamp(s.Number("bright", 0.7), 0, 1);
        var decay = s.Number("decay", 1.6);
        var body = s.Number("body", 0.3);
        // Karplus–Strong: a noise-filled delay line one period long, averaged as it recirculates.
        const double avg = 0.5;
        var period = Sr / note.Hz;
        // Averaging two neighbouring samples delays the loop by half a sample, so that is taken
        // off the line or the string would sound flat.
        var delay = period - avg;
        // The line can hold only whole samples; the rest goes to an all-pass filter. Taking 0.2
        // off first keeps that rest between 0.2 and 1.2 unless the minimum of 2 applies. A period
        // of 100.3 gives a delay of 99.8, whole 99, frac 0.8 and c about 0.11.
        var whole = Math.Max(2, (int)Math.Floor(delay - 0.2));
        var frac = delay - whole;
        var c = (float)((1 - frac) / (1 + frac));
        // The gain for one trip round the string. There are note.Hz trips a second, so after decay
        // seconds the product is 10^-3, or 60 dB down. The averaging takes more from the high
        // harmonics, which die sooner.
        var loss = (float)Math.Pow(10, -3 / (decay * note.Hz));
        var line = new float[whole];
        var smooth = 0f;
        // One-pole smoothing of the starting noise: at bright 1 the factor is 1 and the noise
        // passes unchanged, at 0 it is 0.15 and the pluck is dull.
        var k = (float)(0.15 + 0.85 * bright);
        for (var i = 0; i < whole; i++)
        {
            smooth += k * (rng.Signed() - smooth);
            line[i] = smooth;
        }
        // Plucking a fifth of the way along the string hollows out every fifth harmonic.
        var pick = Math.Max(1, whole / 5);
        // A second array is needed because each value reads an earlier place in the line; writing
        // in place would subtract from samples already changed.
        var excite = new float[whole];
        for (var i = 0; i < whole; i++)
        {
            excite[i] = line[i] - 0.8f * line[(i + whole - pick) % whole];
        }
        // A constant offset passes the averaging untouched and would linger in the loop, so it is
        // removed before the string starts.
        var mean = excite.Average();
        for (var i = 0; i < whole; i++)
        {
            line[i] = (excite[i] - mean) * note.Velocity;
        }
        float prev = 0, apIn = 0, apOut = 0;
        var pos = 0;
        var resonance = Biquad.BandPass(190, 1.8);
        var click = Biquad.HighPass(3500);
        var clickLength = (int)(0.004 * Sr);
        for (var n = 0; n < into.Length; n++)
        {
            // The oldest sample is read before its slot is overwritten below, which is what makes
            // the line exactly whole samples long.
            var x = line[pos];
            var lp = loss * ((1 - (float)avg) * x + (float)avg * prev);
            prev = x;
            // A first-order all-pass: it delays by about frac of a sample and leaves the level
            // alone, bringing the string to pitch between whole line lengths.
            var ap = c * lp + apIn - c * apOut;
            apIn = lp;
            apOut = ap;
            line[pos] = ap;
            pos = pos + 1 == whole ? 0 : pos + 1;
            // The body's resonance goes only to the output, never back into the line, so it does
            // not alter the string's tuning or decay.
            var y = x + (float)body * resonance.Process(x) * 2;
            if (n < clickLength)
            {
                // The plectrum's own tick, the bright edge of the attack.
                y += click.Process(rng.Signed()) * (float)(bright * 0.6 * (1 - n / (double)clickLength)) * note.Velocity;
            }
            into[n] = y;
        }
    }

    public static void Strike(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        // The partials and the thump below are all added, so the span must start silent.
        into.Clear();
        var decay = s.Number("decay", 2.5);
        var shimmer = s.Number("shimmer", 3);
        var hardness = Math.Clamp(s.Number("hardness", 0.6), 0, 1);
        var ring = s.Number("ring", 0.15);
        var v = note.Velocity;
        // Each course has several strings tuned a hair apart; their beating is the shimmer.
        ReadOnlySpan<double> detune = [-shimmer, 0, shimmer * 0.8];
        ReadOnlySpan<double> level = [0.9, 1, 0.8];
        // The power by which higher partials weaken. At full hardness and velocity it is 0.9 and
        // the second partial is divided by 1.87; at zero hardness it is 1.9 and the divisor is
        // 3.73, so harder strokes are brighter.
        var tilt = 1.9 - hardness * v;
        for (var string_ = 0; string_ < 3; string_++)
        {
            var f0 = note.Hz * Cents(detune[string_]);
            for (var k = 1; k <= 9; k++)
            {
                // Stretches the partials as a stiff string does: the ninth lies at about 9.11
                // times the fundamental instead of 9.
                var f = f0 * k * Math.Sqrt(1 + 0.0003 * k * k);
                // The frequency rises with k, so once one partial is too close to half the sample
                // rate the rest are too.
                if (f > Sr * 0.42)
                {
                    break;
                }
                // The sine weakens partials near multiples of 7.3, as the place of the strike does
                // on a string: k = 7 is cut to about 0.13.
                var amp = level[string_] * Math.Abs(Math.Sin(k * Math.PI / 7.3)) / Math.Pow(k, tilt);
                // Higher partials fade sooner: with a decay of 2.5 s the ninth is 60 dB down after
                // about 0.54 s.
                var t60 = decay / (1 + 0.45 * (k - 1));
                Resonate(into, f, amp * v / 3, t60, 0, 0);
            }
        }
        if (ring > 0)
        {
            // Open courses an octave and a twelfth up answer the struck one and ring on.
            Resonate(into, note.Hz * 2 * Cents(1.5), ring * 0.25 * v, decay * 1.6, 0, 0.03);
            Resonate(into, note.Hz * 3 * Cents(-2), ring * 0.08 * v, decay * 1.2, 0, 0.04);
        }
        var thump = Biquad.BandPass(2600, 0.8);
        var hit = Math.Min(into.Length, (int)(0.003 * Sr));
        for (var n = 0; n < hit; n++)
        {
            into[n] += thump.Process(rng.Signed()) * (float)(0.5 * hardness * v * (1 - n / (double)hit));
        }
    }

    public static void Flute(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        var breath = Math.Clamp(s.Number("breath", 0.35), 0, 1);
        var wanderCents = s.Number("wander", 9);
        var vibCents = s.Number("vib", 7);
        var seconds = into.Length / Sr;
        var drift = new SmoothNoise(2.5, seconds, ref rng);
        var swell = new SmoothNoise(1.5, seconds, ref rng);
        // The breath noise is filtered at multiples of the pitch, so it follows the note. The caps
        // below stop high notes from pushing those filters too far up.
        var throat = Biquad.BandPass(note.Hz * 2, 3);
        var air = Biquad.BandPass(Math.Min(note.Hz * 6, 9000), 0.7);
        var soften = Biquad.LowPass(Math.Min(note.Hz * 12, 12000));
        var vibStart = 0.35 * Sr;
        double phase = 0;
        for (var n = 0; n < into.Length; n++)
        {
            // Vibrato is absent for the first 0.35 s, then grows to full depth by 0.7 s.
            var vibDepth = vibCents * Math.Clamp((n - vibStart) / vibStart, 0, 1);
            var hz = note.Hz * Cents(wanderCents * drift.At(n) + vibDepth * Math.Sin(Tau * 5.2 * n / Sr));
            phase += hz / Sr;
            var p = Tau * phase;
            var tone = Math.Sin(p) + 0.2 * Math.Sin(2 * p) + 0.08 * Math.Sin(3 * p) + 0.03 * Math.Sin(4 * p);
            // The breath is loudest while the note speaks, then settles under the tone.
            var chiff = 1 + 2.5 * Math.Exp(-n / (0.05 * Sr));
            var w = rng.Signed();
            var noise = soften.Process(throat.Process(w) * 1.8f + air.Process(w) * 0.35f);
            var level = 1 + 0.07 * swell.At(n);
            into[n] = (float)(level * (tone * (1 - 0.5 * breath) + noise * breath * chiff) * note.Velocity);
        }
    }

    public static void Drum(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        into.Clear();
        // The note's own stroke wins over the setting. Anything other than "dom" takes the slap
        // branch, where only "ka" is made quieter.
        var stroke = note.Stroke.Length > 0 ? note.Stroke : s.Word("stroke", "dom");
        var decay = s.Number("decay", 0.4);
        var jingle = s.Number("jingle", 0);
        var v = note.Velocity;
        if (stroke == "dom")
        {
            // The low open stroke: the skin's fundamental dropping into place, and a soft thud.
            double phase = 0;
            var thud = Biquad.LowPass(300);
            for (var n = 0; n < into.Length; n++)
            {
                var t = n / Sr;
                // The pitch starts at 1.6 times the note and falls back with a 25 ms time
                // constant: an 80 Hz drum begins at 128 Hz.
                var hz = note.Hz * (1 + 0.6 * Math.Exp(-t / 0.025));
                phase += hz / Sr;
                // 6.9 is close to the natural logarithm of 1000, so decay is the time to fall 60
                // dB.
                var body = Math.Sin(Tau * phase) * Math.Exp(-6.9 * t / decay);
                var skin = thud.Process(rng.Signed()) * Math.Exp(-t / 0.015);
                into[n] = (float)((body + 0.8 * skin) * v);
            }
        }
        else
        {
            // Tak and ka: a sharp slap on the rim, a short ring of the skin's upper modes.
            var slap = Biquad.BandPass(3200, 1.2);
            var scale = stroke == "ka" ? 0.55 : 1.0;
            var rim = note.Hz * 7;
            for (var n = 0; n < into.Length; n++)
            {
                var t = n / Sr;
                var ping = Math.Sin(Tau * rim * t) * Math.Exp(-t / 0.025) * 0.3;
                var crack = slap.Process(rng.Signed()) * 2.5 * Math.Exp(-t / 0.012);
                into[n] = (float)((ping + crack) * scale * v);
            }
        }
        // Has to come after the strokes, whose loops overwrite the span.
        if (jingle > 0)
        {
            Jingles(into, jingle * v * (stroke == "dom" ? 0.6 : 1), ref rng);
        }
    }

    private static void Jingles(Span<float> into, double amount, ref Rng rng)
    {
        // The rings inside the frame: a few metal chimes hit one after another.
        ReadOnlySpan<double> partials = [5830, 7310, 8470, 9620];
        for (var hit = 0; hit < 4; hit++)
        {
            // Hits are 8 ms apart with at most 6 ms of random delay, so starts always increase and
            // the first one past the end can stop the loop.
            var start = (int)((hit * 0.008 + rng.Range(0, 0.006)) * Sr);
            if (start >= into.Length)
            {
                break;
            }
            var level = amount * 0.12 * (1 - hit * 0.18);
            foreach (var p in partials)
            {
                Resonate(into[start..], p * rng.Range(0.97, 1.03), level, 0.18, rng.Unit() * Tau, 0);
            }
            var hiss = Biquad.HighPass(6000);
            var length = Math.Min(into.Length - start, (int)(0.03 * Sr));
            for (var n = 0; n < length; n++)
            {
                into[start + n] += hiss.Process(rng.Signed()) * (float)(level * 1.5 * Math.Exp(-n / (0.008 * Sr)));
            }
        }
    }

    public static void Drone(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        var detune = s.Number("detune", 4);
        var fifth = s.Number("fifth", 0.3);
        var bright = s.Number("bright", 5);
        var wanderRate = s.Number("wander", 0.15);
        var wander = new SmoothNoise(wanderRate, into.Length / Sr, ref rng, note.Period > 0, note.Period);
        var filter = Biquad.LowPass(note.Hz * bright);
        // Three strings around the note, one flat and one sharp by detune cents, and a fifth one
        // cent above the 3:2 ratio; the small differences beat slowly.
        ReadOnlySpan<double> ratios = [Cents(-detune), 1, Cents(detune), 1.5 * Cents(1)];
        Span<double> phases = stackalloc double[4];
        for (var i = 0; i < 4; i++)
        {
            // Random starting phases keep the four saws from beginning in step.
            phases[i] = rng.Unit();
        }
        for (var n = 0; n < into.Length; n++)
        {
            var m = wander.At(n);
            if ((n & 63) == 0)
            {
                // Wander moves the cutoff by up to 0.6 octave for m of 1: a 550 Hz cutoff becomes
                // about 834 Hz. It is refreshed once in 64 samples to save work.
                filter.SetLowPass(note.Hz * bright * Math.Pow(2, 0.6 * m), 0.9);
            }
            double x = 0;
            for (var i = 0; i < 4; i++)
            {
                var inc = note.Hz * ratios[i] / Sr;
                phases[i] += inc;
                x += Wave.Saw(phases[i], inc) * (i == 3 ? fifth : 0.6);
            }
            into[n] = filter.Process((float)x) * (float)(0.9 + 0.1 * m) * note.Velocity;
        }
    }

    public static void Crackle(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        var rate = s.Number("rate", 12);
        var hiss = s.Number("hiss", 0.15);
        var band = s.Number("band", note.Hz);
        var floor = new ColouredNoise("pink");
        var soft = Biquad.LowPass(band * 1.4);
        for (var n = 0; n < into.Length; n++)
        {
            into[n] = soft.Process(floor.Next(ref rng)) * (float)hiss;
        }
        // Pops arrive at random, most small, a few loud, each a tiny resonant snap.
        var chance = rate / Sr;
        // A second pass, because the first overwrites the span; pops may overlap, so they are
        // added.
        for (var n = 0; n < into.Length; n++)
        {
            if (rng.Unit() >= chance)
            {
                continue;
            }
            var u = rng.Unit();
            // Cubing favours small pops: a draw of 0.5 gives only 0.26 of full level, a draw near
            // 1 almost all of it.
            var amp = (0.15 + 0.85 * u * u * u) * note.Velocity;
            var pop = Biquad.BandPass(band * rng.Range(0.4, 2.2), 2);
            var length = Math.Min(into.Length - n, (int)(rng.Range(0.001, 0.006) * Sr));
            for (var i = 0; i < length; i++)
            {
                into[n + i] += pop.Process(rng.Signed()) * (float)(amp * 3 * Math.Exp(-5.0 * i / length));
            }
        }
    }

    public static void Creak(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        var wanderAmount = s.Number("wander", 0.5);
        var body = s.Number("body", 420);
        var jitter = s.Number("jitter", 0.3);
        var to = s.Number("glide", note.Hz);
        var seconds = into.Length / Sr;
        var drift = new SmoothNoise(3, seconds, ref rng, note.Period > 0, note.Period);
        var press = new SmoothNoise(2, seconds, ref rng, note.Period > 0, note.Period);
        // Stick and slip: the wood catches and lets go in a ragged train of ticks that ring the board.
        var r1 = Biquad.BandPass(body, 9);
        var r2 = Biquad.BandPass(body * 2.37, 11);
        var r3 = Biquad.BandPass(body * 5.1, 13);
        // A tick rings a narrow band only faintly; lift each so its ring starts near full scale.
        static float Lift(double hz, double q) => (float)(q / Math.Sin(Math.Min(Math.PI / 2, Tau * hz / Sr)) * 0.5);
        // The two upper modes are set to 0.6 and 0.3 of the lowest after lifting, so the board's
        // main tone leads.
        float g1 = Lift(body, 9), g2 = Lift(body * 2.37, 11) * 0.6f, g3 = Lift(body * 5.1, 13) * 0.3f;
        var span = Math.Max(1, note.Seconds * Sr);
        double phase = 0;
        for (var n = 0; n < into.Length; n++)
        {
            var hz = note.Hz * Math.Pow(to / note.Hz, Math.Min(1, n / span)) * Math.Pow(2, wanderAmount * drift.At(n));
            // Here the pitch is a rate of ticks: each full cycle releases one single-sample
            // impulse, and the three filters turn it into a ring.
            phase += hz / Sr;
            var tick = 0f;
            if (phase >= 1)
            {
                // Taking off slightly more or less than a whole cycle makes the next gap longer or
                // shorter: with jitter 0.3 and a draw of 0.5, 1.045 is removed and the next tick
                // comes 4.5% of a cycle later.
                phase -= 1 + jitter * 0.3 * rng.Signed();
                tick = (float)(1 + jitter * rng.Signed());
            }
            var level = (float)(0.75 + 0.25 * press.At(n));
            var x = tick * level;
            into[n] = (r1.Process(x) * g1 + r2.Process(x) * g2 + r3.Process(x) * g3) * note.Velocity;
        }
    }

    /// <summary>
    /// Three formant frequencies in Hz for each vowel, before scaling for the speaker. Murmur picks
    /// rows by the table's length, so rows can be added, but each needs three values.
    /// </summary>
    private static readonly double[][] Vowels =
    [
        [730, 1090, 2440],
        [530, 1840, 2480],
        [300, 2200, 2960],
        [570, 840, 2410],
        [320, 870, 2240],
        [660, 1200, 2550],
    ];

    public static void Murmur(Span<float> into, in Note note, Settings s, ref Rng rng)
    {
        var who = s.Word("who", "woman");
        var (pitch, scale) = who switch
        {
            "man" => (112.0, 1.0),
            "child" => (265.0, 1.32),
            _ => (205.0, 1.16),
        };
        // A given pitch replaces the speaker's, while the formant scale still follows who.
        if (note.Hz > 0)
        {
            pitch = note.Hz;
        }
        var breath = Math.Clamp(s.Number("breath", 0.55), 0, 1);
        var syllable = s.Number("syllable", 0.2);
        var seconds = into.Length / Sr;
        var wobble = new SmoothNoise(6, seconds, ref rng);
        Span<Biquad> formants = [Biquad.BandPass(700, 6), Biquad.BandPass(1200, 9), Biquad.BandPass(2500, 12)];
        ReadOnlySpan<float> formantGain = [1f, 0.55f, 0.22f];
        Span<double> current = [700 * scale, 1200 * scale, 2500 * scale];
        var hissFilter = Biquad.BandPass(4200, 1.5);
        var glottal = Biquad.LowPass(900);
        // Held over a whole loop, it talks on past the end so the cross-fade has speech to fade.
        var held = note.Period > 0 ? seconds : Math.Min(note.Seconds, seconds);
        // Plan the syllables: short, soft, in words of two to four, with breaths between words.
        var n = 0;
        var total = (int)(held * Sr);
        double phase = 0;
        var wordLeft = 2 + (int)(rng.Unit() * 3);
        // Pauses, and whatever follows the held part, are never written, so their silence comes
        // from this.
        into.Clear();
        while (n < total)
        {
            var length = (int)(syllable * rng.Range(0.7, 1.35) * Sr);
            // Trims the last syllable so that n cannot run past total in the inner loop.
            length = Math.Min(length, total - n);
            var vowel = Vowels[(int)(rng.Unit() * Vowels.Length)];
            var rise = rng.Range(-0.04, 0.06);
            for (var i = 0; i < length; i++, n++)
            {
                // The mouth moves a quarter of the remaining way every 32 samples: from 700
                // towards 300 it goes 600, 525, 469. current outlives the syllable, so vowels
                // slide into one another.
                if ((i & 31) == 0)
                {
                    for (var f = 0; f < 3; f++)
                    {
                        current[f] += (vowel[f] * scale - current[f]) * 0.25;
                        formants[f].SetBandPass(current[f], 5 + 3 * f);
                    }
                }
                var t = i / (double)length;
                // Zero at the start and almost zero at the end, so syllables join without clicks.
                var shape = Math.Pow(Math.Sin(Math.PI * t), 0.8);
                // The phrase falls gently, each syllable lifting a little.
                var f0 = pitch * (1.06 - 0.1 * n / total) * (1 + rise * Math.Sin(Math.PI * t)) * (1 + 0.012 * wobble.At(n));
                phase += f0 / Sr;
                var inc = f0 / Sr;
                var voiced = glottal.Process(Wave.Saw(phase, inc)) * (1 - breath * 0.7);
                var air = rng.Signed() * breath * 0.5;
                var src = (float)((voiced + air) * shape);
                float y = 0;
                for (var f = 0; f < 3; f++)
                {
                    y += formants[f].Process(src) * formantGain[f];
                }
                // A soft consonant at the start of some syllables.
                if (t < 0.08)
                {
                    // Added after the formants and outside the syllable's shape, so it is heard
                    // while the voice is still near silence.
                    y += hissFilter.Process(rng.Signed()) * (float)(0.12 * breath * (1 - t / 0.08));
                }
                into[n] = y * note.Velocity * 2.5f;
            }
            // At a word's end n skips ahead over cleared samples, which makes the breath; the skip
            // is cut at total.
            if (--wordLeft == 0 && n < total)
            {
                var pause = Math.Min(total - n, (int)(rng.Range(0.08, 0.18) * Sr));
                n += pause;
                wordLeft = 2 + (int)(rng.Unit() * 3);
            }
        }
    }

    /// <summary>Adds a decaying sine, optionally swelling in over <paramref name="swell"/> seconds.</summary>
    private static void Resonate(Span<float> into, double hz, double amp, double t60, double phase, double swell)
    {
        var w = Tau * hz / Sr;
        // The shrink per sample that leaves a thousandth, 60 dB down, after t60 seconds; t60 must
        // be above zero.
        var r = Math.Pow(0.001, 1 / (t60 * Sr));
        // A damped sine by recursion: two multiplies a sample instead of a sine call.
        var c = 2 * r * Math.Cos(w);
        // The recursion needs two past values: y1 is the sample at n = 0 and y2 the one just
        // before it, hence a step back in phase and a division by r.
        var y1 = amp * Math.Sin(phase);
        var y2 = amp * Math.Sin(phase - w) / r;
        // Stops at t60, where the partial is already 60 dB down, or at the end of the span.
        var length = Math.Min(into.Length, (int)(t60 * Sr));
        var swellSamples = swell * Sr;
        for (var n = 0; n < length; n++)
        {
            var y = y1;
            // With a swell of 0.03 s the gain is 0 at first and about 0.63 after 30 ms. A swell of
            // zero skips the division and starts at full level.
            var g = swell > 0 ? 1 - Math.Exp(-n / swellSamples) : 1;
            into[n] += (float)(y * g);
            var next = c * y1 - r * r * y2;
            y2 = y1;
            y1 = next;
        }
    }

    /// <summary>
    /// Turns an interval in cents into a frequency ratio: 1200 gives 2, 100 about 1.059, and
    /// negative values give ratios below 1.
    /// </summary>
    public static double Cents(double cents) => Math.Pow(2, cents / 1200);
}
