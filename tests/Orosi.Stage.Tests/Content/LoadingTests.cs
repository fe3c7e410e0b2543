using System.Diagnostics;
using System.Numerics;

namespace Orosi.Stage.Tests.Content;

public sealed class LoadingTests
{
    /// <summary>
    /// Fails with the list of faults, so a bad scene shows its cause here and not as a null later
    /// on. Tests that use it therefore also prove that the scene loads without faults.
    /// </summary>
    private static Stage Load(ContentLibrary library, string scene)
    {
        var stage = new Stage(new StageOptions { Content = library });
        Assert.True(stage.LoadSceneNow(scene));
        if (stage.Faults.Count > 0)
        {
            Assert.Fail(string.Join("\n", stage.Faults));
        }

        return stage;
    }

    /// <summary>
    /// Takes the first object of that name, hidden ones included, and throws when there is none.
    /// Where names repeat, as in the template room, tests go through FindChild instead.
    /// </summary>
    private static SceneObject Find(Stage stage, string name) => stage.AllObjects().First(o => o.Name == name);

    [Fact]
    public void The_sample_room_loads_with_its_drawing_placed_and_its_clicks_wired()
    {
        var loaded = new List<string>();
        var library = ContentFolder.Open(ContentFolder.RepositoryContent(), loaded);
        // Asked for in another case; the stage then reports the name as the scene itself writes
        // it.
        var stage = Load(library, "sample  HALL");

        Assert.Equal("Sample  Hall", stage.SceneName);
        Assert.Equal(["Main Camera", "room", "door", "Hint", "Door Note", "Lamp"], stage.Roots.Select(r => r.Name));
        var door = Find(stage, "door");
        // The loader puts each drawing group at pixel (712, 216). From the centre (640, 360), at
        // 72 pixels a unit with y turned upwards, that is (1, 2).
        Assert.Equal(new Vector3(1, 2, 0), door.Position);
        Assert.Equal("door", door.Get<Picture>()!.Sprite!.Name);
        // Single also proves that the door's picture was asked for just once.
        Assert.EndsWith(Path.Combine("scenes", "sample", "room.svg#door"), loaded.Single(p => p.EndsWith("#door", StringComparison.Ordinal)));
        Assert.Equal(Vector3.Zero, Find(stage, "room").Position);
        Assert.Equal(Color.Black, Find(stage, "Main Camera").Get<Camera>()!.Background);

        // OnClick is called directly, so the wiring is tested without a pointer or a hit test.
        door.Get<PointerBindings>()!.OnClick(new PointerEvent());
        Assert.True(Find(stage, "Door Note").ShownSelf);
        Assert.False(Find(stage, "Hint").ShownSelf);

        Find(stage, "Lamp").Get<Button>()!.OnClick(new PointerEvent());
        Assert.True(Find(stage, "Hint").ShownSelf);
        Assert.Empty(stage.Faults);
    }

    /// <summary>
    /// The first name has one space where the scene has two, the second lacks its last letter.
    /// </summary>
    [Theory]
    [InlineData("Sample Hall")]
    [InlineData("Sample  Hal")]
    public void A_scene_name_must_match_but_for_case(string wrong)
    {
        var stage = new Stage(new StageOptions { Content = ContentFolder.Open(ContentFolder.RepositoryContent()) });

        Assert.False(stage.LoadSceneNow(wrong));
    }

    private const string Gadgets = """
        scene: Gadgets
        find: [Inventory]
        objects:
          - name: Box
            position: [1, 2]
            scale: 2
            rotation: 90
            tag: box
            layer: UI
            art: room.svg#lamp
            Gadget:
              Count: 3
              Speed: 1.5
              Open: true
              Title: "#1 box"
              Mood: angry
              Tint: "#ff000080"
              Offset: [0.5, -1]
              Numbers: [1, 2, 3]
              Words: [a, b]
              First: {Number: 4}
              Steps: [{Number: 1, Hint: rug, Done: true}, {Number: 2}]
              Range: {From: 1, To: 2.5}
              Limit: ~
              Other: @Shelf/Cup
              Art: @Box
              Icon: Items/brass key
              Next: Gadgets
              Plain: 9
            lampWick: {length: 5}
          - name: Shelf
            shown: false
            children:
              - name: Cup
                Gadget: {Other: @Inventory, Art: @Box.Picture}
                on:
                  click: [Box.Ping, {call: Box.Say, arg: hello}, {call: Box.Feel, arg: angry}, {call: Shelf.SetShown, arg: true}]
        """;

