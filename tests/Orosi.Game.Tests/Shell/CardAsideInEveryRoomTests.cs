using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

/// <summary>
/// Where the objective card stands aside in the shipped game: only where it hides what a player must tap, so in
/// an ordinary room whose doorway or portrait it merely touches it stays.
/// </summary>
public class CardAsideInEveryRoomTests
{
    // Long enough for a room's opening moves and a first card's seconds in view to be over.
    private const int SettleSteps = 600;

    /// <summary>Each scene whose card stands aside once settled, with the thing it would hide.</summary>
    private static readonly Dictionary<string, string> Aside = new(StringComparer.Ordinal)
    {
        ["2-Bathroom M2"] = "high-window",
        ["2-Cellar M2"] = "Shelf",
        ["2-Kitchen M2"] = "stove",
        ["2-LeftYard M2"] = "kitchen-window",
        ["2-Study M2"] = "Horse Lock",
        ["Bathroom"] = "high-window",
        ["Door Jigsaw M2"] = "Other Wing Piece",
        ["FinalBossm2S1"] = "Girl Shadow",
        ["Hospital List M2"] = "alarm-clock",
        ["House Exterior"] = "Upstairs Window",
        ["Kitchen List M2"] = "fan",
        ["Mirror Bedroom M2"] = "To 2-Bedroom M2",
        ["Mirror Entrance M2"] = "door-glass",
        ["Mirror Fereydoon M2"] = "window",
        ["Mirror Yard M2"] = "kitchen-window",
        ["Queen Puzzle"] = "To 2-Bedroom M2",
        ["Repeat List M3"] = "0",
        ["Side Room List M3"] = "seven-03",
        ["Villa Stairs M3"] = "To Elham Room M3",
        ["Village Lane M3"] = "door-paper",
        ["Yard List1 M2"] = "drawing-complete",
        ["before 4"] = "Up The Hill",
        ["hayat2"] = "lane-lamp",
        ["khatereh m3"] = "Button",
    };

    [Fact]
    public void The_card_stands_aside_only_in_the_rooms_where_it_hides_what_is_tapped()
    {
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var scene in ShippedContent.Library.SceneNames)
        {
            using var store = PreferenceStore.InMemory();
            store.WriteText("currentp", "Player");
            var stage = new Stage.Stage(new StageOptions { Content = ShippedContent.Library, Preferences = store });
            Assert.True(stage.LoadSceneNow(scene), scene);
            for (var i = 0; i < SettleSteps; i++)
            {
                stage.Step();
            }

            // A scene that goes on by itself to another one is met there.
            if (stage.SceneName == scene && orderingMenu.Instance(stage)?.missionCreater?.StandsAsideFor is { } thing)
            {
                found[scene] = thing.Name;
            }
        }

        Assert.Equal(string.Join("\n", Aside.OrderBy(p => p.Key, StringComparer.Ordinal)), string.Join("\n", found));
    }
}
