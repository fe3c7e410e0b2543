/*
 * Checks how mistakes in authored content are reported. Most tests write a small content folder to
 * disk, open it with folder.Library() and call Check, which returns problems holding a file, a
 * line and a message. One test loads the scene through a Stage instead, to see the faults a
 * running stage gives, and one hands Check a rule of its own. Expected lines are counted by hand
 * in the YAML strings, so a line break added before the faulty place moves them.
 */
namespace Orosi.Stage.Tests.Content;

public sealed class ProblemTests
{
    /// <summary>Each snippet goes in at line 4 of a scene, under a door (line 3) and above a lamp; lines count from the file's top.</summary>
    public static TheoryData<string, int, string> BadObjects => new()
    {
        { "    Pictre: {}", 4, "unknown class 'Pictre', did you mean 'Picture'" },
        { "    Gadget: {Cont: 3}", 4, "Gadget has no field 'Cont', did you mean 'Count'" },
        { "    Gadget: {Zzzzzz: 3}", 4, "Gadget has no field 'Zzzzzz'; it has Art, Count," },
        { "    Gadget: {Count: many}", 4, "'many' is not a number" },
        { "    Gadget: {Count: 1.5}", 4, "'1.5' is not a whole number" },
        { "    Gadget: {Count: 1e12}", 4, "'1e12' is not a number that fits a Int32" },
        { "    Gadget:\n      Floor: -1", 5, "Gadget.Floor refuses this value: a floor is 0 or above" },
        { "    Gadget: {Open: maybe}", 4, "'maybe' is not true or false" },
        { "    Gadget: {Mood: angy}", 4, "did you mean 'Angry'" },
        { "    Gadget: {Tint: '#12345'}", 4, "'#12345' is not a colour like #rrggbb" },
        { "    Gadget:\n      Tint: #123456", 5, "write it in quotes" },
        { "    Gadget: {Offset: [1]}", 4, "expected 2 numbers" },
        { "    Gadget: {First: {Numbr: 2}}", 4, "Step has no field 'Numbr', did you mean 'Number'" },
        { "    Gadget: {Other: @Dor}", 4, "unknown reference '@Dor', did you mean 'Door'" },
        { "    Gadget: {Other: @Door/Knb}\n    children: [{name: Knob}]", 4, "unknown reference '@Door/Knb', did you mean 'Door/Knob'" },
        { "    Gadget: {Other: Door}", 4, "'Door' should be a reference to an object, like @Door" },
        { "    Gadget: {Art: @Lamp}", 4, "'Lamp' has no Picture; it has Label" },
        { "    Gadget: {Art: @Lamp.Gadget}", 4, "'Lamp' has no Gadget; it has Label" },
        { "    Gadget: {Next: Hal}", 4, "unknown scene 'Hal', did you mean 'Hall'" },
        { "    Gadget: {Hint: HintTexts/Hint99}", 4, "unknown resource 'HintTexts/Hint99': nothing called '99' in texts/hints/, did you mean '13'" },
        { "    Gadget: {Icon: Item/key}", 4, "unknown resource 'Item/key': nothing called 'key' in Item/, did you mean 'Items/'" },
        { "    on: {click: [Door.Opn]}\n    Gadget: {}", 4, "no method 'Opn' on 'Door' (Gadget), did you mean 'Open'" },
        { "    on: {click: [Pingg]}\n    Gadget: {}", 4, "no method 'Pingg' on this object (Gadget), did you mean 'Ping'" },
        { "    on: {click: [Door.Say]}\n    Gadget: {}", 4, "'Say' needs an argument" },
        { "    on: {click: [{call: Lamp.SetShown, arg: flase}]}", 4, "'flase' is not true or false" },
        { "    on: {click: [{call: Lamp.Hide, arg: 1}]}", 4, "'Hide' takes no argument" },
        { "    on: {clik: [Lamp.Show]}", 4, "unknown event 'clik', did you mean 'click'" },
        { "    nmae: Other", 4, "unknown key 'nmae' on an object, did you mean 'name'" },
        { "    gadget: {}", 4, "unknown class 'gadget', did you mean 'Gadget'" },
        { "    with: {to: Hall}", 4, "'with:' gives a template its parameters, but this object has no 'use:'" },
        { "    art: room.svg#dor", 4, "room.svg has no group 'dor', did you mean 'door'" },
        { "    art: rooom.svg", 4, "unknown drawing 'rooom.svg' (looked beside the scene and in art/), did you mean 'room.svg'" },
        { "  - use: dor", 4, "unknown template 'dor', did you mean 'door'" },
        { "  - use: door", 4, "template 'door' needs parameter 'to'" },
        { "  - use: door\n    with: {to: Hall, too: x}", 5, "template 'door' has no parameter 'too', did you mean 'to'" },
        { "  - use: door\n    with: {to: Hal}", 5, "unknown scene 'Hal', did you mean 'Hall'" },
        { "  - name: Door", 4, "another object beside this one is already called 'Door'" },
        { "  - use: door\n    with: {to: Hall}\n  - use: door\n    with: {to: Hall}", 6, "another object beside this one is already called 'Exit'" },
        { "    Gadget: {Title: [unclosed", 4, "YAML syntax" },
    };

