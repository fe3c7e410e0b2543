/*
 * Moves a stage between small rooms and counts how often each picture had to be loaded. Whether a
 * picture is let go depends on garbage collection, so tests force one after leaving a room and
 * before returning to it. The count comes from the paths the folder's loader recorded. The last
 * test brings a loader of its own, whose images follow a scale the test can change.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Xunit;

namespace Orosi.Stage.Tests.Content;

/// <summary>Rooms long left give their pictures back, while a picture still shown somewhere stays the one loaded.</summary>
public sealed class PictureHoldingTests
{
    /// <summary>
    /// Only room A shows pictures; B and C exist to be walked through, so visiting them loads
    /// nothing.
    /// </summary>
    private static ContentFolder Rooms() => new(
        ("scenes/a.yaml", "scene: A\nobjects:\n  - name: Door\n    art: room/room.svg#door\n  - name: Lamp\n    art: room/room.svg#lamp\n"),
        ("scenes/b.yaml", "scene: B\nobjects:\n  - name: Empty\n"),
        ("scenes/c.yaml", "scene: C\nobjects:\n  - name: Empty\n"));

    [Fact]
    public void A_picture_nothing_shows_any_more_is_loaded_again_two_rooms_later_and_a_lasting_one_never()
    {
        using var folder = Rooms();
        var stage = new Stage(new StageOptions { Content = folder.Library() });
        // Keeps hold of the lamp's sprite only; a reference to the door's here would keep it alive
        // and spoil the count.
        var lamp = ShowAndKeepLamp(stage);

        // The door is still held for the room after its own: going straight back costs no load.
        stage.LoadSceneNow("B");
        Collect();
        stage.LoadSceneNow("A");
        Assert.Equal(1, Loads(folder, "door"));

        // Two rooms away, nobody shows it: it was let go and is loaded once more.
        stage.LoadSceneNow("B");
        stage.LoadSceneNow("C");
        Collect();
        stage.LoadSceneNow("A");
        Assert.Equal(2, Loads(folder, "door"));

        // The lamp kept across loads was never loaded again, and the new room shares it.
        Assert.Equal(1, Loads(folder, "lamp"));
        // The kept lamp is a root beside the new room's own, so the lasting one must be filtered
        // out.
        Assert.Same(lamp, stage.Roots.First(o => o.Name == "Lamp" && !o.IsLasting).Get<Picture>()!.Sprite);
    }

    [Fact]
    public void A_library_that_keeps_its_pictures_never_loads_one_twice()
    {
        using var folder = Rooms();
        var stage = new Stage(new StageOptions { Content = folder.Library(keepsPictures: true) });

        foreach (var scene in new[] { "A", "B", "C", "A", "B", "C", "A" })
        {
            stage.LoadSceneNow(scene);
            Collect();
        }

        Assert.Equal(1, Loads(folder, "door"));
    }

    [Fact]
    public void Repainting_hands_the_pictures_shown_their_pixels_at_the_new_scale_in_place()
    {
        using var folder = Rooms();
        // The loader captures this variable, so changing it later alters the size of the images
        // made from then on.
        var scale = 1f;
        var library = new ContentLibrary(folder.Root, new ContentOptions
        {
            Assemblies = [typeof(ContentFolder).Assembly],
            LoadSprite = path => new Sprite(path[(path.IndexOf('#') + 1)..], new Vector2(32, 32))
            {
                Image = SKImage.Create(new SKImageInfo((int)(32 * scale), (int)(32 * scale))),
                ImageScale = scale,
            },
        });
        var stage = new Stage(new StageOptions { Content = library });
        stage.LoadSceneNow("A");
        Sprite Shown(string name) => stage.Roots.Single(o => o.Name == name).Get<Picture>()!.Sprite!;
        var door = Shown("Door");

        scale = 1.5f;
        // The filter picks by path which pictures are painted again; the lamp is left out to show
        // that it stays as it was.
        library.RepaintPictures(path => !path.EndsWith("#lamp", StringComparison.Ordinal));

        Assert.Same(door, Shown("Door"));
        // 32 × 1.5 = 48 pixels. Size stays 32 because only the image behind it is replaced.
        Assert.Equal((1.5f, 48), (door.ImageScale, door.Image!.Width));
        Assert.Equal(new Vector2(32, 32), door.Size);
        Assert.Equal((1f, 32), (Shown("Lamp").ImageScale, Shown("Lamp").Image!.Width));
    }

    /// <summary>
    /// Kept out of line so that objects touched during the first load do not linger in the caller's
    /// stack frame, where they could keep the door alive through a collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Sprite ShowAndKeepLamp(Stage stage)
    {
        Assert.True(stage.LoadSceneNow("A"));
        var lamp = stage.Roots.Single(o => o.Name == "Lamp");
        stage.KeepAcrossLoads(lamp);
        return lamp.Get<Picture>()!.Sprite!;
    }

    /// <summary>
    /// The # in the suffix makes the whole group name match, not just its ending.
    /// </summary>
    private static int Loads(ContentFolder folder, string group) => folder.Loaded.Count(p => p.EndsWith("#" + group, StringComparison.Ordinal));

    /// <summary>
    /// The first pass finds unreachable objects, the wait lets their finalizers finish, and the
    /// second pass frees what those finalizers still held.
    /// </summary>
    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
