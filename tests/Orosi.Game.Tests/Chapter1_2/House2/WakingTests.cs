using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.House2;

/// <summary>The waking under the korsi as it ships: the spent things leave the bar, and the hall follows by itself.</summary>
[Collection(ToolkitCollection.Name)]
public sealed class WakingTests
{
    private const string Scene = "2-Waking M2";

    private static readonly string[] Bar = ["key", "lamp", "letter", "honey", "pomegranate", "snow Queen", "YaghoutM2", "bowl", "asbmedalion"];

    [Fact]
    public void The_spent_things_go_from_the_highest_slot_down_half_a_second_apart_and_the_rest_close_up()
    {
        using var rig = new ToolkitRig();
        for (var i = 0; i < Bar.Length; i++)
        {
            rig.Progress.Set(SubMenuManager.SlotKey(i), Bar[i]);
        }

        rig.Load(Scene);
        var slots = () => Enumerable.Range(0, Bar.Length).Select(i => rig.Progress.Text(SubMenuManager.SlotKey(i))).ToArray();

        var bowlGone = rig.Until(() => !slots().Contains("bowl"));
        Assert.Contains("honey", slots());
        var honeyGone = rig.Until(() => !slots().Contains("honey"));
        Assert.InRange(bowlGone, 1.6f, 1.8f);
        Assert.InRange(honeyGone, 0.45f, 0.55f);
        Assert.Equal(["key", "lamp", "letter", "pomegranate", "snow Queen", "YaghoutM2", "asbmedalion", "", ""], slots());
        Assert.Equal(1, rig.Progress.Int("mission2WakeFrombed"));
    }

    [Theory]
    [InlineData(0, 0.7f)]
    [InlineData(1, 0f)]
    public void Every_waking_ends_in_the_hall_and_only_the_first_has_the_short_pause(int seenBefore, float pause)
    {
        using var rig = HouseRig.Enter(Scene, $"shownextmismm3incar={seenBefore}");
        var lines = rig.Object("Waking Lines");
        var shown = rig.Until(() => lines.ActiveSelf);
        Assert.InRange(shown, pause + 3f - 0.05f, pause + 3f + 0.05f);
        Assert.True(orderingMenu.Of(rig.Stage)!.Lucked);

        var voice = rig.Get<SoundSource>("Waking").Clip!.Length;
        var left = rig.Until(() => rig.Stage.SceneName != Scene, 40f);
        Assert.InRange(left, 8f + voice + 1f - 0.1f, 8f + voice + 1f + 1.5f);
        Assert.Equal("2-InsideHall M2", rig.Stage.SceneName);
        Assert.Equal(1, rig.Progress.Int("shownextmismm3incar"));
    }
}
