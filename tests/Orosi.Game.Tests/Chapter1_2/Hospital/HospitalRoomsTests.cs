/*
 * Walks through four hospital rooms, each a small YAML fixture run by its manager5, manager6,
 * manager7 or manager8. Enter writes the progress keys first and then loads the scene, which
 * decides between the first visit's timed sequence and the later visit's restored state. Tests
 * follow the sequences with Until, which gives back the seconds waited, and with single stage
 * steps. Expected times are built from the lengths of the loaded clips, and results are read from
 * shown objects, the menu lock and the progress keys.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Hospital;

/// <summary>The four hospital rooms on small fixtures under the real in-game menu: each first visit's sequence and each later visit's restore.</summary>
public sealed class HospitalRoomsTests
{
    /// <summary>
    /// Fourteen item pictures serve as door frames. Their order matters: the first is the shut
    /// door, the last the open one, and as the names all differ each step of the swing can be told
    /// apart.
    /// </summary>
    private static readonly string[] Frames =
        ["air-plate", "bowl of Snow", "bowl", "disk-on", "dust-plate", "ginger", "golbanafshe", "herbull-full", "honey", "house-key-Game", "key", "lamp", "letter", "pomegranate"];

    /// <summary>
    /// The manager takes its objects by place in objs: Way On, Spill, Shut, Doors. The room's sound
    /// and the door's sound use different clips, so the list of played sounds can tell them apart.
    /// </summary>
    private static readonly string Doors = $$"""
        scene: Doors Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
            BringAllCanvas: {SceneToLoadName: Doors Fixture}
          - {name: Way On, shown: false}
          - {name: Spill, shown: false}
          - name: Shut
          - name: Doors
            Picture: {Sprite: Items/{{Frames[0]}}}
          - name: Doors Room
            Label: {Text: بوی الکل}
            Sound: {Clip: Sounds/menu/frame-open, PlayOnShown: false}
            manager5:
              clickable: "@Facade"
              objs: ["@Way On", "@Spill", "@Shut", "@Doors"]
              DoorSprite: [{{string.Join(", ", Frames.Select(f => "Items/" + f))}}]
              dooropen: Sounds/menu/frame-close
        """;

    /// <summary>
    /// Place 8 in objs is View, the close-up with movekadr, which is why the plain pieces go from
    /// C7 to C9. Keep the order when adding one, as the places carry the meaning.
    /// </summary>
    private const string Corridor = """
        scene: Corridor Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
            BringAllCanvas: {SceneToLoadName: Corridor Fixture}
          - {name: C0, shown: false}
          - {name: C1}
          - {name: C2}
          - {name: C3, shown: false}
          - {name: C4, shown: false}
          - {name: C5}
          - {name: C6, shown: false}
          - {name: C7, shown: false}
          - {name: C9, shown: false}
          - {name: C10, shown: false}
          - name: View
            movekadr: {}
          - name: Corridor Room
            Sound: {Clip: Sounds/menu/frame-open, PlayOnShown: false}
            manager6:
              clickable: "@Facade"
              objs: ["@C0", "@C1", "@C2", "@C3", "@C4", "@C5", "@C6", "@C7", "@View", "@C9", "@C10"]
        """;

    /// <summary>
    /// S2, S4 and S5 start shown and the rest hidden, so the changes made on entering stand out.
    /// Glow Star carries the numbered destroy trigger used by a test of its own.
    /// </summary>
    private const string Store = """
        scene: Store Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
            BringAllCanvas: {SceneToLoadName: Store Fixture}
          - {name: S0, shown: false}
          - {name: S1, shown: false}
          - {name: S2}
          - {name: S3, shown: false}
          - {name: S4}
          - {name: S5}
          - {name: S6, shown: false}
          - {name: S7, shown: false}
          - {name: S8, shown: false}
          - name: Glow Star
            ondestroydo: {number: 7}
          - name: Store Room
            Sound: {Clip: Sounds/menu/frame-open, PlayOnShown: false}
            manager7:
              clickable: "@Facade"
              objs: ["@S0", "@S1", "@S2", "@S3", "@S4", "@S5", "@S6", "@S7", "@S8"]
        """;

    /// <summary>
    /// Box starts hidden and does not play on being shown, so the moment it appears and the moment
    /// it sounds can be timed apart.
    /// </summary>
    private const string Ward = """
        scene: Ward Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {CanLoadNextLevel: false}
          - name: Box
            shown: false
            Sound: {Clip: Sounds/menu/frame-close, PlayOnShown: false}
          - {name: Lights Out, shown: false}
          - {name: Curtain}
          - name: Ward Room
            Sound: {Clip: Sounds/menu/frame-open, PlayOnShown: false}
            manager8: {MusicBox: "@Box", Obj: "@Lights Out", Obj2: "@Curtain"}
        """;

    /// <summary>
    /// An otherwise empty scene to walk out into; it holds nothing that could raise or lower a
    /// blocker.
    /// </summary>
    private const string Away = """
        scene: Away Fixture
        objects:
          - use: main camera
        """;

    /// <summary>
    /// The keys go in before the load because the room managers choose their branch from them on
    /// entering. The away scene is added to every rig, so a test can leave its room without extra
    /// setup.
    /// </summary>
    private static ToolkitRig Enter(string fixture, string scene, params (string Key, int Value)[] keys)
    {
        var rig = new ToolkitRig(("hospital.yaml", fixture), ("away.yaml", Away));
        foreach (var (key, value) in keys)
        {
            rig.Progress.Set(key, value);
        }

        return rig.Load(scene);
    }

    private static orderingMenu Menu(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!;

    /// <summary>
    /// Reads the length from the loaded clip, so the time limits follow the sound if it is replaced
    /// by a longer or shorter one.
    /// </summary>
    private static float Clip(ToolkitRig rig, string owner) => rig.Get<Sound>(owner).Clip!.Length;

    /// <summary>
    /// Names come out in the order they were asked for, with hidden ones left out, so an expected
    /// string must list its names in the same order as the call.
    /// </summary>
    private static string Shown(ToolkitRig rig, params string[] names) => string.Join(" ", names.Where(n => rig.Object(n).ShownSelf));

    [Fact]
    public void The_first_visit_speaks_then_the_doors_swing_open_a_frame_a_step_and_only_then_free_the_pointer()
    {
        using var rig = Enter(Doors, "Doors Fixture");
        var doors = rig.Get<Picture>("Doors");

        Assert.True(Menu(rig).Lucked);
        Assert.Equal([3], MusicPlayer.Instance(rig.Stage)!.currentMusicList!.musicNumbers);
        rig.Seconds(2.1f);
        Assert.Equal(Fa.faConvert("بوی الکل"), Menu(rig).MyHint!.HintText!.Text);

        // 2 s, the line's 12 s, 4 s, then a pause of 3 or 4 s before the room's sound.
        var sound = rig.Get<Sound>("Doors Room");
        var before = rig.Until(() => sound.IsPlaying, 25f);
        // The wait was counted from 2.1 s after loading, so that is added back: 2 + 12 + 4 + 3 is
        // 21 and with the longer pause 22. Rounding takes up the odd fraction of a step.
        Assert.Contains(MathF.Round(before + 2.1f), new[] { 21f, 22f });
        Assert.True(Menu(rig).Lucked);

        // The first change of picture marks the start of the swing; the limit is the room sound's
        // length and 1.5 s to spare.
        rig.Until(() => doors.Sprite!.Name != Frames[0], Clip(rig, "Doors Room") + 1.5f);
        var seen = new List<string> { doors.Sprite!.Name };
        // Takes one picture a step, starting from the second frame, and checks before each step
        // that the way on is still closed, even with the last frame showing.
        while (seen.Count < Frames.Length)
        {
            Assert.Equal("Shut", Shown(rig, "Way On", "Spill", "Shut"));
            rig.Stage.Step();
            seen.Add(doors.Sprite!.Name);
        }

        // Thirteen frames follow the first, but fourteen pictures were gathered; the last was read
        // a step after the swing ended and is left out of the comparison.
        Assert.Equal(Frames[1..], seen.Take(Frames.Length - 1));
        rig.Stage.Step();
        Assert.Equal("Way On Spill", Shown(rig, "Way On", "Spill", "Shut"));
        Assert.False(Menu(rig).Lucked);
        Assert.True(rig.Progress.Has(manager5.PlayedKey));
    }

    [Fact]
    public void A_later_visit_opens_the_doors_at_once_with_one_door_sound_and_no_line()
    {
        using var rig = Enter(Doors, "Doors Fixture", (manager5.FirstSeenKey, 1), (manager5.PlayedKey, 1));

        Assert.Equal(Frames[^1], rig.Get<Picture>("Doors").Sprite!.Name);
        Assert.Equal("Way On Spill", Shown(rig, "Way On", "Spill", "Shut"));
        Assert.False(Menu(rig).Lucked);
        // The filter counts the door's clip alone, so another sound on entering would not upset
        // the count, while a door sound for each frame would.
        Assert.Single(rig.Heard.Played, n => n.EndsWith("frame-close", StringComparison.Ordinal));
    }

    /// <summary>
    /// Run with the played key at 0 and at 1: holding the ward key must lead to the same corridor
    /// whether or not its own sequence has been played.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_the_ward_key_held_the_corridor_shows_the_ward_door_and_closes_its_usual_way_on_every_visit(int played)
    {
        using var rig = Enter(Corridor, "Corridor Fixture", (manager6.PlayedKey, played), (manager6.KeyTaken, 1));
        rig.Seconds(4.2f);

        Assert.Equal("C6 C7 C9 C10", Shown(rig, "C5", "C6", "C7", "C9", "C10"));
        // The fixture starts with a scene name here, so an empty one shows that the manager
        // cleared it.
        Assert.Equal("", rig.Stage.FindFirst<BringAllCanvas>()!.SceneToLoadName);
        Assert.False(Menu(rig).BackButton!.IsButtonActive());
    }

    [Fact]
    public void The_door_notice_once_taken_stays_off_the_door()
    {
        using var rig = Enter(Corridor, "Corridor Fixture", (manager6.PlayedKey, 1), (manager6.KeyTaken, 1), (manager6.NoteTaken, 1));

        // With the notice taken C6 is missing and C5 stays shown; in the test above, where it was
        // not taken, C6 is shown and C5 hidden.
        Assert.Equal("C0 C5 C7 C9 C10", Shown(rig, "C0", "C5", "C6", "C7", "C9", "C10"));
    }

    [Fact]
    public void The_corridor_sound_closes_an_open_close_up_shows_its_change_and_holds_the_pointer_twelve_seconds()
    {
        using var rig = Enter(Corridor, "Corridor Fixture");
        var sound = rig.Get<Sound>("Corridor Room");
        var before = rig.Until(() => sound.IsPlaying, 10f);
        Assert.Contains(MathF.Round(before + 0.1f), new[] { 7f, 8f });
        // Nothing has changed yet while the sound plays: C3 and C4 are still hidden, so their
        // appearance below belongs to the sound's end.
        Assert.Equal("C5", Shown(rig, "C0", "C3", "C4", "C5"));

        rig.Until(() => Menu(rig).Lucked, Clip(rig, "Corridor Room") + 1.5f);
        Assert.True(rig.Progress.Has(manager6.PlayedKey));
        // The close-up may still be on its way out or already gone at this step, and either will
        // do.
        Assert.True(rig.Get<movekadr>("View").closing || !rig.Object("View").ShownSelf);
        Assert.Equal("C3 C4 C5", Shown(rig, "C0", "C3", "C4", "C5"));

        // Counted from the moment the lock was taken, so the room sound's length plays no part. C0
        // was still hidden at that moment and is expected once the lock goes.
        var held = rig.Until(() => !Menu(rig).Lucked, 13f);
        Assert.InRange(held, 11.9f, 12.1f);
        Assert.True(rig.Object("C0").ShownSelf);
    }

    [Fact]
    public void The_store_room_first_keeps_its_way_out_shut_then_its_sound_opens_the_shelves_and_the_door()
    {
        using var rig = Enter(Store, "Store Fixture");

        // Entering has shown S0 and S8 and hidden S5, which the fixture starts shown.
        Assert.Equal("S0 S2 S4 S8", Shown(rig, "S0", "S1", "S2", "S3", "S4", "S5", "S6", "S7", "S8"));
        Assert.Equal("", rig.Stage.FindFirst<BringAllCanvas>()!.SceneToLoadName);

        // The limit allows two waits of 4 s, the room sound and 1.2 s to spare.
        rig.Until(() => rig.Progress.Has(manager7.PlayedKey), 4f + 4f + Clip(rig, "Store Room") + 1.2f);
        Assert.Equal("S1 S2 S4 S5 S6 S7", Shown(rig, "S0", "S1", "S2", "S3", "S4", "S5", "S6", "S7", "S8"));
        // The exit's scene name is still empty after the sound; the next test, with ListDone set,
        // finds it filled.
        Assert.Equal("", rig.Stage.FindFirst<BringAllCanvas>()!.SceneToLoadName);
    }

    [Fact]
    public void After_the_list_the_store_room_shows_its_cleared_shelf_and_its_door_at_once()
    {
        using var rig = Enter(Store, "Store Fixture", (manager7.PlayedKey, 1), (manager7.ListDone, 1));

        // Set against the state after the sound alone, S3 now stands in place of S1.
        Assert.Equal("S2 S3 S4 S5 S6 S7", Shown(rig, "S0", "S1", "S2", "S3", "S4", "S5", "S6", "S7", "S8"));
        Assert.Equal("Store Fixture", rig.Stage.FindFirst<BringAllCanvas>()!.SceneToLoadName);
    }

    [Fact]
    public void The_destroy_trigger_numbered_7_trades_piece_4_for_piece_5()
    {
        using var rig = Enter(Store, "Store Fixture");
        // The first visit hides S5, and this is checked beforehand so that its return can be put
        // down to the destroy.
        Assert.False(rig.Object("S5").ShownSelf);

        rig.Stage.Destroy(rig.Object("Glow Star"));
        // One step is given for the destroy to take effect before the pieces are read.
        rig.Stage.Step();
        Assert.Equal("S5", Shown(rig, "S4", "S5"));
    }

    [Fact]
    public void The_ward_first_winds_the_box_twice_then_shows_the_way_on_under_the_raised_blocker_and_resumes_at_the_fight()
    {
        using var rig = Enter(Ward, "Ward Fixture");
        var box = rig.Get<Sound>("Box");

        Assert.True(Menu(rig).Lucked);
        Assert.Equal([999], MusicPlayer.Instance(rig.Stage)!.currentMusicList!.musicNumbers);
        rig.Until(() => rig.Object("Box").ShownSelf, 4f + Clip(rig, "Ward Room") + 2.2f);
        // The fight is written as the last scene as soon as the box appears, before it has played,
        // so leaving off in the middle of the sequence still resumes at the fight.
        Assert.Equal(manager8.FightScene, rig.Progress.Text(clickableObject.LastSceneKey));
        Assert.True(rig.Progress.Has(manager8.PlayedKey));

        var wound = rig.Until(() => box.IsPlaying, 6f);
        // The box stands shown for 5 s before it sounds; the tenth of a second either way allows
        // for the step length.
        Assert.InRange(wound, 4.9f, 5.1f);
        var shown = rig.Until(() => rig.Object("Lights Out").ShownSelf, (2 * Clip(rig, "Box")) + 3f);
        // Two plays of the box and then 2 s, counted from the start of the first play. For a clip
        // of 10 s that would be 22 s.
        Assert.InRange(shown, (2 * Clip(rig, "Box")) + 1.9f, (2 * Clip(rig, "Box")) + 2.1f);
        Assert.True(rig.Object("Curtain").ShownSelf);
        // The first visit ends with the curtain up and input still held, the opposite of the later
        // visit below.
        Assert.True(Menu(rig).Lucked);
    }

    [Fact]
    public void A_later_visit_to_the_ward_plays_the_box_after_22_seconds_and_lowers_the_blocker()
    {
        using var rig = Enter(Ward, "Ward Fixture", (manager8.PlayedKey, 1));
        Assert.True(rig.Object("Box").ShownSelf);

        // Counted from entering: 22 s of waiting, two plays of the box and the same 2 s as on the
        // first visit, with a second more as the limit.
        var shown = rig.Until(() => rig.Object("Lights Out").ShownSelf, 22f + (2 * Clip(rig, "Box")) + 3f);
        Assert.InRange(shown, 22f + (2 * Clip(rig, "Box")) + 1.9f, 22f + (2 * Clip(rig, "Box")) + 2.1f);
        Assert.False(rig.Object("Curtain").ShownSelf);
        Assert.False(Menu(rig).Lucked);
    }

    [Fact]
    public void Walking_out_of_the_ward_before_the_way_on_shows_takes_its_blocker_down_with_it()
    {
        using var rig = Enter(Ward, "Ward Fixture");
        // The blocker is seen to be up before leaving; without this the last assertions would pass
        // even if the ward had never raised it.
        Assert.True(Menu(rig).HalfBlock!.Shown);
        rig.Seconds(2f);

        rig.Load("Away Fixture");
        // Gives a sequence left over from the ward time to touch the blocker again before it is
        // read.
        rig.Seconds(2f);

        Assert.False(Menu(rig).HalfBlock!.Shown);
        Assert.True(Menu(rig).InputIsFree);
    }
}
