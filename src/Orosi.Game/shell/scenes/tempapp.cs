// surface

namespace Orosi.Game.Shell;

/// <summary>Loads a scene one second after its first frame.</summary>
public class tempapp : GameBehaviour
{
    public string app = "";

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
