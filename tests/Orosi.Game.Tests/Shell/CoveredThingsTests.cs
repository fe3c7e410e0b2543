/*
 * Runs the tap check on one fixture scene added to the shipped content, and compares the problems
 * it reports by file, line and text. The room sets lanterns under different covers. The bar and a
 * drawing without a click are reported, while a note that has its own click and a glass that takes
 * no taps are not.
 */
using Orosi.Game.Shell;

namespace Orosi.Game.Tests.Shell;

public sealed class CoveredThingsTests
{
    // A room with the in-game menu over it. A lantern is a thing to tap; each stands somewhere of its own.
    private const string Room = """
        scene: Covered Room
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {CanLoadNextLevel: false}
            BringAllCanvas: {}
          - name: Under The Bar
            position: [0, -4.4]
            Picture: {Sprite: Items/Lanternm2, Size: [1, 1]}
            on: {click: Hide}
          - name: Under A Drawing
            position: [-4, 1]
            Picture: {Sprite: Items/Lanternm2, Size: [1, 1]}
            on: {click: Hide}
          - name: Under A Note
            position: [4, 1]
            Picture: {Sprite: Items/Lanternm2, Size: [1, 1]}
            on: {click: Hide}
          - name: In The Open
            position: [0, 1]
            Picture: {Sprite: Items/Lanternm2, Size: [1, 1]}
            on: {click: Hide}
          - name: Dead Drawing
            position: [-4, 1]
            Picture: {Sprite: Items/Lanternm2, Size: [2, 2]}
          - name: Note
            position: [4, 1]
            Picture: {Sprite: Items/Lanternm2, Size: [0.5, 0.5]}
            on: {click: Hide}
          - name: Glass
            position: [0, 1]
            Picture: {Sprite: Items/Lanternm2, Size: [2, 2], TakesTaps: false}
        """;

    [Fact]
    public void A_thing_under_the_bar_or_a_drawing_that_answers_nothing_is_told_at_its_line()
    {
        var library = ShippedContent.With(TestContent.NewFolder("covered-things"), [("scenes/fixture/covered.yaml", Room)]);

        var problems = library.Check([new TapsReachTheirThings("Covered Room")]).Where(p => p.Message.Contains("covered", StringComparison.Ordinal)).ToList();

        var file = Path.Combine("content", "scenes", "fixture", "covered.yaml");
        Assert.Equal(
            [
                (file, 7, "'Under The Bar' is covered at its centre (640, 43) by 'Menu Canvas/Menu/Inventory Bar/Bar'"),
                (file, 11, "'Under A Drawing' is covered at its centre (352, 432) by 'Dead Drawing'"),
            ],
            problems.Select(p => (p.File, p.Line, p.Message[..p.Message.IndexOf(':', StringComparison.Ordinal)])));
    }
}
