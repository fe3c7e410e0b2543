using System.Numerics;
using Orosi.Commands;
using Orosi.Game.RoomsCommon;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>Every word of a hidden-object list is written on the scroll's parchment, none under its rolls or past its edges.</summary>
public class ListScrollTests
{
    // The parchment's writing, between the hairlines ruled above the lower roll and under the upper one and inside
    // its edges, in pixels of the 1280×720 screen (y down).
    private const float SheetTop = 150f;
    private const float SheetBottom = 562f;
    private const float SheetLeft = 30f;
    private const float SheetRight = 210f;

    [Theory]
    [MemberData(nameof(ShippedContent.ListScenes), MemberType = typeof(ShippedContent))]
    public void Each_word_of_the_list_lies_on_the_parchment(string scene)
    {
        using var fonts = Host.GameFonts.Load(ContentFolder.RepositoryContent());
        using var renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        using var store = PreferenceStore.InMemory();
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = ShippedContent.Library, Preferences = store });
        Assert.True(stage.LoadSceneNow(scene));
        stage.Step();
        renderer.Measure(stage);
        stage.Run(0.5f);
        renderer.Measure(stage);

        var lines = stage.FindAll<needPuzleItem>().Select(i => i.Owner.Get<Label>()!).ToList();
        Assert.NotEmpty(lines);
        var clipped = new List<string>();
        foreach (var label in lines)
        {
            var b = label.LocalBounds;
            Assert.True(b.Height > 0, $"{label.Owner.Name} was never laid out");
            var camera = Camera.Drawing(stage, label.Owner);
            var corners = new[] { new Vector2(b.X, b.Y), new Vector2(b.X + b.Width, b.Y + b.Height) }
                .Select(c => camera.WorldToScreen(new Vector3(Vector2.Transform(c, label.Owner.LocalToWorld), label.Owner.Position.Z)))
                .Select(c => new Vector2(c.X, Screen.Height - c.Y))
                .ToList();
            var (top, bottom) = (corners.Min(c => c.Y), corners.Max(c => c.Y));
            var (left, right) = (corners.Min(c => c.X), corners.Max(c => c.X));
            if (top < SheetTop || bottom > SheetBottom || left < SheetLeft || right > SheetRight)
            {
                clipped.Add($"{label.Owner.Name} spans x {left:0}..{right:0}, y {top:0}..{bottom:0}");
            }
        }

        Assert.True(clipped.Count == 0, "off the parchment: " + string.Join("; ", clipped));
    }
}
