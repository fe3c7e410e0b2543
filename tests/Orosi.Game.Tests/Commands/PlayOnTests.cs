using Orosi.Commands;
using Orosi.Game.Tests.Chapter1_2.Opening;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.Commands;

/// <summary>Playing on: a careless player's way back to the story's room, by the doors the walkthrough went through, and a step played on.</summary>
public sealed class PlayOnTests(MeasuringFixture measuring) : IClassFixture<MeasuringFixture>
{
    // Three rooms in a ring; the way from the cellar straight to the hall is locked until "cellarDoorOpen".
    private static string Room(string name, params (string Door, string To, string Keys)[] doors) =>
        $"""
        scene: {name}
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {"{}"}
          - name: Scene Change
            BringAllCanvas: {"{"}clickableObj: "@Facade"{"}"}
        {ToolkitRig.Menu}
        """ + string.Concat(doors.Select((d, i) => $"""

          - use: exit
            with: {"{"}name: {d.Door}, art: "{(i == 0 ? "ui/shade.svg#shade" : "ui/tutorial.svg#panel")}", to: {d.To}, keys: [{d.Keys}], lines: [قفل است]{"}"}
        """));

    private static ToolkitRig Rig() => new(
        ("hall.yaml", Room("Way Hall", ("To Way Yard", "Way Yard", ""))),
        ("yard.yaml", Room("Way Yard", ("To Way Hall", "Way Hall", ""), ("To Way Cellar", "Way Cellar", ""))),
        ("cellar.yaml", Room("Way Cellar", ("To Way Hall", "Way Hall", "cellarDoorOpen"), ("To Way Yard", "Way Yard", ""))));

    private static WalkAction Tap(int line, string what) => new("walk.txt", line, WalkVerb.Tap, what);

    private static WalkAction Wait(int line) => new("walk.txt", line, WalkVerb.Wait, "", Seconds: 3);

    // hall -> yard -> cellar -> yard -> cellar -> hall, each door a tap, a wait and a check.
    private static readonly WalkAction[] Road =
    [
        Tap(1, "To Way Yard"), Wait(2), Tap(3, "To Way Cellar"), Wait(4), new("walk.txt", 5, WalkVerb.Expect, "scene Way Cellar"),
        Tap(6, "To Way Yard"), Wait(7), Tap(8, "To Way Cellar"), Wait(9), Tap(10, "To Way Hall"), Wait(11),
    ];

    private static readonly string[] SceneBefore =
        ["Way Hall", "Way Hall", "Way Yard", "Way Yard", "Way Cellar", "Way Cellar", "Way Cellar", "Way Yard", "Way Yard", "Way Cellar", "Way Cellar", "Way Hall"];

    [Fact]
    public void The_doors_are_the_taps_that_led_out_of_each_room_past_the_waits_and_checks_after_them()
    {
        var doors = PlayOn.Doors(SceneBefore, Road).Select(d => $"{d.From} > {d.To} by {d.Tap.Subject} at {d.Tap.Line}");
        Assert.Equal(["Way Hall > Way Yard by To Way Yard at 1", "Way Yard > Way Cellar by To Way Cellar at 3", "Way Cellar > Way Yard by To Way Yard at 6", "Way Cellar > Way Hall by To Way Hall at 10"], doors);
    }

    [Fact]
    public void The_way_back_goes_round_by_another_door_when_the_nearest_is_locked()
    {
        using var rig = Rig();
        rig.Load("Way Cellar");
        var doors = PlayOn.Doors(SceneBefore, Road);
        doors.Add(new PlayOn.Door("Way Yard", "Way Hall", Tap(12, "To Way Hall")));

        Assert.True(PlayOn.Walk(rig.Stage, measuring.Renderer, doors, "Way Hall"));
        Assert.Equal("Way Hall", rig.Stage.SceneName);
        rig.NoFaults();
    }

    [Fact]
    public void There_is_no_way_back_to_a_room_no_door_of_the_walkthrough_nor_open_exit_of_the_room_leads_to()
    {
        using var rig = Rig();
        rig.Load("Way Cellar");

        Assert.False(PlayOn.Walk(rig.Stage, measuring.Renderer, PlayOn.Doors(SceneBefore, Road).Where(d => d.To != "Way Hall").ToList(), "Way Hall"));
        Assert.Equal("Way Cellar", rig.Stage.SceneName);
    }

    [Fact]
    public void A_room_the_walkthrough_never_left_by_a_tap_is_left_by_its_own_open_exit()
    {
        // The walkthrough went from the yard to the hall by other means (a key dragged onto a gate, say).
        using var rig = Rig();
        rig.Load("Way Yard");

        Assert.True(PlayOn.Walk(rig.Stage, measuring.Renderer, PlayOn.Doors(SceneBefore, Road).Where(d => d.To != "Way Hall").ToList(), "Way Hall"));
        Assert.Equal("Way Hall", rig.Stage.SceneName);
        rig.NoFaults();
    }

