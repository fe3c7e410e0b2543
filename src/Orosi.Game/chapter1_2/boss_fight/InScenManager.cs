using System.Globalization;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The door forwarder of a fight scene: a tapped door's name, read as a number, is the fight's door choice.</summary>
public class InScenManager : GameBehaviour
{
    /// <summary>A door's tap; a door whose name is not a whole number does nothing.</summary>
    public void BoosFight1(SceneObject? door)
    {
        if (!door.Exists() || !int.TryParse(door.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            return;
        }

        Living(Stage)?.checkDoorSelected(index);
    }

    /// <summary>The controller still in the fight: not one that is leaving or has lost the night.</summary>
    internal static fullbossfight1Mang? Living(Orosi.Stage.Stage stage) =>
        stage.FindFirst<fullbossfight1Mang>(static c => c.Enabled && !c.TimedOut && !c.Owner.IsDying);
}
