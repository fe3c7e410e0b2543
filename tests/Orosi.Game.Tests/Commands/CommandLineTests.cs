/*
 * Runs the command line inside the test process against a small content folder of its own. The
 * constructor writes two scenes, a test adds or overwrites files as it needs, and Dispose deletes
 * the whole folder; xUnit makes a new instance for each case, so none sees another's files. Most
 * tests go through Run, which returns the exit code with both output texts. The replay tests call
 * ReplayCommand directly, with a data folder under the same root.
 */
using Orosi.Commands;

namespace Orosi.Game.Tests.Commands;

public sealed class CommandLineTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "orosi-commands-" + Guid.NewGuid().ToString("N"));

    private string Content => Path.Combine(root, "content");

    public CommandLineTests()
    {
        Write("resources.yaml", "Items/: art/items/\n");
        // The double space in the name is deliberate: the scenes command must print it unchanged.
        Write("scenes/hall/hall.yaml", "scene: Hall  Way\nobjects:\n  - name: Door\n    Label: {Text: hi}\n");
        Write("scenes/yard/yard.yaml", "scene: Yard\nobjects: []\n");
    }

    /// <summary>
    /// Makes missing folders and replaces a file that exists, which is how a test swaps in its own
    /// yard.yaml.
    /// </summary>
    private void Write(string path, string text)
    {
        var full = Path.Combine(Content, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        // A fixed line end lets the expected texts hold on every platform.
        var output = new StringWriter { NewLine = "\n" };
        var error = new StringWriter { NewLine = "\n" };
        var code = CommandLine.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Scenes_prints_each_name_as_written()
    {
        Assert.Equal((0, "Hall  Way\nYard\n", ""), Run("scenes", "--content", Content));
    }

    [Fact]
    public void Check_of_clean_content_says_so_in_one_line()
    {
        Assert.Equal((0, "check: content is clean (2 scenes, 0 templates)\n", ""), Run("check", "--content", Content));
    }

    [Fact]
    public void Check_names_each_problem_by_file_and_line_and_fails()
    {
        Write("scenes/yard/yard.yaml", "scene: Yard\nobjects:\n  - name: Well\n    Lable: {}\n");

        // The option comes before the command here, and both orders must work.
        var (code, output, _) = Run("--content", Content, "check");

        Assert.Equal(1, code);
        // Lable stands on the fourth line of the file written above, and the path starts at the
        // content folder's own name, not at the disk's root.
        Assert.Equal($"{Path.Combine("content", "scenes", "yard", "yard.yaml")}:4: unknown class 'Lable', did you mean 'Label'\ncheck: 1 problem\n", output);
    }

    /// <summary>
    /// In turn: an unknown command, an option without its value, a seed that is no number, and a
    /// folder that does not exist.
    /// </summary>
    [Theory]
    [InlineData("frob")]
    [InlineData("check", "--content")]
    [InlineData("replay", "walk.txt", "--seed", "many")]
    [InlineData("check", "--content", "/no/such/folder")]
    public void A_bad_call_gets_one_line_and_fails(params string[] args)
    {
        var (code, output, error) = Run(args);

        Assert.NotEqual(0, code);
        Assert.Equal("", output);
        Assert.StartsWith("orosi: ", error);
        // The last line end is trimmed first, or the split would count an empty second line.
        Assert.Single(error.TrimEnd('\n').Split('\n'));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_replay_leaves_its_picture_in_the_shots_folder_or_else_in_the_data_folder(bool shotsGiven)
    {
        Write("game.yaml", "first scene: Yard\n");
        Directory.CreateDirectory(Path.Combine(Content, "fonts"));
        // The replay draws a picture, so the temporary content gets the repository's fonts.
        foreach (var font in Directory.EnumerateFiles(Path.Combine(Stage.Tests.Content.ContentFolder.RepositoryContent(), "fonts"), "*.ttf"))
        {
            File.Copy(font, Path.Combine(Content, "fonts", Path.GetFileName(font)));
        }

        var walk = Path.Combine(root, "walk.txt");
        // Yard has no objects, so this tap finds nothing and the replay fails.
        File.WriteAllText(walk, "tap Well\n");
        var data = Path.Combine(root, "data");
        var shots = Path.Combine(root, "shots");
        var error = new StringWriter();

        var code = ReplayCommand.Run(new ProgramOptions(data, Content, DataGiven: true), [walk], 1, shotsGiven ? shots : null, false, TextWriter.Null, error);

        Assert.Equal(1, code);
        var picture = shotsGiven ? Path.Combine(shots, "failed.png") : Path.Combine(data, ReplayCommand.FailedPicture);
        // The error text serves as the assertion's message, so a missing picture comes with the
        // replay's own reason.
        Assert.True(File.Exists(picture), error.ToString());
        Assert.Contains(picture, error.ToString());
        Assert.Equal(!shotsGiven, File.Exists(Path.Combine(data, ReplayCommand.FailedPicture)));
    }

    [Fact]
    public void A_replay_whose_walkthroughs_share_a_picture_name_is_refused_before_it_plays()
    {
        Directory.CreateDirectory(root);
        var first = Path.Combine(root, "one.txt");
        var second = Path.Combine(root, "two.txt");
        File.WriteAllText(first, "shot hall\nshot yard\n");
        File.WriteAllText(second, "wait 1\nshot hall\n");
        var error = new StringWriter();

        var code = ReplayCommand.Run(new ProgramOptions(Path.Combine(root, "data"), Content, DataGiven: true), [first, second], 1, Path.Combine(root, "shots"), false, TextWriter.Null, error);

        Assert.Equal(1, code);
        Assert.StartsWith("two.txt:2: a second picture named 'hall'", error.ToString());
        Assert.Contains("one.txt:1", error.ToString());
        // The clash is hall, at one.txt:1 and two.txt:2; that no shots folder exists shows the
        // refusal came before any picture was saved.
        Assert.False(Directory.Exists(Path.Combine(root, "shots")));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
