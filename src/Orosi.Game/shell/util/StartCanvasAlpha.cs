// surface
using Orosi.Game.Menus;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Fades its group in.</summary>
public class StartCanvasAlpha : GameBehaviour
{
    public float TimeToFadeStart;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
