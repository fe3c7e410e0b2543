/*
 * Runs the courtyard, bathroom, passer-by and plates scripts on three small scenes written as YAML
 * constants. A test builds a ToolkitRig from one scene, marks the progress keys its case needs and
 * then loads the scene, because the scripts settle what is shown from the keys present at load.
 * After that it moves the stage on with Seconds, calls Check or destroys an object, and reads back
 * progress keys, shown objects, the menu lock and the hint text.
 */
using System.Numerics;
using Orosi.Game.Chapter1_2;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Courtyard;

/// <summary>The first courtyard, the bathroom, the passer-by's last click and the plates check, on small rooms of plain objects.</summary>
public sealed class CourtyardRoomsTests
{
    /// <summary>
    /// Of the six watched objects just Mirror Cover starts shown, so a different set after loading
    /// is the work of hayatmanager or bathroommang.
    /// </summary>
    private const string Rooms = $$"""
        scene: Fixture Rooms
        objects:
          - use: main camera
        {{ToolkitRig.Menu}}
          - name: Yard
            hayatmanager: {Obj: "@Woodpile", derakhshesh: "@Woodpile Glow", lohekhak: "@Plate Place"}
          - {name: Woodpile, shown: false}
          - {name: Woodpile Glow, shown: false}
          - {name: Plate Place, shown: false}
          - name: Bath
            bathroommang: {blocker: "@Mirror Cover", kadrBringer: "@Mirror", Derakhshesh: "@Mirror Glow"}
          - name: Mirror Cover
          - {name: Mirror, shown: false}
          - {name: Mirror Glow, shown: false}
        """;

    /// <summary>
    /// Voice has PlayOnShown off and Lane Light starts at alpha 0, so a playing sound or a lit lane
    /// can be credited to Check.
    /// </summary>
    private const string Passer = """
        scene: Fixture Passer
        objects:
          - use: main camera
          - name: Passer
            Picture: {Sprite: Items/lamp}
            Group: {}
            changeShader: {Shaders: [opacity 80, opacity 40, opacity 0], IsLoppVidep: true}
          - name: Lane Light
            Group: {Alpha: 0}
          - name: Voice
            Sound: {Clip: Sounds/ui/brass, PlayOnShown: false}
            FinalManPassingMiision1: {canvaser1: "@Passer.Group", canvaser2: "@Lane Light.Group"}
        """;

    /// <summary>
    /// Water Plate carries lohefindedall, which points at the LohehaHave check on another object;
    /// destroying the plate is what sets that check off again.
    /// </summary>
    private const string Plates = $$"""
        scene: Fixture Plates
        objects:
          - use: main camera
        {{ToolkitRig.Menu}}
          - name: Plates Check
            LohehaHave: {}
            TextHolder: {Text: هر سه بشقاب پیش من است.}
          - name: Water Plate
            lohefindedall: {lohe: "@Plates Check.LohehaHave"}
        """;

    /// <summary>
    /// Without keys the mirror stays covered. Hint13 brings up the woodpile pair and the mirror
    /// pair; adding miss1puzzleehayat swaps the woodpile pair for Plate Place and leaves the mirror
    /// pair alone.
    /// </summary>
    [Theory]
    [InlineData("", "Mirror Cover")]
    [InlineData("Hint13", "Woodpile, Woodpile Glow, Mirror Glow, Mirror")]
    [InlineData("Hint13 miss1puzzleehayat", "Plate Place, Mirror Glow, Mirror")]
    public void The_courtyard_and_the_bathroom_open_from_step_13_and_the_woodpile_closes_once_its_list_is_done(string keys, string shown)
    {
        using var rig = new ToolkitRig(("rooms.yaml", Rooms));
        // Splitting an empty string would give one empty key; RemoveEmptyEntries makes the first
        // row mark nothing at all.
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            rig.Progress.Mark(key);
        }

