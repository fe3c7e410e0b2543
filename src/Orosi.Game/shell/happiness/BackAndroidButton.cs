// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The HUD back button.</summary>
public class BackAndroidButton : GameBehaviour
{
    public Sprite? onButton;

    public Sprite? offButton;

    public void SetButtonActive(bool active) => throw new NotImplementedException();

    public bool IsButtonActive() => throw new NotImplementedException();
}
