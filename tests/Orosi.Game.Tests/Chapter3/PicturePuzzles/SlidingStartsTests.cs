using Orosi.Game.Chapter3;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter3.PicturePuzzles;

/// <summary>
/// Every start of the shipped sliding pictures can be slid home, and by the very taps of the picture's solving
/// stretch: whichever start the first visit lays out, that run ends the puzzle.
/// </summary>
public sealed class SlidingStartsTests
{
    private static readonly string Stretches = Path.Combine(AppContext.BaseDirectory, "Walkthroughs", "rooms");

    [Theory]
    [InlineData("1-puzjabeja", "ch3-E-jigsaw-1.txt", "7-villa hallm3", "jabeja1m3")]
    [InlineData("3-puzjabeja", "ch3-E-jigsaw-3.txt", "Elham Room M3", "jabeja3m3")]
    public void Each_start_is_brought_home_by_the_stretchs_taps(string scene, string stretch, string room, string solvedKey)
    {
        var lines = File.ReadAllLines(Path.Combine(Stretches, stretch));
        var starts = StartsOf(scene);
        Assert.True(starts.Count >= 3);
        foreach (var start in starts)
        {
            using var rig = new ToolkitRig();
            var stem = GivenStem(rig, scene, start);
            rig.Load(scene);
            rig.Seconds(1.1f);
            Assert.Equal(1, rig.Progress.Int(stem));
            foreach (var line in lines)
            {
                if (line == "wait 3")
                {
                    rig.Seconds(3f);
                }
                else if (line.StartsWith("if shown Tiles/", StringComparison.Ordinal) && rig.Stage.SceneName == scene)
                {
                    rig.Until(() => !rig.Object("Blocker").ShownSelf, 2f);
                    rig.Tap(line[(line.IndexOf(": tap ", StringComparison.Ordinal) + 6)..]);

                    // A player's taps are a tenth of a second apart at the least, as long as a tile looks for its slot.
                    rig.Seconds(colliderDetection.LookSeconds + 0.02f);
                }
            }

            Assert.Equal(room, rig.Stage.SceneName);
            Assert.Equal(1, rig.Progress.Int(solvedKey));
        }
    }

    private static List<List<int>> StartsOf(string scene)
    {
        using var rig = new ToolkitRig();
        rig.Load(scene);
        return [.. rig.Get<puzzleManager4>("Puzzle").Pos.Select(p => p.Numbers)];
    }

    private static string GivenStem(ToolkitRig rig, string scene, List<int> start)
    {
        var stem = scene == "1-puzjabeja" ? "jabejayek" : "jabejasem3";
        rig.Given((stem, 1));
        for (var i = 0; i < start.Count; i++)
        {
            rig.Given((puzzleManager4.SlotKey(stem, i), start[i]));
        }

        return stem;
    }
}
