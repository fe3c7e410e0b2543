using Orosi.Game.Shell;

namespace Orosi.Game.Menus;

/// <summary>Wipes the short list of the current profile's keys on its first frame.</summary>
public class DeletePrefs : GameBehaviour
{
    protected override void OnFirstFrame() => ProfileKeys.Wipe(Globals, Stage.Content, ProfileKeys.ShortList);
}
