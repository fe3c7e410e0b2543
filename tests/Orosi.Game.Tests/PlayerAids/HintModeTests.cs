/*
 * Drives the hint button through a loaded stage and checks what it stores, shows and lets the
 * player tap. HintFixture.Open seeds the saved keys before the scene loads, so a mode or counter
 * given there is what hintmanager starts from. The first class covers the three modes and their
 * counter, the second the skip meter that takes the button's place in a puzzle, and the third the
 * stars and puzzle flags. Time moves only when a test calls Run, Seconds or Until, so an assertion
 * straight after a call sees its immediate effect.
 */
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Tests.PlayerAids;

public sealed class HintModeTests
{
    /// <summary>
    /// The first two rows undo each other: 120 in mode 0 becomes 200 in mode 1, and 200 goes back
    /// to 120. Choosing the present mode leaves 250 alone, a counter of 0 stays 0 with the glow lit
    /// at once, and 250 from mode 2 becomes 300 or 150 according to the mode chosen.
    /// </summary>
    [Theory]
    // mode, saved counter, chosen mode, counter after, ready after
    [InlineData(0, 120, 1, 200, false)]
    [InlineData(1, 200, 0, 120, false)]
    [InlineData(1, 250, 1, 250, false)]
    [InlineData(0, 0, 1, 0, true)]
    [InlineData(1, 0, 0, 0, true)]
    [InlineData(2, 250, 1, 300, false)]
    [InlineData(2, 250, 0, 150, false)]
    public void A_mode_change_converts_the_counter_and_keeps_it_within_the_new_total(int mode, int saved, int chosen, int counter, bool ready)
    {
        using var s = HintFixture.Open(("hintmode", mode), ("hintcounter", saved));
        var hint = s.Get<hintmanager>("hint");
        hint.changeHardness(chosen);
        Assert.Equal(counter, hint.HintCounterCD);
        Assert.Equal(ready, s.Object("Glow").ShownSelf);
        Assert.Equal(chosen, s.Int("hintmode"));
        s.Run(2);
        // The converted counter must still map into 0 to 40 after two frames in the new mode.
        Assert.InRange(hint.ConvertRange(hint.HintCounterCD), 0, 40);
        Assert.True(s.Tappable("Button"));
    }

    /// <summary>
    /// The counter starts at 60 and reads about 50 after ten seconds, so entering mode 2 neither
    /// resets nor freezes it; it loses about one a second. Back in mode 0 the glow has to come
    /// within 55 seconds, which leaves little room beyond the 50 still to run.
    /// </summary>
    [Fact]
    public void Hard_mode_takes_no_taps_while_the_counter_falls_and_leaving_it_recharges_and_takes_taps()
    {
        using var s = HintFixture.Open(("hintmode", 0), ("hintcounter", 60));
        var hint = s.Get<hintmanager>("hint");
        hint.changeHardness(2);
        Assert.False(s.Tappable("Button"));
        s.Seconds(10);
        Assert.InRange(hint.HintCounterCD, 49, 51);

        hint.changeHardness(0);
        Assert.True(s.Tappable("Button"));
        s.Until(() => s.Object("Glow").ShownSelf, 55);
    }

    [Fact]
    public void The_selector_marks_the_stored_mode_and_only_the_game_buttons_reach_the_hint_button()
    {
        var panel = """

              - name: Panel
                shown: false
                hintMasterChange: {Images: ["@Easy", "@Normal", "@Hard"], RealHint: "@hint"}
                children:
                  - name: Easy
                  - name: Normal
                  - name: Hard
              - name: Mode Hard
                ModChnager: {HintNumber: 2, changer: "@Panel"}
            """;
        using var s = new AidsStage(HintFixture.Room + panel).With(("hintmode", 1)).Load();
        s.Object("Panel").Show();
        Assert.Equal([false, true, false], new[] { "Easy", "Normal", "Hard" }.Select(n => s.Object(n).ShownSelf));

        // The two handlers differ: OnClickk2 only stores the mode, so the hint button goes on
        // taking taps, while OnClickk also applies it to the running hintmanager.
        var button = s.Get<ModChnager>("Mode Hard");
        button.OnClickk2();
        Assert.Equal(2, s.Int("hintmode"));
        Assert.True(s.Tappable("Button"));
        button.OnClickk();
        Assert.False(s.Tappable("Button"));
        Assert.True(s.Object("Hard").ShownSelf);

        // A mode number outside the three must leave the stored 2 untouched.
        s.Get<hintMasterChange>("Panel").firstmenumode(7);
        Assert.Equal(2, s.Int("hintmode"));
    }
}

public sealed class SkipMeterTests
{
    /// <summary>
    /// Starts the meter at the given fill, with the key its progress is saved under and the object
    /// that the skip will activate.
    /// </summary>
    private static void Enter(AidsStage s, float fill) =>
        s.Get<hintmanager>("hint").cheshmPoshiHint(fill, "puzzlecheshmp", s.Object("Skip Object"));

    [Fact]
    public void In_easy_mode_an_empty_meter_fills_in_three_minutes_and_the_skip_activates_the_skip_object()
    {
        using var s = HintFixture.Open(("hintmode", 0));
        Enter(s, 0f);
        s.Seconds(0.6f);
        Assert.False(s.Tappable("Button"));
        Assert.Equal(1f, s.Get<Group>("Meter").Alpha, 3);

        // The 0.6 seconds already run are added back because the meter fills during its own
        // fade-in; the sum must come to about 180.
        var seconds = 0.6f + s.Until(() => s.Tappable("Skip"), 185f);
        Assert.InRange(seconds, 179.5f, 181.5f);
        Assert.True(s.Object("Skip Glow").ShownSelf);
        Assert.Equal(1f, s.Float("puzzlecheshmp"));
        Assert.Contains("full", s.Sounds.Played);

        s.Tap("Skip");
        Assert.True(s.Object("Skip Object").ShownSelf);
        Assert.False(s.Object("Skip Glow").ShownSelf);
    }

