namespace Orosi.Stage;

/// <summary>What kind of value a stored key holds; <see cref="Deleted"/> marks a removal in a step's changes.</summary>
internal enum PreferenceKind : byte
{
    Deleted,
    Int,
    Float,
    Text,
}

/// <summary>One stored value: an integer, a 32-bit float or a text, kept apart.</summary>
internal readonly record struct Preference(PreferenceKind Kind, int Int, float Float, string? Text)
{
    public static Preference Deleted => default;

    public static Preference Of(int value) => new(PreferenceKind.Int, value, 0f, null);

    public static Preference Of(float value) => new(PreferenceKind.Float, 0, value, null);

    public static Preference Of(string value) => new(PreferenceKind.Text, 0, 0f, value);

    /// <summary>Floats compare by their bits, so -0 differs from 0.</summary>
    public bool Equals(Preference other) =>
        Kind == other.Kind && Int == other.Int && Text == other.Text
        && BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float);

    public override int GetHashCode() => HashCode.Combine(Kind, Int, BitConverter.SingleToInt32Bits(Float), Text);
}

/// <summary>
/// Everything one step changed, handed whole to the writer so a save always holds a state between steps.
/// A step that called DeleteAll starts from empty and then applies its later writes.
/// </summary>
internal sealed class PreferenceChanges
{
    public bool ClearedFirst { get; private set; }

    private readonly Dictionary<string, Preference> _changes = new(StringComparer.Ordinal);

    public void Record(string key, Preference value) => _changes[key] = value;

    public void RecordClear()
    {
        _changes.Clear();
        ClearedFirst = true;
    }

    public void ApplyTo(Dictionary<string, Preference> values)
    {
        if (ClearedFirst)
        {
            values.Clear();
        }

        foreach (var (key, value) in _changes)
        {
            if (value.Kind == PreferenceKind.Deleted)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }
}
