/*
 * Checks which things fenjanvila shows in a small hall for each stage of the night. A row of
 * Nights pairs a string of key=value settings with the names expected on stage; the test writes
 * the settings to the profile, loads the hall and joins the shown names into one string to
 * compare.
 */
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter1_2.Villa;

/// <summary>The hall restored from the night's keys.</summary>
public sealed class HallTests
{
    /// <summary>
    /// The things under test all start hidden, so a name in the result was shown by the component
    /// and does not come from the fixture.
    /// </summary>
    private const string Room = """
        scene: Hall Fixture
        objects:
          - use: main camera
          - name: Cup
            shown: false
          - name: Saucer
            shown: false
          - name: Full Cup
            shown: false
          - name: Block
            shown: false
          - name: Pour
            shown: false
          - name: Notebook
            shown: false
          - name: Sparkle
            shown: false
          - name: Kadr open Master 4
            shown: false
          - name: Hall
            fenjanvila:
              obj1: "@Cup"
              obj2: "@Saucer"
              obj3: "@Full Cup"
              KitchenBlock: "@Block"
              MajoonFull: "@Pour"
              Kadr1: "@Notebook"
              Kadr2: "@Kadr open Master 4"
              derakhsh3: "@Sparkle"
        """;

    /// <summary>
    /// The result is joined in this order, so the expected strings in Nights must list their names
    /// in the same order.
    /// </summary>
    private static readonly string[] Shown = ["Notebook", "Sparkle", "Cup", "Saucer", "Full Cup", "Block", "Pour", "Kadr open Master 4"];

    /// <summary>
    /// The rows mostly add one key at a time. fenjanSeen=2 lifts Block, majoonCreated adds Pour,
    /// majontofenjon puts Full Cup in the place of Cup, and Hint24 brings Cup back and closes the
    /// open frame.
    /// </summary>
    public static TheoryData<string, string> Nights() => new()
    {
        { "", "Notebook Sparkle" },
        { "notebookinhall=1", "" },
        { "notebookinhall=1 Hint8=1", "Cup Saucer Block Kadr open Master 4" },
        { "notebookinhall=1 Hint8=1 fenjanSeen=2", "Cup Saucer Kadr open Master 4" },
        { "notebookinhall=1 Hint8=1 fenjanSeen=2 majoonCreated=1", "Cup Saucer Pour Kadr open Master 4" },
        { "notebookinhall=1 Hint8=1 fenjanSeen=2 majoonCreated=1 majontofenjon=1", "Saucer Full Cup Pour Kadr open Master 4" },
        { "notebookinhall=1 Hint8=1 fenjanSeen=2 majoonCreated=1 majontofenjon=1 Hint24=1", "Cup Saucer Pour" },
        // A potion brewed before the cup was ever seen still shows the cup; the kitchen stays shut.
        { "notebookinhall=1 Hint8=1 majoonCreated=2", "Cup Saucer Block Kadr open Master 4" },
    };

    [Theory]
    [MemberData(nameof(Nights))]
    public void The_hall_shows_what_the_night_has_reached(string keys, string shown)
    {
        using var rig = new ToolkitRig(("hall.yaml", Room));
        // Dropping empty entries lets the row with no keys run as an empty profile; otherwise the
        // split would yield one blank piece with no value to parse.
        foreach (var pair in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            rig.Progress.Set(pair.Split('=')[0], int.Parse(pair.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture));
        }

        rig.Load("Hall Fixture");

        Assert.Equal(shown, string.Join(' ', Shown.Where(n => rig.Object(n).ShownSelf)));
    }
}
