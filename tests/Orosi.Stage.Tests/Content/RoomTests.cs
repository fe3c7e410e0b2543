/*
 * Tests objects with a room: key, whose children show named groups of one SVG while the library
 * turns everything between the groups into extra picture children. Room writes the drawing and a
 * scene around the YAML given by a test. The tests look at the authored children, at the objects a
 * Stage builds from them, at the problems Check finds, and at the work done when the room's
 * pictures are baked.
 */
namespace Orosi.Stage.Tests.Content;

public sealed class RoomTests
{
    /// <summary>A wall, the door, a floor, the chest (its lid inside it) and a shade over all: named groups with the rest between them.</summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
          <defs><linearGradient id="wood"><stop stop-color="#642"/></linearGradient></defs>
          <rect width="1280" height="720" fill="#234"/>
          <g id="door"><rect x="100" y="200" width="100" height="300" fill="url(#wood)"/></g>
          <rect y="600" width="1280" height="120" fill="#321"/>
          <g id="chest"><g id="lid"><rect x="800" y="400" width="200" height="20" fill="#864"/></g><rect x="800" y="420" width="200" height="100" fill="#864"/></g>
          <rect width="1280" height="720" fill="#000" opacity=".3"/>
        </svg>
        """;

    private static ContentFolder Room(string scene) =>
        new(("scenes/room/hall.svg", Drawing), ("scenes/room/room.yaml", "scene: Room\nobjects:\n" + scene));

    /// <summary>
    /// The two cases differ only in whether room: stands before or after children:, which must not
    /// change the result. Both also mix the short form #door with the full form hall.svg#chest.
    /// </summary>
    [Theory]
    [InlineData("  - room: hall.svg\n    children:\n      - art: \"#door\"\n      - name: Cat\n        Gadget: {}\n      - art: hall.svg#chest\n")]
    [InlineData("  - children:\n      - art: \"#door\"\n      - name: Cat\n        Gadget: {}\n      - art: hall.svg#chest\n    room: hall.svg\n")]
    public void A_room_lays_each_part_of_the_rest_right_after_the_group_it_follows(string scene)
    {
        using var folder = Room(scene);
        var library = folder.Library();

        Assert.Empty(library.Check());
        var room = Assert.Single(library.Authored("Room")!);
        Assert.Equal("hall", room.Name);
        // The wall is drawn before the door, the floor between door and chest, and the shade after
        // the chest. Cat is listed between the two groups but is not part of the drawing, so the
        // floor goes directly after the door and Cat comes on top of it.
        Assert.Equal(["- under door", "door", "- under chest", "Cat", "chest", "- over chest"], room.Children.Select(c => c.Name));
        var rest = room.Children.Where(c => c.Name.StartsWith('-')).ToList();
        // Nothing here answers a tap on a picture, so the groups and the generated parts, whose
        // names start with a dash, are all quiet.
        Assert.All(rest.Concat(room.Children.Where(c => c.Name is "door" or "chest")), c => Assert.Equal(false, c.Component<Picture>()!.Field(nameof(Picture.TakesTaps))!.Constant));

        var stage = new Stage(new StageOptions { Content = library });
        Assert.True(stage.LoadSceneNow("Room"));
        var built = stage.Roots.Single().Children;
        Assert.Equal(room.Children.Select(c => c.Name), built.Select(c => c.Name));
        // A rest sprite is named after the groups cut out of it, here chest before door although
        // the drawing has them the other way round, and then numbered by its part: 0 wall, 1
        // floor, 2 shade. The null is Cat, which has no Picture.
        Assert.Equal(["-chest,door@0", "door", "-chest,door@1", null, "chest", "-chest,door@2"], built.Select(c => c.Get<Picture>()?.Sprite?.Name));
    }

    /// <summary>Each snippet is the children of a room, the first at line 5; lines count from the file's top.</summary>
    public static TheoryData<string, int, string> BadRooms => new()
    {
        { "      - art: \"#dor\"", 5, "hall.svg has no group 'dor', did you mean 'door'" },
        { "      - art: \"#door\"\n      - name: Other Door\n        art: hall.svg#door", 6, "group 'door' is already shown by 'door' (line 5); a room shows each group once" },
        { "      - art: \"#chest\"\n      - art: \"#lid\"", 6, "'lid' is inside 'chest' in hall.svg, which draws it already; name one of them, not both" },
        { "      - art: \"#chest\"\n      - art: \"#door\"", 5, "'chest' is listed before 'door', but hall.svg draws it after; list the room's groups in drawing order: door, chest" },
        { "      - art: \"#wood\"", 5, "'wood' in hall.svg is a definition, not something drawn" },
        { "      - children: [{art: \"#door\"}]", 5, "'#door' names a group of a room's drawing, but this object is not a child of a 'room:'; write the file too, e.g. hall.svg#door" },
    };

    [Theory]
    [MemberData(nameof(BadRooms))]
    public void A_slip_in_a_room_is_reported_at_its_line(string children, int line, string message)
    {
        using var folder = Room($"  - room: hall.svg\n    children:\n{children}\n");

        var found = Assert.Single(folder.Library().Check());

        Assert.Equal(("content/scenes/room/room.yaml", line), (found.File, found.Line));
        Assert.Contains(message, found.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("  - room: hall.svg#door\n", "'room:' takes a whole drawing, e.g. room: hall.svg; its children name the groups")]
    [InlineData("  - room: hall.svg\n    art: hall.svg\n", "a room is drawn by its children and the rest of hall.svg; drop 'art:'")]
    public void A_room_is_one_whole_drawing_drawn_once(string scene, string message)
    {
        using var folder = Room(scene);

        var found = Assert.Single(folder.Library().Check());

        Assert.Equal(3, found.Line);
        Assert.Contains(message, found.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Baking_a_room_cuts_the_rest_once_for_all_its_parts()
    {
        using var folder = Room("  - room: hall.svg\n    children:\n      - art: \"#door\"\n      - art: \"#chest\"\n");
        var pictures = folder.Library().PicturesOf("Room");
        var totals = new List<int>();

        new ArtLibrary(folder.Root, Path.Combine(folder.Root, "..", "bake")).BakeAll(pictures, (_, total) => totals.Add(total));

        // Two groups and three parts of the rest (wall, floor, shade) make five pictures.
        Assert.Equal(5, pictures.Count);
        // Progress is told three times with a total of three: one step for each of the two groups
        // and a single one for the rest, whose three parts share one cut. Cutting them separately
        // would give five.
        Assert.Equal([3, 3, 3], totals);
    }
}
