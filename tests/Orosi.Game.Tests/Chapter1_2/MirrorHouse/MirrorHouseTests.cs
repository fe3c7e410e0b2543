/*
 * Checks four rooms by storing progress keys, loading a small room written as YAML in a constant,
 * and reading back which objects are visible, which sprites they carry and whether the menu holds
 * the input. Rig stores the keys and the test then calls Load, in that order, because the rooms
 * build themselves from progress as they load. The waits within one test add up. Loading a room
 * again in the same rig keeps the progress, which makes it a later visit.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.MirrorHouse;

/// <summary>The corridor, bathroom, entrance and hall behind the mirror, on small rooms of plain objects.</summary>
public sealed class MirrorHouseTests
{
    /// <summary>
    /// Three dollar signs make {{{ }}} the interpolation and leave the single braces to YAML. Wire
    /// and Light both start as pomegranate, while the two changeback sprites are key and lamp, so a
    /// swapped picture can be told from an untouched one and the two swaps from each other.
    /// </summary>
    private const string Corridor = $$$"""
        scene: Fixture Corridor
        objects:
          - use: main camera
        {{{ToolkitRig.Menu}}}
          - name: Corridor
            Label: {Enabled: false, Text: روح راهرو چیزی جا گذاشت.}
            corrdirom2managermirorworld:
              objs: ["@Ghost", "@Ghost Shadow", "@Door Open", "@Door Light", "@Door Shut", "@Charm", "@Wire", "@Paper", "@Far Ghost", "@Far Giggle", "@Key", "@Light"]
              changeback: Items/key
              changeback2: Items/lamp
          - {name: Ghost, shown: false}
          - {name: Ghost Shadow, shown: false}
          - {name: Door Open, shown: false}
          - {name: Door Light, shown: false}
          - {name: Door Shut}
          - {name: Charm, shown: false}
          - {name: Wire, Picture: {Sprite: Items/pomegranate}}
          - {name: Paper}
          - {name: Far Ghost, shown: false}
          - {name: Far Giggle, shown: false}
          - {name: Key, shown: false, Picture: {Sprite: Items/key}}
          - {name: Light, Picture: {Sprite: Items/pomegranate}}
        """;

    /// <summary>
    /// Destroying Seal, which carries ondestroydo, is what the tests use to set off the breaking.
    /// Mirror starts as lamp against a secondBackSprite of key, so its change shows in the sprite
    /// name, and Music is a separate object because the tests read its paused state.
    /// </summary>
    private const string Bathroom = $$$"""
        scene: Fixture Bathroom
        objects:
          - use: main camera
        {{{ToolkitRig.Menu}}}
          - name: Bathroom
            Label: {Enabled: false, Text: قاب آینه جای یک مدال دارد.}
            Sound: {PlayOnShown: false}
            BathRoomMirManagerM2:
              objs: ["@Socket", "@Mirror", "@Frost", "@Drip", "@Medallion", "@Crust", "@Thaw", "@Rime", "@Spare", "@Spare", "@Cracks", "@Falling"]
              secondBackSprite: Items/key
              audioees: [Sounds/ui/tap, Sounds/ui/tap, Sounds/ui/tap, Sounds/ui/brass]
          - {name: Socket, shown: false}
          - {name: Mirror, Picture: {Sprite: Items/lamp}}
          - {name: Frost}
          - {name: Drip, shown: false}
          - {name: Medallion, shown: false}
          - {name: Crust}
          - {name: Thaw, shown: false}
          - {name: Rime}
          - {name: Spare, shown: false}
          - {name: Cracks, shown: false}
          - {name: Falling, shown: false}
          - name: Seal
            ondestroydo: {number: -1}
          - name: Music
            Sound: {}
            MusicPlayer: {source: "@Music.Sound"}
        """;

    /// <summary>
    /// The four spies are told apart by name: in the tests Box ends on key or lamp, the first two,
    /// and Glass passes through pomegranate and letter, the last two.
    /// </summary>
    private const string Entrance = $$$"""
        scene: Fixture Entrance
        objects:
          - use: main camera
        {{{ToolkitRig.Menu}}}
          - name: Entrance
            Sound: {PlayOnShown: false}
            entrancem2managermirror:
              objs: ["@Keyhole", "@Box", "@Eyes", "@Drawer", "@Spare", "@Glass"]
              spies: [Items/key, Items/lamp, Items/pomegranate, Items/letter]
              audioes: [Sounds/ui/tap, Sounds/ui/brass]
          - {name: Keyhole}
          - {name: Box, Picture: {Sprite: Items/pomegranate}}
          - {name: Eyes, shown: false}
          - {name: Drawer, shown: false}
          - {name: Spare, shown: false}
          - {name: Glass, Picture: {Sprite: Items/key}}
        """;

    private const string Hall = $$$"""
        scene: Fixture Hall
        objects:
          - use: main camera
        {{{ToolkitRig.Menu}}}
          - name: Hall
            hallmirorrmanagerm2: {PassObject: "@Passage", Obj: "@Fireplace", Obj2: "@Great Mirror", secsp: Items/key}
          - {name: Passage, shown: false}
          - {name: Fireplace, Picture: {Sprite: Items/lamp}}
          - {name: Great Mirror}
        """;

    private const string Elsewhere = """
        scene: Fixture Elsewhere
        objects:
          - use: main camera
        """;

    /// <summary>
    /// Hint54 trades Door Shut for Door Open and Door Light, Hint62 trades Paper for Charm, and the
    /// last row adds Key. Ghost and Far Ghost stand in no row, so a rebuilt corridor must leave
    /// both hidden.
    /// </summary>
    [Theory]
    [InlineData("", "Door Shut, Paper")]
    [InlineData("Hint54", "Door Open, Door Light, Paper")]
    [InlineData("Hint62", "Door Shut, Charm")]
    [InlineData("Hint54 Hint62 ghostdooropnm2 ghostkeyscenem2", "Door Open, Door Light, Charm, Key")]
    public void The_corridor_is_rebuilt_from_its_keys(string keys, string shown)
    {
        using var rig = Rig(keys, ("corridor.yaml", Corridor)).Load("Fixture Corridor");
        string[] watched = ["Ghost", "Door Open", "Door Light", "Door Shut", "Charm", "Paper", "Far Ghost", "Key"];
        Assert.Equal(shown.Split(", ").Order(), watched.Where(n => rig.Object(n).ShownSelf).Order());
        Assert.Equal(keys.Contains("Hint62") ? "key" : "pomegranate", rig.Get<Picture>("Wire").Sprite?.Name);
        Assert.Equal(keys.Contains("Hint62") ? "lamp" : "pomegranate", rig.Get<Picture>("Light").Sprite?.Name);
    }

    [Fact]
    public void The_ghost_opens_its_door_once_when_the_tongs_have_been_found_and_used()
    {
        using var rig = Rig("Hint54 Hint55", ("corridor.yaml", Corridor)).Load("Fixture Corridor");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.True(menu.Lucked);
        rig.Seconds(1.1f);
        Assert.True(rig.Object("Ghost").ShownSelf);
        rig.Seconds(5f);
        Assert.False(menu.Lucked);
        Assert.Equal(1, rig.Progress.Int("ghostdooropnm2"));

        // The stored ghostdooropnm2 survives the load, so the second visit starts with the door
        // open and no lock.
        rig.Load("Fixture Corridor");
        Assert.False(menu.Lucked);
        Assert.False(rig.Object("Ghost").ShownSelf);
        Assert.True(rig.Object("Door Open").ShownSelf);
    }

    /// <summary>
    /// The second row already has Hint79, the step this scene itself writes; the scene must still
    /// play, so Hint79 cannot serve as its played-once mark.
    /// </summary>
    [Theory]
    [InlineData("Hint78")]
    [InlineData("Hint78 Hint79")]
    public void The_ghosts_key_scene_plays_at_the_first_visit_after_the_spring_queen_whoever_wrote_the_note_step(string keys)
    {
        using var rig = Rig(keys, ("corridor.yaml", Corridor)).Load("Fixture Corridor");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        var key = rig.Get<Picture>("Key");
        Assert.True(menu.Lucked);
        Assert.True(key.Owner.ShownSelf);
        // Key is present but fully transparent from the start, so its visibility flag says nothing
        // about the scene; Alpha does, reaching 1 by 9.2 s.
        Assert.Equal(0f, key.Alpha);
        rig.Seconds(8.1f);
        Assert.True(rig.Object("Far Ghost").ShownSelf);
        rig.Seconds(1.1f);
        Assert.Equal(1f, key.Alpha);
        rig.Seconds(2.1f);
        Assert.Equal(Fa.faConvert("روح راهرو چیزی جا گذاشت."), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(2f);
        Assert.False(menu.Lucked);
        Assert.Equal(1, rig.Progress.Int("Hint79"));

        rig.Load("Fixture Corridor");
        Assert.False(menu.Lucked);
        Assert.False(rig.Object("Far Ghost").ShownSelf);
        Assert.Equal(1f, rig.Get<Picture>("Key").Alpha);
    }

    [Fact]
    public void Breaking_the_seal_opens_the_socket_after_its_line_and_gives_the_input_back()
    {
        using var rig = Rig("", ("bathroom.yaml", Bathroom)).Load("Fixture Bathroom");
        Assert.Equal(1, rig.Progress.Int("Hint56"));
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        rig.Stage.Destroy(rig.Object("Seal"));
        rig.Seconds(0.1f);
        // The key is stored at the start of the scene, while the input is still held, so the
        // taking does not depend on the scene running to its end.
        Assert.Equal(1, rig.Progress.Int(BathRoomMirManagerM2.TakenKey));
        Assert.True(menu.Lucked);
        rig.Seconds(1f);
        // Cracks replace Crust by 1.1 s, the line is up by 3.2 s, and at 7.2 s the socket is open,
        // with Cracks hidden again and the music running.
        Assert.True(rig.Object("Cracks").ShownSelf);
        Assert.False(rig.Object("Crust").ShownSelf);
        rig.Seconds(2.1f);
        Assert.Equal(Fa.faConvert("قاب آینه جای یک مدال دارد."), rig.Get<Label>("Hint Text").Text);
        rig.Seconds(4f);
        Assert.Equal("key", rig.Get<Picture>("Mirror").Sprite?.Name);
        Assert.True(rig.Object("Socket").ShownSelf);
        Assert.False(rig.Object("Frost").ShownSelf);
        Assert.False(rig.Object("Cracks").ShownSelf);
        Assert.False(menu.Lucked);
        Assert.False(rig.Get<MusicPlayer>("Music").isPuased);
    }

    [Fact]
    public void Leaving_the_bathroom_is_not_breaking_its_seal()
    {
        using var rig = Rig("", ("bathroom.yaml", Bathroom), ("elsewhere.yaml", Elsewhere)).Load("Fixture Bathroom");
        // The Seal goes away with its room here; an ordinary room change must not write TakenKey,
        // which reads 0 when absent.
        rig.Load("Fixture Elsewhere");
        Assert.Equal(0, rig.Progress.Int(BathRoomMirManagerM2.TakenKey));
    }

    [Fact]
    public void A_broken_seal_broken_again_plays_nothing()
    {
        using var rig = Rig(BathRoomMirManagerM2.TakenKey, ("bathroom.yaml", Bathroom)).Load("Fixture Bathroom");
        // Doit is called directly with TakenKey already stored, so a second breaking must neither
        // lock the input nor bring out the cracks.
        rig.Get<BathRoomMirManagerM2>("Bathroom").Doit();
        rig.Seconds(0.1f);
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        Assert.False(rig.Object("Cracks").ShownSelf);
    }

    /// <summary>
    /// medallion tells whether Hint57 is stored. Without it the room loads with Medallion hidden
    /// and the music paused; with it Medallion is out and the music plays.
    /// </summary>
    [Theory]
    [InlineData("medaliontakem2", false)]
    [InlineData("medaliontakem2 Hint57", true)]
    public void The_bathroom_after_the_seal_shows_the_socket_holds_the_music_until_the_mirror_is_looked_into(string keys, bool medallion)
    {
        using var rig = Rig(keys, ("bathroom.yaml", Bathroom)).Load("Fixture Bathroom");
        Assert.True(rig.Object("Socket").ShownSelf);
        Assert.False(rig.Object("Frost").ShownSelf);
        Assert.False(rig.Object("Rime").ShownSelf);
        Assert.Equal(medallion, rig.Object("Medallion").ShownSelf);
        rig.Seconds(0.1f);
        var music = rig.Get<MusicPlayer>("Music");
        Assert.Equal(!medallion, music.isPuased);

        // Call order matters: BringItem must leave the paused state as it was, and UnPause then
        // has to clear it before SeeMirror is checked for Medallion and both steps.
        rig.Get<BathRoomMirManagerM2>("Bathroom").BringItem();
        Assert.Equal(!medallion, music.isPuased);
        rig.Get<BathRoomMirManagerM2>("Bathroom").UnPause();
        Assert.False(music.isPuased);
        rig.Get<BathRoomMirManagerM2>("Bathroom").SeeMirror();
        Assert.True(rig.Object("Medallion").ShownSelf);
        Assert.Equal(1, rig.Progress.Int("Hint57"));
        Assert.Equal(1, rig.Progress.Int("Hint58"));
    }

    [Fact]
    public void Bibi_passes_the_entrance_once_and_the_input_comes_back()
    {
        using var rig = Rig("", ("entrance.yaml", Entrance)).Load("Fixture Entrance");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.True(menu.Lucked);
        // Glass shows the third spies sprite at 2.1 s and the fourth at 3.7 s; the input is back
        // by 6.7 s.
        rig.Seconds(2.1f);
        Assert.Equal("pomegranate", rig.Get<Picture>("Glass").Sprite?.Name);
        rig.Seconds(1.6f);
        Assert.Equal("letter", rig.Get<Picture>("Glass").Sprite?.Name);
        rig.Seconds(3f);
        Assert.False(menu.Lucked);

        rig.Load("Fixture Entrance");
        Assert.False(menu.Lucked);
        Assert.Equal("key", rig.Get<Picture>("Glass").Sprite?.Name);
    }

    [Theory]
    [InlineData("", "Keyhole", "pomegranate")]
    [InlineData("Hint59", "Eyes", "key")]
    [InlineData("Hint59 Hint60", "Drawer", "lamp")]
    public void The_peep_show_box_is_rebuilt_from_its_keys(string keys, string shown, string box)
    {
        // someOnePassmirm2 is stored in each case, so the rows differ in the box's own keys alone.
        using var rig = Rig("someOnePassmirm2 " + keys, ("entrance.yaml", Entrance)).Load("Fixture Entrance");
        string[] watched = ["Keyhole", "Eyes", "Drawer"];
        // The one-element list demands that exactly one of the three is visible.
        Assert.Equal([shown], watched.Where(n => rig.Object(n).ShownSelf));
        Assert.Equal(box, rig.Get<Picture>("Box").Sprite?.Name);
    }

    /// <summary>
    /// Either find alone leaves Hint61 at 0; with both stored, loading the room writes it as 1.
    /// </summary>
    [Theory]
    [InlineData("gazanborm2", 0)]
    [InlineData("automn_queenm2", 0)]
    [InlineData("gazanborm2 automn_queenm2", 1)]
    public void Step_61_waits_for_both_things_in_the_drawer(string keys, int step)
    {
        using var rig = Rig("someOnePassmirm2 " + keys, ("entrance.yaml", Entrance)).Load("Fixture Entrance");
        Assert.Equal(step, rig.Progress.Int("Hint61"));
    }

    [Fact]
    public void The_warning_is_seen_once()
    {
        using var rig = Rig("", ("hall.yaml", Hall)).Load("Fixture Hall");
        var hall = rig.Get<hallmirorrmanagerm2>("Hall");
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        hall.checkMirror();
        Assert.Equal(1, rig.Progress.Int(hallmirorrmanagerm2.WarningKey));
        Assert.False(rig.Object("Great Mirror").ShownSelf);
        Assert.True(menu.Lucked);
        rig.Seconds(3.1f);
        Assert.False(menu.Lucked);

        // The mirror is put back by hand so that a repeated warning would have something to hide;
        // the second call must leave it visible and the input free.
        rig.Object("Great Mirror").Show();
        hall.checkMirror();
        Assert.False(menu.Lucked);
        Assert.True(rig.Object("Great Mirror").ShownSelf);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("seewarningonmirrorm2 Hint67", true)]
    public void The_hall_opens_its_fireplace_from_step_67(string keys, bool open)
    {
        using var rig = Rig(keys, ("hall.yaml", Hall)).Load("Fixture Hall");
        Assert.Equal(open, rig.Object("Passage").ShownSelf);
        Assert.Equal(open ? "key" : "lamp", rig.Get<Picture>("Fireplace").Sprite?.Name);
        Assert.Equal(!open, rig.Object("Great Mirror").ShownSelf);
    }

    /// <summary>
    /// Returns the rig before a room is loaded, so the caller chains Load after the keys are in.
    /// Keys are split at spaces and empty pieces dropped, so an empty string or a trailing space
    /// marks nothing extra.
    /// </summary>
    private static ToolkitRig Rig(string keys, params (string File, string Text)[] files)
    {
        var rig = new ToolkitRig(files);
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A key that itself holds a space is written with an underscore: automn_queenm2 is
            // marked as "automn queenm2". A key with a real underscore cannot be passed this way.
            rig.Progress.Mark(key.Replace('_', ' '));
        }

        return rig;
    }
}
