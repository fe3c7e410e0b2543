/*
 * Writes a tiny content folder to disk with one item that lacks a sound and one object that hands
 * it over without being a list object, then runs the check on it and counts the problems by their
 * text.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Lists;

/// <summary>The check's word on a find that hands over an item: it must be a list object, and the item must be complete.</summary>
public sealed class FoundItemCheckTests
{
    [Fact]
    public void The_check_names_a_handed_over_item_without_its_sound_and_an_item_on_something_never_found()
    {
        // The random part of the name keeps simultaneous runs out of each other's folder.
        var root = Path.Combine(Path.GetTempPath(), "orosi-founditem-" + Guid.NewGuid().ToString("N"));
        try
        {
            // All three prefixes are mapped, but only art and text are written for fig, so the
            // sound is the one resource missing.
            Write(root, "resources.yaml", "Items/: art/items/\nItemName/: texts/items/\nItemSound/: sounds/items/\n");
            Write(root, "art/items/fig.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 128 128'><circle cx='64' cy='64' r='50'/></svg>");
            Write(root, "texts/items/fig.txt", "انجیر");
            Write(root, "scenes/list/list.yaml", """
                scene: Fig List
                objects:
                  - name: Fig
                    puzzleListObject: {puzzlePref: figs}
                    FoundItem: {Item: fig}
                  - name: Stray
                    FoundItem: {Item: fig}
                """);
            var library = new ContentLibrary(root, new ContentOptions { Assemblies = [typeof(FoundItem).Assembly] });

            var problems = library.Check([new FoundItemsHaveResources()]).Select(p => p.ToString()).ToList();

            // Fig and Stray each report the missing sound, and Stray also reports that it is no
            // list object: 2 + 1 = 3.
            Assert.Equal(3, problems.Count);
            Assert.Equal(2, problems.Count(p => p.Contains("no sound ('ItemSound/fig')", StringComparison.Ordinal)));
            Assert.Single(problems, p => p.Contains("'Stray' hands over an item but is not a list object", StringComparison.Ordinal));
        }
        finally
        {
            // Runs even when an assertion fails, so the folder does not stay behind.
            Directory.Delete(root, true);
        }
    }

    private static void Write(string root, string path, string text)
    {
        var full = Path.Combine(root, path);
        // Writing a file does not create its folders, so they are made first; existing ones are
        // left as they are.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
