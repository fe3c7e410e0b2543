/*
 * Times the letter replay and the fades of a TextFXmanager on an eight-letter label. Title makes
 * the label in the Fx Room, and the tests read its alpha and its Revealed count, which is -1 while
 * the text is whole.
 */
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Tests.Presentation;

public class LetterTitleTests
{
    [Fact]
    public void A_title_stays_unseen_and_replays_its_letters_from_two_seconds_until_faded_in_then_stays_whole()
    {
        var (stage, label, title) = Title();
        stage.Run(1.9f);
        Assert.Equal((0f, -1), (label.Color.A, label.Revealed));
        stage.Run(0.2f);
        // At 2.1 s the replay is under way, so the count lies between 0 and 7 of the eight
        // letters.
        Assert.InRange(label.Revealed, 0, label.Text.Length - 1);

        title.FadingRev();
        var took = stage.RunUntil(() => label.Color.A == 1f);
        stage.Run(3f);

        Assert.InRange(took, 0.8f, 0.9f);
        Assert.Equal((1f, -1), (label.Color.A, label.Revealed));
    }

    [Fact]
    public void Fading_from_half_passes_below_nothing_and_ends_at_exactly_nothing_in_three_tenths()
    {
        var (stage, label, title) = Title();
        stage.Step();
        // Set after the first step, so that the title's start cannot overwrite the half alpha.
        label.Color = label.Color with { A = 0.5f };

        title.Fading();
        // Waits for exactly 0: an alpha that has dipped below nothing does not end the wait.
        var took = stage.RunUntil(() => label.Color.A == 0f);

        Assert.InRange(took, 0.3f, 0.45f);
    }

    private static (Stage.Stage Stage, Label Label, TextFXmanager Title) Title()
    {
        var stage = PresentationRooms.Built("Fx Room");
        var o = stage.Create("Title");
        o.Hide();
        var label = o.Add<Label>();
        label.Text = "abcdefgh";
        var title = o.Add<TextFXmanager>();
        o.Show();
        return (stage, label, title);
    }
}
