// surface

namespace Orosi.Game.Shell;

/// <summary>Pulses its group's alpha.</summary>
public class AutoFader : GameBehaviour
{
    public bool part1 = true;

    protected override void OnFrame() => throw new NotImplementedException();
}
