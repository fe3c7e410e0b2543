namespace Orosi.Stage;

/// <summary>
/// A Persian mode as seven steps above its tonic, in cents. Koron and sori notes sit near
/// 50-cent steps between the tempered semitones; a score writes scale degrees, so a tune stays in mode.
/// </summary>
public sealed class Mode
{
    private readonly double[] _cents;

    private Mode(string name, params double[] cents)
    {
        Name = name;
        _cents = cents;
    }

    public string Name { get; }

    /// <summary>Degrees 1 to 7 as cents above the tonic.</summary>
    public IReadOnlyList<double> Cents => _cents;

    public static readonly IReadOnlyList<Mode> All =
    [
        new("shur", 0, 150, 300, 500, 700, 800, 1000),
        new("abuata", 0, 150, 300, 500, 700, 800, 1000),
        new("dashti", 0, 150, 300, 500, 700, 850, 1000),
        new("segah", 0, 150, 350, 500, 700, 850, 1050),
        new("chahargah", 0, 150, 400, 500, 700, 850, 1100),
        new("homayun", 0, 150, 400, 500, 700, 800, 1000),
        new("bayat-e-esfahan", 0, 200, 300, 500, 700, 850, 1100),
        new("mahur", 0, 200, 400, 500, 700, 900, 1100),
    ];

    public static Mode? Find(string name) => All.FirstOrDefault(m => m.Name == name);

    /// <summary>The pitch of <paramref name="degree"/> (1..7, any octave beyond by wrapping) above <paramref name="tonicHz"/>.</summary>
    public double Frequency(double tonicHz, int degree, int octave = 0)
    {
        var d = degree - 1;
        octave += (int)Math.Floor(d / 7.0);
        d = ((d % 7) + 7) % 7;
        return tonicHz * Math.Pow(2, octave + _cents[d] / 1200);
    }

    /// <summary>
    /// The pitch named like <c>G3</c>, <c>Bb2</c>, <c>F#4</c>, <c>Ak4</c> (koron, a quarter tone flat) or
    /// <c>Cs4</c> (sori, a quarter tone sharp); A4 is 440 Hz. Null when it is no such name.
    /// </summary>
    public static double? PitchOf(string name)
    {
        if (name.Length < 2)
        {
            return null;
        }
        var step = "C D EF G A B".IndexOf(char.ToUpperInvariant(name[0]));
        if (step < 0 || name[0] == ' ')
        {
            return null;
        }
        var i = 1;
        double semis = step;
        if (name[i] is 'b' or '#' or 'k' or 's')
        {
            semis += name[i] switch { 'b' => -1, '#' => 1, 'k' => -0.5, _ => 0.5 };
            i++;
        }
        if (!int.TryParse(name.AsSpan(i), out var octave))
        {
            return null;
        }
        return 440 * Math.Pow(2, (semis - 9) / 12 + (octave - 4));
    }
}
