/*
 * Pins down how Fa.faConvert turns Persian or Arabic text in reading order into joined letter
 * forms laid out left to right for drawing. Joining, Ordering and Lines are tables of rule, input
 * and expected output, and Shapes runs their rows through the converter. The remaining tests cover
 * Fa.Digits, alone and inside a converted line, and input long enough to need more than the
 * converter's stack buffer.
 */
using Orosi.Game.Shell;
using Xunit;

namespace Orosi.Game.Tests.Text;

public class FaTests
{
    // Expected texts are in display order, left to right.
    public static TheoryData<string, string, string> Joining => new()
    {
        { "dual-joining letter in all four places", "ب ببب", "\uFE90\uFE92\uFE91 \u0628" },
        { "right-joining letter ends the join after it", "بدب", "\u0628\uFEAA\uFE91" },
        { "word with a right-joining letter inside", "سلام", "\u0645\uFE8E\uFEE0\uFEB3" },
        { "letters from the second presentation block", "پیک", "\uFB8F\uFBFF\uFB58" },
        { "right-joining letter alone and after a joiner", "ژ بژ", "\uFB8B\uFE91 \u0698" },
        { "lam and alef stay two characters", "لا", "\uFE8E\uFEDF" },
        { "Arabic letters alone take their isolated form", "ي ة ك", "\uFED9 \uFE93 \uFEF1" },
        { "isolated form given as input shapes like its letter", "\uFE8F \uFE8Fب", "\uFE90\uFE91 \uFE8F" },
        { "final form given as input passes and breaks joins", "ب\uFE90ب", "\u0628\uFE90\u0628" },
        { "vowel mark breaks the join", "ب\u064Eب", "\u0628\u064E\u0628" },
        { "tatweel breaks the join", "بـب", "\u0628\u0640\u0628" },
        { "hamza is never reshaped", "ءب", "\u0628\u0621" },
        { "zero-width non-joiner splits a word and stays put", "می\u200Cروم", "\u0645\uFEED\uFEAD\u200C\uFBFD\uFEE3" },
        { "second-block isolated form joins as a neighbour but is not reshaped", "ب\uFB56", "\uFB56\uFE91" },
    };

    /// <summary>
    /// A line with right-to-left letters is mirrored as a whole, but a run of digits or a Latin
    /// word keeps its inner order, and a line without such letters comes back as it was. Brackets
    /// are also swapped for their partners: beh, space, (teh) reversed would start with )teh(, and
    /// the swap makes that (teh) again.
    /// </summary>
    public static TheoryData<string, string, string> Ordering => new()
    {
        { "Latin, digits and punctuation come back unchanged", "Door 12, key (3)!", "Door 12, key (3)!" },
        { "ASCII digits between letters keep their order", "ب 12 ت", "\u062A 12 \u0628" },
        { "Persian digits read as one number", "سکه \u06F1\u06F2 تا", "\uFE8E\uFE97 \u06F1\u06F2 \uFEEA\uFB91\uFEB3" },
        { "a leading number keeps its space between it and the word", "\u06F1\u06F2 سکه", "\uFEEA\uFB91\uFEB3 \u06F1\u06F2" },
        { "Arabic-Indic digits read as one number", "\u0661\u0662\u0663", "\u0661\u0662\u0663" },
        { "a Latin name keeps its order inside Persian", "نام Rostam است", "\uFE96\uFEB3\uFE8D Rostam \u0645\uFE8E\uFEE7" },
        { "brackets turn to enclose what they enclosed", "ب (ت)", "(\u062A) \u0628" },
        { "guillemets turn as brackets do", "«ب»", "«\u0628»" },
        { "a comma after a Latin word reads with the line", "ب Ali, ت", "\u062A ,Ali \u0628" },
        { "trailing punctuation and spaces move to the left end, nearest first", "ب. ", " .\u0628" },
        { "a full stop between sentences stays with the sentence it ends", "ب. ت.", ".\u062A .\u0628" },
        { "Arabic punctuation is mirrored as a unit", "ب؛ ت؟", "\u061F\u062A \u061B\u0628" },
        { "runs of blanks read with the line", "ب  \t ت", "\u062A \t  \u0628" },
    };

    /// <summary>
    /// One line break at the very end of the input is dropped, and the others come out as a single
    /// line feed: an "a" with two line feeds keeps one, and a lone line feed gives an empty text.
    /// </summary>
    public static TheoryData<string, string, string> Lines => new()
    {
        { "empty text", "", "" },
        { "only a line break", "\n", "" },
        { "carriage return and line feed are one break", "a\r\nb\n", "a\nb" },
        { "a lone carriage return is a break", "a\rb", "a\nb" },
        { "two breaks at the end keep one line feed", "a\n\n", "a\n" },
        { "each line is shaped and mirrored on its own", "با\nدر", "\uFE8E\uFE91\n\u0631\uFEA9" },
    };

    [Theory]
    [MemberData(nameof(Joining))]
    [MemberData(nameof(Ordering))]
    [MemberData(nameof(Lines))]
    public void Shapes(string rule, string logical, string visual)
    {
        var shaped = CodePoints(Fa.faConvert(logical));
        // Both sides are compared as hexadecimal codes, so a failure names the exact letter forms,
        // which a console could show reordered or looking alike.
        Assert.True(CodePoints(visual) == shaped, $"{rule}: expected {CodePoints(visual)}, got {shaped}");
    }

    [Theory]
    [InlineData(0, "\u06F0")]
    [InlineData(7, "\u06F7")]
    [InlineData(40, "\u06F4\u06F0")]
    [InlineData(1905, "\u06F1\u06F9\u06F0\u06F5")]
    public void NumbersAreWrittenInPersianDigitsMostSignificantFirst(int number, string expected)
    {
        // The digits come in reading order, so 40 gives U+06F4 and then U+06F0.
        Assert.Equal(expected, Fa.Digits(number));

        // A number written into a line keeps its order when the line is mirrored.
        Assert.Contains(expected, Fa.faConvert("باید " + Fa.Digits(number) + " تا"), StringComparison.Ordinal);
    }

    [Fact]
    public void LongTextsShapeLikeShortOnes()
    {
        // Past the stack buffer the shaper works in a rented array; the result must not depend on which.
        var line = string.Concat(Enumerable.Repeat("سلام Rostam ", 40));
        // The 12 characters repeated 40 times make a line of 480, and the joined input is 961
        // long. Converting the two lines together must equal converting each alone, including the
        // space at the end of each.
        var shaped = Fa.faConvert(line + "\n" + line);
        Assert.Equal(Fa.faConvert(line) + "\n" + Fa.faConvert(line), shaped);
    }

    private static string CodePoints(string text) => string.Join(' ', text.Select(c => ((int)c).ToString("X4")));
}
