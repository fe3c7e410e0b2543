using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays its sound once under an input lock, then starts the first music track.</summary>
public class playAudioOnActive : GameBehaviour
{
    /// <summary>The clip whose length sets the lock's length; the source plays its own clip.</summary>
    public AudioClip? Audio;

    /// <summary>The scene's hotspot facade, through which the menu is reached.</summary>
    public clickableObject? ClickableObj;

    protected override void OnFirstFrame() => StartRoutine(Play());

    private IEnumerator Play()
    {
        var menu = orderingMenu.Of(Stage);
        var facadeMenu = ClickableObj.Exists() ? ClickableObj.MenuOrder : null;
        menu?.FastLock();
        facadeMenu?.ActiveBlocker();
        facadeMenu?.DissActiveMouse();
        Get<SoundSource>()?.Play();
        yield return Wait.Seconds((Audio?.Length ?? 0f) + 1f);
        facadeMenu?.DissActiveBlocker();
        facadeMenu?.ActiveMouse();
        menu?.FastReales();
        Stage.FindFirst<MusicPlayer>()?.SelectNewMusic(Utility.CreateNewMusicDetailes("1;", false, 0, true), false);
    }
}
