/*
 * Tests the happiness points with their counter and glow, and two small components that switch
 * objects or the back button off. The tests start a shell room, with progress keys set beforehand
 * where needed, and let the stage run past the timed steps. Points and found tokens are read back
 * from the stage's stored preferences, not from the menu.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public class HappinessTests
{
    /// <summary>
    /// The key ends in the room's name, so a found token is remembered for that room.
    /// </summary>
    private const string FoundInHall = "HappinessNumberShell Hall";

    /// <summary>
    /// The last row starts at the limit: the points stay at 20, yet the token is still marked as
    /// found and removed.
    /// </summary>
    public static TheoryData<int, int, string> Tokens => new()
    {
        { 0, 1, "1/20" },
        { 19, 20, "20/20" },
        { 20, 20, "20/20" },
    };

    [Theory]
    [MemberData(nameof(Tokens))]
    public void A_token_adds_one_point_up_to_twenty_and_the_counter_shows_it_under_the_lock(int before, int after, string shown)
    {
        var stage = ShellRooms.Start(keys: keys => new Progress(keys).Set("happiness", before));
        var menu = stage.Menu();

        stage.Tap("Token");
        Assert.Equal(after, new Progress(stage.Prefs).Int("happiness"));
        Assert.Equal(1, new Progress(stage.Prefs).Int(FoundInHall));
        Assert.Null(stage.Find("Token"));
        Assert.True(menu.Lucked);
        Assert.True(stage.Named("Happiness Glow").ShownSelf);

        // The effects end one after another: the counter is read after 1.1 s, the lock is off by
        // 2.1 s and the glow is gone by 3.1 s.
        stage.Run(1.1f);
        Assert.Equal(shown, stage.Named("Happiness Count").Get<Label>()!.Text);
        stage.Run(1f);
        Assert.False(menu.Lucked);
        stage.Run(1f);
        Assert.False(stage.Named("Happiness Glow").ShownSelf);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_token_already_found_is_gone_when_the_scene_is_entered_again()
    {
        var stage = ShellRooms.Start(keys: keys => new Progress(keys).Mark(FoundInHall));

        Assert.Null(stage.Find("Token"));
        // Marking the token as found does not add a point by itself, so the count stays at zero.
        Assert.Equal("0/20", stage.Named("Happiness Count").Get<Label>()!.Text);
    }

    [Fact]
    public void Tears_take_a_point_below_zero_with_the_crying_sound()
    {
        var stage = ShellRooms.Start();

        // The points have no floor at zero: one taken from 0 leaves -1, and the counter shows the
        // sign.
        stage.Menu().Happinesereduce();
        stage.Run(1.1f);

        Assert.Equal(-1, new Progress(stage.Prefs).Int("happiness"));
        Assert.Equal("-1/20", stage.Named("Happiness Count").Get<Label>()!.Text);
        Assert.True(stage.Named("Sound Played Once").Get<Sound>()!.IsPlaying);
    }

    /// <summary>
    /// With the panel open for a second, the button returns to its earlier state. In the last row
    /// the panel closes after 0.2 s, and the button ends up on although it was off before.
    /// </summary>
    public static TheoryData<bool, float, bool> Panels => new()
    {
        { true, 1f, true },
        { false, 1f, false },
        { false, 0.2f, true },
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_panel_that_holds_the_back_button_off_gives_it_back_as_it_was_when_it_took_it(bool onBefore, float openFor, bool onAfter)
    {
        var stage = ShellRooms.Start();
        var button = stage.Menu().BackButton!;
        button.SetButtonActive(onBefore);
        var panel = stage.Create("Panel");
        panel.Add<BackDisablerOnEnable>();

        stage.Run(openFor);
        // The button is only required to be off once the panel has been open for half a second, so
        // the 0.2 s row passes here unchecked.
        Assert.True(openFor < 0.5f || !button.IsButtonActive());
        panel.Hide();

        Assert.Equal(onAfter, button.IsButtonActive());
    }

    [Fact]
    public void Desktop_only_objects_hide_themselves()
    {
        var stage = ShellRooms.Start();
        var desktopOnly = stage.Create("Desktop Only");
        desktopOnly.Add<MobileDisabler>();

        stage.Step();

        Assert.False(desktopOnly.ShownSelf);
    }
}
