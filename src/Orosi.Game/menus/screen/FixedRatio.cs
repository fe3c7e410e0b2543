// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Fits its camera's viewport to 16:10 with bars.</summary>
public class FixedRatio : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();
}
