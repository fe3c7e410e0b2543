/*
 * Loads a room whose notes name story steps, runs the HintStepsHaveTexts rule over its content and
 * counts the problems, with and without a text for step 40.
 */
using Orosi.Game.PlayerAids;

namespace Orosi.Game.Tests.PlayerAids;

public sealed class HintTextRuleTests
{
    /// <summary>
    /// Hint999 and the plain Hint have no text either, yet the expected counts leave them
    /// unreported.
    /// </summary>
    private const string Room = """
        scene: Room
        objects:
          - name: Note
            noteCode: {HintPref: Hint40, NoteBookPref: note1}
          - name: Other Note
            noteCode: {HintPref: Hint999, NoteBookPref: Hint}
        """;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_story_step_set_by_content_needs_its_hint_text(bool written, int problems)
    {
        using var s = written ? new AidsStage(Room, ("texts/hints/40.txt", "به کتابخانه برو")) : new AidsStage(Room);
        var found = s.Library.Check([new HintStepsHaveTexts()]);
        Assert.Equal(problems, found.Count);
        Assert.All(found, p => Assert.Contains("story step 40 has no hint text", p.Message, StringComparison.Ordinal));
    }
}
