using SkiaSharp;

namespace Orosi.Stage;

/// <summary>A typeface that labels are set in, loaded once from a font file and shared by every layout.</summary>
public sealed class Font : IDisposable
{
    private readonly SKFont probe;

    private Font(SKTypeface typeface)
    {
        Typeface = typeface;
        probe = new SKFont(typeface);
    }

    internal SKTypeface Typeface { get; }

    /// <summary>The family name the font file gives, such as "Vazirmatn".</summary>
    public string FamilyName => Typeface.FamilyName;

    /// <summary>Loads a TrueType or OpenType file; throws if it cannot be read as a font.</summary>
    public static Font FromFile(string path)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"No font file at {path}", path);
        }

        var typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font file");
        return new Font(typeface);
    }

    /// <summary>Whether the font has a glyph of its own for this character.</summary>
    public bool HasGlyph(char c) => probe.GetGlyph(c) != 0;

    /// <summary>
    /// The characters of a shaped text that the font cannot draw, each once, in order of first appearance.
    /// Line feeds and zero-width non-joiners are never drawn, so they never count as missing.
    /// </summary>
    public IReadOnlyList<char> MissingGlyphs(string text)
    {
        var missing = new List<char>();
        foreach (var c in text)
        {
            if (!DrawsNothing(c) && !HasGlyph(c) && !missing.Contains(c))
            {
                missing.Add(c);
            }
        }

        return missing;
    }

    /// <summary>Characters a layout places no glyph for: line breaks, and the non-joiner that only splits a word's joins.</summary>
    internal static bool DrawsNothing(char c) => c is '\n' or '\u200C';

    public void Dispose()
    {
        probe.Dispose();
        Typeface.Dispose();
    }
}
