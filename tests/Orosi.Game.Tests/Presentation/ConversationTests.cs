/*
 * Drives a conversation in the Talk Room: which frame the character picks, how questions unlock,
 * and what closing does. Opened brings a stage to an open frame; the tests then call the frame's
 * own methods instead of tapping. Between calls they run the clock, since buttons, fades and
 * follow-ups need time to come through.
 */
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

public class ConversationTests
{
    /// <summary>
    /// The room pairs the frames with the keys "", A and B. With A and B both 1 two frames qualify,
    /// and the later, Frame B, wins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Frame")]
    [InlineData(1, 0, "Frame A")]
    [InlineData(1, 1, "Frame B")]
    [InlineData(0, 1, "Frame B")]
    public void The_character_picks_the_last_frame_whose_key_is_set_and_the_first_otherwise(int a, int b, string frame)
    {
        var stage = PresentationRooms.Built("Talk Room", keys =>
        {
            keys.WriteInt("A", a);
            keys.WriteInt("B", b);
        });
        stage.Step();

        Assert.Equal(frame, stage.Named("Character").Get<dialugeStarter>()!.MovieKadr!.Owner.Name);
    }

    [Fact]
    public void Questions_unlock_one_at_a_time_and_an_answer_runs_its_follow_ups_once_whether_watched_or_skipped()
    {
        var (stage, frame) = Opened();
        Assert.True(stage.Named("Talk Sign").ShownSelf);
        stage.Run(1.1f);
        Assert.True(stage.Named("Ask 1").ShownSelf);
        Assert.False(stage.Named("Ask 2").ShownSelf);

        frame.StartVideo(1);
        Assert.True(frame.videoIsPlaying);
        stage.Run(1.1f);
        Assert.True(stage.Named("Skip").ShownSelf);
        frame.ChoseToFastFinish();
        // A skip asked for twice must leave the state of one finished answer: heard1 at 1 and Ask
        // 2 open.
        frame.ChoseToFastFinish();
        Assert.False(frame.videoIsPlaying);

        stage.Run(1.1f);
        Assert.Equal(1, stage.Prefs.ReadInt("heard1"));
        Assert.True(stage.Named("Answered 1").ShownSelf);
        stage.Run(1.1f);
        Assert.True(stage.Named("Done 1").ShownSelf);
        Assert.True(stage.Named("Ask 2").ShownSelf);

        frame.StartVideo(2);
        // Answer 2 is 2 s long, so 2.1 s watches it to its end without a skip; the next run leaves
        // time for its follow-ups.
        stage.Run(2.1f);
        stage.Run(2.5f);
        Assert.Equal(1, stage.Prefs.ReadInt("heard2"));
        Assert.False(stage.Named("Talk Sign").ShownSelf);
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void Closing_during_an_answer_fades_the_videos_out_and_the_character_plays_again()
    {
        var (stage, frame) = Opened();
        stage.Run(1.1f);
        frame.StartVideo(1);
        stage.Run(0.5f);

        frame.clo();
        stage.Run(1.5f);

        Assert.False(stage.Named("Answer 1").ShownSelf);
        Assert.False(stage.Named("Idle").ShownSelf);
        Assert.True(stage.Named("Character").ShownSelf);
        Assert.True(stage.Named("Character").Get<Movie>()!.IsPlaying);
        Assert.False(frame.closing);
    }

    /// <summary>
    /// The room has no skip button, so a hidden one is made here and handed to the frame before the
    /// talk starts. StartDialuge comes before moviekadrPen, and the last step lets the opened frame
    /// take effect.
    /// </summary>
    private static (Stage.Stage Stage, movieKadrManager Frame) Opened()
    {
        var stage = PresentationRooms.Built("Talk Room");
        var skip = stage.Create("Skip", stage.Named("Conversation"));
        skip.Hide();
        skip.Add<Picture>();
        stage.Step();
        var frame = stage.Named("Frame").Get<movieKadrManager>()!;
        frame.SkipButton = skip;
        var character = stage.Named("Character").Get<dialugeStarter>()!;

        character.StartDialuge();
        character.moviekadrPen();
        stage.Step();
        return (stage, frame);
    }
}