    [Fact]
    public void A_player_who_cannot_get_back_to_a_room_the_story_passed_through_goes_on_to_the_next_room_it_enters()
    {
        using var rig = Rig();
        rig.Load("Way Cellar");
        // No door leads into the hall, the room the save was made in: the yard, entered next, is where play goes on.
        var doors = PlayOn.Doors(SceneBefore, Road).Where(d => d.To != "Way Hall").ToList();
        var road = new PlayOn.Road(SceneBefore, [], [], doors);

        Assert.True(PlayOn.WalkBack(rig.Stage, measuring.Renderer, road, 0, "Way Hall"));
        Assert.Equal("Way Yard", rig.Stage.SceneName);
        rig.NoFaults();
    }

    [Fact]
    public void A_save_made_in_a_room_the_walkthrough_only_passes_through_plays_on_with_the_action_that_passed_it()
    {
        // The landing leads on to the yard by itself, so the walkthrough's wait goes through it within one action
        // and no action begins there; the yard, once entered, keeps the resume point.
        var landing = $"""
            scene: Way Landing
            objects:
              - use: main camera
              - name: Facade
                clickableObject: {"{}"}
                BringAllCanvas: {"{"}SceneToLoadName: Way Yard, clickableObj: "@Facade"{"}"}
              - name: Going On
                Destroyer: {"{"}TimeToDestroy: 2{"}"}
                changeScenOnDestroy: {"{"}canvaser: "@Facade.BringAllCanvas"{"}"}
            {ToolkitRig.Menu}
            """;
        using var rig = new ToolkitRig(("landing.yaml", landing), ("yard.yaml", Room("Way Yard", ("To Way Hall", "Way Hall", ""))), ("hall.yaml", Room("Way Hall")));
        rig.Load("Way Landing");
        WalkAction[] walk = [Tap(1, "To Way Landing"), new("walk.txt", 2, WalkVerb.Wait, "To Way Hall", Seconds: 60f), new("walk.txt", 3, WalkVerb.Expect, "key pLastScene=Way Yard")];
        string[] before = ["Way Hall", "Way Hall", "Way Yard", "Way Yard"];
        var road = new PlayOn.Road(before, [], [], PlayOn.Doors(before, walk), new(StringComparer.OrdinalIgnoreCase) { ["Way Landing"] = [1] });
        using var store = PreferenceStore.InMemory();

        Assert.Null(PlayOn.ToTheEnd(rig.Stage, store, measuring.Renderer, new PlayOn.Save(1, "Way Landing", store, "LastScene"), road, walk));
        Assert.Equal("Way Yard", rig.Stage.SceneName);
        rig.NoFaults();
    }

    [Fact]
    public void Played_on_a_close_up_left_open_over_the_door_is_shut_and_the_door_tapped_again()
    {
        // The hall's door fills the screen; the lamp's close-up, once open, lies over it with its shade.
        const string lamp = """

              - use: close-up
                with: {name: Lamp, spot: ui/tutorial.svg#panel, view: ui/tutorial.svg#panel, keys: [lampTaken]}
            """;
        using var rig = new ToolkitRig(("hall.yaml", Room("Way Hall", ("To Way Yard", "Way Yard", "")) + lamp), ("yard.yaml", Room("Way Yard", ("To Way Hall", "Way Hall", ""))));
        rig.Load("Way Hall");
        var player = new WalkthroughPlayer(rig.Stage) { AfterStep = measuring.Renderer.Measure, PlayOn = true, PatienceSeconds = 1f };
        Assert.True(player.Play([Tap(1, "Lamp Spot"), Wait(2)]).Ok);
        Assert.True(rig.Stage.Find("Lamp Home") is { Shown: true }, string.Join("; ", player.Passed.Select(p => p.Reason)));
        Assert.Empty(player.Passed);

        Assert.True(PlayOn.PlayStep(rig.Stage, measuring.Renderer, player, Tap(3, "To Way Yard")).Ok);
        player.Play([Wait(4)]);

        Assert.Empty(player.Passed);
        Assert.Equal("Way Yard", rig.Stage.SceneName);
        rig.NoFaults();
    }

    [Fact]
    public void The_tutorial_question_is_the_players_turn_though_the_menu_stays_locked_but_not_under_a_cover()
    {
        // The shipped opening rides to the question and leaves the menu locked, its covers down, till the first room.
        using var rig = ArrivalRig.Make().Load("Opening Rig");
        rig.Until(() => rig.Stage.SceneName == "AskTutorial", 60f);
        Assert.False(PlayOn.PlayersTurn(rig.Stage));

        Assert.True(PlayOn.WaitForInput(rig.Stage, measuring.Renderer, 5f));
        var menu = rig.Menu();
        Assert.True(menu.Lucked);
        Assert.False(menu.InputIsFree);

        menu.LockInput();
        Assert.False(PlayOn.PlayersTurn(rig.Stage));
        Assert.False(PlayOn.WaitForInput(rig.Stage, measuring.Renderer, 1f));
        rig.NoFaults();
    }
}
