using Orosi.Commands;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;
using SkiaSharp;

namespace Orosi.Game.Tests.Menus;

/// <summary>The start menu as the player sees it from home, drawn from the game's own content.</summary>
public sealed class StartMenuLookTests
{
    /// <summary>
    /// Every home hotspot can be seen: hiding it changes the picture. The pointer passes through the trees and the
    /// arch, so a hotspot drawn wholly behind them would still be tapped by a walkthrough yet never found by a player.
    /// </summary>
    [Fact]
    public void Each_home_hotspot_shows_in_the_picture_not_hidden_behind_the_layers_in_front()
    {
        var content = GameContent.Open(new ProgramOptions(Path.Combine(Path.GetTempPath(), "orosi-start-look"), ContentFolder.RepositoryContent()));
        using var fonts = Host.GameFonts.Load(ContentFolder.RepositoryContent());
        using var renderer = new StageRenderer(fonts.Regular, fonts.Bold);
        using var store = PreferenceStore.InMemory();
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = content, Preferences = store });
        Assert.True(stage.LoadSceneNow("Start Menu"));
        for (var i = 0; i < 4 * 60; i++)
        {
            stage.Step();
        }

        using var home = Draw(stage, renderer);
        foreach (var name in new[] { "window", "lamp", "pool", "pomegranate", "door" })
        {
            var hotspot = stage.Find(name);
            Assert.NotNull(hotspot);
            hotspot.Hide();
            using var without = Draw(stage, renderer);
            hotspot.Show();

            var changed = 0;
            for (var y = 0; y < home.Height; y++)
            {
                for (var x = 0; x < home.Width; x++)
                {
                    var (a, b) = (home.GetPixel(x, y), without.GetPixel(x, y));
                    changed += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 24 ? 1 : 0;
                }
            }

            Assert.True(changed > 400, $"'{name}' changes only {changed} pixels of the picture from home");
        }

        Assert.Empty(stage.Faults);
    }

    private static SKBitmap Draw(Orosi.Stage.Stage stage, StageRenderer renderer)
    {
        var size = new SKSizeI(Screen.Width, Screen.Height);
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(stage, canvas, size);
        return bitmap;
    }
}