    [Theory]
    [MemberData(nameof(BadObjects))]
    public void A_slip_is_reported_at_its_line_with_the_likely_fix(string snippet, int line, string message)
    {
        // The scene string is interpolated, so its own braces are doubled; the template string is
        // not, so ${to} reaches the file as written. The null default (~) makes the parameter
        // required, which the case of use: door without with: relies on. Hint 13 exists to be the
        // suggestion for Hint99.
        using var folder = new ContentFolder(
            ("scenes/room/room.yaml", $"scene: Hall\nobjects:\n  - name: Door\n{snippet}\n  - name: Lamp\n    Label: {{Text: hi}}\n"),
            ("texts/hints/13.txt", "look under the rug"),
            ("templates/door.yaml", "template: door\nparams: {to: ~}\nobject:\n  name: Exit\n  Gadget: {Next: '${to}'}\n"));

        var problems = folder.Library().Check();

        // Single also demands that one slip sets off no follow-up problems, and that the rest of
        // the fixture is accepted, including the door template when no object uses it.
        var found = Assert.Single(problems);
        Assert.Equal(Path.Combine("content", "scenes", "room", "room.yaml"), found.File);
        Assert.Equal(line, found.Line);
        Assert.Contains(message, found.Message);
    }

    public static TheoryData<string, string, int, string> BadFiles => new()
    {
        { "scenes/room/second.yaml", "scene: HALL\nobjects: []\n", 1, "scene 'HALL' is already in content/scenes/room/room.yaml" },
        { "scenes/room/notes.yaml", "# the hall\nscen: Hall\n", 2, "unknown key 'scen', did you mean 'scene'" },
        { "scenes/room/other.yaml", "scene: Other\nobjcts: []\n", 2, "unknown key 'objcts', did you mean 'objects'" },
        { "scenes/room/other.yaml", "scene: Other\nobjects: {name: Door}\n", 2, "'objects:' is a list of objects" },
        { "templates/sign.yaml", "template: sign\nparms: {text: hi}\nobject: {}\n", 2, "unknown key 'parms', did you mean 'params'" },
        { "templates/sign.yaml", "template: sign\nobject:\n  Label: {Text: '${txt}'}\n", 3, "template 'sign' has no parameter 'txt'" },
        { "templates/sign.yaml", "template: sign\nparams: [text]\nobject:\n  Label: {}\n", 2, "'params:' is a mapping of name: default" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_slip_in_a_file_header_is_reported(string path, string text, int line, string message)
    {
        using var folder = new ContentFolder(("scenes/room/room.yaml", "scene: Hall\nobjects: []\n"), (path, text));

        var found = Assert.Single(folder.Library().Check());

        Assert.Equal((Path.Combine("content", path), line), (found.File, found.Line));
        Assert.Contains(message, found.Message);
    }

    [Fact]
    public void A_text_saved_in_another_encoding_is_reported()
    {
        using var folder = new ContentFolder(("texts/hints/13.txt", "ok"));
        // The folder takes its texts as strings, so the bad file is written as raw bytes, before
        // the library is opened. In UTF-8, 0xC7 must be followed by a continuation byte (0x80 to
        // 0xBF); 0xE1 is not one, so decoding fails at once. Hint 13 beside it is valid and must
        // not be reported.
        File.WriteAllBytes(Path.Combine(folder.Root, "texts", "hints", "14.txt"), [0xC7, 0xE1, 0x20, 0xCF]);

        var found = Assert.Single(folder.Library().Check());

        Assert.Equal(Path.Combine("content", "texts", "hints", "14.txt"), found.File);
        Assert.Contains("'HintTexts/Hint14' is not UTF-8 text", found.Message);
    }

    [Fact]
    public void Template_slips_are_reported_in_the_template()
    {
        // The parameter colour is used only by the misspelt field Colr. That still counts as a
        // use, so size alone is expected as unused.
        using var folder = new ContentFolder(
            ("scenes/room/room.yaml", "scene: Hall\nobjects:\n  - use: sign\n    with: {text: hi, colour: '#ffffff'}\n"),
            ("templates/sign.yaml", "template: sign\nparams: {text: ~, colour: ~, size: 20}\nobject:\n  Label: {Text: '${text}', Colr: '${colour}'}\n"));

        var problems = folder.Library().Check().Select(p => p.ToString()).ToList();

        var template = Path.Combine("content", "templates", "sign.yaml");
        Assert.Equal(
            [
                $"{template}:2: template 'sign' never uses parameter 'size'",
                $"{template}:4: Label has no field 'Colr', did you mean 'Color'",
            ],
            problems);
    }

    /// <summary>
    /// The two cases fail in different ways, one on a class that does not exist and one on a value
    /// the field refuses, and both must stop the load.
    /// </summary>
    [Theory]
    [InlineData("    Pictre: {}", "room.yaml:4: unknown class 'Pictre'")]
    [InlineData("    Gadget: {Floor: -1}", "room.yaml:4: Gadget.Floor refuses this value")]
    public void A_scene_with_problems_fails_to_load_whole_and_the_stage_says_why(string snippet, string fault)
    {
        using var folder = new ContentFolder(("scenes/room/room.yaml", $"scene: Hall\nobjects:\n  - name: Door\n{snippet}\n  - name: Lamp\n"));
        var stage = new Stage(new StageOptions { Content = folder.Library() });

        stage.LoadSceneNow("Hall");

        // Lamp has nothing wrong with it, yet it must not appear either: one bad object keeps the
        // whole scene out.
        Assert.Empty(stage.Roots);
        Assert.Contains(stage.Faults, f => f.Contains(fault));
    }

    /// <summary>
    /// Reports an object that has a Gadget whose Title is not written. Objects without a Gadget
    /// pass, whatever their name.
    /// </summary>
    private sealed class EveryDoorNeedsATitle : IContentRule
    {
        public void Check(ContentReview review)
        {
            foreach (var o in review.AllObjects.Where(o => o.Component<Gadget>() is { } g && g.Field("Title") is null))
            {
                review.Report(o.File, o.Line, $"'{o.Name}' has no title");
            }
        }
    }

    [Fact]
    public void Rules_the_game_adds_see_every_authored_object()
    {
        // Door has a title and Back has no Gadget, so only Hatch breaks the rule. Hatch is nested
        // under Back, which proves that AllObjects goes below the roots.
        using var folder = new ContentFolder(("scenes/room/room.yaml", "scene: Hall\nobjects:\n  - name: Door\n    Gadget: {Title: front}\n  - name: Back\n    children:\n      - name: Hatch\n        Gadget: {}\n"));

        var problems = folder.Library().Check([new EveryDoorNeedsATitle()]);

        Assert.Equal([new ContentProblem(Path.Combine("content", "scenes", "room", "room.yaml"), 7, "'Hatch' has no title")], problems);
    }
}
