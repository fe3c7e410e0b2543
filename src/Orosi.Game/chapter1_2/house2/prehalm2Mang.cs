using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The waking of the second night: the eyes open under the korsi while the first night's spent things leave
/// the bar one by one, a door sounds somewhere in the house, the waking lines play, and the hall follows.
/// </summary>
public class prehalm2Mang : GameBehaviour
{
    /// <summary>First-time flag of the short pause before the eyes open.</summary>
    public const string FirstRunKey = "shownextmismm3incar";

    /// <summary>Set once the player has woken in the house of that winter.</summary>
    public const string WokenKey = "mission2WakeFrombed";

    /// <summary>The clip of <see cref="animatedEye"/> that opens the eyes.</summary>
    public const string EyeClip = "FirstWakeUpMission2";

    /// <summary>The scene's hotspot facade; its menu's bar gives up the spent items.</summary>
    public clickableObject? clickableObj;

    /// <summary>The scene change that takes the player on to the house.</summary>
    public BringAllCanvas? canvaser;

    /// <summary>Shown a little after the eyes open; optional.</summary>
    public SceneObject? Obj;

    /// <summary>Plays the eyes' opening.</summary>
    public SceneObject? animatedEye;

    /// <summary>A door somewhere in the house, heard once as the eyes open.</summary>
    public SoundClip? dornok;

    /// <summary>The ids of the first night's spent things, taken out of the bar.</summary>
    public string[] ItemNamsPieces = [];

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickableObj);

    protected override void OnFirstFrame() => StartRoutine(Wake());

    private IEnumerator Wake()
    {
        if (MusicPlayer.Instance(Stage) is { } music)
        {
            music.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", true, 0, true), false);
        }

        Menu?.ActiveBlocker2();
        if (Progress.Int(FirstRunKey) == 0)
        {
            Progress.Mark(FirstRunKey);
            yield return Wait.Seconds(0.7f);
        }

        Menu?.FullMenuUp();
        Progress.Mark(WokenKey);
        animatedEye?.Get<Clips>()?.Play(EyeClip);
        yield return Wait.Seconds(1f);

        StartRoutine(RemoveSpentItems());
        Menu?.Audioplaying(dornok);
        yield return Wait.Seconds(2f);

        Obj?.Show();
        yield return Wait.Seconds(8f);

        var own = Get<Sound>();
        own?.Play();
        yield return Wait.Seconds((own?.Clip?.Length ?? 0f) + 1f);

        Menu?.UnlockInput();
        Menu?.DissActiveBlocker2();
        canvaser?.ChangeScene();
    }

    // From the last slot down, so that the compacting only moves slots already looked at.
    private IEnumerator RemoveSpentItems()
    {
        var bar = Menu?.SubMenuMang;
        if (!bar.Exists())
        {
            yield break;
        }

        for (var slot = bar.SubMenues.Length - 1; slot >= 0; slot--)
        {
            var id = Progress.Text(SubMenuManager.SlotKey(slot));
            if (id.Length == 0 || !ItemNamsPieces.Contains(id))
            {
                continue;
            }

            bar.DestroyItemReplaceOthers(slot);
            yield return Wait.Seconds(0.5f);
        }
    }
}
