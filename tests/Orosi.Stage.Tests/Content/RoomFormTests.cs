/*
 * Tests the defaults and merges the library applies to a room's scene file. Room writes a folder
 * holding the drawing, the scene and a set of templates; Hall supplies the YAML of a room object
 * with a door and a chest, to which a test adds keys. Tests then read the result in one of three
 * ways: Check for problems, Authored for the objects with defaults filled in, or a Stage for what
 * happens at run time.
 */
namespace Orosi.Stage.Tests.Content;

/// <summary>What a room gets without writing it: its camera and facade, quiet groups, its own clips file, and keys laid over by templates.</summary>
public sealed class RoomFormTests
{
    /// <summary>The door, and the chest drawn over it at the same place (every fixture group sits at one centre).</summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
          <rect width="1280" height="720" fill="#234"/>
          <g id="door"><rect x="100" y="200" width="100" height="300" fill="#642"/></g>
          <g id="chest"><rect x="800" y="420" width="200" height="100" fill="#864"/></g>
        </svg>
        """;

    private static ContentFolder Room(string header, string objects, params (string Path, string Text)[] more) =>
        new([
            ("scenes/room/hall.svg", Drawing),
            ("scenes/room/room.yaml", $"scene: Room\n{header}objects:\n{objects}"),
            ("templates/main camera.yaml", "template: main camera\nobject:\n  name: Main Camera\n  Camera: {}\n"),
            ("templates/facade.yaml", "template: facade\nobject:\n  name: Facade\n  Gadget: {Title: facade}\n"),
            ("templates/says.yaml", "template: says\nparams:\n  line: ~\nadds:\n  Gadget: {Title: \"${line}\"}\n  on: {click: Ping}\n"),
            .. more,
        ]);

    /// <summary>
    /// Keys for the chest need eight spaces of indentation, keys for the room object four, and both
    /// must end with a line break when given. The group names are quoted because an unquoted #
    /// after a space starts a YAML comment.
    /// </summary>
    private static string Hall(string chest, string room = "") =>
        $"  - room: hall.svg\n{room}    children:\n      - art: \"#door\"\n        on: {{click: Ping}}\n        Gadget: {{}}\n      - art: \"#chest\"\n{chest}";

    /// <summary>
    /// The columns are extra keys on the chest, extra keys on the room, and the expected TakesTaps:
    /// false where the library quiets the group, null where it leaves the field unwritten, true
    /// where the author wrote it. In the last case the handler sits on the room, the chest's
    /// parent, and that is enough to keep the chest from being quieted.
    /// </summary>
    public static TheoryData<string, string, bool?> Chests => new()
    {
        { "", "", false },
        { "        Gadget: {}\n        on: {click: Ping}\n", "", null },
        { "        Knob: {}\n", "", null },
        { "        Picture: {TakesTaps: true}\n", "", true },
        { "", "    Knob: {}\n", null },
    };

    [Theory]
    [MemberData(nameof(Chests))]
    public void A_group_takes_taps_only_when_something_answers_them(string chest, string room, bool? takes)
    {
        using var folder = Room("", Hall(chest, room));
        var library = folder.Library();

        Assert.Empty(library.Check());
        var group = Assert.Single(library.Authored("Room")!).Children.Single(c => c.Name == "chest");
        // Field gives null when nothing is written, and the cast to bool? keeps that apart from a
        // written false.
        Assert.Equal(takes, (bool?)group.Component<Picture>()!.Field(nameof(Picture.TakesTaps))?.Constant);
    }

    [Fact]
    public void A_tap_on_a_quiet_group_reaches_the_door_drawn_under_it()
    {
        using var folder = Room("", Hall(""));
        var stage = new Stage(new StageOptions { Content = folder.Library() });
        Assert.True(stage.LoadSceneNow("Room"));
        stage.Step();

        // SVG measures y down from the top, while the input point is measured from the bottom, so
        // y is flipped within the viewBox height of 720: 300 would become 420.
        var at = ContentFolder.GroupCentre with { Y = 720 - ContentFolder.GroupCentre.Y };
        stage.Step([InputEvent.Down(at), InputEvent.Up(at)]);

        // The chest is drawn later and so lies on top; the one ping shows that it let the tap
        // through and that the door answered exactly once.
        Assert.Equal(["ping"], stage.Find("door")!.Get<Gadget>()!.Calls);
    }

    /// <summary>
    /// The second case takes its name from a template, and the message must use that name, Spot,
    /// and not the group's.
    /// </summary>
    [Theory]
    [InlineData("      - art: \"#chest\"\n        Picture: {TakesTaps: false}\n", "'chest'")]
    [InlineData("      - use: spot\n        art: \"#chest\"\n        Picture: {TakesTaps: false}\n", "'Spot'")]
    public void Quieting_a_group_that_is_quiet_already_is_reported_at_its_line(string chest, string name)
    {
        using var folder = Room("", $"  - room: hall.svg\n    children:\n{chest}", ("templates/spot.yaml", "template: spot\nobject:\n  name: Spot\n"));

        var found = Assert.Single(folder.Library().Check());

        Assert.Equal(("content/scenes/room/room.yaml", chest.Count(c => c == '\n') + 4), (found.File, found.Line));
        Assert.StartsWith($"{name} takes no taps without it", found.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_rooms_header_brings_its_camera_and_facade_first_and_lays_its_keys_over_the_facade()
    {
        using var folder = Room("room: {Gadget: {Count: 3}}\n", Hall(""));
        var library = folder.Library();

        Assert.Empty(library.Check());
        var roots = library.Authored("Room")!;
        Assert.Equal(["Main Camera", "Facade", "hall"], roots.Select(r => r.Name));
        var facade = roots[1].Component<Gadget>()!;
        // Title comes from the facade template and Count from the header, so the header adds to
        // the component's fields and does not replace the component.
        Assert.Equal(("facade", 3), ((string)facade.Field("Title")!.Constant!, (int)facade.Field("Count")!.Constant!));
    }

    [Theory]
    [InlineData("room: {children: []}\n", "'children:' has no place in a scene's 'room:'")]
    [InlineData("room: [Gadget]\n", "'room:' is a mapping laid over the room's Facade")]
    public void A_rooms_header_holds_only_what_the_facade_can_take(string header, string message)
    {
        using var folder = Room(header, Hall(""));

        var found = Assert.Single(folder.Library().Check());

        Assert.Equal(2, found.Line);
        Assert.Contains(message, found.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_key_naming_a_template_that_adds_lays_its_keys_over_the_object_and_its_calls_go_first()
    {
        // The plain value after says: fills the template's parameter line, which becomes the
        // Title. Coat writes no Gadget itself, so the component comes from the template too. The
        // key stands after on:, yet the template's Ping must still run before Coat's own Say.
        using var folder = Room("", "  - name: Coat\n    on: {click: [{call: Say, arg: again}]}\n    says: a coat\n");
        var stage = new Stage(new StageOptions { Content = folder.Library() });
        Assert.Empty(folder.Library().Check());
        Assert.True(stage.LoadSceneNow("Room"));

        var coat = stage.Find("Coat")!;
        Assert.Equal("a coat", coat.Get<Gadget>()!.Title);
        Assert.Equal(["Ping", "Say"], coat.Get<PointerBindings>()!.Click.Select(b => b.Method));
    }

    [Fact]
    public void A_template_that_adds_cannot_be_used_as_an_object()
    {
        using var folder = Room("", "  - use: says\n    with: {line: a coat}\n");

        var found = Assert.Single(folder.Library().Check());

        Assert.Equal(3, found.Line);
        Assert.Contains("write it as a key of the object, says: …", found.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Without the file, an empty Clips is accepted and only one that names a DefaultClip is a
    /// problem. The source is a content path, so it carries no .txt.
    /// </summary>
    [Theory]
    [InlineData(true, "Clips: {DefaultClip: flicker}", "scenes/room/clips", "")]
    [InlineData(false, "Clips: {}", null, "")]
    [InlineData(false, "Clips: {DefaultClip: flicker}", null, "Clips without a Source: play the clips file beside the scene, scenes/room/clips, but there is none")]
    public void Clips_written_without_a_source_play_the_clips_file_beside_the_scene(bool fileThere, string clips, string? source, string problem)
    {
        using var folder = Room("", $"  - name: Lamp\n    {clips}\n");
        // The file has to be there before the library is opened. It can be empty: the check passes
        // although flicker is not defined in it.
        if (fileThere)
        {
            folder.Write("scenes/room/clips.txt", "");
        }

        var library = folder.Library();
        var problems = library.Check();

        if (problem.Length == 0)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Equal(4, Assert.Single(problems).Line);
            Assert.StartsWith(problem, problems[0].Message, StringComparison.Ordinal);
        }

        // The objects can still be read after a problem was found, and Source then stays
        // unwritten.
        var lamp = Assert.Single(library.Authored("Room")!);
        Assert.Equal(source, lamp.Component<Clips>()!.Field(nameof(Clips.Source))?.Constant);
    }

    [Fact]
    public void Clips_of_a_template_keep_the_source_the_template_gives()
    {
        // The same Clips written directly in a scene is a problem when there is no clips file;
        // coming from a template it is accepted, and no Source is filled in.
        using var folder = Room("", "  - use: lamp\n", ("templates/lamp.yaml", "template: lamp\nobject:\n  Clips: {DefaultClip: flicker}\n"));
        var library = folder.Library();

        Assert.Empty(library.Check());
        Assert.Null(Assert.Single(library.Authored("Room")!).Component<Clips>()!.Field(nameof(Clips.Source)));
    }

    /// <summary>Answers the pointer by a hook of its own, as an item target or a radio's knob does.</summary>
    public sealed class Knob : Behaviour, IPressHandler
    {
        /// <summary>
        /// Empty on purpose: implementing IPressHandler is what keeps a group from being quieted,
        /// and the tests never press it.
        /// </summary>
        public void OnPress(PointerEvent e)
        {
        }
    }
}
