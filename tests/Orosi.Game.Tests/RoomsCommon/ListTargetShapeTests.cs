using System.Numerics;
using Orosi.Commands;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;
using SkiaSharp;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>
/// A thing to be found takes a tap wherever it is seen: on its glass, its thin stems and its faint parts, not only
/// where it is drawn solid. A tap there that reaches the picture behind counts as a miss, and misses freeze the picture.
/// </summary>
public class ListTargetShapeTests
{
    // A point of a thing counts as seen where its own picture is at least a quarter opaque.
    private const byte Seen = 64;
    private const int Grid = 16;

    [Theory]
    [MemberData(nameof(ShippedContent.ListScenes), MemberType = typeof(ShippedContent))]
    public void A_tap_where_a_thing_is_seen_is_no_miss(string scene)
    {
        using var store = PreferenceStore.InMemory();
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = ShippedContent.Library, Preferences = store });
        Assert.True(stage.LoadSceneNow(scene));
        stage.Run(2f);
        var catchers = stage.FindAll<Orosi.Game.RoomsCommon.warningerPuzzle>().Select(w => w.Owner).Concat(stage.AllObjects().Where(o => o.Name == "Catcher")).ToHashSet();
        Assert.NotEmpty(catchers);
        stage.Input.GatherCameras();

        var missed = new List<string>();
        foreach (var target in stage.FindAll<Orosi.Game.RoomsCommon.puzzleListObject>())
        {
            var (seen, misses) = Misses(stage, target.Owner, hit => hit is not null && catchers.Contains(hit));
            Assert.True(seen > 20, $"{target.Owner.Name} is hardly seen");
            if (misses * 20 > seen)
            {
                missed.Add($"{target.Owner.Name}: {misses} of {seen} points seen are a miss");
            }
        }

        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Fact]
    public void A_tap_where_a_star_of_the_ward_ceiling_is_seen_finds_it()
    {
        using var store = PreferenceStore.InMemory();
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = ShippedContent.Library, Preferences = store });
        Assert.True(stage.LoadSceneNow("FindStarM2"));
        stage.Run(2f);
        stage.Input.GatherCameras();
        var stars = stage.FindAll<Orosi.Game.RoomsCommon.puzzleListObject>().Where(s => s.Owner.Shown).ToList();
        Assert.NotEmpty(stars);

        var missed = new List<string>();
        foreach (var star in stars)
        {
            // A tap beside a star finds nothing at all: the ceiling around it takes no taps.
            var (seen, misses) = Misses(stage, star.Owner, hit => hit?.Get<Orosi.Game.RoomsCommon.puzzleListObject>() is null);
            if (misses * 20 > seen)
            {
                missed.Add($"{star.Owner.Name}: {misses} of {seen} points seen find nothing");
            }
        }

        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    /// <summary>On a grid over the thing's picture, the points where it is seen and those of them whose tap is a miss.</summary>
    private static (int Seen, int Misses) Misses(Orosi.Stage.Stage stage, SceneObject thing, Func<SceneObject?, bool> isMiss)
    {
        var picture = thing.Get<Picture>()!;
        using var pixels = SKBitmap.FromImage(picture.Sprite!.Image!);
        var cam = Camera.Drawing(stage, thing);
        var r = picture.LocalRect;
        var (seen, misses) = (0, 0);
        for (var i = 0; i < Grid; i++)
        {
            for (var j = 0; j < Grid; j++)
            {
                var (u, v) = ((i + 0.5f) / Grid, (j + 0.5f) / Grid);
                if (pixels.GetPixel((int)(u * pixels.Width), (int)((1f - v) * pixels.Height)).Alpha < Seen)
                {
                    continue;
                }

                seen++;
                var world = Vector2.Transform(new Vector2(r.X + (r.Width * u), r.Y + (r.Height * v)), thing.LocalToWorld);
                var hit = stage.Input.HitTest(cam.WorldToScreen(new Vector3(world, thing.Position.Z)), sameCameras: true);
                if (isMiss(hit))
                {
                    misses++;
                }
            }
        }

        return (seen, misses);
    }
}
