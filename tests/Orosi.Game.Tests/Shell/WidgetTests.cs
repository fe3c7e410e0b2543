/*
 * Checks three widgets in one room: a doll that spins and squeaks when tapped, an image that
 * pulses when selected, and a score list filled from two text fields. Rig writes the scene, the
 * doll's clips, an image and a sound, and returns with the room loaded. The tests call the
 * widgets' methods directly, without a pointer, and run time between the calls.
 */
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public sealed class WidgetTests
{
    private const string Room = """
        scene: Room
        objects:
          - name: Doll
            Clips: {Source: clips/doll, PlayOnShown: false}
            Sound: {Clip: Musics/1}
            rotateAroosak: {}
          - name: Weight
            Picture: {Sprite: Items/spot, Size: [100, 60]}
            resizeImageSelected: {}
          - name: Scores
            seitInOrder: {nameInput: "@Name Field", scoreInput: "@Score Field"}
          - name: Name Field
            TextHolder: {}
          - name: Score Field
            TextHolder: {}
        """;

    /// <summary>The doll's rest and its spin, the two clips it plays.</summary>
    private const string DollClips = """
        aroosakcar:
          loop: true
          tracks:
            rotation: [[0, 0], [1, 5], [2, 0]]
        aroosakcar2:
          tracks:
            rotation: [[0, 0], [1, 360]]
        """;

    private static ShellRig Rig() =>
        new ShellRig(("scenes/room.yaml", Room), ("clips/doll.txt", DollClips), ("art/items/spot.svg", "<svg/>"), ("music/1.txt", "a squeak")).Load("Room");

    [Fact]
    public void A_second_tap_on_the_doll_within_six_seconds_is_ignored()
    {
        using var rig = Rig();
        var doll = rig.Get<rotateAroosak>("Doll");
        var sound = rig.Get<Sound>("Doll");
        doll.OnClick();
        rig.Seconds(0.5f);
        // The squeak lasts 3 s and would still be playing. Stopping it by hand means that a
        // playing sound after the next tap could only have been started by that tap.
        sound.Stop();

        doll.OnClick();
        Assert.False(sound.IsPlaying);
        // This makes 6.1 s since the first tap but only 5.6 s since the ignored one, so an ignored
        // tap must not start the wait anew.
        rig.Seconds(5.6f);
        doll.OnClick();

        Assert.True(sound.IsPlaying);
    }

    [Fact]
    public void Overlapping_pulses_grow_the_image_further_and_end_at_its_first_size()
    {
        using var rig = Rig();
        var weight = rig.Get<resizeImageSelected>("Weight");
        var picture = rig.Get<Picture>("Weight");
        weight.selected();
        rig.Steps(5);
        // The second pulse begins while the image is still enlarged. If it took that size as the
        // one to return to, the image would end larger than 100 by 60.
        weight.selected();
        rig.Steps(13);

        Assert.True(picture.Size.X > 130f);
        rig.Seconds(1f);
        Assert.Equal(new Vector2(100, 60), picture.Size);
    }

    [Theory]
    [InlineData("12", "Mina", true)]
    [InlineData("Mina", "12", false)]
    [InlineData("", "Mina", false)]
    public void The_score_list_takes_its_score_from_the_name_field(string nameField, string scoreField, bool added)
    {
        using var rig = Rig();
        var list = rig.Get<seitInOrder>("Scores");
        list.PlayerNamesAndScores.Add(new SetByOrderList { Score = 30, Name = "Arash" });
        rig.Get<TextHolder>("Name Field").Text = nameField;
        rig.Get<TextHolder>("Score Field").Text = scoreField;

        list.AddtoList();

        // The new 12 is listed before the older 30, so entries are ordered by rising score and not
        // by when they were added. A refused entry logs nothing and leaves the field's text in
        // place.
        Assert.Equal(added ? ["12 | Mina", "30 | Arash"] : [], rig.Stage.System<DebugLog>().Lines);
        Assert.Equal(added ? "" : nameField, rig.Get<TextHolder>("Name Field").Text);
    }
}
