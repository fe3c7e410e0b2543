/*
 * Checks the menu parts that show a saved game: achievement ticks, time labels and the timed
 * reveal of the front page. Menu builds a stage with "ali" as current profile and lets the test
 * write preferences before the scene loads. The tests then add a component to a hidden object,
 * fill its fields, show it and step the stage, so that the component meets its fields already set.
 */
using Orosi.Game.Menus;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

public sealed class ContinueMenuTests
{
    private static Stage.Stage Menu(Action<IPreferences> saved)
    {
        var stage = new Stage.Stage(new StageOptions { Content = new MenuContent("Continue Loader") });
        stage.Prefs.WriteText("currentp", "ali");
        saved(stage.Prefs);
        stage.LoadSceneNow("Menu");
        return stage;
    }

    /// <summary>
    /// Tick 3 follows happiness, with its threshold between the rows: 19 leaves it off, 20 and 21
    /// turn it on. Ticks 0 and 1 need the snowQueen flag and a full set of notes, so one 0 among
    /// the notes is enough to fail. The last row has no notes at all, and an empty list does not
    /// count as a full set.
    /// </summary>
    [Theory]
    [InlineData(20, 1, new[] { 1, 1, 1 }, new[] { true, true, false, true, false, false, false })]
    [InlineData(19, 0, new[] { 1, 0, 1 }, new[] { false, false, false, false, false, false, false })]
    [InlineData(21, 0, new int[0], new[] { false, false, false, true, false, false, false })]
    public void Achievement_ticks_follow_the_profiles_flags(int happiness, int snowQueen, int[] notes, bool[] shown)
    {
        var stage = Menu(p =>
        {
            p.WriteInt("alihappiness", happiness);
            p.WriteInt("aligotsnowQueen", snowQueen);
            for (var i = 0; i < notes.Length; i++)
            {
                p.WriteInt("alinote" + i, notes[i]);
            }
        });
        var o = stage.Create("Achievements");
        o.Hide();
        var menu = o.Add<achivementMenu>();
        // The names go in without the profile, while the values were saved as "alinote0" and so
        // on: the menu itself puts the current profile's name in front.
        menu.noteBookPrefs = [.. notes.Select((_, i) => "note" + i)];
        menu.achiveObjects = [.. Enumerable.Range(0, 7).Select(i => stage.Create("tick " + i, o))];
        menu.achiveObjects.ForEach(t => t.Hide());
        o.Show();
        stage.Step();

        Assert.Equal(shown, menu.achiveObjects.Select(t => t.ShownSelf));
    }

    [Fact]
    public void The_saved_game_labels_read_the_profile_and_show_nothing_for_a_missing_save_time()
    {
        var stage = Menu(p =>
        {
            p.WriteInt("alihour", 2);
            p.WriteInt("aliminute", 5);
        });
        var played = stage.Create("Played");
        played.Hide();
        var playedLabel = played.Add<Label>();
        played.Add<timeplayedmenu>();
        var saved = stage.Create("Saved");
        saved.Hide();
        var savedLabel = saved.Add<Label>();
        saved.Add<timetextmenu>();
        played.Show();
        saved.Show();
        stage.Step();

        // No seconds were saved, so the last number reads as 0. Only the caption passes through
        // faConvert; the numbers are appended as they are.
        Assert.Equal(Fa.faConvert("    :   مدت زمان بازی شده") + "2 : 5 : 0", playedLabel.Text);
        // With no save time stored the label keeps its caption and adds nothing, not even zeros.
        Assert.Equal(Fa.faConvert("    :   زمان ذخیره سازی"), savedLabel.Text);
    }

    [Fact]
    public void The_front_reveals_its_buttons_a_fifth_of_a_second_apart_and_then_takes_the_pointer_away_from_its_cover()
    {
        var stage = Menu(_ => { });
        var o = stage.Create("Front");
        o.Hide();
        var front = o.Add<NewMenuManager>();
        front.Blacker = stage.Create("Blacker", o).Add<Picture>();
        front.Blacker.Owner.Add<Group>();
        front.MenuBack = [stage.Create("Back", o).Add<Group>()];
        front.Buttons = [.. Enumerable.Range(0, 5).Select(i => stage.Create("button " + i, o).Add<Group>())];
        foreach (var g in front.Buttons.Concat(front.MenuBack))
        {
            g.Alpha = 0f;
        }

        o.Show();
        var steps = 0;
        // Counts the steps until the first button begins to show. At 60 steps a second, the range
        // checked below means 480 to 492 steps.
        while (front.Buttons[0].Alpha <= 0f)
        {
            stage.Step();
            steps++;
        }

        // Twelve more steps are 0.2 seconds, one interval: the second button has begun and the
        // third has not. They are left out of the count above.
        for (var n = 0; n < 12; n++)
        {
            stage.Step();
        }

        Assert.InRange(steps / 60f, 8f, 8.2f);
        Assert.True(front.Buttons[1].Alpha > 0f);
        Assert.Equal(0f, front.Buttons[2].Alpha);
        Assert.True(front.Blacker.TakesTaps);
        // Two more seconds cover the remaining buttons and their fades, after which the cover must
        // stop taking taps or it would block the buttons.
        for (var n = 0; n < 120; n++)
        {
            stage.Step();
        }

        Assert.All(front.Buttons, b => Assert.Equal(1f, b.Alpha));
        Assert.False(front.Blacker.TakesTaps);
    }
}
