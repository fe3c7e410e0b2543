/*
 * Adds reverb to interleaved stereo in place. Process averages each frame to mono, passes it
 * through a short pre-delay, and feeds the same delayed sample to two Channels whose slightly
 * different line lengths make left and right differ. The delay lines keep their contents between
 * calls, so a caller can run a loop through once with keep off to fill them, then again to hear
 * it.
 */
namespace Orosi.Stage;

/// <summary>
/// A Schroeder reverb: eight damped combs in parallel, then four allpasses, a little apart left and right.
/// A room is small and quick to die; a hall is large, later and long.
/// </summary>
internal sealed class Reverb
{
    /// <summary>
    /// Delays in samples at 44100 Hz, before scaling by room size: at that rate a hall's first left
    /// comb is 1116 × 1.45, cut to 1618 samples.
    /// </summary>
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassLengths = [556, 441, 341, 225];
    private const int Spread = 23;

    private readonly Channel _left;
    private readonly Channel _right;
    private readonly float[] _pre;
    private int _prePos;

    public Reverb(string space)
    {
        // Every name but "hall" gives the room; SoundText.Header has already refused other words.
        var hall = space == "hall";
        var size = hall ? 1.45 : 0.55;
        var feedback = hall ? 0.9f : 0.8f;
        var damp = hall ? 0.3f : 0.45f;
        TailSeconds = hall ? 3.5 : 1.0;
        _left = new Channel(size, 0, feedback, damp);
        _right = new Channel(size, Spread, feedback, damp);
        _pre = new float[(int)((hall ? 0.028 : 0.006) * SoundClip.SampleRate)];
    }

    /// <summary>How long the reverb takes to fall quiet after the sound stops.</summary>
    public double TailSeconds { get; }

    /// <summary>Mixes the reverb of <paramref name="stereo"/> back into it, <paramref name="wet"/> of it.</summary>
    public void Process(Span<float> stereo, float wet, bool keep = true)
    {
        // Takes two samples a step, so the span must hold whole left and right pairs.
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // The small factor offsets the build-up in the combs: at a steady level hall feedback
            // of 0.9 gains 10 in each of eight, and 80 × 0.015 is 1.2.
            var input = (stereo[i] + stereo[i + 1]) * 0.5f * 0.015f;
            var delayed = _pre[_prePos];
            _pre[_prePos] = input;
            _prePos = (_prePos + 1) % _pre.Length;
            var l = _left.Process(delayed);
            var r = _right.Process(delayed);
            // With keep off the delay lines still advance, but the samples stay as they were.
            if (keep)
            {
                stereo[i] += wet * 3 * l;
                stereo[i + 1] += wet * 3 * r;
            }
        }
    }

    private sealed class Channel
    {
        private readonly float[][] _combs;
        private readonly float[] _combStore;
        private readonly int[] _combPos;
        private readonly float[][] _allpasses;
        private readonly int[] _allPos;
        private readonly float _feedback;
        private readonly float _damp;

        public Channel(double size, int spread, float feedback, float damp)
        {
            var scale = size * SoundClip.SampleRate / 44100.0;
            _combs = CombLengths.Select(l => new float[(int)((l + spread) * scale)]).ToArray();
            _combStore = new float[_combs.Length];
            _combPos = new int[_combs.Length];
            _allpasses = AllpassLengths.Select(l => new float[(int)((l + spread) * scale)]).ToArray();
            _allPos = new int[_allpasses.Length];
            _feedback = feedback;
            _damp = damp;
        }

        public float Process(float input)
        {
            var sum = 0f;
            for (var c = 0; c < _combs.Length; c++)
            {
                var line = _combs[c];
                var p = _combPos[c];
                var y = line[p];
                // A one-pole low-pass inside the feedback path, so treble dies sooner than bass; a
                // higher damp dulls it faster.
                _combStore[c] = y * (1 - _damp) + _combStore[c] * _damp;
                // Feedback must stay below 1, or the echoes would never die away.
                line[p] = input + _combStore[c] * _feedback;
                _combPos[c] = p + 1 == line.Length ? 0 : p + 1;
                sum += y;
            }
            for (var a = 0; a < _allpasses.Length; a++)
            {
                var line = _allpasses[a];
                var p = _allPos[a];
                var b = line[p];
                // Store before replacing sum, as both lines need the old value. A lone 1 comes out
                // as -1, then 1, 0.5, 0.25 at intervals of the line's length.
                line[p] = sum + b * 0.5f;
                _allPos[a] = p + 1 == line.Length ? 0 : p + 1;
                sum = b - sum;
            }
            return sum;
        }
    }
}
