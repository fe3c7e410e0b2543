/*
 * Tests how a close-up view opens over its scene, closes again and retires the hotspot that leads
 * to it. Most tests load the Room text through a rig, open the view by a tap or by showing Home,
 * wait for canmove, and then close it with ReturnKadr or CloseForever. The wait matters, because a
 * close asked for during the opening is dropped. Object parents, visibility, sounds and progress
 * keys are then compared with what the scene text laid out.
 */
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public sealed class CloseUpTests
{
    // The group a scene lays out for a close-up: the hotspot, the opener with the blocker, and under the
    // third child the view's home with its panel.
    private const string Room = """
        scene: Room
        objects:
          - name: Main Camera BG
            Clips: {}
          - name: TepmPlace
          - name: Fountain
            Picture: {Sprite: Items/spot, Size: [1, 1]}
            Sound: {Volume: 0.8}
          - name: Spot
            children:
              - name: Hotspot
                position: [3, 0]
                Picture: {Sprite: Items/spot, Size: [1, 1]}
                kadrChecker: {kadrmove: "@Panel", KadrToActive: "@Home", PrefsToDestroy: [drawerOpened, keyTaken], PrefSetOnDestroy: drawerDone}
              - name: Opener
                children:
                  - name: Blocker
                    shown: false
              - name: Holder
                children:
                  - name: Home
                    shown: false
                    kadrStart: {KadrObj: "@Panel"}
                    children:
                      - name: Panel
                        scale: [0, 0, 0]
                        Group: {}
                        movekadr:
                          blocker: "@Blocker"
                          kadrChecker: "@Hotspot"
                          Camera: "@Main Camera BG"
                          FirstParent: "@Opener"
                          Parenter: "@Panel"
                          myrealyparent: "@Home"
                          ObjToDeactive: ["@Key"]
                          SoundsToChange: ["@Fountain.Sound"]
                          SoundChangeAmountPercent: [50]
                        children:
                          - name: Key
                            shown: false
        """;

    private const string Hall = """
        scene: Hall
        objects:
          - name: Floor
        """;

    /// <summary>
    /// Hall is registered beside Room so that a test can leave Room for another scene; only Room is
    /// loaded here.
    /// </summary>
    private static ShellRig Rig() =>
        new ShellRig(("scenes/room.yaml", Room), ("scenes/hall.yaml", Hall), ("art/items/spot.svg", "<svg/>")).Load("Room");

    private static movekadr View(ShellRig rig) => rig.Get<movekadr>("Panel");

    [Fact]
    public void Tapping_the_hotspot_opens_the_view_over_the_scene_in_a_third_of_a_second()
    {
        using var rig = Rig();
        rig.Tap(new Vector2(3, 0));
        var view = View(rig);

        // The view is busy from the tap on: canmove stays false until the opening ends, while the
        // panel and the blocker move under TepmPlace at once.
        Assert.False(view.canmove);
        Assert.Same(rig.Object("TepmPlace"), rig.Object("Panel").Parent);
        Assert.True(rig.Object("Blocker").Shown);
        Assert.Same(rig.Object("TepmPlace"), rig.Object("Blocker").Parent);
        Assert.InRange(rig.Until(() => view.canmove), 0.3f, 0.4f);
        Assert.Equal(Vector3.One, rig.Object("Panel").LocalScale);
        Assert.True(rig.Object("Key").Shown);
        rig.Seconds(0.1f);
        Assert.Equal(1f, rig.Get<Group>("Panel").Alpha);
        rig.NoFaults();
    }

    [Fact]
    public void A_close_asked_for_while_opening_is_dropped_and_a_later_one_puts_everything_back()
    {
        using var rig = Rig();
        // Showing Home opens the panel through its kadrStart, so no tap on the hotspot is needed.
        rig.Object("Home").Show();
        var view = View(rig);
        rig.Seconds(0.1f);
        // A tenth of a second in, the opening is still under way, so this call has no effect and
        // the panel goes on to full scale.
        view.ReturnKadr();
        rig.Seconds(0.5f);
        Assert.Equal(Vector3.One, rig.Object("Panel").LocalScale);

        view.ReturnKadr();
        // The repeated call comes while the view is closing, and the checks below expect the same
        // result as from one close.
        view.ReturnKadr();

        // Objects listed in ObjToDeactive are hidden as soon as the close is asked for, not when
        // the panel has shrunk.
        Assert.False(rig.Object("Key").Shown);
        Assert.InRange(rig.Until(() => !view.closing), 0.3f, 0.4f);
        rig.Seconds(0.1f);
        Assert.Equal(Vector3.Zero, rig.Object("Panel").LocalScale);
        Assert.Same(rig.Object("Home"), rig.Object("Panel").Parent);
        Assert.False(rig.Object("Home").ShownSelf);
        Assert.Same(rig.Object("Opener"), rig.Object("Blocker").Parent);
        Assert.False(rig.Object("Blocker").ShownSelf);
        // An ordinary close leaves the opener in view so that the close-up can be used again;
        // CloseForever hides it.
        Assert.True(rig.Object("Opener").ShownSelf);
        rig.NoFaults();
    }

    /// <summary>
    /// The first case closes long after the ducking. The second closes at about 0.35 s, before the
    /// half second is up, and the sound must still be ducked and then restored. The fountain goes
    /// from 0.8 to 50 percent of it, 0.4, and back.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(0.3f)]
    public void Listed_sounds_are_ducked_half_a_second_after_opening_and_restored_half_a_second_after_closing(float openFor)
    {
        using var rig = Rig();
        var fountain = rig.Get<Sound>("Fountain");
        rig.Object("Home").Show();
        rig.Seconds(openFor);
        if (openFor > 0.5f)
        {
            Assert.Equal(0.4f, fountain.Volume, 3);
        }

        rig.Until(() => View(rig).canmove);
        View(rig).ReturnKadr();
        // The two waits straddle the half second after the close: at 0.45 s the sound is still
        // ducked, at 0.55 s it is back.
        rig.Seconds(0.45f);
        Assert.Equal(0.4f, fountain.Volume, 3);
        rig.Seconds(0.1f);
        Assert.Equal(0.8f, fountain.Volume, 3);
    }

    [Fact]
    public void Closing_for_good_hides_the_opener_and_does_nothing_on_a_closed_view()
    {
        using var rig = Rig();
        View(rig).CloseForever();
        // A call on a view that is not open leaves closeforever false, so the request is not
        // carried over to the next opening.
        Assert.False(View(rig).closeforever);

        rig.Object("Home").Show();
        rig.Until(() => View(rig).canmove);
        View(rig).CloseForever();
        rig.Seconds(0.5f);

        Assert.False(rig.Object("Opener").ShownSelf);
        Assert.False(rig.Object("Home").ShownSelf);
    }

    [Fact]
    public void A_view_opened_after_its_scene_loaded_leaves_with_its_blocker_when_the_scene_changes()
    {
        using var rig = Rig();
        // An open view's panel and blocker hang under TepmPlace. As that object now outlives the
        // scene, they would come along into Hall unless the view removed them itself.
        rig.Stage.KeepAcrossLoads(rig.Object("TepmPlace"));
        rig.Object("Home").Show();
        rig.Until(() => View(rig).canmove);

        rig.Stage.LoadScene("Hall");
        rig.Steps(2);

        Assert.Empty(rig.Object("TepmPlace").Children);
        rig.NoFaults();
    }

    [Fact]
    public void A_view_opened_while_its_scene_is_built_stays_open()
    {
        // The closing quotes stand two columns left of the entry, so its lines keep two leading
        // spaces and continue Room's object list. The helper shows Home while the scene is still
        // being built.
        const string opener = """
              - name: Opener Helper
                activeOnEnable: {Obj: "@Home"}
            """;
        using var rig = new ShellRig(("scenes/room.yaml", Room + "\n" + opener), ("art/items/spot.svg", "<svg/>")).Load("Room");

        rig.Seconds(0.5f);

        Assert.Equal(Vector3.One, rig.Object("Panel").LocalScale);
        Assert.True(rig.Object("Blocker").Shown);
    }

    [Fact]
    public void The_hotspot_stays_while_a_key_is_unset_and_retires_its_group_once_the_view_closes_with_all_set()
    {
        using var rig = Rig();
        // Only one of the two keys in PrefsToDestroy is set, so the hotspot has to stay.
        rig.Progress.Mark("drawerOpened");
        rig.Seconds(0.1f);
        Assert.True(rig.Object("Spot").Exists());

        rig.Object("Home").Show();
        rig.Until(() => View(rig).canmove);
        // The second key is set while the view is open, and the close that follows finds both set.
        rig.Progress.Mark("keyTaken");
        View(rig).ReturnKadr();

        Assert.Equal(1, rig.Progress.Int("drawerDone"));
        // Taps are refused at once because the group itself is only looked for as gone two steps
        // later.
        Assert.False(rig.Get<Picture>("Hotspot").TakesTaps);
        rig.Steps(2);
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "Spot");
    }

    [Fact]
    public void A_hotspot_with_nothing_to_wait_for_is_gone_a_frame_after_its_first()
    {
        // Cutting the list out of the text leaves no key to wait for, which counts as having them
        // all set. The replaced text must match Room exactly, or the list would stay in.
        using var rig = new ShellRig(("scenes/room.yaml", Room.Replace("PrefsToDestroy: [drawerOpened, keyTaken], ", "")), ("art/items/spot.svg", "<svg/>")).Load("Room");

        Assert.Equal(1, rig.Progress.Int("drawerDone"));
        rig.Steps(1);
        Assert.DoesNotContain(rig.Stage.AllObjects(), o => o.Name == "Spot");
    }

    [Fact]
    public void An_item_that_closes_its_view_for_good_does_so_when_it_is_taken()
    {
        using var rig = Rig();
        rig.Object("Home").Show();
        rig.Until(() => View(rig).canmove);
        var key = rig.Object("Key");
        key.Add<disableKadrFromItem>().movekadrr = View(rig);

        // Destroying the key stands for taking it. The component added above then closes the view
        // for good, which shows in the hidden opener.
        rig.Stage.Destroy(key);
        rig.Seconds(0.6f);

        Assert.False(rig.Object("Opener").ShownSelf);
    }

    [Fact]
    public void A_view_opens_by_itself_once_after_its_condition_key()
    {
        const string auto = """
              - name: Auto
                openkadr: {KadrObj: "@Home", kadrPref: drawerSeen, kadrNeed: lampLit}
            """;
        using var rig = new ShellRig(("scenes/room.yaml", Room + "\n" + auto), ("art/items/spot.svg", "<svg/>"));
        rig.Load("Room");
        // With lampLit unset the view stays shut and drawerSeen is not marked, so the one opening
        // is not used up.
        Assert.False(rig.Object("Home").ShownSelf);
        Assert.Equal(0, rig.Progress.Int("drawerSeen"));

        rig.Progress.Mark("lampLit");
        rig.Load("Room");
        Assert.True(rig.Object("Home").ShownSelf);
        Assert.Equal(1, rig.Progress.Int("drawerSeen"));

        // Both keys are set by now, and drawerSeen alone keeps the view from opening a second
        // time.
        rig.Load("Room");
        Assert.False(rig.Object("Home").ShownSelf);
    }
}
