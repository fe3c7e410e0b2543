// surface
using Orosi.Game.Shell;

namespace Orosi.Game.PlayerAids;

/// <summary>Hands a real item over by code on its first frame.</summary>
public class FastItem : GameBehaviour
{
    public itemMainCode? OtherObj;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
