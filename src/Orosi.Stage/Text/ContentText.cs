namespace Orosi.Stage;

/// <summary>Text read from the game's content, made ready for the shaper.</summary>
public static class ContentText
{
    /// <summary>Reads a UTF-8 text file and cleans it with <see cref="Clean"/>.</summary>
    public static string Read(string path) => Clean(File.ReadAllText(path));

    /// <summary>
    /// Removes every U+FEFF. Editors leave it at the start of files, and joined files carry it inside;
    /// it lies in the Arabic presentation range, so the shaper would take it for a Persian letter and move it.
    /// </summary>
    public static string Clean(string text) => text.Replace("\uFEFF", "", StringComparison.Ordinal);
}
