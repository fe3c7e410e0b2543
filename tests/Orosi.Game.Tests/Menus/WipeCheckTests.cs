/*
 * Tests the content check that compares profile keys used in scenes, templates and code with the
 * list of keys a wipe removes. Three tests write a small content folder under the temp path, run
 * the check through ContentLibrary and compare the problems by file and line; the last runs it on
 * the shipped content. KeyWriter, at the end, is both a behaviour the test scene uses and source
 * code for the check to read, so its literals are test data.
 */
using Orosi.Game.Menus;
using Orosi.Game.Tests.Commands;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

public sealed class WipeCheckTests
{
    /// <summary>
    /// The list covers note1 to note3 through its range, and HappinessNumberAchievements through
    /// "scenes", which joins the prefix to a scene's name. That leaves note4 as the one key to
    /// report; introEnded is not listed either, but must raise no problem.
    /// </summary>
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
            // Lines count from the "scene:" line, since the raw string drops the line break after
            // its opening quotes; the preference list is on the fourth.
            Assert.Contains("menu.yaml:4", problem.ToString());
        }
        finally
        {
            // Runs even when an assertion fails, so no test folder is left behind in the temp
            // path.
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void A_key_a_template_writes_or_a_field_hands_on_is_told_at_the_room_that_writes_or_uses_it()
    {
        var root = Path.Combine(Path.GetTempPath(), "orosi-wipecheck-" + Guid.NewGuid().ToString("N"));
        try
        {
            Write(root, "resources.yaml", "Texts/: texts/\n");
            Write(root, "texts/profiles/profile keys.txt", "\"found\"\n\"opened\"\n");
            Write(root, "templates/find.yaml", """
                template: find
                params: {key: found}
                object:
                  name: Find
                  fakeitempref: {itemFakePref: opened}
                  FoundStep: {Key: "${key}"}
                """);
            Write(root, "scenes/room/room.yaml", """
                scene: Room
                objects:
                  - use: find
                    with: {key: foundd}
                  - use: find
                    name: Second Find
                  - name: Step
                    FoundStep: {Key: stepped}
                """);
            Write(root, "templates/careless.yaml", "template: careless\nobject:\n  fakeitempref: {itemFakePref: forgotten}\n");
            Write(root, "scenes/hall/hall.yaml", "scene: Hall\nobjects:\n  - name: Lamp\n  - use: careless\n");
            var game = typeof(WipeCoversProfileKeys).Assembly;
            var library = new ContentLibrary(root, new ContentOptions { Assemblies = [game], CheckedCode = [game] });

            // Checking the game's assembly also reports keys in its source that this two-key list
            // lacks, so problems in .cs files are filtered out. The message is cut at " is not" to
            // leave just the key.
            var problems = library.Check([new WipeCoversProfileKeys()]).Where(p => !p.File.EndsWith(".cs", StringComparison.Ordinal)).Select(p => $"{Path.GetFileName(p.File)}:{p.Line} {p.Message.Split(" is not")[0]}");

            Assert.Equal(["hall.yaml:4 the profile key 'forgotten'", "room.yaml:3 the profile key 'foundd'", "room.yaml:8 the profile key 'stepped'"], problems);
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    [Fact]
    public void A_key_written_in_code_is_checked_at_its_source_line()
    {
        var root = Path.Combine(Path.GetTempPath(), "orosi-wipecheck-" + Guid.NewGuid().ToString("N"));
        try
        {
            Write(root, "resources.yaml", "Texts/: texts/\n");
            Write(root, "texts/profiles/profile keys.txt", "\"lampLit\"\n\"drawer\" 0..3\n");
            // Both Note and Say receive lampOut, but only Note passes its argument on as a profile
            // key, so a single problem is expected on this line.
            Write(root, "scenes/hall/hall.yaml", "scene: Hall\nobjects:\n  - name: Lamp\n    KeyWriter: {}\n    on: {click: [{call: Note, arg: lampLit}, {call: Note, arg: lampOut}, {call: Say, arg: lampOut}]}\n");
            // The game's code too: it hands the key on from Progress's methods to the marked one.
            var tests = typeof(WipeCheckTests).Assembly;
            var library = new ContentLibrary(root, new ContentOptions { Assemblies = [tests], CheckedCode = [tests, typeof(WipeCoversProfileKeys).Assembly] });

            var problems = library.Check([new WipeCoversProfileKeys()]).Where(p => p.File.EndsWith("WipeCheckTests.cs", StringComparison.Ordinal) || p.File.EndsWith("hall.yaml", StringComparison.Ordinal)).Select(p => (p.Line, p.Message));

            // A complete literal is matched as a whole key. For "shelf" + Drawer only the
            // beginning is known, so the check asks for any listed key with that prefix; "drawer"
            // + Drawer passes because the list has "drawer" 0..3.
            Assert.Equal(
                [
                    (5, "the profile key 'lampOut' is not on the wipe list; add it to texts/profiles/profile keys.txt, or a wiped profile keeps it"),
                    (KeyWriter.LineOf("lampLitt"), "the profile key 'lampLitt' is not on the wipe list; add it to texts/profiles/profile keys.txt, or a wiped profile keeps it"),
                    (KeyWriter.LineOf("shelf"), "no profile key starting 'shelf' is on the wipe list; add it to texts/profiles/profile keys.txt, or a wiped profile keeps it"),
                ],
                problems);
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    /// <summary>
    /// Besides raising no problems, the shipped list must hold a sample of keys, one of them
    /// differing from another only by a trailing space. It must leave out "currentp" and the global
    /// keys, which are not part of a single profile's progress.
    /// </summary>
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

    /// <summary>
    /// Creates missing folders on the way, so callers can write files in any order.
    /// </summary>
    private static void Write(string root, string path, string text)
    {
        var full = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }
}

/// <summary>Writes profile keys in the ways the game's code does; the wipe check reads it as it reads the game's.</summary>
public sealed class KeyWriter : Orosi.Game.Shell.GameBehaviour
{
    public int Drawer;

    public void Light() => Progress.Mark("lampLit");

    public void Misspelt() => Progress.Mark("lampLitt");

    public bool Open() => Progress.Has("drawer" + Drawer);

    public void Shelf() => Progress.Set("shelf" + Drawer, 1);

    /// <summary>
    /// This key is one of the global ones kept off the wipe list, so the check must stay silent
    /// about it.
    /// </summary>
    public void Global() => Progress.Mark(Orosi.Game.Shell.Progress.CurrentProfileKey);

    /// <summary>Content calls it with a key.</summary>
    public void Note(string key) => Progress.Mark(key);

    /// <summary>Content calls it with any text.</summary>
    public void Say(string text) => Drawer = text.Length;

    /// <summary>The line of this class that writes the literal.</summary>
    public static int LineOf(string literal, [System.Runtime.CompilerServices.CallerFilePath] string path = "")
    {
        // The path is that of the calling file, so this works only for callers in the same source
        // file as KeyWriter, with that source still present when the test runs.
        var lines = File.ReadAllLines(path);
        // The search starts at the class because the tests above contain the same quoted literals.
        // The declaration must begin in the first column; if it is not found, the next call throws
        // on a start index of -1.
        var from = Array.FindIndex(lines, l => l.StartsWith("public sealed class KeyWriter", StringComparison.Ordinal));
        // The index counts from the top of the file, and adding 1 turns it into a line number; a
        // literal that is missing gives 0.
        return Array.FindIndex(lines, from, l => l.Contains($"\"{literal}\"", StringComparison.Ordinal)) + 1;
    }
}
