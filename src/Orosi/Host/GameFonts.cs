using Orosi.Stage;

namespace Orosi.Host;

/// <summary>The game's typefaces, Vazirmatn regular and bold, from the content's fonts folder.</summary>
internal sealed class GameFonts : IDisposable
{
    private const string RegularFile = "Vazirmatn-Regular.ttf";
    private const string BoldFile = "Vazirmatn-Bold.ttf";

    private GameFonts(Font regular, Font bold)
    {
        Regular = regular;
        Bold = bold;
    }

    public Font Regular { get; }

    public Font Bold { get; }

    /// <summary>Loads the fonts from a content folder.</summary>
    public static GameFonts Load(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "fonts");
        return new GameFonts(Font.FromFile(Path.Combine(folder, RegularFile)), Font.FromFile(Path.Combine(folder, BoldFile)));
    }

    /// <summary>
    /// Loads the fonts from the content folder beside the program or above it: a shipped game keeps
    /// content next to its binaries, a build from source finds it at the repository's root.
    /// </summary>
    public static GameFonts Load()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var content = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(content, "fonts", RegularFile)))
            {
                return Load(content);
            }
        }

        throw new FileNotFoundException($"No content/fonts/{RegularFile} beside or above {AppContext.BaseDirectory}");
    }

    public void Dispose()
    {
        Regular.Dispose();
        Bold.Dispose();
    }
}
