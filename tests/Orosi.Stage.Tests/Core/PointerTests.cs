/*
 * Feeds pointer input to a stage and checks which objects hear of it, and in what order. Square
 * builds a picture together with a Log that collects the names of the events its object receives.
 * The tests awaken the roots, pass input to Step and read the lists back through Events. These
 * lists are never cleared, so later asserts in a test see earlier events too.
 */
using System.Numerics;

namespace Orosi.Stage.Tests.Core;

public class PointerTests
{
    /// <summary>
    /// The middle of the 1280×720 screen, where an object left at the world origin appears.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// Size is in world units of 72 pixels, so the default square covers 144 pixels each way. The
    /// object stays inert until the test awakens its root.
    /// </summary>
    private static Picture Square(Stage stage, string name, SceneObject? parent = null, float size = 2f)
    {
        var o = stage.Make(name, parent);
        var p = new Picture { Size = new Vector2(size, size) };
        o.AttachRaw(p);
        o.AttachRaw(new Log());
        return p;
    }

    private static List<string> Events(SceneObject o) => o.Get<Log>()!.Events;

    [Fact]
    public void A_tap_goes_to_the_topmost_target_and_a_blocker_at_alpha_0_swallows_it()
    {
        var stage = new Stage();
        var under = Square(stage, "under");
        // Made later, so it lies on top. At 20 units, or 1440 pixels, it covers the whole screen.
        var blocker = Square(stage, "blocker", size: 20f);
        blocker.Alpha = 0f;
        stage.Awaken(stage.Roots.ToList());
        stage.Step();

        stage.Step([InputEvent.Down(Centre), InputEvent.Up(Centre)]);
        Assert.Equal(["enter", "press", "release", "click"], Events(blocker.Owner));
        Assert.Empty(Events(under.Owner));

        // Alpha 0 does not let taps through; this flag does. The blocker then loses the hover it
        // still held, hence its exit.
        blocker.TakesTaps = false;
        stage.Step([InputEvent.Down(Centre), InputEvent.Up(Centre)]);
        Assert.Contains("exit", Events(blocker.Owner));
        Assert.Equal(["enter", "press", "release", "click"], Events(under.Owner));
    }

    [Fact]
    public void A_release_goes_to_the_pressed_object_and_drops_on_what_is_under_the_pointer()
    {
        var stage = new Stage();
        var slot = Square(stage, "slot");
        slot.Owner.LocalPosition = new(-4, 0, 0);
        var target = Square(stage, "target");
        target.Owner.LocalPosition = new(4, 0, 0);
        stage.Awaken(stage.Roots.ToList());
        stage.Step();
        // Four units are 288 pixels, so the points are x = 352 and x = 928, well clear of each
        // other's squares.
        var slotAt = new Vector2(640 - (4 * 72), 360);
        var targetAt = new Vector2(640 + (4 * 72), 360);

        stage.Step([InputEvent.Down(slotAt), InputEvent.Move(targetAt), InputEvent.Up(targetAt)]);

        // The press ties the release to slot even though the pointer has left it. There is no
        // click, because the pointer came up elsewhere.
        Assert.Equal(["enter", "press", "exit", "release"], Events(slot.Owner));
        Assert.Equal(["enter", "drop"], Events(target.Owner));
    }

    [Fact]
    public void A_group_that_lets_hits_through_makes_its_pictures_no_targets()
    {
        var stage = new Stage();
        var panel = stage.Make("panel");
        var group = new Group { BlocksTaps = false };
        panel.AttachRaw(group);
        var inside = Square(stage, "inside", panel);
        var behind = Square(stage, "behind");
        // Made last, it would otherwise lie on top and get the click anyway. At index 0 it lies
        // under the panel, so a click proves that the tap passed through.
        behind.Owner.SetSiblingIndex(0);
        stage.Awaken(stage.Roots.ToList());
        stage.Step();

        stage.Step([InputEvent.Down(Centre), InputEvent.Up(Centre)]);
        Assert.Empty(Events(inside.Owner));
        Assert.Contains("click", Events(behind.Owner));
    }

    [Fact]
    public void Hover_is_tested_every_step_so_a_blocker_coming_up_makes_an_exit()
    {
        var stage = new Stage();
        var spot = Square(stage, "spot");
        var blocker = Square(stage, "blocker", size: 20f);
        blocker.Owner.SetShown(false);
        stage.Awaken(stage.Roots.ToList());
        stage.Step([InputEvent.Move(Centre)]);
        Assert.Equal(["enter"], Events(spot.Owner));

        blocker.Owner.Show();
        // No input is given: the stage tests the pointer's last known position against the objects
        // now shown.
        stage.Step();
        Assert.Equal(["enter", "exit"], Events(spot.Owner));
    }

    [Fact]
    public void Bindings_in_data_call_methods_with_their_argument()
    {
        var stage = new Stage();
        var door = Square(stage, "door");
        var lamp = stage.Make("lamp");
        var bindings = new PointerBindings
        {
            Click = [new Binding { Target = lamp, Method = "SetShown", Argument = false }, new Binding { Target = door, Method = "SetTakesTaps", Argument = 0 }],
        };
        door.Owner.AttachRaw(bindings);
        stage.Awaken(stage.Roots.ToList());
        stage.Step([InputEvent.Down(Centre), InputEvent.Up(Centre)]);

        Assert.False(lamp.ShownSelf);
        Assert.False(door.TakesTaps);
    }

    /// <summary>
    /// An object hears only of the events whose handler interface one of its behaviours implements,
    /// so a new event needs its interface here as well.
    /// </summary>
    private sealed class Log : Behaviour, IPressHandler, IReleaseHandler, IEnterHandler, IExitHandler, IClickHandler, IDropHandler
    {
        public List<string> Events { get; } = [];

        public void OnPress(PointerEvent e) => Events.Add("press");

        public void OnRelease(PointerEvent e) => Events.Add("release");

        public void OnEnter(PointerEvent e) => Events.Add("enter");

        public void OnExit(PointerEvent e) => Events.Add("exit");

        public void OnClick(PointerEvent e) => Events.Add("click");

        public void OnDrop(PointerEvent e) => Events.Add("drop");
    }
}
