/*
 * Checks how ArtLibrary cuts SVG drawings into sprites: where a group sits, which points it
 * answers to, and whether the cut pieces add up to the whole picture. Most tests write the small
 * Room drawing into a temporary ArtFolder, load groups by "file#id" or cut the file with Layers,
 * and compare composited pixels. Libraries made from the same folder share its bake directory,
 * which lets one test read back what an earlier library baked. The last test does the same with
 * the game's own hall drawing.
 */
using System.Numerics;
using SkiaSharp;
using Xunit;

namespace Orosi.Stage.Tests;

public sealed class ArtLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts with an empty
    /// content and bake folder and deletes it afterwards.
    /// </summary>
    readonly ArtFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A room: a floor, a stool with a gap between its legs, a soft shadow under it, a lamp glow over all.</summary>
    const string Room = """
        <defs><filter id="soft"><feGaussianBlur stdDeviation="4"/></filter></defs>
        <rect width="1280" height="720" fill="#203040"/>
        <g transform="translate(100 50)">
          <g id="stool">
            <ellipse cx="160" cy="400" rx="80" ry="10" fill="#000" filter="url(#soft)"/>
            <rect x="100" y="300" width="120" height="20" fill="#804020"/>
            <rect x="100" y="320" width="20" height="80" fill="#804020"/>
            <rect x="200" y="320" width="20" height="80" fill="#804020"/>
          </g>
        </g>
        <g id="box"><rect x="600" y="200" width="100" height="100" fill="#c0a040"/><rect data-hit="" x="580" y="180" width="140" height="140" fill="none"/></g>
        <rect width="1280" height="720" fill="#ffd080" opacity=".25"/>
        """;

    [Fact]
    public void A_group_knows_its_place_through_its_parents_transforms()
    {
        folder.Write("room.svg", Room);
        var stool = folder.Library().Load("room.svg#stool");

        // Bounds of the seat and legs, moved by the parent's translate, widened by the blurred shadow.
        Assert.InRange(stool.PlacedCentre!.Value.X, 259.5f, 260.5f);
        // The shadow ellipse alone is 160 wide and the blur adds some pixels on each side, so the
        // width is given as a range.
        Assert.InRange(stool.Size.X, 160, 200);
        Assert.Equal("stool", stool.Name);
        // The top edge is the seat's y of 300 plus the parent's 50, which is 350; the shadow lies
        // lower and does not move it.
        Assert.InRange(stool.PlacedCentre.Value.Y - (stool.Size.Y / 2), 349.5f, 350.5f);
    }

    /// <summary>
    /// Points are given on the 1280×720 frame. The seat point (260, 360) less the parent's shift of
    /// (100, 50) is (160, 310), inside the seat, which spans 100 to 220 across and 300 to 320 down.
    /// </summary>
    [Theory]
    [InlineData("stool", 260, 360, true)] // the seat
    [InlineData("stool", 210, 420, true)] // a leg
    [InlineData("stool", 260, 420, false)] // air between the legs
    [InlineData("stool", 175, 455, false)] // the soft shadow is seen but not touched
    [InlineData("box", 650, 250, true)] // the box
    [InlineData("box", 590, 190, true)] // the author's hit element reaches past the box
    public void What_is_drawn_is_what_is_tapped(string group, float x, float y, bool hits)
    {
        folder.Write("room.svg", Room);
        var sprite = folder.Library().Load("room.svg#" + group);
        Assert.Equal(hits, sprite.Hits(ArtFolder.Local(sprite, x, y)));
    }

    [Fact]
    public void A_hit_element_is_not_drawn()
    {
        // The hit rectangle is the one element with no fill, so this paints just that one red. The
        // pixel checked below lies inside it but outside the visible box, and must stay clear.
        folder.Write("room.svg", Room.Replace("fill=\"none\"", "fill=\"#ff0000\""));
        var box = folder.Library().Load("room.svg#box");
        using var pixels = ArtFolder.Composite([box], 1);
        Assert.Equal(0, pixels.GetPixel(590, 190).Alpha);
    }

    [Fact]
    public void The_rest_leaves_the_groups_out_and_the_layers_give_back_the_whole()
    {
        folder.Write("room.svg", Room);
        var library = folder.Library();
        var layers = library.Layers("room.svg", ["box", "stool"]);

        // Layers come in drawing order, not in the order asked for. The floor before the stool and
        // the glow after the box each make a "-" layer, and nothing is drawn between the two
        // groups, so no empty layer appears there.
        Assert.Equal(["-", "stool", "box", "-"], layers.Select(l => l.Name));
        using var rest = ArtFolder.Composite(layers.Where(l => l.Name == "-"), 1);
        // With the groups gone, the middle of the box and the seat show the same floor and glow as
        // an empty corner.
        Assert.Equal(rest.GetPixel(50, 50), rest.GetPixel(650, 250));
        Assert.Equal(rest.GetPixel(50, 50), rest.GetPixel(260, 360));
        using var whole = ArtFolder.Composite([library.Load("room.svg")], 1);
        using var together = ArtFolder.Composite(layers, 1);
        Assert.InRange(ArtFolder.MaxDifference(whole, together), 0, 3);
    }

    [Fact]
    public void Each_part_of_the_rest_read_back_from_the_bake_is_the_part_the_layers_gave()
    {
        folder.Write("room.svg", Room);
        string[] groups = ["box", "stool"];
        var layers = folder.Library().Layers("room.svg", groups);
        // Layers 0 and 3 are the two "-" pieces, the floor and the glow.
        var parts = new[] { layers[0], layers[3] };

        var again = folder.Library();
        for (var i = 0; i < parts.Length; i++)
        {
            // Rest parts are numbered by the gap they fill: 0 before the first group, 1 between
            // the two and 2 after the last. Here i * 2 gives 0 and 2, and the empty gap 1 is
            // expected to throw below.
            var part = again.Load(ArtLibrary.RestPartName("room.svg", groups, i * 2));
            using var expected = ArtFolder.Composite([parts[i]], 1);
            using var read = ArtFolder.Composite([part], 1);
            Assert.Equal(0, ArtFolder.MaxDifference(expected, read));
            Assert.Equal(parts[i].PlacedCentre, part.PlacedCentre);
        }

        var nothing = Assert.Throws<ArtException>(() => again.Load(ArtLibrary.RestPartName("room.svg", groups, 1)));
        Assert.Contains("draws nothing", nothing.Message);
    }

    [Fact]
    public void A_picture_handed_its_larger_bake_draws_and_hits_as_that_bake_at_its_own_place()
    {
        folder.Write("room.svg", Room);
        var box = folder.Library(1f).Load("room.svg#box");
        var size = box.Size;
        var place = box.PlacedCentre;
        var larger = folder.Library(1.5f).Load("room.svg#box");
        // The expected picture comes from a load of its own, so it does not depend on the state of
        // the larger sprite once its pixels are handed over.
        using var expected = ArtFolder.Composite([folder.Library(1.5f).Load("room.svg#box")], 1.5f);

        box.TakePixelsOf(larger);

        Assert.Equal(1.5f, box.ImageScale);
        // Size and place are in frame units, so they stay put while the image behind them becomes
        // 1.5 times as dense.
        Assert.Equal(size, box.Size);
        Assert.Equal(place, box.PlacedCentre);
        using var drawn = ArtFolder.Composite([box], 1.5f);
        Assert.InRange(ArtFolder.MaxDifference(expected, drawn), 0, 8);
        // The point (585, 185) is in the hit rectangle but outside the drawn box, so the wider tap
        // area must survive the exchange.
        Assert.True(box.Hits(ArtFolder.Local(box, 585, 185)));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void The_hall_cut_into_its_groups_draws_as_the_whole_hall(float scale)
    {
        // Content is read from the repository, but the bake goes to the temporary folder, so the
        // game's own files are not written to.
        var library = new ArtLibrary(ArtFolder.GameContent, folder.Bake, scale);
        string[] groups = ["door", "chest", "portrait", "niche", "window", "carpet"];
        var layers = library.Layers("art/look/hall.svg", groups);

        using var whole = ArtFolder.Composite([library.Load("art/look/hall.svg")], scale);
        using var together = ArtFolder.Composite(layers, scale);
        Assert.InRange(ArtFolder.MaxDifference(whole, together), 0, 6);

        var door = layers.Single(l => l.Name == "door");
        // This place and the three points below are read off the hall drawing, so moving or
        // reshaping its door means changing them too.
        Assert.Equal(new Vector2(92, 379), door.PlacedCentre!.Value, new ToleranceComparer(1));
        Assert.True(door.Hits(ArtFolder.Local(door, 90, 380)));
        Assert.False(door.Hits(ArtFolder.Local(door, 140, 150)));
        Assert.False(door.Hits(ArtFolder.Local(door, 140, 600)));
    }

    /// <summary>
    /// Takes two points as equal when they are at most the tolerance apart. Such equality does not
    /// carry over from one pair to the next, so it suits a single comparison, not a set or
    /// dictionary.
    /// </summary>
    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points that count as equal must share a hash code, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
