using System.Globalization;
using System.Text.RegularExpressions;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Every story step that content sets is one the hint button will tell while it is open: it needs its hint text.</summary>
internal sealed partial class HintStepsHaveTexts : IContentRule
{
    /// <summary>The last step of the hint chain.</summary>
    public const int LastStep = 357;

    public void Check(ContentReview review)
    {
        foreach (var field in review.AllObjects.SelectMany(o => o.Components).SelectMany(c => c.Fields))
        {
            if (field.Constant is not string text || StepName().Match(text) is not { Success: true } match)
            {
                continue;
            }

            var step = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            if (step <= LastStep && review.Library.ResourceFile(hintmanager.HintTextPath(step)) is null)
            {
                review.Report(field.File, field.Line, $"story step {step} has no hint text: write texts/hints/{step}.txt");
            }
        }
    }

    [GeneratedRegex(@"^Hint(\d+)$")]
    private static partial Regex StepName();
}
