/*
 * Tests the check that follows scene names through C# code as well as YAML. With readsCode: true
 * the library also reads the source of Passage, the component at the end, whose methods hand right
 * and wrong names to scene loads by different routes. The tests compare the problems with the
 * lines where those names are written, which Passage.LineOf looks up in this source. Changing a
 * literal or a route in Passage therefore changes what the tests must expect.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Orosi.Stage.Tests.Content;

public sealed class SceneNamesInCodeTests
{
    /// <summary>
    /// Holds the one scene Hall, so that name is known in the tests that use it.
    /// </summary>
    private const string Scenes = "scene: Hall\nobjects: []\n";

    [Fact]
    public void A_field_the_code_passes_on_to_a_scene_load_is_checked_where_the_scene_writes_it()
    {
        using var folder = new ContentFolder(
            ("scenes/room/room.yaml", Scenes),
            ("scenes/yard/yard.yaml", "scene: Yard\nobjects:\n  - name: Gate\n    Passage: {Destination: Hal}\n  - use: way\n    with: {to: Yrad}\n  - use: way\n    name: Back\n    with: {to: Hall}\n  - name: Well\n    Passage: {}\n    on: {click: [{call: GoTo, arg: Cellr}, {call: Say, arg: Cellr}]}\n"),
            ("templates/way.yaml", "template: way\nparams: {to: ~}\nobject:\n  Passage: {Destination: '${to}'}\n"));

        // Passage has wrong names of its own, reported against its .cs file, so only problems in
        // YAML are kept.
        var problems = folder.Library(readsCode: true).Check().Where(p => p.File.EndsWith(".yaml", StringComparison.Ordinal)).Select(p => p.ToString());

        var yard = Path.Combine("content", "scenes", "yard", "yard.yaml");
        Assert.Equal([$"{yard}:4: unknown scene 'Hal', did you mean 'Hall'", $"{yard}:6: unknown scene 'Yrad', did you mean 'Yard'", $"{yard}:12: unknown scene 'Cellr'"], problems);
    }

    [Fact]
    public void A_field_no_code_loads_a_scene_from_is_any_text()
    {
        using var folder = new ContentFolder(("scenes/room/room.yaml", "scene: Hall\nobjects:\n  - name: Gate\n    Passage: {Label: Hal}\n"));

        Assert.DoesNotContain(folder.Library(readsCode: true).Check(), p => p.File.EndsWith(".yaml", StringComparison.Ordinal));
    }

    [Fact]
    public void A_scene_name_written_in_code_is_checked_at_its_source_line()
    {
        using var folder = new ContentFolder(("scenes/room/room.yaml", Scenes), ("scenes/cellar/cellar.yaml", "scene: Cellar\nobjects: []\n"));

        var problems = folder.Library(readsCode: true).Check().Where(p => p.File.EndsWith(Passage.File, StringComparison.Ordinal)).ToList();

        // Only Hal and Celar are close enough to an existing scene to get a suggestion; Yrad has
        // none because this folder has no Yard. Attic is left out because Up carries a mark for
        // it, and Nowhere because it never reaches a load.
        var expected = new[] { ("Hal", "Hall"), ("Celar", "Cellar"), ("Hallway", null), ("Kitchn", null), ("Yrad", null), ("Atic", null) }
            .Select(e => $"{Path.Combine("tests", "Orosi.Stage.Tests", "Content", Passage.File)}:{Passage.LineOf(e.Item1)}: unknown scene '{e.Item1}'{(e.Item2 is null ? "" : $", did you mean '{e.Item2}'")}")
            .Order(StringComparer.Ordinal);
        Assert.Equal(expected, problems.Select(p => p.ToString()).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_mark_for_a_scene_the_game_has_now_is_reported()
    {
        using var folder = new ContentFolder(("scenes/room/room.yaml", Scenes), ("scenes/attic/attic.yaml", "scene: Attic\nobjects: []\n"));

        var problem = Assert.Single(folder.Library(readsCode: true).Check(), p => p.File.EndsWith(Passage.File, StringComparison.Ordinal) && p.Message.Contains("mark", StringComparison.Ordinal));

        // LineOf finds the attribute, the first line in Passage with that name, and the problem is
        // expected one line below, at the method. The two lines must stay adjacent.
        Assert.Equal((Passage.LineOf("Attic") + 1, "Up says the game has no scene 'Attic', but it has one now: take the mark away"), (problem.Line, problem.Message));
    }

    [Fact]
    public void Without_the_code_read_only_marked_fields_are_checked()
    {
        // Destination carries no mark, so without the code nothing ties it to a scene and the
        // wrong name passes.
        using var folder = new ContentFolder(("scenes/room/room.yaml", "scene: Hall\nobjects:\n  - name: Gate\n    Passage: {Destination: Hal}\n"));

        Assert.Empty(folder.Library().Check());
    }
}

/// <summary>A way out whose code names scenes in the ways the game's does; the check reads it as it reads the game's.</summary>
public sealed class Passage : Behaviour
{
    /// <summary>
    /// Must equal this file's name, since the tests build paths from it. It also hides
    /// System.IO.File inside the class, which is why LineOf spells that out.
    /// </summary>
    public const string File = "SceneNamesInCodeTests.cs";

    /// <summary>Passed on to the scene load, but not marked: the check finds that out from the code.</summary>
    public string Destination = "";

    /// <summary>Only shown, never loaded.</summary>
    public string Label = "";

    /// <summary>
    /// A wrong name in a field's initial value; Go loads it when Destination is empty, and the
    /// report belongs on this line.
    /// </summary>
    public string Fallback = "Hal";

    /// <summary>
    /// The first entry is loaded inside Later, the second is passed to it by Wait.
    /// </summary>
    private readonly string[] later = ["Kitchn", "Hall"];

    public void Go() => Stage.LoadScene(Destination.Length > 0 ? Destination : Fallback);

    public void Back() => To("Celar");

    /// <summary>
    /// The name is only compared with the current scene, never loaded, and is still expected to be
    /// checked.
    /// </summary>
    public bool InHall() => Stage.SceneName == "Hallway";

    public void Wait() => StartRoutine(Later(later[1]));

    public void Run() => Invoke(() => Stage.LoadScene("Yrad"));

    /// <summary>
    /// The mark excuses the one name it holds; the other branch of the same expression is still
    /// reported.
    /// </summary>
    [SceneNotInGame("Attic")]
    public void Up() => Stage.LoadScene(Label.Length > 0 ? "Attic" : "Atic");

    public void Show() => Label = "Nowhere";

    /// <summary>Content calls it with a scene's name.</summary>
    public void GoTo(string scene) => To(scene);

    /// <summary>Content calls it with any text.</summary>
    public void Say(string text) => Label = text;

    /// <summary>The line of this class that writes the literal.</summary>
    public static int LineOf(string literal, [CallerFilePath] string path = "")
    {
        var lines = System.IO.File.ReadAllLines(path);
        // Starting at the class skips the same literals in the tests above.
        var from = Array.FindIndex(lines, l => l.StartsWith("public sealed class Passage", StringComparison.Ordinal));
        // The first match wins, so a quoted name in an earlier line of the class, even in a
        // comment, would shift the result. Adding 1 turns the index into a line number; a literal
        // that is not found gives 0.
        return Array.FindIndex(lines, from, l => l.Contains($"\"{literal}\"", StringComparison.Ordinal)) + 1;
    }

    /// <summary>
    /// Back and GoTo reach the load only through here, so the check has to follow an argument from
    /// one method into another.
    /// </summary>
    private void To(string scene) => Stage.LoadScene(scene);

    private IEnumerator Later(string scene)
    {
        yield return null;
        Stage.LoadScene(later[0]);
        Stage.LoadScene(scene);
    }

    private void Invoke(Action action) => action();
}
