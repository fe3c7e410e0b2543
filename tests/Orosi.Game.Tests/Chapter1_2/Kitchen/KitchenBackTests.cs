/*
 * Builds a small scene around one tappable clutter object and checks how progress keys steer it.
 * The first tap stores the turned key, swaps the background, plays a sound and shows the glint; a
 * later tap loads one of two list scenes, chosen by step 21. Progress is written before the scene
 * loads, because its start reads the same keys to restore the background and the glint.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2;

/// <summary>The kitchen's clutter: the first tap turns the room, later taps open one of the two lists.</summary>
public sealed class KitchenBackTests
{
    /// <summary>
    /// Lamp is the unturned background and letter the turned one, so the sprite name tells which is
    /// showing. Glint starts hidden and Hint Mark shown, so the first tap has to change both.
    /// </summary>
    private const string Scene = """
        scene: Back Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
            BringAllCanvas: {}
          - name: Back
            art: items/lamp.svg
            position: [-5, 0]
            Picture: {TakesTaps: false}
          - {name: Glint, shown: false}
          - {name: Hint Mark}
          - name: Clutter
            art: items/key.svg
            position: [2, 0]
            Picture: {Size: [3, 3]}
            Sound: {Clip: Sounds/body/cloth}
            changeKitchenBack:
              backImage: "@Back.Picture"
              SecondBack: Items/letter
              Derakhshesh: "@Glint"
              Kadrrr: "@Hint Mark"
              canvasBringer: "@Facade"
              listname1: Kitchen Shelf
              listname2: Kitchen Tray
            on: {click: OnClick}
        """;

    [Fact]
    public void The_first_tap_only_turns_the_room_and_the_next_opens_the_first_list()
    {
        using var rig = Room("");
        rig.Tap("Clutter");
        Assert.Equal(1, rig.Progress.Int(changeKitchenBack.TurnedKey));
        Assert.Equal("letter", rig.Get<Picture>("Back").Sprite?.Name);
        Assert.Contains("cloth", rig.Heard.Played);
        Assert.True(rig.Object("Glint").ShownSelf);
        Assert.False(rig.Object("Hint Mark").ShownSelf);
        // Waits long enough for a delayed scene change to show itself, proving that the first tap
        // opens no list.
        rig.Seconds(1.5f);
        Assert.Equal("Back Fixture", rig.Stage.SceneName);

        rig.Tap("Clutter");
        rig.Until(() => rig.Stage.SceneName != "Back Fixture");
        Assert.Equal("Kitchen Shelf", rig.Stage.SceneName);
    }

    [Fact]
    public void Once_step_21_is_done_the_tap_opens_the_second_list()
    {
        // The room is already turned, so a single tap is enough, and Hint21 sends it to the second
        // list instead of the first.
        using var rig = Room("kitchenback=1 Hint21=1");
        rig.Tap("Clutter");
        rig.Until(() => rig.Stage.SceneName != "Back Fixture");
        Assert.Equal("Kitchen Tray", rig.Stage.SceneName);
    }

    /// <summary>
    /// In a turned room the glint shows while the first list is unsolved, goes out once it is
    /// solved, returns with Hint21 and goes out again when either Hint22 or the second list's key
    /// is set. A turned value of 2 keeps the lamp background but does not stop the glint.
    /// </summary>
    [Theory]
    [InlineData("", "lamp", false)]
    [InlineData("kitchenback=1", "letter", true)]
    [InlineData("kitchenback=1 miss1puzzlee=1", "letter", false)]
    [InlineData("kitchenback=1 miss1puzzlee=1 Hint21=1", "letter", true)]
    [InlineData("kitchenback=1 miss1puzzlee=1 Hint21=1 Hint22=1", "letter", false)]
    [InlineData("kitchenback=1 miss1puzzlee=1 Hint21=1 miss1puzzlee3kitchen=1", "letter", false)]
    [InlineData("kitchenback=2 Hint21=1", "lamp", true)]
    public void The_scene_start_turns_the_room_and_shows_the_sparkle_by_the_keys(string keys, string back, bool glint)
    {
        using var rig = Room(keys);
        Assert.Equal(back, rig.Get<Picture>("Back").Sprite?.Name);
        Assert.Equal(glint, rig.Object("Glint").ShownSelf);
    }

    private static ToolkitRig Room(string keys)
    {
        var rig = new ToolkitRig(("back.yaml", Scene));
        foreach (var pair in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Cuts at the first equals sign: "kitchenback=1" has it at index 11, giving the name
            // and the integer 1. A pair without one throws.
            var cut = pair.IndexOf('=');
            rig.Progress.Set(pair[..cut], int.Parse(pair[(cut + 1)..], System.Globalization.CultureInfo.InvariantCulture));
        }

        return rig.Load("Back Fixture");
    }
}
