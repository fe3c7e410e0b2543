// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Plays its sound after a countdown.</summary>
public class playSoundWithDelay : GameBehaviour
{
    public float timeToWiat;

    protected override void OnFrame() => throw new NotImplementedException();
}
