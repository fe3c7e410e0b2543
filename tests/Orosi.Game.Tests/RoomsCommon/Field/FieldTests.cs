/*
 * Runs manager30 on a generated field of 39 numbered objects, O0 to O38, and checks both what it
 * restores and the timed sequences that leave the room. Enter writes the keys, loads the scene and
 * lets a tenth of a second pass, so a test begins after the manager's start. Locked, Shown and
 * Veil read the state that the sequences change. Expected times are added up from clip lengths and
 * fixed waits, and several tests load the scene again with the same progress to see that a
 * one-time event stays over.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon.Field;

/// <summary>The field's manager on a room of numbered objects under the real menu: each state it restores, and the sequences that lead out of it.</summary>
public sealed class FieldTests
{
    /// <summary>Objects the field starts with hidden; the rest are shown.</summary>
    private static readonly int[] Hidden = [3, 5, 6, 8, 10, 11, 13, 22, 24, 25, 26, 30, 35, 36, 37, 38];

    /// <summary>
    /// Components for the objects that need more than a name; the others get an empty text. The
    /// four leading spaces and closing line break are part of the YAML, as each entry is pasted
    /// beneath its object's name. The film and shake on O0 start disabled and the veil on O4 starts
    /// at alpha 0, so a change in them is the manager's doing.
    /// </summary>
    private static readonly Dictionary<int, string> Parts = new()
    {
        [0] = "    OldFilm: {Amount: 1, Enabled: false}\n    CameraShake: {shakeDuration: 5, Enabled: false}\n    TextHolder: {Text: مترسک رویش را به خانه برگردانده.}\n",
        [1] = "    Picture: {}\n",
        [2] = "    Picture: {}\n",
        [4] = "    Group: {Alpha: 0}\n",
        [10] = "    Group: {Alpha: 0}\n",
        [13] = "    OnEnableDo: {number: 0}\n",
        [16] = "    Picture: {}\n",
        [29] = "    Group: {Alpha: 1}\n",
        [36] = "    Group: {Alpha: 0}\n",
    };

    /// <summary>
    /// Writes the scene so that place i in the manager's objs list is the object named Oi, which
    /// lets tests speak in the manager's own indexes.
    /// </summary>
    private static string Room()
    {
        // Object 3, for example, becomes "  - name: O3" with "    shown: false" below it. Each
        // piece ends with a line break, which is why the Field entry in the template follows
        // {{objects}} on the same line.
        var objects = string.Concat(Enumerable.Range(0, 39).Select(i =>
            $"  - name: O{i}\n" + (Hidden.Contains(i) ? "    shown: false\n" : "") + Parts.GetValueOrDefault(i, "")));
        var refs = string.Join(", ", Enumerable.Range(0, 39).Select(i => $"\"@O{i}\""));
        const string parts = "../chapter3/field/field-parts.svg";
        return $$"""
            scene: Field Fixture
            objects:
              - use: main camera
              - name: Facade
                clickableObject: {}
                BringAllCanvas: {clickableObj: "@Facade", SceneToLoadName: Field Fixture, ChangeAudio: Sounds/doors/close}
            {{objects}}  - name: Field
                Sound: {Clip: Sounds/chapter3/field/pass}
                manager30:
                  clickable: "@Facade"
                  canvaser: "@Facade.BringAllCanvas"
                  objs: [{{refs}}]
                  sps: [{{parts}}#drain-bare, {{parts}}#drain-solved, {{parts}}#drain-old, {{parts}}#scarecrow-past, null]
                  ManTalking: Sounds/chapter3/field/man-talking
                  whiteSound: Sounds/chapter3/field/white
                  pianoSound: Sounds/chapter3/field/piano
                  waterSound: Sounds/chapter3/field/water
                  magicSound: Sounds/chapter3/field/magic
                  ShakeSound: Sounds/chapter3/field/shake
                  TypeSound: Sounds/chapter3/field/type
            """;
    }

    /// <summary>
    /// CurrentMissNum is 3 unless a test names its own, as the typewriter tests do with 5; the
    /// default stands first so that the test's value is set after it. Keys go in before Load
    /// because the manager reads them as it starts. The caller disposes the rig.
    /// </summary>
    private static ToolkitRig Enter(params (string Key, object Value)[] keys)
    {
        var rig = new ToolkitRig(("field.yaml", Room()));
        rig.Given([("CurrentMissNum", 3), .. keys]).Load("Field Fixture");
        rig.Seconds(0.1f);
        return rig;
    }

    private static bool Locked(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.Lucked;

    private static bool Shown(ToolkitRig rig, int i) => rig.Object($"O{i}").ShownSelf;

    private static float Veil(ToolkitRig rig, int i) => rig.Get<Group>($"O{i}").Alpha;

    /// <summary>The past view shows the memory's end at once, which starts the walk into it under the lock.</summary>
    public static TheoryData<string, (string, object)[], int[], int[], float, bool> States() => new()
    {
        { "past", [("Hint135", 1), ("Hint136", 1)], [13, 35], [14, 15, 17], 1f, true },
        { "present", [("Hint136", 1), ("MatarsakEndedM3", 1), ("endedmatarsaknotem3", 1)], [3], [5, 6], 0f, false },
        { "parchment off", [("Hint136", 1), ("MatarsakEndedM3", 1), ("endedmatarsaknotem3", 1), ("parcheremovedm3", 1)], [5], [3, 6], 0f, false },
        { "portal open", [("parcheremovedm3", 1), ("Hint146", 1)], [5, 6], [8], 1f, false },
        { "portal passed", [("Hint146", 1), ("portalpuzzlem3", 1), ("firstTimePortalsolvedseem3", 1), ("firstTimeEnterportalm3", 1)], [8, 25], [6, 24], 1f, false },
        { "portal solved, not entered", [("Hint146", 1), ("portalpuzzlem3", 1), ("firstTimePortalsolvedseem3", 1)], [8, 24, 25], [6], 0f, false },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Each_state_is_restored_from_its_keys(string state, (string, object)[] keys, int[] shown, int[] hidden, float veil, bool film)
    {
        // The keys of a row are a snapshot of progress, and nothing is called on the manager. With
        // the parchment off and Hint146 set, for example, O5 and O6 show, O8 stays hidden and the
        // veil stands at 1.
        using var rig = Enter(keys);

        Assert.All(shown, i => Assert.True(Shown(rig, i), $"{state}: O{i} shown"));
        Assert.All(hidden, i => Assert.False(Shown(rig, i), $"{state}: O{i} hidden"));
        Assert.Equal(veil, Veil(rig, 4));
        Assert.Equal(film, rig.Get<OldFilm>("O0").Enabled);
        // One flag serves for film and lock, since the past view is the row that runs the old film
        // and starts a sequence; the other rows must leave the player free.
        Assert.Equal(film, Locked(rig));
        rig.NoFaults();
    }

    [Fact]
    public void The_memory_view_plays_once_under_the_lock_then_walks_into_the_scarecrows_memory()
    {
        // Hint135 without Hint136 is the first viewing. Hint136 is written at the start of it, not
        // at the end, so a visit broken off and begun again falls under the "past" row, which
        // shows the end at once.
        using var rig = Enter(("Hint135", 1));

        Assert.Equal(1, rig.Progress.Int("Hint136"));
        Assert.True(Locked(rig));
        Assert.True(rig.Get<OldFilm>("O0").Enabled);
        // O13 marks the end of the memory, about 44 s after entry. O14 must be hidden by then, as
        // in the restored past view.
        var viewed = rig.Until(() => Shown(rig, 13), 50f);
        Assert.InRange(viewed, 43.5f, 44.5f);
        Assert.False(Shown(rig, 14));
        // Two seconds, the man's whole line, a second, the white's fade and a second, the white's sound and a second.
        var line = rig.Stage.Content.Clip("Sounds/chapter3/field/man-talking")!.Length;
        var white = rig.Stage.Content.Clip("Sounds/chapter3/field/white")!.Length;
        var walked = rig.Until(() => rig.Stage.SceneName == manager30.MemoryScene, 40f);
        // Two seconds, the line, three seconds of pause and fade, the white's sound and a last
        // second make the total, give or take 0.3 s. Both lengths come from the clips, so a new
        // recording moves the window with it.
        Assert.InRange(walked, 2f + line + 3f + white + 1f - 0.3f, 2f + line + 3f + white + 1f + 0.3f);
        Assert.Equal(manager30.MemoryScene, rig.Progress.Text("LastScene"));
    }

    [Fact]
    public void The_parchment_comes_off_into_step_137()
    {
        // These keys are the "present" row, in which the manager has shown O3. Taking the
        // parchment off swaps O3 for O5 and writes both keys within the call, so no time is
        // passed.
        using var rig = Enter(("Hint136", 1), ("MatarsakEndedM3", 1), ("endedmatarsaknotem3", 1));

        rig.Get<manager30>("Field").removeparch();

        Assert.False(Shown(rig, 3));
        Assert.True(Shown(rig, 5));
        Assert.Equal(1, rig.Progress.Int("parcheremovedm3"));
        Assert.Equal(1, rig.Progress.Int("Hint137"));
    }

    [Fact]
    public void The_scarecrows_return_shows_his_note_says_the_line_and_lets_the_pointer_go_once()
    {
        // The scarecrow's memory is over but endedmatarsaknotem3 is not set, which makes this the
        // first return. Both keys are written on arrival, before the sequence has played.
        using var rig = Enter(("Hint136", 1), ("MatarsakEndedM3", 1));

        Assert.Equal(1, rig.Progress.Int("endedmatarsaknotem3"));
        Assert.Equal(1, rig.Progress.Int("clockpuzdonm3"));
        Assert.True(Shown(rig, 22));
        Assert.True(Locked(rig));
        rig.Seconds(8.5f);
        Assert.Equal(Fa.faConvert("مترسک رویش را به خانه برگردانده."), orderingMenu.Instance(rig.Stage)!.MyHint!.HintText!.Text);
        // The 8.5 s already spent are added to the time measured here, so the window of 13.5 to
        // 14.6 s counts from just after entry.
        var freed = rig.Until(() => !Locked(rig), 10f);
        Assert.True(Shown(rig, 38));
        Assert.InRange(freed + 8.5f, 13.5f, 14.6f);

        // The key written on the first return now selects the plain present state. O38 starts
        // hidden in the scene and stays so, and no lock is taken.
        rig.Load("Field Fixture");
        rig.Seconds(0.1f);
        Assert.False(Locked(rig));
        Assert.False(Shown(rig, 38));
    }

    [Fact]
    public void The_potion_opens_the_portal_and_leads_into_its_puzzle_without_a_leave_sound()
    {
        using var rig = Enter(("parcheremovedm3", 1));
        // The component is fetched while its scene is still loaded, because the last check reads
        // it after the field has been left. The fixture gives it a door sound, so null at the end
        // shows that the manager cleared it.
        var canvaser = rig.Get<BringAllCanvas>("Facade");

        rig.Get<manager30>("Field").StartFading();

        Assert.True(Locked(rig));
        rig.Seconds(9f);
        Assert.True(rig.Get<Game.Presentation.CameraShake>("O0").Enabled);
        // The veil began to rise at 8 s, at half its alpha a second.
        var veiled = rig.Until(() => Veil(rig, 4) >= 1f, 3f);
        // At half an alpha a second from 8 s on, the veil stands near 0.5 at 9 s and needs about
        // one second more to be full.
        Assert.InRange(veiled, 0.8f, 1.2f);
        var left = rig.Until(() => rig.Stage.SceneName == manager30.PortalScene, 15f);

        // Water 2 s, magic 1 s, the shake 5 s, the veil's 2 s, the pass 5 s, a second still, and the leave.
        Assert.InRange(9f + veiled + left, 16f, 17f);
        Assert.Null(canvaser.ChangeAudio);
    }

    [Fact]
    public void The_first_look_at_the_solved_portal_clears_the_veil_and_shows_the_way_through()
    {
        // The missing firstTimePortalsolvedseem3 makes this the first look. The key is written at
        // once, while O8 is held back until the sequence has run, and the end state matches the
        // "portal solved, not entered" row.
        using var rig = Enter(("Hint146", 1), ("portalpuzzlem3", 1));

        Assert.Equal(1, rig.Progress.Int("firstTimePortalsolvedseem3"));
        Assert.True(Locked(rig));
        Assert.False(Shown(rig, 8));
        rig.Until(() => !Locked(rig), 6f);
        Assert.Equal(0f, Veil(rig, 4));
        Assert.All(new[] { 8, 24, 25 }, i => Assert.True(Shown(rig, i)));
        Assert.False(Shown(rig, 6));
    }

    [Fact]
    public void A_later_pass_only_shows_the_way_the_first_time_then_leads_to_the_entrance()
    {
        // All first-time keys are set, so what remains is the pass itself. The first CheckPortal
        // shows O37 and stays in the field; the second, on the same manager, leaves.
        using var rig = Enter(("portalpuzzlem3", 1), ("firstTimePortalsolvedseem3", 1), ("firstTimeEnterportalm3", 1));
        var field = rig.Get<manager30>("Field");

        field.CheckPortal();
        rig.Seconds(1f);
        Assert.True(Shown(rig, 37));
        Assert.Equal("Field Fixture", rig.Stage.SceneName);

        field.CheckPortal();
        // Waiting for any other scene and then comparing the name makes a wrong destination fail
        // with that name instead of with a timeout.
        rig.Until(() => rig.Stage.SceneName != "Field Fixture", 3f);
        Assert.Equal("Entrance", rig.Stage.SceneName);
    }

    [Fact]
    public void The_typewriter_set_down_types_its_note_in_the_dark_and_the_note_stays_on_every_visit()
    {
        using var rig = Enter(("CurrentMissNum", 5));

        rig.Get<manager30>("Field").AfterputTypeWritter();

        Assert.Equal(1, rig.Progress.Int("Hint298"));
        Assert.True(Shown(rig, 30));
        Assert.False(Shown(rig, 32));
        Assert.True(Locked(rig));
        // O29 begins at alpha 1 and is fully down after 1.1 s. The note O26 must still be hidden
        // then, since it is typed in the dark.
        rig.Seconds(1.1f);
        Assert.Equal(0f, Veil(rig, 29));
        Assert.False(Shown(rig, 26));
        var typed = rig.Get<manager30>("Field").TypeSound!.Length;
        var freed = rig.Until(() => !Locked(rig), typed + 8f);
        // The lock holds for 3 s, the typing sound, and 2 + 1 + 1 s more, which is the sound's
        // length plus 7 s. The 1.1 s already passed are added to the measured time.
        Assert.InRange(freed + 1.1f, 3f + typed + 2f + 1f + 1f - 0.2f, 3f + typed + 2f + 1f + 1f + 0.2f);
        Assert.True(Shown(rig, 26));
        Assert.Equal(1f, Veil(rig, 29));

        // O26 starts hidden in the scene, so after a reload it is shown from progress, and without
        // the sequence or its lock.
        rig.Load("Field Fixture");
        rig.Seconds(0.1f);
        Assert.True(Shown(rig, 26));
        Assert.False(Locked(rig));
    }

    [Fact]
    public void The_fifth_nights_typed_note_hands_over_to_the_sixth_before_any_wait()
    {
        using var rig = Enter(("CurrentMissNum", 5));

        // No time passes between this call and the checks, so the keys, the step number 300, the
        // move from mission 5 to 6 and the next scene's name must all be written before the
        // sequence first waits. Leaving during the wait then loses nothing.
        rig.Get<manager30>("Field").StartTypeWritePutDemoAfterReadNote();

        Assert.Equal([1, 1, 1], new[] { "Hint299", "MapFullClosed", "Hint300" }.Select(rig.Progress.Int));
        Assert.Equal(300, rig.Progress.Int("CurrentHint"));
        Assert.Equal(6, rig.Progress.Int("CurrentMissNum"));
        Assert.Equal("1-field far m6", rig.Progress.Text("LastScene"));
        Assert.True(Locked(rig));
    }
}