    [Fact]
    public void Every_kind_of_field_is_set_before_the_created_hook()
    {
        using var folder = new ContentFolder(("scenes/room/gadgets.yaml", Gadgets), ("art/items/brass key.svg", "<svg/>"));
        var stage = Load(folder.Library(), "Gadgets");

        var box = Find(stage, "Box");
        var g = box.Get<Gadget>()!;
        Assert.Equal((3, 1.5f, true, "#1 box", Mood.Angry), (g.Count, g.Speed, g.Open, g.Title, g.Mood));
        // The hook saw 3, not the class default 7, so fields are set before OnCreated runs.
        Assert.Equal(3, g.CountAtCreated);
        // The last hex pair is alpha: 80 is 128, giving 128/255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), g.Tint);
        Assert.Equal(new Vector2(0.5f, -1), g.Offset);
        Assert.Equal([1, 2, 3], g.Numbers);
        Assert.Equal(["a", "b"], g.Words);
        // Only Number is written, so Hint keeps its default "none"; record equality compares that
        // too.
        Assert.Equal(new Step(4), g.First);
        Assert.Equal([new Step(1, "rug") { Done = true }, new Step(2)], g.Steps);
        // The tilde is YAML's null and replaces the default limit of 5.
        Assert.Equal((1f, 2.5f, null), (g.Range.From, g.Range.To, g.Limit));
        // Cup comes after Box in the scene, so references are resolved once the objects they name
        // exist.
        Assert.Same(Find(stage, "Cup"), g.Other);
        Assert.Same(box.Get<Picture>(), g.Art);
        Assert.Equal("brass key", g.Icon!.Name);
        Assert.Equal(("Gadgets", 9), (g.Next, g.Plain));
        // A single scale number fills x and y and leaves z at 1.
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(2, 2, 1), 90f, "box", "UI"), (box.LocalPosition, box.LocalScale, box.LocalRotation, box.Tag, box.Layer));

        Assert.Equal(5, box.Get<lampWick>()!.length);

        var cup = Find(stage, "Cup").Get<Gadget>()!;
        // A name listed under find may be absent: the reference stays null and Load meets no
        // fault.
        Assert.Null(cup.Other);
        Assert.Same(box.Get<Picture>(), cup.Art);
        // Still the initial -1: Cup sits under the hidden Shelf, so its created hook has not run.
        Assert.Equal(-1, cup.CountAtCreated);
    }

    [Fact]
    public void The_pictures_a_scene_shows_are_known_before_it_loads()
    {
        using var folder = new ContentFolder(("scenes/room/gadgets.yaml", Gadgets), ("art/items/brass key.svg", "<svg/>"));

        var pictures = folder.Library().PicturesOf("gadgets");

        // The scene's own art comes first, then the icon, whose resource name is already turned
        // into a file path.
        Assert.Equal([Path.Combine(folder.Root, "scenes", "room", "room.svg#lamp"), Path.Combine(folder.Root, "art", "items", "brass key.svg")], pictures);
        // Listing the pictures must not load them.
        Assert.Empty(folder.Loaded);
    }

    [Fact]
    public void Loading_again_makes_new_objects_with_references_and_lists_of_their_own()
    {
        using var folder = new ContentFolder(("scenes/room/gadgets.yaml", Gadgets), ("art/items/brass key.svg", "<svg/>"));
        var stage = Load(folder.Library(), "Gadgets");
        var before = Find(stage, "Box").Get<Gadget>()!;
        // Changes the first object's list; if loads shared one list, the 4 would turn up in the
        // second room.
        before.Numbers.Add(4);

        Assert.True(stage.LoadSceneNow("Gadgets"));

        var after = Find(stage, "Box").Get<Gadget>()!;
        Assert.NotSame(before, after);
        Assert.Same(Find(stage, "Cup"), after.Other);
        Assert.Equal([1, 2, 3], after.Numbers);
    }

    [Fact]
    public void Calls_reach_methods_with_their_arguments()
    {
        using var folder = new ContentFolder(("scenes/room/gadgets.yaml", Gadgets), ("art/items/brass key.svg", "<svg/>"));
        var stage = Load(folder.Library(), "Gadgets");

        Find(stage, "Cup").Get<PointerBindings>()!.OnClick(new PointerEvent());

        // The calls run in the order written, and each argument is converted to the parameter's
        // type: angry becomes Mood.Angry and true becomes a bool for SetShown.
        Assert.Equal(["ping", "say hello", "feel Angry"], Find(stage, "Box").Get<Gadget>()!.Calls);
        Assert.True(Find(stage, "Shelf").ShownSelf);
        Assert.Empty(stage.Faults);
    }

    /// <summary>
    /// The template has defaults for both parameters and a child called Title. The room has a Title
    /// of its own at the root, so a reference that escaped the template would find the wrong
    /// object. The first use fills both parameters; the second fills none but overrides the name,
    /// position and Count.
    /// </summary>
    private static ContentFolder Templates() => new(
        ("templates/menu.yaml", """
            template: Menu  Canvas
            params: {title: Menu, numbers: [0]}
            find: [Inventory]
            object:
              Gadget: {Title: "${title} ready", Numbers: ${numbers}, Other: @Title, Art: @Inventory}
              children:
                - name: Title
                  Label: {Text: "${title}"}
                - name: Pointer
                  Gadget: {Other: @Title}
            """),
        ("scenes/room/room.yaml", """
            scene: Room
            objects:
              - name: Title
              - use: menu  canvas
                with: {title: Pause, numbers: [1, 2]}
              - use: Menu  Canvas
                name: Second
                position: [3, 0]
                Gadget: {Count: 5}
            """));

    [Fact]
    public void Template_uses_fill_parameters_take_overrides_and_refer_within_themselves()
    {
        using var folder = Templates();
        var stage = Load(folder.Library(), "Room");

        var (first, second) = (stage.Roots[1], stage.Roots[2]);
        // A use without a name takes the template's name as the template spells it, not as the use
        // does.
        Assert.Equal(("Menu  Canvas", "Second"), (first.Name, second.Name));
        var (a, b) = (first.Get<Gadget>()!, second.Get<Gadget>()!);
        Assert.Equal(("Pause ready", "Menu ready"), (a.Title, b.Title));
        Assert.Equal([1, 2], a.Numbers);
        Assert.Equal([0], b.Numbers);
        // The override sets Count alone; the second gadget keeps the template's other fields, such
        // as its title.
        Assert.Equal((7, 5), (a.Count, b.Count));
        Assert.Equal(new Vector3(3, 0, 0), second.LocalPosition);
        Assert.Same(first.FindChild("Title"), a.Other);
        Assert.Same(second.FindChild("Title"), b.Other);
        Assert.Same(second.FindChild("Title"), second.FindChild("Pointer")!.Get<Gadget>()!.Other);
        Assert.Equal("Pause", first.FindChild("Title")!.Get<Label>()!.Text);
    }

    [Fact]
    public void A_template_spawns_by_name_under_a_parent_with_its_hooks_run()
    {
        using var folder = Templates();
        var stage = Load(folder.Library(), "Room");
        var parent = stage.Roots[0];

        var made = stage.Spawn("MENU  CANVAS", parent)!;

        Assert.Same(parent, made.Parent);
        // The parent is shown, so the created hook has run by the time Spawn returns, and it saw
        // the default Count.
        Assert.Equal(7, made.Get<Gadget>()!.CountAtCreated);
        Assert.Same(made.FindChild("Title"), made.Get<Gadget>()!.Other);
        // Case is ignored but spaces are not: with one space the name matches no template, and
        // Spawn gives null.
        Assert.Null(stage.Spawn("Menu Canvas"));
    }

    [Fact]
    public void Resources_come_through_the_table_and_a_missing_one_is_null()
    {
        using var folder = new ContentFolder(("texts/hints/13.txt", "\uFEFFlook under\r\nthe rug\rnow"), ("art/items/brass key.svg", "<svg/>"));
        var library = folder.Library();

        // The table maps the prefix HintTexts/Hint to texts/hints/, so Hint13 reads 13.txt. The
        // byte order mark is dropped and the line ending becomes a plain newline.
        Assert.Equal("look under\nthe rug\nnow", library.Text("HintTexts/Hint13"));
        Assert.Equal("brass key", library.Sprite("Items/brass key")!.Name);
        Assert.Equal(Path.Combine(folder.Root, "art", "items", "brass key.svg"), folder.Loaded.Single());
        // The second request returns the same sprite, not a new one.
        Assert.Same(library.Sprite("Items/brass key"), library.Sprite("Items/brass key"));
        Assert.Null(library.Text("HintTexts/Hint14"));
        Assert.Null(library.Sprite("Nowhere/brass key"));
        // A path that the table does not cover is tried as a path inside the content folder.
        Assert.Equal("look under\nthe rug\nnow", library.Text("texts/hints/13"));
        Assert.Null(library.Clip("Musics/3"));
        // The listing turns files back into resource names, the reverse of the lookup above.
        Assert.Equal(["HintTexts/Hint13"], library.ResourcesUnder("HintTexts/Hint"));
    }

    [Fact]
    public void A_call_goes_to_a_public_method_so_a_private_helper_of_the_same_name_does_not_hide_the_objects_own()
    {
        using var folder = new ContentFolder(("scenes/room/talk.yaml", """
            scene: Talk
            objects:
              - name: Talk
                shown: false
                Captioner: {}
              - name: Button
                Gadget: {}
                on:
                  click: Talk.Show
            """));
        var stage = Load(folder.Library(), "Talk");

        Find(stage, "Button").Get<PointerBindings>()!.OnClick(new PointerEvent());

        Assert.True(Find(stage, "Talk").ShownSelf);
        // Talk starts hidden, so the click causes its one showing. Had the call gone to
        // Captioner's private Show, the object would have stayed hidden.
        Assert.Equal(1, Find(stage, "Talk").Get<Captioner>()!.Shown);
    }

    [Fact]
    public void A_room_of_two_hundred_objects_loads_again_in_well_under_a_frame_budget_of_100_ms()
    {
        // Each thing refers to the next, and the last wraps round to Thing 0 since (199 + 1) % 200
        // is 0. Doubled braces stand for single ones in the YAML.
        var objects = string.Concat(Enumerable.Range(0, 200).Select(i =>
            $"  - name: Thing {i}\n    art: room.svg#door\n    Gadget: {{Count: {i}, Numbers: [1, 2], Other: @Thing {(i + 1) % 200}}}\n    on: {{click: [Thing 0.Ping]}}\n"));
        using var folder = new ContentFolder(("scenes/room/big.yaml", "scene: Big\nobjects:\n" + objects));
        // This first load takes the one-time costs of reading and compiling, so the clock below
        // times only a repeat load.
        var stage = Load(folder.Library(), "Big");

        var clock = Stopwatch.StartNew();
        Assert.True(stage.LoadSceneNow("Big"));
        clock.Stop();

        Assert.Equal(200, stage.Roots.Count);
        Assert.Same(stage.Roots[1], stage.Roots[0].Get<Gadget>()!.Other);
        Assert.InRange(clock.Elapsed.TotalMilliseconds, 0, 100);
    }
}
