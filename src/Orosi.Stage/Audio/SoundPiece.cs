namespace Orosi.Stage;

/// <summary>The text of a sound recipe (<c>.sound</c>) or a score (<c>.score</c>), ready to bake.</summary>
/// <param name="Name">What content calls it; also where mistakes are reported.</param>
/// <param name="Text">The recipe or score itself.</param>
/// <param name="IsScore">A score rather than a recipe.</param>
/// <param name="Length">For a recipe, its length in seconds in place of the one it writes (a voice line's length, say).</param>
public sealed record SoundPiece(string Name, string Text, bool IsScore, double? Length = null)
{
    public const string RecipeExtension = ".sound";
    public const string ScoreExtension = ".score";

    /// <summary>Reads a <c>.sound</c> or <c>.score</c> file; its name is the path as given.</summary>
    public static SoundPiece FromFile(string path) =>
        new(path, File.ReadAllText(path), Path.GetExtension(path) == ScoreExtension);

    /// <summary>Whether the file at <paramref name="path"/> is a recipe or a score by its extension.</summary>
    public static bool IsSoundFile(string path) =>
        Path.GetExtension(path) is RecipeExtension or ScoreExtension;
}
