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
            using var layout = new TextLayout(fonts.Regular, Fa.faConvert(line), new TextStyle { Size = goal.FontSize, BoxWidth = goal.BoxWidth });
            Assert.True(layout.LineCount == 1, $"card {number}: «{line}» wraps onto {layout.LineCount} rows");
        }

        Assert.Equal(goals.Length, card.Bullets.Count(b => b.ActiveSelf));
        Assert.All(card.Bullets.Skip(goals.Length), b => Assert.False(b.ActiveSelf));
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
            if (keys.Length == 0)
            {
                continue;
            }

            Assert.False(card.DoneMarks[i].ActiveSelf);
            foreach (var key in keys)
            {
                Assert.False(card.DoneMarks[i].ActiveSelf, $"card {number}, goal {i + 1}: ticked before {key}");
                progress.Mark(key);
                stage.Steps(1);
            }

            Assert.True(card.DoneMarks[i].ActiveSelf, $"card {number}, goal {i + 1}: not ticked");
            Assert.False(card.Bullets[i].ActiveSelf);
        }

        Assert.Empty(stage.Faults);
    }

    private static (Orosi.Stage.Stage, menu2ItemHolder) Make(int number)
    {
        var store = PreferenceStore.InMemory();
        store.SetString(Progress.CurrentProfileKey, "p");
        var stage = new Orosi.Stage.Stage(new StageOptions { Content = Content, Preferences = store });
        var card = stage.Spawn(missionMenuCreater.TemplateOf(number))!.Get<menu2ItemHolder>()!;
        stage.Steps(2);
        return (stage, card);
    }
}
