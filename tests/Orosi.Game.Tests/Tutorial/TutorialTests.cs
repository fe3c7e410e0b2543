/*
 * Exercises the tutorial aids in a Storeroom stage: the popups, the opening question, the pointing
 * arrow and the on/off toggle. They share the room's saved progress, where WantedKey says whether
 * the profile wants the tutorial and a key for each popup says it has been seen. A test sets those
 * keys, creates or loads the objects, lets stage time run with Wait, and then looks at what is
 * shown, what still exists and what was saved. Popup builds the checker and note pair that several
 * tests start from.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.Tests.Inventory;
using Orosi.Stage;

namespace Orosi.Game.Tests.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// A popup needs wanted at 1 and seen at 0, unless always is set, which overrides both, as the
    /// last row shows.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, true)]
    [InlineData(1, 1, false, false)]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 1, true, true)]
    public void A_popup_opens_for_a_tutorial_profile_until_it_has_been_seen(int wanted, int seen, bool always, bool opens)
    {
        var room = new Storeroom();
        room.Progress.Set(Orosi.Game.PlayerAids.Tutorial.WantedKey, wanted);
        room.Progress.Set("tutBar", seen);
        var (checker, popup) = Popup(room, always);
        room.Wait(0.3f);
        Assert.Equal(opens, popup.Shown);
        // When the popup is not due, the checker's own object is removed as well, not just left
        // hidden.
        Assert.Equal(opens, checker.Exists());
    }

    [Fact]
    public void A_closed_popup_is_remembered_and_does_not_open_on_the_next_visit()
    {
        var room = new Storeroom();
        room.Progress.Set(Orosi.Game.PlayerAids.Tutorial.WantedKey, 1);
        var (checker, _) = Popup(room, false);
        room.Wait(0.3f);
        // Closing writes the seen key at once, while the object is only expected to be gone after
        // the longer wait below.
        checker.Get<TutorialChecker>()!.ResetCamBlure();
        Assert.True(room.Progress.Has("tutBar"));
        room.Wait(4.1f);
        Assert.False(checker.Exists());

        // Loading the scene again stands for a new visit: the objects are built afresh, but the
        // saved progress carries over.
        room.Stage.LoadSceneNow("Sample Storeroom");
        var (_, again) = Popup(room, false);
        room.Wait(0.3f);
        Assert.False(again.Shown);
    }

    [Fact]
    public void A_tip_still_up_goes_as_the_next_one_comes_and_is_remembered_as_seen()
    {
        var room = new Storeroom();
        room.Progress.Set(Orosi.Game.PlayerAids.Tutorial.WantedKey, 1);
        var (first, firstNote) = Popup(room, false);
        room.Wait(0.3f);
        Assert.True(firstNote.Shown);

        // A different key makes this a separate tip, so its own seen mark is still unset and it
        // may open over the first.
        var (second, secondNote) = Popup(room, false, "tutGate");
        room.Wait(0.3f);
        Assert.True(secondNote.Shown);
        Assert.False(first.Get<TutorialChecker>()!.IsUp);
        // Nobody closed the first tip; being replaced is enough to mark it as seen.
        Assert.True(room.Progress.Has("tutBar"));
        room.Wait(4.1f);
        Assert.False(first.Exists());
        Assert.True(second.Get<TutorialChecker>()!.IsUp);
    }

    [Fact]
    public void The_rooms_note_opens_for_a_tutorial_profile_and_its_close_button_remembers_it()
    {
        var room = new Storeroom();
        room.Progress.Set(Orosi.Game.PlayerAids.Tutorial.WantedKey, 1);
        // The key is written before this load, so the room's own note starts under a profile that
        // wants the tutorial.
        room.Stage.LoadSceneNow("Sample Storeroom");
        room.Play("tap Close");
        Assert.True(room.Progress.Has("tutStoreroomItems"));
        room.Wait(4.1f);
        Assert.Null(room.Stage.Find("Tutorial tutStoreroomItems"));
    }

    [Theory]
    [InlineData("Yes", 1)]
    [InlineData("No", 0)]
    public void The_question_stores_the_answer_and_leads_to_the_first_room(string answer, int wanted)
    {
        var room = new Storeroom();
        room.Stage.LoadSceneNow("AskTutorial");
        room.Play($"tap {answer}");
        Assert.Equal(wanted, room.Progress.Int(Orosi.Game.PlayerAids.Tutorial.WantedKey));
        // Answering No stores 0, so the key's presence is checked too, to show that an answer was
        // really written.
        Assert.True(room.Progress.Exists(Orosi.Game.PlayerAids.Tutorial.WantedKey));
        Assert.Equal("House Exterior", room.Progress.Text("LastScene"));
        // The answer and the next scene are saved straight away, but the panel stays up until the
        // steps below have run.
        Assert.NotNull(room.Stage.Find("Question Panel"));
        for (var i = 0; i < 61; i++)
        {
            room.Stage.Step();
        }

        // The first room belongs to the first chapter; until it is built, asking for it is the fault seen here.
        Assert.True(room.Stage.SceneName == "House Exterior" || room.Stage.Faults.Single().Contains("'House Exterior'", StringComparison.Ordinal));
        Assert.Null(room.Stage.Find("Question Panel"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_pointing_arrow_shows_half_a_second_in_for_a_tutorial_profile_and_goes_with_its_master(int wanted, bool shows)
    {
        var room = new Storeroom();
        room.Progress.Set(Orosi.Game.PlayerAids.Tutorial.WantedKey, wanted);
        var arrow = room.Stage.Create("Arrow");
        arrow.Hide();
        var master = room.Stage.Create("Arrow Master").Add<FirstTutorialMaster>();
        master.ArrowToActive = arrow;
        // The checks at 0.4 and 0.6 seconds lie on either side of the half second after which the
        // arrow may appear.
        room.Wait(0.4f);
        Assert.False(arrow.Shown);
        room.Wait(0.2f);
        Assert.Equal(shows, arrow.Shown);
        // Hiding the master removes the arrow altogether, and this must hold whether or not the
        // arrow was ever shown.
        master.Owner.Hide();
        room.Wait(0.1f);
        Assert.False(arrow.Exists());
    }

    [Fact]
    public void The_toggle_turns_the_tutorial_off_and_on()
    {
        var room = new Storeroom();
        var mark = room.Stage.Create("Off Mark");
        mark.Hide();
        var toggle = room.Stage.Create("Toggle").Add<nottutobutton>();
        toggle.otherObject = mark;
        // The first call stores 0 and shows the mark, the second stores 1 and hides it, so the
        // mark is visible exactly while the tutorial is off.
        toggle.haveitC();
        Assert.Equal((0, true), (room.Progress.Int(Orosi.Game.PlayerAids.Tutorial.WantedKey), mark.ShownSelf));
        toggle.haveitC();
        Assert.Equal((1, false), (room.Progress.Int(Orosi.Game.PlayerAids.Tutorial.WantedKey), mark.ShownSelf));
    }

    /// <summary>
    /// The note is hidden before the checker is added, so a note found showing later was opened by
    /// the checker. The fields are set before the caller lets time run, and the names are built
    /// from the key so that two pairs can stand in one room.
    /// </summary>
    private static (SceneObject Checker, SceneObject Popup) Popup(Storeroom room, bool always, string key = "tutBar")
    {
        var holder = room.Stage.Create(key + " Tutorial");
        var popup = room.Stage.Create(key + " Tutorial Note", holder);
        popup.Hide();
        var checker = holder.Add<TutorialChecker>();
        checker.PrefsNeed = key;
        checker.TutoObj = popup;
        checker.dontneedtut = always;
        return (holder, popup);
    }
}
