/*
 * Checks the shipped objective cards against the real fonts and the real layout. Cards counts the
 * templates and feeds their numbers to two theories: one measures each goal's text and counts
 * bullets, the other sets the goals' keys one at a time and watches the tick marks. Make gives
 * each case a new stage holding one card and an empty in-memory store, so progress never leaks
 * between cases. The last test starts a shell room instead and compares world rectangles to see
 * that the wait sign covers nothing.
 */
using System.Numerics;
using Orosi.Commands;
using Orosi.Game.Shell;
using Orosi.Stage;
using Orosi.Stage.Tests.Content;

namespace Orosi.Game.Tests.Shell;

/// <summary>
/// Every shipped objective card reads true: each goal is one row of the card, with one bullet and no more, a row
/// without a goal shows none, and a goal whose keys are set is ticked off in its bullet's place.
/// </summary>
public sealed class ShippedCardTests
{
    private static ContentLibrary Content => ShippedContent.Library;

    public static TheoryData<int> Cards()
    {
        var data = new TheoryData<int>();
        // Numbers run from 0 and the loop ends at the first one without a template, so a card
        // placed after a gap would go untested.
        for (var n = 0; Content.HasTemplate(missionMenuCreater.TemplateOf(n)); n++)
        {
            data.Add(n);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void Each_goal_fits_its_row_and_has_one_bullet(int number)
    {
        var (stage, card) = Make(number);
        var goals = menu2ItemHolder.GoalsOf(card.WorkingText);
        var goal = card.Texts!;
        using var fonts = Host.GameFonts.Load(ContentFolder.RepositoryContent());
        Assert.InRange(goals.Length, 1, card.Bullets.Length);
        foreach (var line in goals)
        {
            Assert.NotEqual("", line.Trim());
            // The line is measured after faConvert, at the card's own font size and box width,
            // because the converted text is what the card shows and its width decides the
            // wrapping.
            using var layout = new TextLayout(fonts.Regular, Fa.faConvert(line), new TextStyle { Size = goal.FontSize, BoxWidth = goal.BoxWidth });
            Assert.True(layout.LineCount == 1, $"card {number}: «{line}» wraps onto {layout.LineCount} rows");
        }

        Assert.Equal(goals.Length, card.Bullets.Count(b => b.ShownSelf));
        Assert.All(card.Bullets.Skip(goals.Length), b => Assert.False(b.ShownSelf));
        Assert.Empty(stage.Faults);
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_goal_is_ticked_off_once_all_its_keys_are_set(int number)
    {
        var (stage, card) = Make(number);
        var progress = new Progress(stage.Prefs);
        for (var i = 0; i < card.DoneKeys.Length; i++)
        {
            var keys = card.DoneKeys[i].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A goal without keys cannot be ticked by progress, so there is nothing to try.
            if (keys.Length == 0)
            {
                continue;
            }

            // A goal done by the same key as an earlier one is ticked with it.
            Assert.Equal(keys.All(progress.Has), card.DoneMarks[i].ShownSelf);
            // The filter runs as the loop advances, so a key named twice is set once. For keys "a
            // b" the mark must be off before a and again before b, and on only after both.
            foreach (var key in keys.Where(k => !progress.Has(k)))
            {
                Assert.False(card.DoneMarks[i].ShownSelf, $"card {number}, goal {i + 1}: ticked before {key}");
                progress.Mark(key);
                stage.Steps(1);
            }

            Assert.True(card.DoneMarks[i].ShownSelf, $"card {number}, goal {i + 1}: not ticked");
            Assert.False(card.Bullets[i].ShownSelf);
        }

        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void The_wait_sign_stands_clear_of_the_card_and_the_pause_button()
    {
        var stage = ShellRooms.Start();
        var menu = stage.Menu();
        menu.LockInput();
        stage.Steps(2);
        var wait = WorldRect(stage.Named("Wait Indicator").Get<Picture>()!);
        var card = menu.missionCreater!.currentMenu!;
        var others = card.GetAllInChildren<Picture>(includeHidden: true).Append(stage.Named("Pause Button").Get<Picture>()!);

        Assert.All(others, p => Assert.False(Overlap(wait, WorldRect(p)), $"the wait sign {wait} lies on {p.Owner.Name} {WorldRect(p)}"));
        Assert.Empty(stage.Faults);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: with a from 0 to
    /// 10 and b starting at 10, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static Rect WorldRect(Picture picture)
    {
        var r = picture.LocalRect;
        var m = picture.Owner.LocalToWorld;
        // All four corners are transformed, since a turned or mirrored picture can have any of
        // them outermost. The result is the upright box around them: a 2 by 2 square turned by 45
        // degrees gives about 2.83 by 2.83.
        Vector2[] corners = [new(r.X, r.Y), new(r.X + r.Width, r.Y), new(r.X, r.Y + r.Height), new(r.X + r.Width, r.Y + r.Height)];
        var world = corners.Select(c => Vector2.Transform(c, m)).ToArray();
        var (x0, y0) = (world.Min(c => c.X), world.Min(c => c.Y));
        return new Rect(x0, y0, world.Max(c => c.X) - x0, world.Max(c => c.Y) - y0);
    }

    private static (Orosi.Stage.Stage, menu2ItemHolder) Make(int number)
    {
        var store = PreferenceStore.InMemory();
        // The profile is written before the stage exists, so the card finds a current profile from
        // its first frame.
        store.WriteText(Progress.CurrentProfileKey, "p");
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = Content, Preferences = store });
        var card = stage.Spawn(missionMenuCreater.TemplateOf(number))!.Get<menu2ItemHolder>()!;
        stage.Steps(2);
        return (stage, card);
    }
}
