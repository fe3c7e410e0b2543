using Orosi.Game.Menus;
using Orosi.Game.Tests.Commands;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

public sealed class WipeCheckTests
{
    [Fact]
    public void The_check_names_each_profile_key_in_scene_data_that_the_wipe_would_miss()
    {
        var root = Path.Combine(Path.GetTempPath(), "orosi-wipecheck-" + Guid.NewGuid().ToString("N"));
        try
        {
            Write(root, "resources.yaml", "Texts/: texts/\n");
            Write(root, "texts/profiles/profile keys.txt", "\"note\" 1..3\n\"HappinessNumber\" scenes\n");
            Write(root, "scenes/menu/menu.yaml", """
                scene: Achievements
                objects:
                  - name: Ticks
                    achivementMenu: {noteBookPrefs: [note1, note3, HappinessNumberAchievements, note4, introEnded]}
                """);
            var library = new ContentLibrary(root, new ContentOptions { Assemblies = [typeof(WipeCoversProfileKeys).Assembly] });

            var problems = library.Check([new WipeCoversProfileKeys()]);

            var problem = Assert.Single(problems);
            Assert.Contains("'note4'", problem.ToString());
            Assert.Contains("menu.yaml:4", problem.ToString());
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void The_shipped_lists_read_cleanly_and_hold_the_keys_a_new_game_must_lose()
    {
        var library = new ContentLibrary(DemoContent.ContentFolder, new ContentOptions { Assemblies = [typeof(WipeCoversProfileKeys).Assembly] });
        Assert.Empty(library.Check([new WipeCoversProfileKeys()]));
        var wiped = ProfileKeys.Of(library, ProfileKeys.Registry).ToHashSet();
        Assert.Superset(new HashSet<string> { "Hint357", "KeyFindedAmount", "menuinventroipartnum", "menuinventroipartnum ", "MusicNumber7", "CurrentMissNum", "m4p2v3first", "waeter plate m5 openشفا" }, wiped);
        Assert.DoesNotContain("currentp", wiped);
        Assert.Empty(wiped.Intersect(ProfileKeys.GlobalKeys));
    }

    private static void Write(string root, string path, string text)
    {
        var full = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}
