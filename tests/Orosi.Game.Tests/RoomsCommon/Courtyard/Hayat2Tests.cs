/*
 * Loads a small YAML courtyard around hayat2manager and checks what the manager shows, swaps and
 * writes to progress. Yard turns a text of key=value pairs into progress keys and then loads the
 * scene, so the keys are in place before the manager starts. A test then either reads the restored
 * yard or calls the manager and moves time on with rig.Seconds or rig.Until. Reloading through the
 * same rig keeps the progress, and this is how a second visit is played.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon.Courtyard;

/// <summary>The second courtyard's manager on a small courtyard of plain objects, beside a menu whose notebook sits at child 5.</summary>
public sealed class Hayat2Tests
{
    /// <summary>
    /// The objects the manager is to show start hidden, so one found shown was shown by the run.
    /// Both back pictures start as "key" while the manager holds "lamp" and "letter", which makes a
    /// swap readable from the sprite's name. Order under Menu Canvas matters: the two blockers and
    /// three spares take children 0 to 4 and put Notebook at 5. The map starts at x -4, stops at 0
    /// and ends at 6, so its position tells which leg is done.
    /// </summary>
    private const string Scene = """
        scene: Fixture Yard
        objects:
          - use: main camera
          - name: Menu Canvas
            layer: Menu
            orderingMenu: {Blocker: "@Blocker", HalfBlock: "@Half Blocker"}
            children:
              - name: Blocker
                shown: false
              - name: Half Blocker
                shown: false
              - name: Spare 2
              - name: Spare 3
              - name: Spare 4
              - name: Notebook
                shown: false
                children:
                  - name: Pages
                    children:
                      - name: Shade
                      - name: Under
                      - name: Map Page
                        shown: false
                      - name: Right Page
                        children:
                          - name: Zabdar
                            Group: {}
                          - name: Page Art
                          - name: Right Map
                            shown: false
          - name: Facade
            clickableObject: {MenuOrder: "@Menu Canvas"}
          - name: Back
            Picture: {Sprite: Items/key}
          - name: Back1
            Picture: {Sprite: Items/key}
          - name: Manager
            hayat2manager:
              clicableObj: "@Facade"
              objs: ["@Third", "@Third Done", "@Right Mark", "@Map Mark", "@Fourth", "@Fourth Done"]
              barf: "@Snow"
              backGround: "@Back.Picture"
              backGround1: "@Back1.Picture"
              otherback: Items/lamp
              otherback1: Items/letter
              AtrFar: "@Doll Far"
              AtrNear: "@Doll Near"
              Bowl: "@Bowl"
              gonjeshk1: "@Sparrow 1"
              gonjeshk2: "@Sparrow 2"
              happiness: "@Joy"
              kadrText: "@Narrator"
              kadr: "@Bench"
              kadr2: "@Bench View.movekadr"
              Derakhshesh: "@Glow"
              Effect: "@Flakes"
              MapFirstPos: "@Map Stop"
              MapFinalPos: "@Map End"
              Rectt: "@Map Frame"
              MapImage: "@Map.Picture"
              PanelMapBlocker: "@Map Blocker"
          - {name: Snow, shown: false}
          - {name: Doll Far, shown: false}
          - {name: Doll Near, shown: false}
          - {name: Bowl, shown: false}
          - {name: Sparrow 1, shown: false}
          - {name: Sparrow 2, shown: false}
          - {name: Joy, shown: false}
          - {name: Narrator, shown: false}
          - {name: Bench, shown: false}
          - {name: Glow, shown: false}
          - {name: Flakes, shown: false}
          - {name: Third, shown: false}
          - {name: Third Done, shown: false}
          - {name: Right Mark, shown: false}
          - {name: Map Mark, shown: false}
          - {name: Fourth, shown: false}
          - {name: Fourth Done, shown: false}
          - name: Bench View
            movekadr: {}
          - {name: Map Stop, position: [0, 0]}
          - {name: Map End, position: [6, 3]}
          - {name: Map Frame, shown: false}
          - name: Map
            shown: false
            position: [-4, 0]
            Picture: {Sprite: Items/key}
            Group: {}
          - {name: Map Blocker, shown: false}
          - name: Companion
            shown: false
            hayat2otherobj: {hayat2: "@Manager"}
        """;

    /// <summary>
    /// The order here is the order of the expected text in Stages, because the shown names are
    /// joined in this sequence. A new name must go at the same place in both, or rows that show it
    /// will fail.
    /// </summary>
    private static readonly string[] Watched =
        ["Snow", "Doll Far", "Doll Near", "Bowl", "Sparrow 1", "Sparrow 2", "Joy", "Narrator", "Bench", "Glow", "Flakes", "Third", "Third Done", "Fourth", "Fourth Done"];

    /// <summary>
    /// Each row gives the keys, then the watched objects expected to show, parted by spaces. Rows
    /// differ by one key where a rule turns on it: with the snow bowl taken, radiosolvedSkip=1
    /// gives both dolls, the bowl, the bench and the glow, while 0 leaves the bowl alone. Adding
    /// "snow Queen" to the first of these takes the bench and glow away.
    /// </summary>
    public static TheoryData<string, string> Stages => new()
    {
        { "", "" },
        { "Hint20=1", "Snow Bench Glow Flakes" },
        { "Hint20=1, bowl of Snow=1, radiosolvedSkip=1", "Doll Far Doll Near Bowl Bench Glow" },
        { "Hint20=1, bowl of Snow=1, radiosolvedSkip=1, snow Queen=1", "Doll Far Doll Near Bowl" },
        { "Hint20=1, bowl of Snow=1, radiosolvedSkip=0", "Bowl" },
        { "Hint20=1, bowl of Snow=1, bowl=1, radiosolvedSkip=0", "Bowl" },
        { "bowl=1, radiosolvedSkip=1, radiosolvedSkipRaviShown=1", "Sparrow 1 Sparrow 2 Joy" },
        { "Hint155=1", "Third" },
        { "Hint155=1, miss3puzlelist6=1", "Third Done" },
        { "Hint203=1", "Fourth" },
        { "Hint203=1, miss4puzlelist6=2", "Fourth Done" },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_courtyard_starts_as_its_keys_say(string keys, string shown)
    {
        // The wait of 1.2 s goes past the one-second mark at which the narrator can appear. The
        // sparrow row, whose RaviShown key is already 1, therefore proves that he stays away and
        // is not merely late.
        using var rig = Yard(keys);
        rig.Seconds(1.2f);

        Assert.Equal(shown, string.Join(" ", Watched.Where(n => rig.Object(n).ShownSelf)));
        // "bowl of Snow" and "bowl" are separate keys, and the backgrounds follow the first. The
        // sparrow row sets just "bowl", so it still expects the "key" sprites.
        var changed = rig.Progress.Int("bowl of Snow") == 1;
        Assert.Equal(changed ? "lamp" : "key", rig.Get<Picture>("Back").Sprite?.Name);
        Assert.Equal(changed ? "letter" : "key", rig.Get<Picture>("Back1").Sprite?.Name);
    }

    [Fact]
    public void The_narrator_speaks_once_a_second_after_the_sparrows_and_the_later_chapters_wait_for_him()
    {
        // Hint155 alone would show Third at once, as the Stages row has it. Here the pending
        // narrator holds it back: both are hidden at 0.9 s and shown at 1.1 s, when the key that
        // stops a repeat is also written.
        using var rig = Yard("bowl=1, radiosolvedSkip=1, Hint155=1");
        Assert.True(rig.Object("Sparrow 1").ShownSelf);
        Assert.False(rig.Object("Third").ShownSelf);
        rig.Seconds(0.9f);
        Assert.False(rig.Object("Narrator").ShownSelf);
        rig.Seconds(0.2f);
        Assert.True(rig.Object("Narrator").ShownSelf);
        Assert.True(rig.Object("Third").ShownSelf);
        Assert.Equal(1, rig.Progress.Int("radiosolvedSkipRaviShown"));

        // The reload starts the scene afresh but keeps radiosolvedSkipRaviShown at 1, so the
        // sparrows return without the narrator.
        rig.Load("Fixture Yard");
        rig.Seconds(1.2f);
        Assert.True(rig.Object("Sparrow 1").ShownSelf);
        Assert.False(rig.Object("Narrator").ShownSelf);
    }

    [Fact]
    public void Without_the_reward_the_later_chapters_show_at_once()
    {
        // With radiosolvedSkip at 0 there is no narrator to wait for, so Third is checked straight
        // after loading with no time passed.
        using var rig = Yard("bowl=1, radiosolvedSkip=0, Hint155=1");
        Assert.True(rig.Object("Third").ShownSelf);
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(0, false, false)]
    public void The_snow_change_swaps_the_yard_and_closes_the_bench_for_a_skipped_radio(int unaided, bool dollShown, bool benchOpen)
    {
        // "bowl of Snow" is left unset, so the yard starts in its snow state and the change can
        // still happen. The companion carries hayat2otherobj and starts hidden; showing it is what
        // sets the change off.
        using var rig = Yard($"Hint20=1, radiosolvedSkip={unaided}");
        Assert.True(rig.Object("Snow").ShownSelf);
        rig.Object("Companion").Show();
        rig.Seconds(0.1f);

        Assert.Equal("lamp", rig.Get<Picture>("Back").Sprite?.Name);
        Assert.True(rig.Object("Bowl").ShownSelf);
        Assert.False(rig.Object("Flakes").ShownSelf);
        Assert.Equal(dollShown, rig.Object("Doll Far").ShownSelf && rig.Object("Doll Near").ShownSelf);
        // The expectation is turned round because closeforever means shut: a radio solved unaided
        // (1) leaves it false, and a skipped one (0) sets it true.
        Assert.Equal(!benchOpen, rig.Get<movekadr>("Bench View").closeforever);
        // The snow outlasts the swap. It is still up 0.1 s after the trigger, when the new
        // pictures are already in place, and gone by 1.1 s.
        Assert.True(rig.Object("Snow").ShownSelf);
        rig.Seconds(1f);
        Assert.False(rig.Object("Snow").ShownSelf);
    }

    [Fact]
    public void The_map_comes_on_screen_under_the_lock_and_waits_there_behind_the_half_blocker()
    {
        using var rig = Yard("");
        rig.Get<hayat2manager>("Manager").MoveMap();
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.True(menu.Lucked);
        Assert.True(rig.Object("Map Frame").ShownSelf);

        // The lock lasts as long as the slide from x -4 to 0, about half a second. The half
        // blocker has to outlive the lock, since the map then waits on screen for the player.
        var took = rig.Until(() => !menu.Lucked, 2f);
        Assert.InRange(took, 0.45f, 0.6f);
        Assert.Equal(0f, rig.Object("Map").Position.X);
        Assert.True(rig.Object("Half Blocker").ShownSelf);
    }

    [Fact]
    public void The_map_stays_away_once_it_has_been_handed_in()
    {
        // havemap=1 means the map was handed in, so MoveMap must return without taking the lock; a
        // lock taken here would have no slide to release it.
        using var rig = Yard("havemap=1");
        rig.Get<hayat2manager>("Manager").MoveMap();
        rig.Seconds(0.1f);
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
        Assert.False(rig.Object("Map").ShownSelf);
    }

    [Fact]
    public void Destroying_a_trigger_numbered_12_brings_the_map_in_a_courtyard_and_does_nothing_elsewhere()
    {
        using var rig = Yard("");
        // The number is set after the component is added and before its owner is destroyed,
        // because the destruction is what acts on it. The short wait lets the destruction and the
        // map's appearance take effect.
        var trigger = rig.Stage.Create("Map Trigger").Add<ondestroydo>();
        trigger.number = 12;
        rig.Stage.Destroy(trigger.Owner);
        rig.Seconds(0.1f);
        Assert.True(rig.Object("Map").ShownSelf);

        // With the manager gone, the same trigger number has nobody to call. The second half
        // passes when that destruction raises no fault.
        rig.Stage.Destroy(rig.Object("Manager"));
        rig.Seconds(0.1f);
        var other = rig.Stage.Create("Other Trigger").Add<ondestroydo>();
        other.number = 12;
        rig.Stage.Destroy(other.Owner);
        rig.Seconds(0.1f);
        rig.NoFaults();
    }

    [Fact]
    public void The_journey_hands_the_map_into_the_notebook_and_opens_its_travel_map()
    {
        using var rig = Yard("havetutorial=0");
        var manager = rig.Get<hayat2manager>("Manager");
        // The journey starts from a map already on screen, so MoveMap runs first and one second
        // covers its half-second slide. StartItAll writes both keys at once, before its long
        // sequence, so they are checked with no time passed.
        manager.MoveMap();
        rig.Seconds(1f);
        manager.StartItAll();
        var menu = rig.Get<orderingMenu>("Menu Canvas");
        Assert.Equal(1, rig.Progress.Int("havemap"));
        Assert.Equal(1, rig.Progress.Int("havetutorial"));
        Assert.True(menu.Lucked);

        rig.Until(() => !menu.Lucked, 15f);
        Assert.Equal(6f, rig.Object("Map").Position.X, 3);
        Assert.True(rig.Object("Notebook").ShownSelf);
        // Fades are compared with >= and <= so that a last step running slightly past 1 or 0 still
        // counts. The scene gives Right Map and Map Page no Group of their own, so the ones read
        // here come from the run.
        Assert.True(rig.Get<Group>("Right Map").Alpha >= 1f);
        Assert.True(rig.Get<Group>("Map Page").Alpha >= 1f);
        Assert.True(rig.Get<Group>("Zabdar").Alpha <= 0f);
        // The blocker and the two marks begin as root objects. Their new parents show that they
        // were moved into the notebook's pages, where they open and close with them.
        Assert.Equal("Under", rig.Object("Map Blocker").Parent?.Name);
        Assert.Equal("Right Page", rig.Object("Right Mark").Parent?.Name);
        Assert.Equal("Map Page", rig.Object("Map Mark").Parent?.Name);
        Assert.True(rig.Object("Right Mark").ShownSelf && rig.Object("Map Mark").ShownSelf);
        Assert.False(rig.Object("Half Blocker").ShownSelf);
    }

    /// <summary>
    /// Builds the rig, sets the keys and loads, in that order. "Hint20=1, bowl of Snow=1" splits at
    /// the comma, is trimmed, and is cut at the first "=", so names may hold spaces. An empty text
    /// sets no keys. A pair without "=" or with a value that is no whole number throws. The caller
    /// owns the rig and must dispose it.
    /// </summary>
    private static ToolkitRig Yard(string keys)
    {
        var rig = new ToolkitRig(("yard.yaml", Scene));
        foreach (var pair in keys.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (key, value) = (pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..]);
            rig.Progress.Set(key, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
        }

        return rig.Load("Fixture Yard");
    }
}
