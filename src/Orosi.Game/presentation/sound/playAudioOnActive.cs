using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>On its first frame plays its sound with input locked for the clip's length and 1 s more, then starts track 1.</summary>
public class playAudioOnActive : GameBehaviour
{
    /// <summary>The clip whose length sets the wait; the source plays its own clip.</summary>
    public SoundClip? Audio;

    /// <summary>The room's hotspot facade, through which the menu's blocker and pointer are reached.</summary>
    public clickableObject? ClickableObj;

    protected override void OnFirstFrame() => StartRoutine(PlayLocked());

    private IEnumerator PlayLocked()
    {
        orderingMenu.Instance(Stage, ClickableObj)?.LockInput();
        Get<Sound>()?.Play();
        yield return Wait.Seconds((Audio?.Length ?? 0f) + 1f);
        orderingMenu.Instance(Stage, ClickableObj)?.UnlockInput();
        MusicChanger.SelectTrack(Stage, 1);
    }
}
