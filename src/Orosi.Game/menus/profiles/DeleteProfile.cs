// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The profile page's delete button.</summary>
public class DeleteProfile : GameBehaviour
{
    public profileManager? profileManagerr;

    public SceneObject? ObjectToActive;

    public Label? AccNameText;

    public profileAudioManager? AudioManagerr;

    public void BringDelete() => throw new NotImplementedException();
}
