/*
 * Checks that art loaded by name is rendered into a bake, reused while its sources stay the same,
 * and baked again when one of them changes. The tests write SVG or PNG content through one
 * ArtFolder, load it through a library got from folder.Library, then compare BakedCount before and
 * after. Where the count alone can't show that the picture is right, they composite the sprites
 * and read pixels or probe Hits. The last theory pins the exact text of the errors for wrong
 * names.
 */
using SkiaSharp;
using Xunit;

namespace Orosi.Stage.Tests;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for each test case, so every case gets its own
    /// ArtFolder object, released by Dispose when the case ends.
    /// </summary>
    readonly ArtFolder folder = new();

    public void Dispose() => folder.Dispose();

    const string Chest = """<g id="chest"><rect x="10" y="10" width="40" height="30" fill="#804020"/></g>""";

    /// <summary>
    /// The colour is swapped in as text, so a different argument changes only art/chest.svg;
    /// hall.svg is written again with the same words. That lets a test alter the shared piece
    /// without touching the room that uses it.
    /// </summary>
    void WriteRoom(string chestColour = "#804020")
    {
        folder.Write("art/chest.svg", Chest.Replace("#804020", chestColour), "0 0 64 64");
        // The chest covers 10 to 50 across and 10 to 40 down in its own units. Moved by (600, 300)
        // it lands on 610 to 650 by 310 to 340, so the point (620, 320) used by the tests lies
        // inside it.
        folder.Write("scenes/one/hall/hall.svg", """
            <rect width="1280" height="720" fill="#102030"/>
            <g id="chest"><use id="chest-art" href="../../../art/chest.svg#chest" transform="translate(600 300)"/></g>
            """);
    }

    [Fact]
    public void A_second_load_comes_from_the_bake_and_looks_the_same()
    {
        WriteRoom();
        // The first load gives a short name and the folder to find it in, the second the full
        // path. Both must lead to the same bake, or the count below would rise.
        var first = folder.Library(1.5f).Load("hall.svg#chest", "scenes/one/hall");
        var baked = folder.BakedCount;
        var second = folder.Library(1.5f).Load("scenes/one/hall/hall.svg#chest");

        Assert.Equal(baked, folder.BakedCount);
        using var a = ArtFolder.Composite([first], 1.5f);
        using var b = ArtFolder.Composite([second], 1.5f);
        Assert.Equal(0, ArtFolder.MaxDifference(a, b));
        Assert.Equal(first.PlacedCentre, second.PlacedCentre);
        Assert.True(second.Hits(ArtFolder.Local(second, 620, 320)));
    }

    /// <summary>
    /// These strings are the cases of the switch as well as the test's labels. "the device scale"
    /// has no case of its own and falls to the default, so a new entry without a case would
    /// silently test the scale again.
    /// </summary>
    public static TheoryData<string> Changes => ["the room", "a shared piece it uses", "the device scale"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Changing_what_a_picture_is_made_of_bakes_it_again(string change)
    {
        WriteRoom();
        folder.Library().Load("scenes/one/hall/hall.svg#chest");
        var baked = folder.BakedCount;

        var scale = 1f;
        switch (change)
        {
            case "the room":
                // A trailing newline changes the file but nothing that is drawn, so this case asks
                // for a new bake whenever the source differs, even if the picture would not.
                File.AppendAllText(Path.Combine(folder.Content, "scenes/one/hall/hall.svg"), "\n");
                break;
            case "a shared piece it uses":
                WriteRoom("#ff0000");
                break;
            default:
                scale = 1.5f;
                break;
        }

        var chest = folder.Library(scale).Load("scenes/one/hall/hall.svg#chest");
        Assert.Equal(baked + 1, folder.BakedCount);
        // Only this case changes the look of the chest. The count proves that something was baked;
        // the red pixel proves it was made from the new piece.
        if (change == "a shared piece it uses")
        {
            using var pixels = ArtFolder.Composite([chest], 1);
            Assert.Equal(new SKColor(255, 0, 0), pixels.GetPixel(620, 320));
        }
    }

    [Fact]
    public void Bake_all_reports_progress_and_leaves_every_piece_ready()
    {
        WriteRoom();
        folder.Write("art/key.svg", """<circle cx="32" cy="32" r="20" fill="#f0c56a"/>""", "0 0 64 64");
        // The chest and the rest of the room are listed as separate pieces because Layers, called
        // below for the same group, must find whatever it needs already baked.
        string[] names = ["art/key.svg", "scenes/one/hall/hall.svg#chest", ArtLibrary.RestName("scenes/one/hall/hall.svg", ["chest"])];
        var reports = new List<(int, int)>();

        folder.Library().BakeAll(names, (done, total) => reports.Add((done, total)));
        var baked = folder.BakedCount;
        folder.Library().Load("art/key.svg");
        folder.Library().Layers("scenes/one/hall/hall.svg", ["chest"]);

        // The list is compared in order, so progress must be reported once per name, counting up
        // from 1 and ending at the total.
        Assert.Equal([(1, 3), (2, 3), (3, 3)], reports);
        Assert.Equal(3, baked);
        Assert.Equal(baked, folder.BakedCount);
    }

    [Fact]
    public void A_pattern_inside_a_scaled_use_scales_with_it()
    {
        // Stripes 10 px wide in the piece's own units: black from 0 to 5, white from 5 to 10.
        folder.Write("art/rug.svg", """
            <defs><pattern id="stripes" width="10" height="10" patternUnits="userSpaceOnUse">
              <rect width="5" height="10" fill="#000"/><rect x="5" width="5" height="10" fill="#fff"/>
            </pattern></defs>
            <g id="rug"><rect width="40" height="20" fill="url(#stripes)"/></g>
            """, "0 0 40 20");
        folder.Write("room.svg", """
            <defs><pattern id="stripes" width="4" height="4" patternUnits="userSpaceOnUse"><rect width="4" height="4" fill="#f00"/></pattern></defs>
            <g id="rug"><use href="art/rug.svg#rug" transform="translate(100 100) scale(2)"/></g>
            """);

        // The 40 by 20 rug, doubled and moved to (100, 100), covers 100 to 180 across and 100 to
        // 140 down. The check below rebuilds that rectangle from the sprite's centre and size.
        var rug = folder.Library().Load("room.svg#rug");
        using var pixels = ArtFolder.Composite([rug], 1);

        // Twice as wide on the room: black 100–110, white 110–120, black again 120–130. The room's own
        // pattern of the same id must not leak in.
        Assert.Equal(new SKRect(100, 100, 180, 140), SKRect.Create(rug.PlacedCentre!.Value.X - (rug.Size.X / 2), rug.PlacedCentre.Value.Y - (rug.Size.Y / 2), rug.Size.X, rug.Size.Y));
        // The samples at 105, 115 and 125 sit in the middle of their stripes, away from edges
        // where smoothing could blend black with white.
        Assert.Equal(SKColors.Black, pixels.GetPixel(105, 120));
        Assert.Equal(SKColors.White, pixels.GetPixel(115, 120));
        Assert.Equal(SKColors.Black, pixels.GetPixel(125, 120));
    }

    [Fact]
    public void A_bitmap_is_a_sprite_that_hits_where_it_is_opaque()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(20, 10, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        // Only the left half is opaque, so (5, 5) must hit and (15, 5) must miss although both are
        // inside the bitmap.
        bitmap.Erase(SKColors.Green, new SKRectI(0, 0, 10, 10));
        // WriteAllBytes does not create folders, and this test never calls folder.Write before it.
        Directory.CreateDirectory(folder.Content);
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
        {
            File.WriteAllBytes(Path.Combine(folder.Content, "capture.png"), data.ToArray());
        }

        var sprite = folder.Library(1.5f).Load("capture.png");

        // The library's scale is 1.5, yet the size stays 20 by 10: one bitmap pixel counts as one
        // unit whatever the device scale.
        Assert.Equal(new System.Numerics.Vector2(20, 10), sprite.Size);
        Assert.True(sprite.Hits(new(5, 5)));
        Assert.False(sprite.Hits(new(15, 5)));
    }

    [Theory]
    [InlineData("scenes/one/hall/hall.svg#chset", "scenes/one/hall/hall.svg#chset: hall.svg has no group \"chset\", did you mean \"chest\"?")]
    [InlineData("scenes/one/hall/nowhere.svg", "scenes/one/hall/nowhere.svg: no file scenes/one/hall/nowhere.svg")]
    [InlineData("scenes/one/hall/hall.svg#-chest,lamp", "scenes/one/hall/hall.svg#-chest,lamp: hall.svg has no group \"lamp\", did you mean \"chest\"?")]
    [InlineData("scenes/one/hall/hall.svg#-chest,chest-art", "scenes/one/hall/hall.svg#-chest,chest-art: \"chest-art\" is inside \"chest\"; name one of them, not both")]
    [InlineData("../secrets.svg", "../secrets.svg: outside the content folder")]
    [InlineData("scenes/one/hall/hall.svg#", "scenes/one/hall/hall.svg#: nothing after #")]
    public void A_wrong_name_says_what_is_wrong(string name, string message)
    {
        WriteRoom();
        // A good name goes first, so the message has to single out the bad one. Throws accepts
        // exactly ArtException, not a type derived from it.
        var error = Assert.Throws<ArtException>(() => folder.Library().BakeAll(["art/chest.svg", name]));
        Assert.Equal(message, error.Message);
    }
}
