/*
 * Plays the book puzzle scene the way a player would: waits for a question, finds which book the
 * card names, and taps that book. The helpers turn the card's text into an index shared by the
 * test's book names and the manager's lists. The tests cover the full solve, a wrong answer,
 * entering when already solved, and the skip.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Books;

/// <summary>The shipped book puzzle under the real menu, its questions read off the card and answered by pointer.</summary>
public sealed class BookPuzzleTests
{
    private const string Solved = "Miss2BookPuzzlee";
    private const string Reward = "door-handle";

    /// <summary>
    /// The order must match the manager's lists, because a position found there picks the name used
    /// to tap or inspect a book here.
    /// </summary>
    private static readonly string[] Books = ["Hafez", "Masnavi", "Shahnameh", "Golestan", "Khayyam"];

    /// <summary>
    /// Runs no time after loading, so a test can check the very first state or wait for what it
    /// needs.
    /// </summary>
    private static ToolkitRig Open(params (string Key, int Value)[] given)
    {
        var rig = new ToolkitRig();
        foreach (var (key, value) in given)
        {
            rig.Progress.Set(key, value);
        }

        rig.Load("Book Puzzle M2");
        return rig;
    }

    private static BookPuzzleManager Manager(ToolkitRig rig) => rig.Get<BookPuzzleManager>("Books");

    /// <summary>Waits for the next question and returns the book its card names.</summary>
    private static int NextQuestion(ToolkitRig rig)
    {
        var m = Manager(rig);
        // Both conditions are needed: a book is chosen a little before its question appears, and
        // the blocker stays up in between.
        rig.Until(() => !rig.Object("Shelf Blocker").Shown && m.Selected.Contains(true), 6f);
        // The card holds converted text, so each question goes through the same conversion before
        // comparing. No match gives -1, which fails the next line.
        var asked = m.BooksText.FindIndex(t => Fa.faConvert(t) == m.Texter!.Text);
        Assert.True(asked >= 0, "the card shows no question");
        return asked;
    }

    private static void Answer(ToolkitRig rig, int book) => rig.Tap(Books[book] + " Spot/Asked Book");

    [Fact]
    public void Answered_by_hand_each_book_is_asked_once_the_last_always_last_and_the_handle_follows()
    {
        using var rig = Open();
        var asked = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            var book = NextQuestion(rig);
            asked.Add(book);
            Answer(rig, book);
        }

        // Sorting drops the order of asking, so this proves that each book came up exactly once;
        // the next line checks that the last was number 4.
        Assert.Equal([0, 1, 2, 3, 4], asked.Order());
        Assert.Equal(4, asked[^1]);
        Assert.Equal(1, rig.Progress.Int(Solved));
        Assert.Equal(1, rig.Progress.Int(BookPuzzleManager.Step));
        // Solving does not give the handle by itself; it arrives only after Take is tapped below.
        Assert.False(rig.Progress.Has(Reward));

        rig.Until(() => rig.Tappable("Take"), 6f);
        rig.Tap("Take");
        rig.Until(() => rig.Progress.Has(Reward), 4f);
        Assert.Equal(Reward, rig.Progress.Text(SubMenuManager.SlotKey(0)));
        Assert.Equal("Book Puzzle M2", rig.Stage.SceneName);
    }

    [Fact]
    public void The_asked_spine_cannot_be_tapped_before_its_question_is_on_the_card()
    {
        using var rig = Open();
        var m = Manager(rig);
        // Stops at the moment a book is chosen, while its question is still to come and the
        // blocker is still up.
        rig.Until(() => m.Selected.Contains(true), 4f);
        Assert.True(rig.Object("Shelf Blocker").Shown);
        Assert.False(rig.Tappable(Books[m.x] + " Spot/Asked Book"));

        rig.Until(() => !rig.Object("Shelf Blocker").Shown, 1f);
        Assert.True(rig.Tappable(Books[m.x] + " Spot/Asked Book"));
        Assert.True(rig.Tappable("To 2-Study M2"));
    }

    [Fact]
    public void A_wrong_book_puts_the_found_ones_back_and_the_series_starts_again()
    {
        using var rig = Open();
        var first = NextQuestion(rig);
        Answer(rig, first);
        var second = NextQuestion(rig);
        Answer(rig, second);
        rig.Seconds(2.5f);
        // A found book has faded out by now, which gives the wrong answer something to put back.
        Assert.Equal(0f, rig.Get<Picture>(Books[first]).Alpha, 2);

        NextQuestion(rig);
        // The third question is answered wrongly, so the count must fall from 2 to 0 and every
        // spine must be visible again.
        rig.Tap("Other Books");
        rig.Seconds(1.5f);

        var m = Manager(rig);
        Assert.Equal(0, m.Counter);
        Assert.All(Books, b => Assert.Equal(1f, rig.Get<Picture>(b).Alpha, 2));
        Assert.DoesNotContain(true, m.Finded);
        NextQuestion(rig);
        Assert.False(rig.Progress.Has(Solved));
    }

    [Fact]
    public void Taps_after_the_solve_change_nothing()
    {
        using var rig = Open();
        for (var i = 0; i < 5; i++)
        {
            Answer(rig, NextQuestion(rig));
        }

        // Calls the wrong answer directly, so the manager itself has to ignore it, whatever the
        // pointer could reach.
        rig.Get<BookPuzzleManager>("Books").WrongAwnser();
        rig.Seconds(2.5f);
        Assert.Equal(5, Manager(rig).Counter);
        Assert.All(Books, b => Assert.Equal(0f, rig.Get<Picture>(b).Alpha, 2));
    }

    [Fact]
    public void Entered_solved_with_the_handle_taken_it_goes_straight_back_to_the_study()
    {
        using var rig = Open((Solved, 1), (Reward, 1));
        // Checked before any time runs, so the shelf must be blocked from the moment of entry.
        Assert.True(rig.Object("Shelf Blocker").Shown);
        rig.Until(() => rig.Stage.SceneName == "2-Study M2", 3f);
        Assert.False(rig.Get<hintmanager>("hint").cheshPoshiActivated);
    }

    [Fact]
    public void Entered_solved_with_the_handle_never_taken_it_hands_the_handle_over_and_stays()
    {
        using var rig = Open((Solved, 1));
        rig.Until(() => rig.Tappable("Take"), 4f);
        rig.Tap("Take");
        rig.Until(() => rig.Progress.Has(Reward), 4f);
        // Allows time for a return to the study, which must not happen in this case.
        rig.Seconds(2f);
        Assert.Equal("Book Puzzle M2", rig.Stage.SceneName);
        Assert.True(rig.Object("Shelf Blocker").Shown);
        Assert.True(rig.Tappable("To 2-Study M2"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_skip_answers_every_book_once_even_between_a_choice_and_its_question(bool betweenChoiceAndName)
    {
        using var rig = Open();
        var m = Manager(rig);
        // One book is answered by hand first, so the skip has to carry on from a part-solved
        // puzzle.
        Answer(rig, NextQuestion(rig));
        if (betweenChoiceAndName)
        {
            // Catches the gap where a book is already chosen but the call that puts its question
            // on the card is still waiting.
            rig.Until(() => m.Selected.Contains(true) && m.HasCalls(nameof(BookPuzzleManager.ChangeText)), 4f);
        }
        else
        {
            NextQuestion(rig);
        }

        rig.Get<hintmanager>("hint").CheshPoshiFinalObjectRealse();
        rig.Until(() => m.ended, 12f);
        rig.Seconds(1f);

        // Exactly 5 means the book in question when the skip began was neither missed nor counted
        // twice.
        Assert.Equal(5, m.Counter);
        Assert.All(m.Finded, Assert.True);
        Assert.Equal(1, rig.Progress.Int(Solved));
        Assert.Equal(1, rig.Progress.Int(BookPuzzleManager.Step));
    }
}
