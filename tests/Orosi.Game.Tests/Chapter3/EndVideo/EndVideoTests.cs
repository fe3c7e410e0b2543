using Orosi.Game.Chapter3;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.EndVideo;

/// <summary>The film that ends the jinn's games, in its shipped scene.</summary>
public sealed class EndVideoTests
{
    [Fact]
    public void The_film_s_end_moves_the_profile_to_the_courtyard_first_then_crosses_into_the_present_and_loads_it()
    {
        using var rig = new ToolkitRig();
        rig.Load("End Video M3");
        rig.Seconds(10.2f);

        // The keys are written as the film ends, before the cover comes: a quit in the fade comes back there.
        Assert.Equal(1, rig.Progress.Int("Hint155"));
        Assert.Equal(manager38.NextScene, rig.Progress.Text("LastScene"));
        Assert.False(orderingMenu.Instance(rig.Stage)!.InputIsFree);
        Assert.True(rig.Get<OldFilm>("Main Camera").Enabled);

        rig.Until(() => !rig.Get<OldFilm>("Main Camera").Enabled, 8f);
        Assert.Equal(1f, rig.Get<Group>("The Present").Alpha);
        Assert.True(rig.Object("Snow Falling").ShownSelf);

        rig.Until(() => rig.Stage.SceneName == manager38.NextScene, 6f);
        rig.NoFaults();
    }
}