        rig.Load("Fixture Rooms");
        string[] watched = ["Woodpile", "Woodpile Glow", "Plate Place", "Mirror Cover", "Mirror Glow", "Mirror"];
        // Both sides are sorted, so the order of names in a row is free, and the whole set is
        // compared: an extra shown object fails as surely as a missing one.
        Assert.Equal(
            shown.Split(", ").Order(),
            watched.Where(n => rig.Object(n).ShownSelf).Order());
    }

    [Fact]
    public void The_passer_by_does_nothing_before_step_20()
    {
        using var rig = new ToolkitRig(("passer.yaml", Passer)).Load("Fixture Passer");
        rig.Get<FinalManPassingMiision1>("Voice").Check();
        // Half a second is the time in which the fade shows in the next test, so a fade wrongly
        // begun here would have moved the light's alpha off 0.
        rig.Seconds(0.5f);

        Assert.False(rig.Progress.Exists("Hint21"));
        Assert.True(rig.Get<Picture>("Passer").TakesTaps);
        Assert.Equal(0f, rig.Get<Group>("Lane Light").Alpha);
    }

    [Fact]
    public void The_passer_bys_last_click_marks_step_21_and_fades_him_through_his_looks_once()
    {
        using var rig = new ToolkitRig(("passer.yaml", Passer));
        // Hint20 is the one difference from the test above, and it is marked before the scene
        // loads.
        rig.Progress.Mark("Hint20");
        rig.Load("Fixture Passer");
        var passer = rig.Get<FinalManPassingMiision1>("Voice");
        passer.Check();

        Assert.Equal(1, rig.Progress.Int("Hint21"));
        Assert.False(rig.Get<Picture>("Passer").TakesTaps);
        Assert.False(rig.Get<Group>("Passer").Answers);
        Assert.True(rig.Get<Sound>("Voice").IsPlaying);
        Assert.Equal("opacity 80", rig.Get<Picture>("Passer").Material?.Shader);
        // Half a second takes the picture from the first shader, opacity 80, to the last, opacity
        // 0, while the light climbs from 0 to 0.6, an average of 1.2 a second.
        rig.Seconds(0.5f);
        Assert.Equal("opacity 0", rig.Get<Picture>("Passer").Material?.Shader);
        Assert.Equal(0.6f, rig.Get<Group>("Lane Light").Alpha, 3);
    }

    /// <summary>
    /// The second row owns all three plates but already has Hint19, so the check stays silent; the
    /// third lacks dust-plate.
    /// </summary>
    [Theory]
    [InlineData("air-plate dust-plate water-plate", true)]
    [InlineData("air-plate dust-plate water-plate Hint19", false)]
    [InlineData("air-plate water-plate", false)]
    public void The_plates_check_marks_step_19_and_speaks_once_when_all_three_are_owned(string keys, bool speaks)
    {
        using var rig = new ToolkitRig(("plates.yaml", Plates));
        foreach (var key in keys.Split(' '))
        {
            rig.Progress.Mark(key);
        }

        rig.Load("Fixture Plates");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.Equal(speaks, menu.Lucked);
        // The lock is read at load, the line after 1.1 s and the release after 2.1 s in all, so
        // the text is checked while the lock's time is still running.
        rig.Seconds(1.1f);
        Assert.Equal(speaks ? Fa.faConvert("هر سه بشقاب پیش من است.") : "", rig.Get<Label>("Hint Text").Text);
        rig.Seconds(1f);
        Assert.False(menu.Lucked);
        // Hint19 may be 1 because the check marked it or because the row brought it in; with two
        // plates and no Hint19 both sides are false.
        Assert.Equal(speaks || keys.Contains("Hint19"), rig.Progress.Int("Hint19") == 1);
    }

    [Fact]
    public void Taking_the_third_plate_checks_at_once_through_its_destroy_hook()
    {
        using var rig = new ToolkitRig(("plates.yaml", Plates));
        rig.Progress.Mark("air-plate");
        rig.Progress.Mark("dust-plate");
        rig.Load("Fixture Plates");
        // Two plates are not enough for the check at load, so a later Hint19 has to come from the
        // destroy.
        Assert.False(rig.Progress.Exists("Hint19"));

        // The key is marked before the plate is destroyed, so that the check set off by the
        // destroy finds three plates and not two.
        rig.Progress.Mark("water-plate");
        rig.Stage.Destroy(rig.Object("Water Plate"));
        rig.Seconds(1.1f);
        Assert.Equal(1, rig.Progress.Int("Hint19"));
        Assert.Equal(Fa.faConvert("هر سه بشقاب پیش من است."), rig.Get<Label>("Hint Text").Text);
    }
}
