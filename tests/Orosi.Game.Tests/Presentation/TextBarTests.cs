/*
 * Tests the top text bar: how long a line stays, when the band grows to two lines, and what a
 * send, a repeat or a tap does in each state of the line. BarRoom builds the room and steps it
 * once; lines then arrive either directly through Send or from room objects that carry their own
 * text. The outcome is read from the band's visibility, the label's text and bgFadeC, which is
 * non-null once a fade has begun.
 */
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

public class TextBarTests
{
    [Theory]
    [InlineData(10, 3.2f)]
    [InlineData(100, 7.2f)]
    public void A_line_holds_at_least_three_seconds_or_longer_by_its_length_then_fades_in_one(int length, float fadesAt)
    {
        var (stage, bar) = BarRoom();

        Send(bar, new string('a', length));
        // The wait ends when the fade begins, so it measures the hold alone; the next wait
        // measures the fade.
        var up = stage.RunUntil(() => bar.bgFadeC is not null);
        var gone = stage.RunUntil(() => !Band(stage).ShownSelf);

        Assert.InRange(up, fadesAt - 0.05f, fadesAt + 0.05f);
        Assert.InRange(gone, 0.95f, 1.05f);
    }

    /// <summary>
    /// The switch to two lines comes at 80 characters. "a#" forty times makes 80 and takes the tall
    /// band, while "a%" thirty-nine times makes 78 and does not.
    /// </summary>
    [Theory]
    [InlineData("a", 79, false)]
    [InlineData("a", 80, true)]
    [InlineData("a#", 40, true)]
    [InlineData("a%", 39, false)]
    public void Long_lines_take_the_two_line_band_counted_after_breaks_and_blanks_are_put_in(string piece, int times, bool twoLines)
    {
        var (stage, bar) = BarRoom();

        Send(bar, string.Concat(Enumerable.Repeat(piece, times)));
        stage.Step();

        Assert.Equal(twoLines ? 96f / 60f : 1f, Band(stage).LocalScale.Y, 3);
        Assert.DoesNotContain('#', stage.Named("Top Bar Text").Get<Label>()!.Text);
    }

    [Fact]
    public void Sending_the_line_that_is_up_hides_it_a_send_during_the_fade_is_ignored_and_the_next_shows_it_again()
    {
        var (stage, bar) = BarRoom();
        var door = stage.Named("Door").Get<sendToTextSpeechs>()!;
        door.SendText();
        stage.Run(1f);

        // This send, at 1 s, starts the one-second fade. The one at 1.5 s falls inside it and must
        // do nothing, so by 2.1 s the band is hidden; had it counted, the line would be up again.
        door.SendText();
        stage.Run(0.5f);
        door.SendText();
        stage.Run(0.6f);
        Assert.False(Band(stage).ShownSelf);

        door.SendText();
        stage.Step();
        Assert.True(Band(stage).ShownSelf);
    }

    [Fact]
    public void Saying_the_line_that_is_up_shows_it_again_where_sending_it_would_hide_it()
    {
        var (stage, bar) = BarRoom();
        var door = stage.Named("Door").Get<sendToTextSpeechs>()!;
        door.SendText();
        stage.Run(2f);

        door.Say();
        // 1.1 s outlasts the fade, after which the same line is back. It is still up 2.5 s later,
        // about 5.6 s after the first send, when the first showing would long have ended, so its
        // hold began anew.
        stage.Run(1.1f);
        Assert.True(Band(stage).ShownSelf);
        Assert.Equal(TextBringer.Displayed("قفل است"), stage.Named("Top Bar Text").Get<Label>()!.Text);
        stage.Run(2.5f);
        Assert.True(Band(stage).ShownSelf);
    }

    [Fact]
    public void A_line_that_faded_by_itself_is_only_re_armed_by_its_next_send()
    {
        var (stage, _) = BarRoom();
        var door = stage.Named("Door").Get<sendToTextSpeechs>()!;
        door.SendText();
        // Long enough for a short line's hold of about 3 s plus its one-second fade, so the line
        // ends without a second send. The next send shows nothing, and only the one after it
        // brings the band back.
        stage.Run(5f);

        door.SendText();
        stage.Run(1.1f);
        Assert.False(Band(stage).ShownSelf);

        door.SendText();
        stage.Step();
        Assert.True(Band(stage).ShownSelf);
    }

    [Fact]
    public void A_new_line_replaces_the_one_up_after_its_fade_and_lines_sent_meanwhile_collapse_into_the_last()
    {
        var (stage, bar) = BarRoom();
        var text = stage.Named("Top Bar Text").Get<Label>()!;
        stage.Named("Door").Get<sendToTextSpeechs>()!.SendText();
        stage.Run(1f);

        stage.Named("Window").Get<sendToTextSpeechs>()!.SendText();
        // Two lines are now waiting behind the fade. The old text still stands after 0.9 s, and at
        // 1.1 s the label goes straight to the later line, so the window's line is dropped.
        Send(bar, "third");
        stage.Run(0.9f);
        Assert.Equal(TextBringer.Displayed("قفل است"), text.Text);
        stage.Run(0.2f);

        Assert.Equal("third", text.Text);
        Assert.True(Band(stage).ShownSelf);
    }

    [Fact]
    public void A_tap_on_the_band_ends_the_line_once_it_has_been_up_a_fifth_of_a_second()
    {
        var (stage, bar) = BarRoom();
        Send(bar, "first");
        // Lets the first line run out completely, so the short guard against taps is checked on a
        // later line and has to be counted from that line's own showing.
        stage.Run(5f);

        Send(bar, "second");
        stage.Step();
        TapBand(stage);
        Assert.Null(bar.bgFadeC);

        stage.Run(0.3f);
        TapBand(stage);
        Assert.NotNull(bar.bgFadeC);
        stage.Run(1.1f);
        Assert.False(Band(stage).ShownSelf);
    }

    [Fact]
    public void A_tapped_text_sends_through_its_source_which_shows_its_own_label()
    {
        var (stage, bar) = BarRoom();

        stage.Named("Scrap").Get<TextSender>()!.OnClickk();
        stage.Step();

        Assert.Equal("نوشته‌ای کهنه", bar.MyText);
        Assert.Empty(stage.Faults);
    }

    private static (Stage.Stage Stage, TextBringer Bar) BarRoom()
    {
        var stage = PresentationRooms.Built("Bar Room");
        stage.Step();
        return (stage, stage.Named("TextBringer").Get<TextBringer>()!);
    }

    /// <summary>
    /// MyText must be set before Startt, which takes no argument and picks the line up from there.
    /// </summary>
    private static void Send(TextBringer bar, string line)
    {
        bar.MyText = line;
        bar.Startt();
    }

    private static SceneObject Band(Stage.Stage stage) => stage.Named("Top Bar Band");

    /// <summary>
    /// Press and release go into separate steps, so the tap spans two frames. The point has to lie
    /// on the band, and would need moving if the band's place changed.
    /// </summary>
    private static void TapBand(Stage.Stage stage)
    {
        var p = new System.Numerics.Vector2(640f, 690f);
        stage.Step([InputEvent.Move(p), InputEvent.Down(p)]);
        stage.Step([InputEvent.Up(p)]);
    }
}
