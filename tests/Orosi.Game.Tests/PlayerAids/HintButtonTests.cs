/*
 * Checks the hint button: how it is restored from the profile, recharges after use, and picks the
 * story hint to show. Each test opens the HintFixture room with chosen profile keys, taps objects
 * by name, lets time pass, and reads shown objects, stored keys and played sounds. The mode comes
 * from hintmode and the charge from hintcounter, which counts down and makes the button ready once
 * it is below zero.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.PlayerAids;

public sealed class HintButtonTests
{
    /// <summary>
    /// The glow object is shown only when a hint can be taken, so its own shown flag stands for
    /// readiness.
    /// </summary>
    private static bool Ready(AidsStage s) => s.Object("Glow").ShownSelf;

    [Theory]
    // mode, saved counter (null: a new profile), ready, taps, counter after the first frame
    [InlineData(0, null, true, true, 0)]
    [InlineData(1, null, true, true, 0)]
    [InlineData(2, null, false, false, 0)]
    [InlineData(0, 120, false, true, 120)]
    [InlineData(0, 250, false, true, 180)]
    [InlineData(1, 400, false, true, 300)]
    public void The_button_is_restored_from_the_mode_and_the_saved_counter(int mode, int? saved, bool ready, bool taps, int counter)
    {
        var keys = new List<(string, object)> { ("hintmode", mode) };
        // With null the key is left out altogether, which is how a new profile looks and is
        // different from a saved 0.
        if (saved is { } value)
        {
            keys.Add(("hintcounter", value));
        }

        using var s = HintFixture.Open([.. keys]);
        var hint = s.Get<hintmanager>("hint");
        Assert.Equal(ready, Ready(s));
        Assert.Equal(taps, s.Tappable("Button"));
        // A saved value above the mode's full charge is cut down to it: 250 becomes 180 in mode 0,
        // and 400 becomes 300 in mode 1.
        Assert.Equal(counter, hint.HintCounterCD);
        // In modes 0 and 1 opening the room stores the counter even for a new profile; in mode 2
        // the key is never made.
        Assert.Equal(mode != 2, s.Has("hintcounter"));
        // Being ready on load is silent; the "full" sound belongs to a charge that finishes during
        // play.
        Assert.DoesNotContain("full", s.Sounds.Played);
        Assert.InRange(hint.ConvertRange(hint.HintCounterCD), 0, 40);
    }

    [Fact]
    public void A_saved_counter_below_zero_makes_the_button_ready_at_once_with_the_ready_sound()
    {
        using var s = HintFixture.Open(("hintmode", 0), ("hintcounter", -1));
        s.Run(1);
        Assert.True(Ready(s));
        Assert.Equal(["full"], s.Sounds.Played);
    }

    /// <summary>
    /// From 180 down to -1 is 181 steps of one a second, and from 300 it is 301. With puzzleHint
    /// the time fits 7 a second: 180 - 25 × 7 = 5 is not yet ready, 180 - 26 × 7 = -2 is.
    /// </summary>
    [Theory]
    [InlineData(0, false, 181)]
    [InlineData(1, false, 301)]
    [InlineData(0, true, 26)]
    public void A_used_hint_is_ready_again_after_the_drain_and_one_step_a_second(int mode, bool puzzleHint, int steps)
    {
        using var s = HintFixture.Open(("hintmode", mode));
        var hint = s.Get<hintmanager>("hint");
        hint.puzzleHint = puzzleHint;
        s.Tap("Button");
        Assert.False(Ready(s));
        Assert.Equal(["click"], s.Sounds.Played);

        // PreHinting marks the end of the drain, so the drain and the count that follows are timed
        // apart.
        var drain = s.Until(() => hint.PreHinting, 3f);
        Assert.InRange(drain, 0.8f, 1.5f);
        var counting = s.Until(() => Ready(s), steps + 2);
        Assert.InRange(counting, steps, steps + 0.1f);
        // Larger puzzle steps can overshoot zero by up to 7, while steps of one end at exactly -1.
        Assert.InRange(s.Int("hintcounter"), puzzleHint ? -7 : -1, -1);
        Assert.Equal(["click", "full"], s.Sounds.Played);
    }

    [Fact]
    public void A_tap_while_charging_only_sounds_and_a_tap_with_an_item_held_does_nothing()
    {
        using var s = HintFixture.Open(("hintmode", 0), ("hintcounter", 50));
        s.Tap("Button");
        Assert.Equal(["cd"], s.Sounds.Played);

        // Brings the half-charged button to ready, so the second tap is refused for the held item
        // and not for the charge.
        s.Get<hintmanager>("hint").ResetHint();
        s.Seconds(2.5f);
        Assert.True(Ready(s));
        s.Get<orderingMenu>("Menu Canvas").ItemNameCurr = "brass key";
        // Empties the log of the earlier sounds, so that it shows only what the next tap plays.
        s.Sounds.Played.Clear();
        s.Tap("Button");
        Assert.True(Ready(s));
        Assert.Empty(s.Sounds.Played);
    }

    [Theory]
    // first step to scan from, steps set, step shown (or -1: none), step stored
    [InlineData(10, new[] { 10, 11, 12 }, 13, 13)]
    [InlineData(13, new int[0], 13, 13)]
    [InlineData(14, new int[0], -1, 14)]
    public void The_story_hint_tells_the_first_open_step_from_the_current_one(int current, int[] done, int shown, int stored)
    {
        // Hint5 is an open step before the current one. A scan that began at the start would stop
        // there, so the stored number shows that it begins at CurrentHint: from 10, with 10 to 12
        // done, it reaches 13.
        var keys = new List<(string, object)> { ("hintmode", 0), ("CurrentHint", current), ("Hint5", 0) };
        keys.AddRange(done.Select(n => ("Hint" + n, (object)1)));
        using var s = HintFixture.Open([.. keys]);
        s.Tap("Button");
        Assert.Equal(stored, s.Int("CurrentHint"));
        // Step 14 has no hint text in the fixture, so the frame stays hidden although the number
        // is still stored.
        Assert.Equal(shown >= 0, s.Object("Frame").ShownSelf);
        if (shown < 0)
        {
            return;
        }

        Assert.Equal(Fa.faConvert("سراغ چراغ برو"), s.Get<Label>("Frame Text").Text);
        // The board does not take taps at first, so a quick second tap cannot close the hint;
        // after 1.1 s it does, and closing takes time of its own.
        Assert.False(s.Tappable("Board"));
        s.Seconds(1.1f);
        s.Tap("Board");
        s.Seconds(1.5f);
        Assert.False(s.Object("Frame").ShownSelf);
    }

    [Fact]
    public void With_every_step_done_the_scan_stops_after_the_last()
    {
        // Range(0, 358) sets steps 0 to 357. The scan must come to rest on 358, which has the
        // closing text, and not run on past it.
        var keys = Enumerable.Range(0, 358).Select(n => ("Hint" + n, (object)1)).Append(("hintmode", 0));
        using var s = HintFixture.Open([.. keys]);
        s.Tap("Button");
        Assert.Equal(358, s.Int("CurrentHint"));
        Assert.Equal(Fa.faConvert("پایان"), s.Get<Label>("Frame Text").Text);
    }

    [Fact]
    public void A_speech_line_holds_the_lock_for_two_seconds()
    {
        using var s = HintFixture.Open(("hintmode", 0));
        var hint = s.Get<hintmanager>("hint");
        // ShowHintKadrForSpeach shows whatever text is already in the frame, so the line is set
        // first.
        hint.HintText!.Text = "line";
        hint.ShowHintKadrForSpeach();
        Assert.True(s.Object("Blocker").ShownSelf);
        Assert.True(s.Object("Frame").ShownSelf);
        // The checks at 1.9 s and 2.1 s bracket the two seconds for which the blocker stays up.
        s.Seconds(1.9f);
        Assert.True(s.Object("Blocker").ShownSelf);
        s.Seconds(0.2f);
        Assert.False(s.Object("Blocker").ShownSelf);
        Assert.True(s.Tappable("Board"));
    }
}
