using Orosi.Commands;
using Orosi.Stage;

namespace Orosi.Game.Tests;

/// <summary>
/// The shipped content, opened once for the whole test run and shared, read only, by every stage that plays it:
/// its scenes are compiled once and its pictures, baked beside the repository's content, are loaded once and kept.
/// A rig that needs a few scenes of its own lays them over it.
/// </summary>
internal static class ShippedContent
{
    private static readonly Lazy<ContentLibrary> Opened = new(() =>
        GameContent.OpenToPlayThrough(new ProgramOptions(Path.Combine(Path.GetTempPath(), "orosi-tests-data"), Commands.DemoContent.ContentFolder)));

    public static ContentLibrary Library => Opened.Value;

    /// <summary>The hidden-object lists of the chapters: every chapter scene built on the shared list puzzle, by its name.</summary>
    public static TheoryData<string> ListScenes()
    {
        var scenes = Path.Combine(Commands.DemoContent.ContentFolder, "scenes");
        var names = new TheoryData<string>();
        foreach (var file in Directory.EnumerateFiles(scenes, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var chapter = Path.GetRelativePath(scenes, file).Split(Path.DirectorySeparatorChar)[0];
            var lines = File.ReadAllLines(file);
            if (chapter.StartsWith("chapter", StringComparison.Ordinal) && lines.Any(l => l.Trim() == "- use: list puzzle" || l.Trim() == "use: list puzzle")
                && lines.FirstOrDefault(l => l.StartsWith("scene:", StringComparison.Ordinal)) is { } scene)
            {
                names.Add(scene["scene:".Length..].Trim());
            }
        }

        return names;
    }

    /// <summary>
    /// The shipped content with files of a test's own laid over it, written into a content folder under
    /// <paramref name="folder"/> (paths as in a content folder, "scenes/fixture/room.yaml"), whose own pictures are
    /// baked beside it: a scene of the same name stands in for the shipped one.
    /// </summary>
    public static ContentLibrary With(string folder, IEnumerable<(string Path, string Text)> files)
    {
        var content = Path.Combine(folder, "content");
        Directory.CreateDirectory(content);
        foreach (var (path, text) in files)
        {
            TestContent.Write(content, path, text);
        }

        return GameContent.Over(Library, new ProgramOptions(Path.Combine(folder, "data"), content));
    }
}
