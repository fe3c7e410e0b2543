// surface

namespace Orosi.Game.Shell;

/// <summary>The pause menu's backdrop.</summary>
public class pauseMenuAlpha : GameBehaviour
{
    public void IncreaseAlpha() => throw new NotImplementedException();

    public void DecraseAlpha() => throw new NotImplementedException();
}
