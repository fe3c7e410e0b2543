using Orosi.Game.Chapter3;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter3.Jungle;

/// <summary>The jungle maze on five plain places and the stone, each with every path number the maze knows.</summary>
public sealed class JungleMazeTests
{
    /// <summary>
    /// The stone is left out because Maze builds it separately, with the mark that the other places
    /// lack.
    /// </summary>
    private static readonly string[] Places = [junglevahmM3.Jungle1, junglevahmM3.Jungle2, junglevahmM3.Jungle3, junglevahmM3.Jungle35, junglevahmM3.Jungle4];

    /// <summary>
    /// Paths are plain objects whose names are the numbers, since the maze reads the path from the
    /// name of the object it is given. With stone true, T is filled in on the maze, and that turns
    /// on the check for arriving lost.
    /// </summary>
    private static string Place(string scene, bool stone) => $$"""
        scene: {{scene}}
        objects:
          - use: main camera
        {{ToolkitRig.Menu}}
          - name: Change
            BringAllCanvas: {}
          - name: Jungle
            Label: {Enabled: false, Text: باز همین سنگ. گم شدم.}
            sendToTextSpeechs: {}
            TextSender: {sender: "@Jungle"}
            junglevahmM3: {canvaser: "@Change"{{(stone ? ", T: \"@Jungle\"" : "")}}}
          - {name: "0"}
          - {name: "1"}
          - {name: "2"}
          - {name: "3"}
          - {name: "4"}
          - {name: "5"}
          - {name: "7"}
          - {name: "90"}
          - {name: Path}
        """;

    /// <summary>
    /// Each row gives the flags before, the place, the path taken, the place reached and the flags
    /// after. In the first loop, path 1 from the first place sets FirstWrongM3 to 1 and leads to
    /// the third place; from there path 0 raises it to 2 and leads back; at 2, path 1 from the
    /// first place comes out at the stone.
    /// </summary>
    [Theory]
    // The right path leads a place deeper, and nowhere past the last place.
    [InlineData("", "4-obscure jungle 01", "0", "5-obscure jungle 02", "")]
    [InlineData("", "6.5-obscure jungle", "0", "7 -obscure jungle 04", "")]
    [InlineData("", "7 -obscure jungle 04", "0", "7 -obscure jungle 04", "")]
    // The first loop: on to the third place, back to the first half done, then out to the stone.
    [InlineData("", "4-obscure jungle 01", "1", "6-obscure jungle 03", "FirstWrongM3=1")]
    [InlineData("FirstWrongM3=1", "6-obscure jungle 03", "0", "4-obscure jungle 01", "FirstWrongM3=2")]
    [InlineData("FirstWrongM3=2", "4-obscure jungle 01", "1", "3-jungle stone 2way", "FirstWrongM3=2")]
    // Half done and still in the third place (a refused move, a quit) goes on to the first, not nowhere.
    [InlineData("FirstWrongM3=2", "6-obscure jungle 03", "3", "4-obscure jungle 01", "FirstWrongM3=2")]
    // The other loops, and a running loop drags every path of a place along, the right one too.
    [InlineData("", "5-obscure jungle 02", "2", "6-obscure jungle 03", "SecondWrongM3=1")]
    [InlineData("SecondWrongM3=1", "4-obscure jungle 01", "0", "3-jungle stone 2way", "SecondWrongM3=1")]
    [InlineData("", "6-obscure jungle 03", "3", "4-obscure jungle 01", "thirdWrongM3=1")]
    [InlineData("", "6.5-obscure jungle", "4", "3-jungle stone 2way", "fourthWrongM3=1")]
    [InlineData("", "7 -obscure jungle 04", "5", "3-jungle stone 2way", "fifthWrongM3=1")]
    // A second loop does not start over a running one; two flags at once match no move.
    [InlineData("thirdWrongM3=1", "6-obscure jungle 03", "2", "4-obscure jungle 01", "thirdWrongM3=1")]
    [InlineData("SecondWrongM3=1 thirdWrongM3=1", "6-obscure jungle 03", "0", "6-obscure jungle 03", "SecondWrongM3=1 thirdWrongM3=1")]
    // A number the maze does not know, or a path that is not a number, does nothing.
    [InlineData("", "4-obscure jungle 01", "7", "4-obscure jungle 01", "")]
    [InlineData("", "4-obscure jungle 01", "Path", "4-obscure jungle 01", "")]
    public void A_path_leads_where_the_loop_says_and_the_loop_remembers_itself(string keys, string from, string path, string to, string after)
    {
        using var rig = Maze().Load(from, keys);
        rig.Get<junglevahmM3>("Jungle").LoadNextJungleM3(rig.Object(path));
        rig.Seconds(0.6f);

        Assert.Equal(to, rig.Stage.SceneName);
        // Flags leaves out zeros, so this also checks that no flag beyond those named in the row
        // was set.
        Assert.Equal(Keys(after), Flags(rig));
    }