    /// <summary>
    /// The first step comes at once and one follows each second, so ten seconds give eleven steps
    /// of 1/180: 0.5 becomes about 0.561. The mode 1 row starts full and so shows only that the
    /// skip stays unusable there. A meter that resumes full must not play its sound again.
    /// </summary>
    [Theory]
    // mode, saved fill, skip usable at once, fill after 10 s
    [InlineData(0, 1f, true, 1f)]
    [InlineData(0, 0.5f, false, 0.5f + (11f / 180f))]
    [InlineData(1, 1f, false, 1f)]
    [InlineData(2, 0.5f, false, 0.5f)]
    public void The_meter_resumes_from_its_saved_value_and_fills_only_in_easy_mode(int mode, float saved, bool usable, float after)
    {
        using var s = HintFixture.Open(("hintmode", mode));
        Enter(s, saved);
        s.Run(1);
        Assert.Equal(usable, s.Tappable("Skip"));
        s.Seconds(10f);
        Assert.Equal(after, s.Get<Picture>("Meter").Fill, 3);
        Assert.DoesNotContain("full", s.Sounds.Played);
    }

    [Fact]
    public void A_change_to_normal_mode_during_the_fill_halves_its_rate()
    {
        using var s = HintFixture.Open(("hintmode", 0));
        Enter(s, 0f);
        s.Get<hintmanager>("hint").changeHardness(1);
        s.Seconds(36f);
        // One step of 1/180 was taken in mode 0 before the change, then 36 steps of 1/360, about
        // 0.106 in total.
        Assert.Equal((1f / 180f) + (36f / 360f), s.Float("puzzlecheshmp"), 3);
    }

    [Fact]
    public void Leaving_the_meter_brings_back_a_button_that_takes_taps_and_shows_a_hint_that_became_ready()
    {
        using var s = HintFixture.Open(("hintmode", 0), ("hintcounter", 3));
        Enter(s, 0f);
        s.Seconds(6f);
        // The hint became ready behind the meter: the glow object is active but its picture is
        // disabled, so nothing shows until the button returns.
        Assert.True(s.Object("Glow").ShownSelf);
        Assert.False(s.Get<Picture>("Glow").Enabled);

        var hint = s.Get<hintmanager>("hint");
        hint.BackToHintUsuall();
        // The second call comes while the first is still fading and must not disturb the return.
        hint.BackToHintUsuall();
        s.Seconds(0.6f);
        Assert.True(s.Tappable("Button"));
        Assert.True(s.Get<Picture>("Glow").Enabled);
        Assert.Equal(0f, s.Get<Group>("Meter").Alpha, 3);
        Assert.False(s.Tappable("Skip"));
    }
}

public sealed class HintStarTests
{
    [Fact]
    public void A_puzzle_hint_sends_the_stars_to_the_puzzle_target_where_they_circle_and_then_leave()
    {
        var puzzle = """

              - name: Puzzle
                HiddenObjects: {Next: "@Lamp"}
            """;
        using var s = new AidsStage(HintFixture.Room + puzzle).With(("hintmode", 0)).Load();
        var hint = s.Get<hintmanager>("hint");
        hint.puzzleHint = true;
        s.Tap("Button");
        // A puzzle hint neither opens the story frame nor writes CurrentHint.
        Assert.False(s.Object("Frame").ShownSelf);
        Assert.False(s.Has("CurrentHint"));

        var star = s.Get<rotateStarAroundItem>("Star 1");
        s.Until(() => star.canrotate, 1f);
        var lamp = new Vector2(2, 1);
        // The radius is taken once circling has begun, so an equal distance half a second later
        // means the star circles the lamp without drifting in or out.
        var radius = Vector2.Distance(new Vector2(star.Owner.Position.X, star.Owner.Position.Y), lamp);
        s.Seconds(0.5f);
        Assert.Equal(radius, Vector2.Distance(new Vector2(star.Owner.Position.X, star.Owner.Position.Y), lamp), 2);
        s.Seconds(2f);
        Assert.True(star.canmove2);

        hint.ResetStarsFinders();
        Assert.Equal(new Vector3(-10, -5, 0), star.Owner.Position);
        Assert.Equal(0f, star.Owner.Get<Picture>()!.Alpha);
    }

    /// <summary>
    /// The flags are set but the scene holds no puzzle to ask for a target, so the tap has to fall
    /// back to the story hint instead of doing nothing.
    /// </summary>
    [Fact]
    public void A_puzzle_flag_left_by_a_gone_puzzle_gives_the_story_hint_and_the_puzzle_end_clears_it()
    {
        using var s = HintFixture.Open(("hintmode", 0), ("CurrentHint", 13));
        var hint = s.Get<hintmanager>("hint");
        hint.puzzleHint = true;
        hint.IsListPuzzle = true;
        hint.cheshPoshiActivated = true;
        s.Tap("Button");
        Assert.True(s.Object("Frame").ShownSelf);

        hint.EndPuzzleHint();
        Assert.False(hint.puzzleHint || hint.IsListPuzzle || hint.cheshPoshiActivated);
    }
}

/// <summary>A hidden-object puzzle that always points at one object.</summary>
public sealed class HiddenObjects : Behaviour, IHiddenObjectHint
{
    public SceneObject? Next;

    public SceneObject? CamerSearch() => Next;
}
