using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The exposure meter's guard, placed in every mirror room and in the real bedroom: the first room that finds no
/// meter shows its own, which then lives on across rooms; every later guard goes away with its spare meter.
/// </summary>
public class countermirrocheck : GameBehaviour
{
    /// <summary>This room's meter, hidden in the scene data and carrying the tag "CounterMirror".</summary>
    public SceneObject? obj;

    protected override void OnFirstFrame()
    {
        if (Stage.FindTagged(counterMirrorWorld.MeterTag) is not null)
        {
            Stage.Destroy(Owner);
            return;
        }

        obj?.Show();
    }
}