    [Fact]
    public void The_way_in_starts_the_maze_afresh_writing_every_flag_as_zero()
    {
        // Starts in the middle of a loop, so that the fresh start has something to wipe out.
        using var rig = Maze().Load("6-obscure jungle 03", "FirstWrongM3=2");
        rig.Get<junglevahmM3>("Jungle").LoadNextJungleM3(rig.Object("90"));
        rig.Seconds(0.6f);

        Assert.Equal(junglevahmM3.Jungle1, rig.Stage.SceneName);
        // Existence is checked as well because a missing key also reads as 0; the way in must
        // write its zeros, unlike the stone, which removes the keys.
        Assert.All(junglevahmM3.WrongKeys, k => Assert.True(rig.Progress.Exists(k) && rig.Progress.Int(k) == 0, k));
    }

    [Fact]
    public void A_held_item_refuses_the_move_but_the_loop_goes_on_from_the_same_place()
    {
        using var rig = Maze().Load(junglevahmM3.Jungle3, "FirstWrongM3=1");
        // A name in ItemNameCurr means an item is in hand, and the scene change is refused while
        // it is.
        rig.Get<orderingMenu>("Menu Canvas").ItemNameCurr = "crowbarm3";
        rig.Get<junglevahmM3>("Jungle").LoadNextJungleM3(rig.Object("0"));
        rig.Seconds(0.6f);
        Assert.Equal(junglevahmM3.Jungle3, rig.Stage.SceneName);
        // The flag has gone from 1 to 2 although the player never left. The second try therefore
        // starts from 2 in the third place, and has to lead to the first place from there too.
        Assert.Equal(2, rig.Progress.Int("FirstWrongM3"));

        rig.Get<orderingMenu>("Menu Canvas").ItemNameCurr = "";
        rig.Get<junglevahmM3>("Jungle").LoadNextJungleM3(rig.Object("0"));
        rig.Seconds(0.6f);
        Assert.Equal(junglevahmM3.Jungle1, rig.Stage.SceneName);
    }

    /// <summary>
    /// Being lost means that a flag is above zero, whichever loop it belongs to and however far
    /// that has gone.
    /// </summary>
    [Theory]
    [InlineData("FirstWrongM3=1", true)]
    [InlineData("FirstWrongM3=2", true)]
    [InlineData("fifthWrongM3=1", true)]
    [InlineData("", false)]
    public void Arriving_lost_at_the_stone_holds_the_pointer_two_seconds_then_says_so_and_forgets_the_loop(string keys, bool lost)
    {
        using var rig = Maze().Load(junglevahmM3.Stone, keys);
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.Equal(lost, menu.Lucked);

        // The checks at 1.9 and 2.1 seconds bracket the two-second hold.
        rig.Seconds(1.9f);
        Assert.Equal(lost, menu.Lucked);
        rig.Seconds(0.2f);
        Assert.False(menu.Lucked);
        Assert.All(junglevahmM3.WrongKeys, k => Assert.False(rig.Progress.Exists(k), k));
        // The line is copied from the object's label into its speech only when lost, so an empty
        // text means that nothing was said.
        Assert.Equal(lost ? "باز همین سنگ. گم شدم." : "", rig.Get<sendToTextSpeechs>("Jungle").text);
    }

    [Fact]
    public void A_place_without_the_mark_never_runs_the_lost_check()
    {
        using var rig = Maze().Load(junglevahmM3.Jungle1, "FirstWrongM3=1");
        // Two and a half seconds is past the time the stone needs, so a check running here would
        // have cleared the flag by now.
        rig.Seconds(2.5f);
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        Assert.Equal(1, rig.Progress.Int("FirstWrongM3"));
    }

    /// <summary>
    /// The file names have their spaces turned into hyphens, but the scene name inside each file
    /// keeps them, and that is the name a move loads.
    /// </summary>
    private static MazeRig Maze() => new(Places.Select(p => (p.Replace(' ', '-') + ".yaml", Place(p, false))).Append(("stone.yaml", Place(junglevahmM3.Stone, true))).ToArray());

    /// <summary>
    /// Reads text such as "SecondWrongM3=1 thirdWrongM3=1" into two entries. An empty text gives an
    /// empty dictionary; a repeated name or a value that is not a whole number throws.
    /// </summary>
    private static Dictionary<string, int> Keys(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(k => k.Split('=')).ToDictionary(k => k[0], k => int.Parse(k[1], System.Globalization.CultureInfo.InvariantCulture));

    private static Dictionary<string, int> Flags(MazeRig rig) =>
        junglevahmM3.WrongKeys.Where(k => rig.Progress.Int(k) != 0).ToDictionary(k => k, rig.Progress.Int);

    /// <summary>
    /// Wraps a ToolkitRig to add a Load that takes flags as text. It owns the inner rig and
    /// disposes of it, so a test needs a using on the wrapper alone.
    /// </summary>
    private sealed class MazeRig((string File, string Text)[] files) : IDisposable
    {
        private readonly ToolkitRig rig = new(files);

        public Stage.Stage Stage => rig.Stage;

        public Progress Progress => rig.Progress;

        /// <summary>
        /// The flags are saved before the load because the stone looks at them on arrival: the
        /// pointer is already held when Load returns.
        /// </summary>
        public MazeRig Load(string scene, string keys)
        {
            foreach (var (key, value) in Keys(keys))
            {
                rig.Progress.Set(key, value);
            }

            rig.Load(scene);
            return this;
        }

        public Stage.SceneObject Object(string name) => rig.Object(name);

        public T Get<T>(string name)
            where T : class => rig.Get<T>(name);

        public void Seconds(float s) => rig.Seconds(s);

        public void Dispose() => rig.Dispose();
    }
}
