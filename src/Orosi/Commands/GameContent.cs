using System.Reflection;
using Orosi.Stage;

namespace Orosi.Commands;

/// <summary>The game's content with the game's behaviours, its baked pictures and sounds, and its own content rules.</summary>
public static class GameContent
{
    private static Assembly GameAssembly => Assembly.Load("Orosi.Game");

    /// <summary>
    /// Opens the content folder with the stage's and the game's behaviour classes. Pictures and sounds are
    /// baked once into .bake/ beside the content folder and loaded from there after; pictures at
    /// <paramref name="artScale"/> device pixels a logical pixel, 1.5 for a 1920×1080 screen.
    /// </summary>
    public static ContentLibrary Open(ProgramOptions options, float artScale = 1f) => Open(options, Art(options, artScale));

    /// <summary>Opens the content for playing the game through without a window: every picture, once loaded, is kept.</summary>
    public static ContentLibrary OpenToPlayThrough(ProgramOptions options) => Open(options, Art(options, 1f), keepPictures: true);

    /// <summary>The pictures of the content, baked into .bake/art beside the content folder at a device scale.</summary>
    public static ArtLibrary Art(ProgramOptions options, float artScale) =>
        new(options.ContentDir, Path.Combine(BakeFolder(options), "art"), artScale);

    /// <summary>Opens the content folder as <see cref="Open(ProgramOptions, float)"/> does, its pictures from <paramref name="art"/>.</summary>
    public static ContentLibrary Open(ProgramOptions options, ArtLibrary art, bool keepPictures = false) =>
        Open(options, () => art, keepPictures);

    /// <summary>Opens the content folder, each picture from the library <paramref name="art"/> gives at the time it is loaded.</summary>
    public static ContentLibrary Open(ProgramOptions options, Func<ArtLibrary> art, bool keepPictures = false) =>
        new(options.ContentDir, Loading(options, art, keepPictures, IsGame(options.ContentDir)));

    /// <summary>
    /// The content folder of <paramref name="options"/> laid over a library already open, whose scenes, templates and
    /// pictures it shares; its own pictures and sounds are baked into .bake/ beside it.
    /// </summary>
    public static ContentLibrary Over(ContentLibrary under, ProgramOptions options)
    {
        var art = Art(options, 1f);
        return new(under, options.ContentDir, Loading(options, () => art, keepPictures: false, runsTheGame: true));
    }

    /// <summary>
    /// Whether a content folder is a game the game's code runs, as the shipped one is: it says where a start begins
    /// (game.yaml). Only then are the scene names and keys the code writes checked against it.
    /// </summary>
    private static bool IsGame(string contentDir) => File.Exists(Path.Combine(contentDir, "game.yaml"));

    private static ContentOptions Loading(ProgramOptions options, Func<ArtLibrary> art, bool keepPictures, bool runsTheGame)
    {
        var bake = BakeFolder(options);
        var sounds = new Lazy<SoundBaker>(() => new SoundBaker(Path.Combine(bake, "sound")));
        return new ContentOptions
        {
            Assemblies = [GameAssembly],
            CheckedCode = runsTheGame ? [GameAssembly] : [],
            LoadSprite = path => Picture(art(), path),
            LoadClip = path => Sound(sounds.Value, path),
            LoadsSpritesInParallel = true,
            KeepsPictures = keepPictures,
        };
    }

    /// <summary>Where pictures and sounds are baked: .bake/ beside the content folder.</summary>
    public static string BakeFolder(ProgramOptions options) =>
        Path.Combine(Path.GetDirectoryName(options.ContentDir) ?? options.ContentDir, ".bake");

    /// <summary>Every content rule the game defines: any class that implements the rule interface and can be made without arguments.</summary>
    public static IReadOnlyList<IContentRule> Rules() =>
        GameAssembly.GetTypes()
            .Where(t => typeof(IContentRule).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IContentRule)Activator.CreateInstance(t)!)
            .ToList();

    // A picture or sound that cannot be had is none, as for any missing resource; the checks name it.
    private static Sprite? Picture(ArtLibrary art, string path)
    {
        try
        {
            return art.Load(path);
        }
        catch (ArtException)
        {
            return null;
        }
    }

    private static SoundClip? Sound(SoundBaker sounds, string path)
    {
        try
        {
            return SoundPiece.IsSoundFile(path) ? sounds.Bake(SoundPiece.FromFile(path)) : null;
        }
        catch (SoundFormatException)
        {
            return null;
        }
    }
}
