using Orosi.Game.Shell;

namespace Orosi.Game.Chapter1_2;

/// <summary>Shown by the horse-head lock once the medallion is in it: tells the study to open its yard door.</summary>
public class openDoorFereM2 : GameBehaviour
{
    /// <summary>The study's manager.</summary>
    public ManagerStduRoomM2? msg;

    protected override void OnFirstFrame()
    {
        msg ??= Stage.FindFirst<ManagerStduRoomM2>();
        msg?.changeBack();
    }
}
