using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

/// <summary>
/// The objective card stands aside where it would hide a tappable thing of the scene (the pieces of a puzzle, the
/// thing a close-up is about), after a card newly typed in has been read, and stays in view where it hides nothing.
/// </summary>
public sealed class CardStandsAsideTests
{
    // The shell hall's portrait lies under the card.
    private static (Stage.Stage, missionMenuCreater) Hall()
    {
        var stage = ShellRooms.Start();
        var holder = stage.Menu().missionCreater!;
        stage.Run(6f);
        return (stage, holder);
    }

    private static float Shown(missionMenuCreater holder) => holder.currentMenu!.Get<Group>()!.Alpha;

    [Fact]
    public void The_card_fades_out_where_it_hides_a_tappable_thing_and_stays_aside_for_the_scene()
    {
        var (stage, holder) = Hall();
        var portrait = stage.Named("Token");
        Assert.Same(portrait, holder.StandsAsideFor);
        Assert.Equal(0f, Shown(holder));

        // Once the thing no longer takes a tap (a puzzle solved), it is still looked at: the card stays aside.
        portrait.Hide();
        stage.Run(1f);
        Assert.Equal(0f, Shown(holder));
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void A_card_that_stood_aside_comes_back_in_the_next_scene()
    {
        var (stage, holder) = Hall();
        Assert.Equal(0f, Shown(holder));

        Assert.True(stage.LoadSceneNow("Shell Yard"));
        stage.Run(1f);
        Assert.Null(holder.StandsAsideFor);
        Assert.Equal(1f, Shown(holder));
        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void Only_a_thing_under_the_card_that_takes_a_tap_counts()
    {
        var (stage, holder) = Hall();
        var card = holder.currentMenu!;
        stage.Named("Token").Hide();
        Assert.Null(CardCover.Covered(stage, card));

        var chest = stage.Named("Chest");
        chest.Position = Under(stage, card) with { Z = chest.Position.Z };
        Assert.Same(chest, CardCover.Covered(stage, card));
        chest.Get<Picture>()!.TakesTaps = false;
        Assert.Null(CardCover.Covered(stage, card));
    }

    [Fact]
    public void A_card_typed_in_stays_in_view_for_a_while_before_it_stands_aside()
    {
        var (stage, holder) = Hall();
        Assert.Equal(0f, Shown(holder));

        holder.LoadNextMission();
        stage.Run(3f);
        Assert.Equal(1f, Shown(holder));
        var card = holder.currentMenu!.Get<menu2ItemHolder>()!;
        Assert.True(card.Typing);
        Playing.RunUntil(stage, () => !card.Typing, 30f);
        stage.Run(missionMenuCreater.SeenAfterChange - 0.5f);
        Assert.Equal(1f, Shown(holder));
        stage.Run(1.5f);
        Assert.Equal(0f, Shown(holder));
        Assert.Empty(stage.Faults);
    }

    // The card at 900..1200 × 400..600 (300×200).
    [Theory]
    [InlineData(1000f, 300f, 80f, 200f, true)] // its middle (1040, 400) under the card's top edge
    [InlineData(880f, 450f, 60f, 60f, true)] // a small thing, two thirds under the card
    [InlineData(1050f, 330f, 76f, 107f, true)] // a small thing, its lower third under the card
    [InlineData(1050f, 250f, 76f, 180f, false)] // a small thing, a sixth of it under the card
    [InlineData(1100f, 150f, 120f, 470f, false)] // a tall doorway, a third of it under the card
    [InlineData(1100f, 250f, 120f, 470f, true)] // the same doorway lower down, more than half of it under the card
    [InlineData(100f, 100f, 1100f, 400f, false)] // a ward's row of beds, a corner under the card
    [InlineData(1220f, 450f, 40f, 40f, false)] // beside the card
    public void The_card_hides_a_thing_whose_middle_or_good_share_lies_under_it(float x, float y, float w, float h, bool hides) =>
        Assert.Equal(hides, CardCover.Hides(new Rect(900f, 400f, 300f, 200f), new Rect(x, y, w, h)));

    // A world point of the scene's camera under the middle of the card.
    private static System.Numerics.Vector3 Under(Stage.Stage stage, SceneObject card)
    {
        var p = card.GetAllInChildren<Picture>().First(p => p.Owner.Name != "Bullet 1");
        var r = CardCover.OnScreen(stage, p.Owner, p.LocalRect);
        return Camera.Drawing(stage, stage.Named("Chest")).ScreenToWorld(new(r.X + (r.Width / 2f), r.Y + (r.Height / 2f)));
    }
}
