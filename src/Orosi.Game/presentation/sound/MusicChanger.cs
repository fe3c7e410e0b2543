// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Selects a music track when started.</summary>
public class MusicChanger : GameBehaviour
{
    public int musicNum;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
