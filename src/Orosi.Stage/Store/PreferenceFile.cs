/*
 * Turns preference values into JSON bytes and back, leaving the disk to its callers:
 * PreferenceWriter passes its copy of the values to Write, and PreferenceFolder gives TryRead the
 * bytes it loaded. TryRead parses them, Read checks the layout and TryReadValue converts each
 * entry. No field records a number's kind; its spelling carries it, so FormatFloat and
 * TryReadValue must change together. Reading is all or nothing: one bad entry refuses the whole
 * file.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orosi.Stage;

/// <summary>
/// The save file's format: <c>{"version": 1, "values": {"key": value}}</c>.
/// An integer is written as a JSON integer, a float always with a '.' or an exponent
/// (shortest text that reads back to the same 32-bit value), a text as a JSON string.
/// Keys are sorted so the same values always give the same bytes.
/// </summary>
internal static class PreferenceFile
{
    /// <summary>
    /// Read accepts only this number, so raising it alone makes PreferenceFolder.Load treat
    /// existing saves as damaged.
    /// </summary>
    public const int Version = 1;

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Keeps Persian readable in the file; the file is never embedded in a page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(IBufferWriter<byte> output, Dictionary<string, Preference> values)
    {
        var keys = values.Keys.ToArray();
        Array.Sort(keys, StringComparer.Ordinal);
        // Allocated once outside the loop, since stack space is not given back until the method
        // returns; each float overwrites the one before.
        Span<byte> number = stackalloc byte[32];
        // Disposing the writer at the end of the method flushes its last bytes into the output.
        using var json = new Utf8JsonWriter(output, WriterOptions);
        json.WriteStartObject();
        json.WriteNumber("version", Version);
        json.WriteStartObject("values");
        foreach (var key in keys)
        {
            var value = values[key];
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    json.WriteNumber(key, value.Int);
                    break;
                case PreferenceKind.Float:
                    json.WritePropertyName(key);
                    // WriteNumber would write 3f as 3, which reads back as an integer. Skipping
                    // validation relies on the float being finite, which
                    // PreferenceStore.WriteFloat ensures.
                    json.WriteRawValue(FormatFloat(value.Float, number), skipInputValidation: true);
                    break;
                case PreferenceKind.Text:
                    json.WriteString(key, value.Text);
                    break;
                default:
                    throw new InvalidOperationException($"Cannot save a preference of kind {value.Kind}.");
            }
        }

        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>Reads a whole file, or says in a few words why it is damaged.</summary>
    public static bool TryRead(
        ReadOnlyMemory<byte> bytes,
        [NotNullWhen(true)] out Dictionary<string, Preference>? values,
        [NotNullWhen(false)] out string? problem)
    {
        values = null;
        // JsonDocument.Parse rejects a byte order mark, which takes three bytes in UTF-8.
        if (bytes.Span.StartsWith("\uFEFF"u8))
        {
            bytes = bytes[3..];
        }

        // Caught before parsing, because EndsMidway would call blank bytes cut off.
        if (bytes.Span.Trim(" \t\r\n"u8).IsEmpty)
        {
            problem = "is empty";
            return false;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            problem = EndsMidway(bytes.Span) ? $"is cut off after {bytes.Length} bytes" : $"is not valid JSON ({e.Message})";
            return false;
        }

        // The document can be disposed here because Read copies names and values into its own
        // dictionary and strings.
        using (document)
        {
            problem = Read(document.RootElement, out values);
            return problem is null;
        }
    }

    /// <summary>Whether the bytes are the start of some JSON that stops before it is done.</summary>
    private static bool EndsMidway(ReadOnlySpan<byte> bytes)
    {
        // With isFinalBlock false, running out of bytes makes Read return false instead of
        // throwing. So {"version": 1, "val gives true, while {"version": x throws and gives false.
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        try
        {
            while (reader.Read())
            {
            }
        }
        catch (JsonException)
        {
            return false;
        }

        return true;
    }

    private static string? Read(JsonElement root, out Dictionary<string, Preference>? values)
    {
        values = null;
        if (root.ValueKind != JsonValueKind.Object)
        {
            return "does not hold a JSON object";
        }

        if (!root.TryGetProperty("version", out var version))
        {
            return "has no version";
        }

        // The kind is tested first because TryGetInt32 throws on anything but a number. A version
        // written 1.0 is refused too.
        if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int number) || number != Version)
        {
            return $"has version {version.GetRawText()}, but this game reads version {Version}";
        }

        if (!root.TryGetProperty("values", out var stored) || stored.ValueKind != JsonValueKind.Object)
        {
            return "has no \"values\" object";
        }

        var result = new Dictionary<string, Preference>(StringComparer.Ordinal);
        foreach (var property in stored.EnumerateObject())
        {
            if (!TryReadValue(property.Value, out var value))
            {
                return $"holds {property.Value.GetRawText()} for \"{property.Name}\", which is no integer, float or text";
            }

            // Assigning by index lets the last of two equal keys win, where Add would throw.
            result[property.Name] = value;
        }

        values = result;
        return null;
    }

    /// <summary>
    /// Tells the kinds apart by spelling: 3 is an integer, 3.0 and 3e0 are floats. True, false,
    /// null, arrays and objects are refused, as is an integer beyond 32 bits such as 3000000000. On
    /// false the value is meaningless.
    /// </summary>
    private static bool TryReadValue(JsonElement element, out Preference value)
    {
        value = default;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                value = Preference.Of(element.GetString()!);
                return true;
            case JsonValueKind.Number:
                var raw = JsonMarshal.GetRawUtf8Value(element);
                if (raw.IndexOfAny(".eE"u8) >= 0)
                {
                    // A number too large for a float, such as 1e400, parses as infinity, so the
                    // finite check refuses it.
                    bool ok = float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f);
                    value = Preference.Of(f);
                    return ok;
                }

                bool isInt = element.TryGetInt32(out int i);
                value = Preference.Of(i);
                return isInt;
            default:
                return false;
        }
    }

    /// <summary>
    /// Formats 3f as "3" and then adds ".0", while 0.5f stays "0.5" and 1e20f stays "1E+20". The
    /// result is a slice of the caller's buffer, valid only until the next call reuses it.
    /// </summary>
    private static ReadOnlySpan<byte> FormatFloat(float value, Span<byte> buffer)
    {
        value.TryFormat(buffer, out int length, "R", CultureInfo.InvariantCulture);
        if (buffer[..length].IndexOfAny(".eE"u8) < 0)
        {
            ".0"u8.CopyTo(buffer[length..]);
            length += 2;
        }

        return buffer[..length];
    }
}
