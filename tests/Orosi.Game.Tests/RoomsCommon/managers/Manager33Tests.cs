/*
 * A gate scene with a facade and a manager is loaded, the manager is told that the key was used,
 * and the facade's next scene is checked shortly before and after one second.
 */
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon.Managers;

/// <summary>The gate's manager: the key has turned, and a second later the way leads into the entrance.</summary>
public sealed class Manager33Tests
{
    private const string Gate = """
        scene: Key Gate
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
            BringAllCanvas: {}
          - name: Gate
            manager33: {clickable: "@Facade", canvaser: "@Facade.BringAllCanvas"}
        """;

    [Fact]
    public void The_turned_key_leads_into_the_entrance_a_second_later()
    {
        using var rig = new ToolkitRig(("gate.yaml", Gate)).Load("Key Gate");

        rig.Get<manager33>("Gate").KeyUsed();
        rig.Seconds(0.95f);
        Assert.Equal("", rig.Get<BringAllCanvas>("Facade").SceneToLoadName);

        rig.Seconds(0.1f);
        Assert.Equal("Entrance", rig.Get<BringAllCanvas>("Facade").SceneToLoadName);
        // Naming the scene only starts the change, so the stage gets up to two more seconds to
        // arrive.
        rig.Until(() => rig.Stage.SceneName == "Entrance", 2f);
    }
}
