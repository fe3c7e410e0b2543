/*
 * Checks separate helpers of the shell: width scaling, one copy per tag, a delayed push, fading
 * in, blinking and clearing leftovers. Apart from the scaling, which is plain arithmetic, each
 * test loads the same "Room" and runs game time to just before and just after the expected moment,
 * or reads the state right after the load.
 */
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public sealed class UtilityTests
{
    private const string Room = """
        scene: Room
        objects:
          - name: Music
            Sound: {}
            MusicPlayer: {source: "@Music.Sound"}
          - name: Radio Maker
            objectCreator: {objToCreate: "@Radio Template", ObjTag: RadioM2}
          - name: Radio Template
            shown: false
            tag: RadioM2
          - name: Ball
            Body: {GravityScale: 0}
            collisionForce: {}
          - name: Panel
            Group: {Alpha: 0.25}
            StartCanvasAlpha: {TimeToFadeStart: 2}
          - name: Full Panel
            Group: {Alpha: 1}
            StartCanvasAlpha: {TimeToFadeStart: 2}
          - name: Blinker
            ActiveAfterDelay: {obj: "@Light"}
          - name: Light
          - name: Temp
            DestroyTempChilds: {}
            children:
              - name: Leftover
        """;

    /// <summary>
    /// The scene is not loaded here, because one test has to load it twice itself.
    /// </summary>
    private static ShellRig Rig() => new ShellRig(("scenes/room.yaml", Room), ("music/4.txt", "a track"));

    [Theory]
    [InlineData(1280, 720, 1f, 1f)]
    [InlineData(1024, 768, 1f, 1f)]
    [InlineData(1440, 720, 1f, 2f)]
    [InlineData(1440, 720, 4f, 0.5f)]
    public void The_width_scale_takes_the_whole_number_quotient_of_the_screen(int width, int height, float divisor, float scale) =>
        Assert.Equal(scale, Scale3DObject.WidthFor(width, height, divisor));

    [Fact]
    public void One_copy_is_made_per_tag_across_visits_and_track_4_is_chosen()
    {
        using var rig = Rig();
        rig.Load("Room");
        var copy = rig.Stage.FindTagged("RadioM2")!;
        // Keeping the copy makes the second load a return visit: the maker then meets an object
        // with its tag and must not add another. The hidden template bears the same tag and must
        // not raise the count either.
        rig.Stage.KeepAcrossLoads(copy);

        rig.Load("Room");

        Assert.Single(rig.Stage.FindAllTagged("RadioM2"));
        Assert.Same(copy, rig.Stage.FindTagged("RadioM2"));
        Assert.Equal("4", rig.Get<Sound>("Music").Clip?.Name);
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "Radio Maker");
    }

    [Fact]
    public void A_pushed_body_gets_its_first_push_only_once_its_counter_is_full()
    {
        using var rig = Rig().Load("Room");
        var body = rig.Get<Body>("Ball");
        rig.Seconds(0.45f);
        Assert.Equal(Vector2.Zero, body.Velocity);

        // The push falls between 0.45 s and 0.55 s. Gravity is off for the ball, so the speed of 5
        // comes from the push alone, whatever its direction.
        rig.Seconds(0.1f);

        Assert.Equal(5f, body.Velocity.Length(), 3);
    }

    [Fact]
    public void A_group_fades_in_from_where_it_starts_and_a_full_one_stays()
    {
        using var rig = Rig().Load("Room");
        rig.Seconds(1f);

        // A full fade takes 2 s, so one second adds 0.5 to the starting 0.25. The last 0.25 needs
        // another half second, and after 2 s the value must have stopped at exactly 1.
        Assert.Equal(0.75f, rig.Get<Group>("Panel").Alpha, 1);
        Assert.Equal(1f, rig.Get<Group>("Full Panel").Alpha);
        rig.Seconds(1f);
        Assert.Equal(1f, rig.Get<Group>("Panel").Alpha);
    }

    [Fact]
    public void A_blinker_hides_its_object_and_shows_it_again_after_three_tenths_of_a_second()
    {
        using var rig = Rig().Load("Room");
        // The scene has the light shown, so finding it hidden right after the load proves that the
        // blinker acted.
        Assert.False(rig.Object("Light").ShownSelf);

        Assert.InRange(rig.Until(() => rig.Object("Light").ShownSelf), 0.25f, 0.32f);
    }

    [Fact]
    public void Leftovers_under_a_temporary_layer_go_after_a_scene_load()
    {
        using var rig = Rig().Load("Room");

        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "Leftover");
        Assert.True(rig.Object("Temp").Exists());
    }
}
