using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>A paper of Fereydoon's desk: when it goes, the room checks whether its chapter-1 end is due.</summary>
public class disendroomfereydon : GameBehaviour
{
    /// <summary>The room's manager.</summary>
    public checkendroomfirst? disend;

    protected override void OnDestroyed()
    {
        if (disend.Exists())
        {
            disend.CheckEndRoom();
        }
    }
}
