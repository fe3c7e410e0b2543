/*
 * Checks how many stars the ceiling lights, that the line of text names the same number, and that
 * finding the last one leads back to the fight. Two tests start from Fighting, which passes the
 * first night's opening and hands out the controller; one loads the ceiling alone to see it manage
 * without a fight. The hunt draws its number from the controller's NeedStar list and the stage's
 * random source, so the tests set or reseed these before loading the scene.
 */
using Orosi.Game.Chapter1_2;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;

namespace Orosi.Game.Tests.Chapter1_2.BossFight;

/// <summary>The ward ceiling's star hunt, visited from a fight in progress.</summary>
public sealed class StarHuntTests
{
    [Fact]
    public void Each_visit_lights_from_two_fewer_to_one_more_than_the_nights_number_each_in_a_place_of_its_own()
    {
        using var rig = Fighting(out var fight);
        // The same number for all three nights, so the result does not depend on the phase: 5
        // allows 3 to 6 stars.
        fight.NeedStar = [5, 5, 5];
        var counts = new HashSet<int>();
        // Each seed gives a repeatable visit, and forty of them are enough to meet all four
        // counts.
        for (var seed = 0; seed < 40; seed++)
        {
            rig.Stage.Random.Reseed(seed);
            rig.Stage.LoadSceneNow(fullbossfight1Mang.StarsScene);
            rig.Seconds(0.5f);
            var hunt = rig.Get<managerbosm2_7star>("Star Hunt");
            counts.Add(hunt.NeedStar);
            // If two stars were put in one place, fewer objects would be shown than NeedStar says.
            Assert.Equal(hunt.NeedStar, hunt.AllStars.Count(s => s!.ShownSelf));
            Assert.Equal(hunt.NeedStar, hunt.AllStarsFades.Count(s => s!.ShownSelf));
            Assert.Equal(hunt.NeedStar, hunt.ShowStars.Count(s => s!.ShownSelf));
            Assert.Contains(Fa.Digits(hunt.NeedStar), hunt.Info!.Text, StringComparison.Ordinal);
        }

        Assert.Equal([3, 4, 5, 6], counts.Order());
    }

    [Fact]
    public void A_ceiling_shown_without_a_fight_still_asks_for_a_star_and_reads_its_number_in_the_line()
    {
        using var rig = new ToolkitRig().Load(fullbossfight1Mang.StarsScene);
        rig.Seconds(0.5f);
        var hunt = rig.Get<managerbosm2_7star>("Star Hunt");

        // With no controller to ask, the number must still be at least one and no more than there
        // are places.
        Assert.InRange(hunt.NeedStar, 1, hunt.ShowStars.Count);
        Assert.Equal(hunt.NeedStar, hunt.AllStars.Count(s => s!.ShownSelf));
        Assert.Equal(Fa.faConvert("شما باید " + Fa.Digits(hunt.NeedStar) + " ستاره را روی سقف پیدا کنید."), hunt.Info!.Text);
        Assert.DoesNotContain('-', hunt.Info.Text);
    }

    [Fact]
    public void The_visit_ends_on_its_last_star_and_not_before()
    {
        using var rig = Fighting(out var fight);
        fight.list1[0] = 3;
        fight.checkDoorSelected(0);
        rig.Until(() => rig.Stage.SceneName == fullbossfight1Mang.StarsScene, 2f);
        rig.Seconds(0.5f);
        var hunt = rig.Get<managerbosm2_7star>("Star Hunt");
        var lit = hunt.AllStars.Where(s => s!.ShownSelf).Select(s => s!.Name).ToList();

        foreach (var star in lit.SkipLast(1))
        {
            rig.Until(() => rig.Tappable(star), 2f);
            rig.Tap(star);
        }

        // Time enough for a visit that ended too early to leave the scene.
        rig.Seconds(2f);
        Assert.Equal(fullbossfight1Mang.StarsScene, rig.Stage.SceneName);
        Assert.Equal(lit.Count - 1, hunt.FindedStar);
        // A star already found cannot be tapped a second time to raise the count.
        Assert.False(rig.Tappable(lit[0]));

        rig.Tap(lit[^1]);
        rig.Until(() => rig.Stage.SceneName == fullbossfight1Mang.Phase1, 2f);
        Assert.Same(fight, InScenManager.Living(rig.Stage));
    }

    private static ToolkitRig Fighting(out fullbossfight1Mang fight)
    {
        var rig = new ToolkitRig().Load(fullbossfight1Mang.Phase1);
        rig.Seconds(0.3f);
        fight = InScenManager.Living(rig.Stage)!;
        fight.FirstChoose();
        fight.ShowFirstTut(1);
        fight.ShowFirstTut(2);
        fight.ShowFirstTut(3);
        rig.Stage.Step();
        return rig;
    }
}
