/*
 * Runs vilafirstEnter in a small room written as YAML, with the real in-game menu holding or
 * freeing the pointer. Enter writes the profile keys before the load, and those keys choose the
 * state the room opens in: no keys for the first step inside, Hint94 for the door's line, Hint147
 * for the third night. The component records its one-time scenes in the profile, so loading the
 * room again on the same rig shows whether a scene would repeat. Durations are measured in
 * simulated time, with Until returning how long a condition took.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Villa;

/// <summary>The villa's entrance on a small room under the real in-game menu: each night's state and the hand-over to the third.</summary>
public sealed class EntranceTests
{
    /// <summary>
    /// The component reaches the room through references, eleven of them in objs. Things that a
    /// later state reveals start with shown: false, so finding one shown proves that the component
    /// did it. Entrance is a child of Third Night Line, whose text is the one the third-night test
    /// expects in the hint.
    /// </summary>
    private const string Room = """
        scene: Entrance Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Door After
            shown: false
          - name: Backdrop
            Picture: {}
          - name: Backdrop Companion
            shown: false
          - name: Door Line
            TextHolder: {}
          - name: Last Sign
            shown: false
          - name: Old Coat
          - name: New Coat
            shown: false
          - name: Snow
            shown: false
          - name: Boots
          - name: Mirror Cloth
          - name: Note
          - name: Black
            shown: false
            Group: {Alpha: 0}
          - name: Demo
            shown: false
          - name: Third Night Line
            TextHolder: {Text: دوباره همان‌جا}
            children:
              - name: Entrance
                Sound: {Clip: Sounds/menu/frame-open}
                vilafirstEnter:
                  firstSound: Sounds/menu/frame-open
                  clickableobj: "@Facade"
                  myclip: zoom
                  objs: ["@Door After", "@Backdrop", "@Backdrop Companion", "@Door Line", "@Last Sign", "@Old Coat", "@New Coat", "@Snow", "@Boots", "@Mirror Cloth", "@Note"]
                  M2Demo: "@Demo"
                  balckercg: "@Black"
        """;

    /// <summary>
    /// The keys must be set before Load, since the room's state is settled while the scene loads;
    /// the tests check it without letting time pass.
    /// </summary>
    private static ToolkitRig Enter(params (string Key, int Value)[] keys)
    {
        var rig = new ToolkitRig(("entrance.yaml", Room));
        foreach (var (key, value) in keys)
        {
            rig.Progress.Set(key, value);
        }

        return rig.Load("Entrance Fixture");
    }

    private static bool Locked(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.Lucked;

    [Fact]
    public void The_first_step_inside_holds_the_pointer_through_its_sound_and_zoom_and_happens_once()
    {
        using var rig = Enter();
        // The length is read from the component's own clip, so the expected hold follows the sound
        // if the fixture names another one.
        var sound = rig.Get<vilafirstEnter>("Entrance").firstSound!.Length;

        Assert.True(rig.Progress.Has("Hint3"));
        Assert.True(rig.Progress.Has("firstVilaEnter"));
        Assert.True(Locked(rig));
        var held = rig.Until(() => !Locked(rig), 20f);
        // The pointer is held for four seconds plus the sound. A clip of 1.5 seconds, for example,
        // would have to free it between 5.3 and 5.7 seconds.
        Assert.InRange(held, 4f + sound - 0.2f, 4f + sound + 0.2f);

        // The second load finds firstVilaEnter in the profile, so neither the sound nor the hold
        // comes again.
        rig.Load("Entrance Fixture");
        Assert.False(Locked(rig));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void After_the_boss_fight_the_door_says_its_line_on_every_visit(int fought, bool saysIt)
    {
        // firstVilaEnter keeps the first-step scene, and its lock, out of the way. Hint94 is
        // written in both rows, and with the value 0 the door has to stay silent.
        using var rig = Enter(("firstVilaEnter", 1), ("Hint94", fought));

        Assert.Equal(saysIt, rig.Object("Door After").ShownSelf);
        Assert.Equal(saysIt ? vilafirstEnter.DoorLine : "", rig.Get<TextHolder>("Door Line").Text);
        Assert.False(Locked(rig));
    }

    [Fact]
    public void The_third_night_rearranges_the_room_turns_the_back_button_off_and_speaks_once()
    {
        using var rig = Enter(("firstVilaEnter", 1), ("Hint147", 1));

        // The values follow the order of the names: the old coat gives way to the new one, snow
        // appears, and the boots, the mirror cloth and the note are gone.
        Assert.Equal([false, true, true, false, false, false], new[] { "Old Coat", "New Coat", "Snow", "Boots", "Mirror Cloth", "Note" }.Select(n => rig.Object(n).ShownSelf));
        Assert.False(orderingMenu.Instance(rig.Stage)!.BackButton!.IsButtonActive());
        Assert.True(rig.Progress.Has("Hint148"));
        Assert.True(Locked(rig));
        rig.Seconds(2.5f);
        // The hint shows the text after Fa.faConvert, so the expected line must go through the
        // same conversion before it is compared.
        Assert.Equal(Fa.faConvert("دوباره همان‌جا"), orderingMenu.Instance(rig.Stage)!.MyHint!.HintText!.Text);
        Assert.False(rig.Object("Last Sign").ShownSelf);
        var held = rig.Until(() => !Locked(rig), 15f);
        // This span starts 2.5 seconds after the load, so the whole hold lasts between 9.5 and 11
        // seconds. The last sign is still hidden at the start of the span and is shown by the time
        // the pointer is free.
        Assert.InRange(held, 7f, 8.5f);
        Assert.True(rig.Object("Last Sign").ShownSelf);
        Assert.False(orderingMenu.Instance(rig.Stage)!.BackButton!.IsButtonActive());

        rig.Load("Entrance Fixture");
        Assert.False(Locked(rig));
    }

    [Fact]
    public void Arriving_through_the_portal_with_the_pointer_held_after_the_third_nights_line_lets_it_go()
    {
        using var rig = Enter(("firstVilaEnter", 1), ("Hint147", 1), ("Hint148", 1));
        // The lock is taken between two loads, as if the player arrived with the pointer already
        // held. Hint148 says that the line was spoken, so no speech is due whose end would free
        // the pointer; the entrance has to do it on arrival.
        orderingMenu.Instance(rig.Stage)!.LockInput();

        rig.Load("Entrance Fixture");
        rig.Seconds(0.2f);

        Assert.False(Locked(rig));
        Assert.True(rig.Object("New Coat").ShownSelf);
    }

    [Fact]
    public void The_hand_over_writes_the_third_night_at_once_then_fades_to_the_demo_and_never_runs_twice()
    {
        using var rig = Enter(("firstVilaEnter", 1), ("CurrentMissNum", 1));
        var entrance = rig.Get<vilafirstEnter>("Entrance");

        entrance.EndMission2();
        // No time has passed since the call, so everything the next night needs is saved before
        // the fade begins. A quit during the fade would find the hand-over already recorded.
        Assert.Equal(2, rig.Progress.Int("CurrentMissNum"));
        Assert.Equal("InsideCar M3", rig.Progress.Text("LastScene"));
        Assert.Equal(95, rig.Progress.Int("CurrentHint"));
        Assert.True(rig.Progress.Has("Hint95"));
        Assert.True(Locked(rig));

        // A second call during the fade must change nothing; if it counted again, CurrentMissNum
        // would be 3.
        entrance.EndMission2();
        Assert.Equal(2, rig.Progress.Int("CurrentMissNum"));
        var took = rig.Until(() => rig.Object("Demo").ShownSelf, 5f);
        // The demo appears after about two seconds, when the black cover has reached full alpha,
        // and the pointer stays locked beyond that point.
        Assert.InRange(took, 1.9f, 2.2f);
        Assert.Equal(1f, rig.Get<Group>("Black").Alpha);
        Assert.True(Locked(rig));
    }

    [Fact]
    public void The_backdrop_swap_changes_the_picture_and_shows_its_companion()
    {
        using var rig = Enter(("firstVilaEnter", 1));
        var entrance = rig.Get<vilafirstEnter>("Entrance");
        // The fixture gives the component no second backdrop, so the test hands it one with a name
        // that can be recognised on the picture afterwards.
        entrance.backsp = new Sprite("second backdrop", new(4, 4));

        entrance.ChnageBck();

        Assert.Equal("second backdrop", rig.Get<Picture>("Backdrop").Sprite!.Name);
        Assert.True(rig.Object("Backdrop Companion").ShownSelf);
    }
}
