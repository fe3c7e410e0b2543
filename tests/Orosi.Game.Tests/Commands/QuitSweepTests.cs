using Orosi.Commands;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Commands;

public class QuitSweepTests(MeasuringFixture measuring) : IClassFixture<MeasuringFixture>
{
    /// <summary>
    /// The road the first play leaves is what a play on from a save joins: a check of the room made right after
    /// the way into it (a tap, a short wait) must count as made in that room, or no play on ever joins there.
    /// </summary>
    [Fact]
    public void The_first_play_counts_each_check_of_a_room_as_made_in_that_room()
    {
        var root = Path.GetDirectoryName(ContentFolder.RepositoryContent())!;
        var options = new ProgramOptions(Path.Combine(Path.GetTempPath(), "orosi-quit-sweep"), ContentFolder.RepositoryContent());

        // From program start through the flat's call to the ride and the house's gate.
        var actions = WalkthroughReader.Read(Path.Combine(root, "walkthroughs", "chapter1.txt")).TakeWhile(a => a.Line <= 66).ToList();
        var (saves, road, result) = PlayOn.FirstPlay(ShippedContent.Library, options, measuring.Renderer, actions, seed: 1);
        saves.ForEach(s => s.Store.Dispose());

        Assert.True(result.Ok, result.Describe(""));
        var checks = actions.Index().Where(p => p.Item is { Verb: WalkVerb.Expect } a && a.Subject.StartsWith("scene ", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(checks);
        Assert.All(checks, c => Assert.Equal(c.Item.Subject[6..].Trim(), road.SceneBefore[c.Index], ignoreCase: true));
    }
}
