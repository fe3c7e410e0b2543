// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Selects a music track when started.</summary>
public class MusicChanger : GameBehaviour
{
    public int musicNum;

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
