/*
 * Follows the cup through its states in a fixture close-up: first look, empty cup, potion poured,
 * potion drunk. Progress keys select the state, so Enter stores them before loading, and each test
 * starts at the stage it needs instead of playing the earlier ones. The components fenjanlast, on
 * the cup, and fenjanMajoonCheck, on the pour target, share the Waiting Cup, Full Cup and Steam
 * objects. Drop imitates a drag from the inventory, while other tests tap or call the component
 * directly.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Potion;

/// <summary>The cup in a small close-up under the real in-game menu: the first look, the pour and the drink.</summary>
public sealed class CupTests
{
    /// <summary>
    /// FirstLook and Drinking land unquoted inside YAML flow mappings, where a comma or a closing
    /// brace would cut the text short. Keep such characters out of them or quote them in the scene.
    /// </summary>
    private const string FirstLook = "کسی فال گرفته.";
    private const string Empty = "فنجان وارونه است.";
    private const string Drunk = "خوردمش.";
    private const string Drinking = "گرم است. شیرین و تلخ.";

    private const string Room = $$"""
        scene: Cup Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Kitchen Block
          - name: Narrator
            sendToTextSpeechs: {}
          - name: Tired
            shown: false
          - name: Cup View
            Group: {}
            movekadr: {}
            children:
              - name: Cup
                art: items/letter.svg
                position: [-3, 0]
                Picture: {Size: [2, 2]}
                Sound: {Clip: Sounds/menu/frame-open}
                TextHolder: {Text: {{FirstLook}}}
                fenjanlast:
                  clickableObj: "@Facade"
                  TextSender: "@Narrator"
                  Text: {{Empty}}
                  Text2: {{Drunk}}
                  kitchenblock: "@Kitchen Block"
                  FenjanMajoonNeed: "@Waiting Cup"
                  fenjanfullback: "@Full Cup"
                  Kadr: "@Drink Frame"
                  camdrunk: "@Tired"
                  obj1: "@Drained Cup"
                  obj2: "@Steam"
                on: {click: OnClickk}
              - name: Waiting Cup
                shown: false
              - name: Potion Target
                art: items/letter.svg
                position: [3, 0]
                Picture: {Size: [2, 2]}
                TextHolder: {Text: اینجا چیزی باید ریخت}
                fenjanMajoonCheck:
                  clickableObj: "@Facade"
                  fenjonMaster: "@Cup"
                  textsender: "@Narrator"
                  majoonfullpic: "@Full Cup"
                  obj1: "@Waiting Cup"
                  obj2: "@Steam"
                on: {click: OnClick, drop: OnClick, enter: OnEnter, exit: OnExit}
              - name: Full Cup
                shown: false
                TextHolder: {Text: {{Drinking}}}
              - name: Drained Cup
                shown: false
              - name: Steam
                shown: false
              - name: Drink Frame
                shown: false
        """;

    /// <summary>
    /// Values are objects because the keys mix numbers, such as fenjanSeen, with text, such as the
    /// item name in a slot.
    /// </summary>
    private static ToolkitRig Enter(params (string Key, object Value)[] keys) =>
        new ToolkitRig(("cup.yaml", Room)).Given(keys).Load("Cup Fixture");

    private static orderingMenu Menu(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!;

    private static string HintText(ToolkitRig rig) => Menu(rig).MyHint!.HintText!.Text;

    /// <summary>Lifts slot 0's item over the named object and lets it go there; the held copy may be renamed on the way.</summary>
    private static void Drop(ToolkitRig rig, string onto, string? heldAs = null)
    {
        // The item is picked up from slot 0, so a caller must have stored something under
        // SubMenuManager.SlotKey(0) before the load.
        var from = rig.Stage.PointOf("Slot 0");
        rig.Stage.Step([InputEvent.Move(from), InputEvent.Down(from)]);
        if (heldAs is not null)
        {
            // This has to happen between press and release, since the held copy exists only during
            // the drag. It changes the picture's sprite name and leaves the stored slot item as it
            // was.
            rig.Stage.FindFirst<SubMenuManager>()!.Held!.Get<Picture>()!.Sprite = new Sprite(heldAs, new(64, 64));
        }

        var to = rig.Stage.PointOf(onto);
        // Move and release are separate steps, so the pointer is already over the target when the
        // button goes up.
        rig.Stage.Step([InputEvent.Move(to)]);
        rig.Stage.Step([InputEvent.Up(to)]);
        rig.NoFaults();
    }

    [Fact]
    public void The_first_look_opens_the_kitchen_and_speaks_the_dregs_under_the_blocker()
    {
        using var rig = Enter();

        // No tap comes before this: with no keys stored, loading the scene is enough to start the
        // first look and bring fenjanSeen to 2.
        Assert.Equal(2, rig.Progress.Int("fenjanSeen"));
        Assert.False(rig.Object("Kitchen Block").ShownSelf);
        Assert.True(Menu(rig).Lucked);
        var sound = rig.Get<Sound>("Cup").Clip!.Length;
        // The look holds the pointer for its sound and three seconds more, and the speech frame two after that.
        var held = rig.Until(() => !Menu(rig).Lucked, 10f);
        Assert.InRange(held, sound + 4.9f, sound + 5.2f);
        Assert.Equal(Fa.faConvert(FirstLook), HintText(rig));
        Assert.NotNull(rig.Stage.Find("Hint Frame"));
    }

    [Fact]
    public void Tapped_again_with_an_empty_hand_the_cup_speaks_in_the_top_bar_and_opens_no_frame()
    {
        // A stored fenjanSeen of 2 skips the first look, which would otherwise lock the menu and
        // open the speech frame.
        using var rig = Enter(("fenjanSeen", 2));

        rig.Tap("Cup");
        rig.Seconds(1f);

        // This line goes to the TextBringer, not to the menu's hint text, so HintText would be the
        // wrong place to look.
        Assert.Equal(Empty, rig.Stage.FindFirst<TextBringer>()!.MyText);
        Assert.Null(rig.Stage.Find("Hint Frame"));
        Assert.Equal(2, rig.Progress.Int("fenjanSeen"));
    }

    [Fact]
    public void A_wrong_item_on_the_cup_is_refused_and_writes_nothing()
    {
        // Hint23 makes the cup ready for pouring, so the refusal comes from the item and not from
        // the stage of the story.
        using var rig = Enter(("fenjanSeen", 2), ("Hint23", 1), (SubMenuManager.SlotKey(0), "key"));

        Drop(rig, "Potion Target");
        rig.Seconds(1f);

        Assert.False(rig.Progress.Exists("majontofenjon"));
        Assert.Equal("key", rig.Progress.Text(SubMenuManager.SlotKey(0)));
        Assert.True(rig.Object("Potion Target").ShownSelf);
        Assert.False(rig.Object("Drink Frame").ShownSelf);
    }

    [Fact]
    public void The_potion_poured_in_is_used_up_and_opens_the_drinking_frame()
    {
        using var rig = Enter(("fenjanSeen", 2), ("Hint23", 1), (SubMenuManager.SlotKey(0), "key"));
        Assert.True(rig.Object("Waiting Cup").ShownSelf);

        // The slot still stores "key", exactly as in the refused case; only the held sprite's name
        // differs, so that name decides whether the pour is accepted.
        Drop(rig, "Potion Target", heldAs: fenjanMajoonCheck.Potion);
        rig.Seconds(0.5f);

        Assert.True(rig.Progress.Has("majontofenjon"));
        // The slot key itself must be gone, not just emptied, for the item to count as used up.
        Assert.False(rig.Progress.Exists(SubMenuManager.SlotKey(0)));
        Assert.Equal([true, true, false, false], new[] { "Drink Frame", "Full Cup", "Waiting Cup", "Potion Target" }.Select(n => rig.Object(n).ShownSelf));
    }

    /// <summary>
    /// Poured outranks brewed: with both at 1 the full cup replaces the waiting one, and with both
    /// at 0 neither is shown.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(1, 1, false, true)]
    public void On_a_return_the_cup_shows_what_it_holds(int brewed, int poured, bool waiting, bool full)
    {
        using var rig = Enter(("fenjanSeen", 2), ("Hint23", brewed), ("majontofenjon", poured));

        Assert.Equal(waiting, rig.Object("Waiting Cup").ShownSelf);
        Assert.Equal(full, rig.Object("Full Cup").ShownSelf);
    }

    [Fact]
    public void Drinking_writes_the_step_at_once_and_ends_with_the_close_up_gone_and_the_room_tired()
    {
        using var rig = Enter(("fenjanSeen", 2), ("Hint23", 1), ("majontofenjon", 1));
        var cup = rig.Get<fenjanlast>("Cup");
        // Direct calls stand in for the player's taps here, opening the drinking frame first and
        // then drinking.
        cup.OpenDinkingKadr();

        cup.DrinkingMajoon();
        // Hint24 is checked before any time runs, so leaving during the animation does not lose
        // the step.
        Assert.True(rig.Progress.Has("Hint24"));
        Assert.True(rig.Object("Drained Cup").ShownSelf);
        Assert.False(rig.Object("Full Cup").ShownSelf);
        rig.Seconds(3.5f);
        // The 3 is the number of decimal places compared. At 3.5 seconds the close-up has faded
        // out, and the remaining checks wait until 7.5 seconds after the drink.
        Assert.Equal(0f, rig.Get<Group>("Cup View").Alpha, 3);
        Assert.False(rig.Object("Drink Frame").ShownSelf);
        Assert.Equal(Fa.faConvert(Drinking), HintText(rig));
        rig.Seconds(4f);

        Assert.True(rig.Object("Tired").ShownSelf);
        // closeforever is the lasting mark on the close-up, whereas the zero alpha above shows
        // only how it looks at that moment.
        Assert.True(rig.Get<movekadr>("Cup View").closeforever);
        Assert.False(Menu(rig).Lucked);
    }

    [Fact]
    public void Once_drunk_the_frame_is_gone_for_good_and_the_cup_says_its_last_line_in_the_frame()
    {
        using var rig = Enter(("fenjanSeen", 2), ("Hint23", 1), ("majontofenjon", 1), ("Hint24", 1));

        // Hidden is not enough for the frame, so all objects are searched; Full Cup, by contrast,
        // still exists and is only hidden.
        Assert.Null(rig.Stage.AllObjects().FirstOrDefault(o => o.Name == "Drink Frame"));
        Assert.False(rig.Object("Full Cup").ShownSelf);
        rig.Tap("Cup");
        rig.Seconds(1f);
        // The same tap on an undrunk, empty cup speaks in the top bar; with Hint24 set the line
        // goes to the hint text and opens Hint Frame.
        Assert.Equal(Fa.faConvert(Drunk), HintText(rig));
        Assert.NotNull(rig.Stage.Find("Hint Frame"));
    }
}
