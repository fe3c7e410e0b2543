using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The hill where the third and the fourth nights end: it restores the hill for the night the profile has
/// reached, and hands the story over from the third night to the fourth (the lantern set down, a white fade)
/// and from the fourth to the fifth (the hill shakes, a white fade).
/// </summary>
[SceneNotInGame("PreDemo M4")] // the fourth night's opening, still to come: until it is here the hand-over goes to the chapter loader
public class manager43 : GameBehaviour
{
    /// <summary>Where the fourth night starts, as the profile is saved.</summary>
    public const string FourthNightScene = "2-UpHillM4";

    /// <summary>Where the hand-over to the fourth night leads.</summary>
    public const string FourthNightOpening = "PreDemo M4";

    /// <summary>Where the fifth night starts, as the profile is saved.</summary>
    public const string FifthNightScene = "18 - up hill m5";

    /// <summary>The blur clip of the first look after the fourth night.</summary>
    public const string BlurClip = "m5startblure";

    /// <summary>
    /// The hill by place: 0 the white cover of both hand-overs, 1 the camera (blur, shake and the blur clip), 2 to
    /// 4, 7, 9 and 11 the hill's states, 5 and 8 close-ups closed for good by the hand-overs, 6 what carries the
    /// fifth night on, 10 the fourth night's overlay.
    /// </summary>
    public SceneObject?[] objs = [];

    public clickableObject? clickable;

    /// <summary>The lantern set down.</summary>
    public SoundClip? fanoosPut;

    /// <summary>A second before either white fade.</summary>
    public SoundClip? whiteFadeSound;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>The hand-over from the third night to the fourth.</summary>
    public void GoNextMission() => StartRoutine(GoNextm4());

    /// <summary>The hand-over from the fourth night to the fifth.</summary>
    public void GoNextMissionM5() => StartRoutine(GoNextm5());

    protected override void OnFirstFrame() => StartRoutine(Restore());

    private IEnumerator Restore()
    {
        if (Progress.Int("SeeM4First") == 1 && Progress.Int("Hint236") == 0)
        {
            objs.ShowAt(7, 10);
            objs.HideAt(2);
        }
        else
        {
            objs.HideAt(10);
        }

        if (Progress.Int("Hint235") != 1 || Progress.Int("Hint236") != 1)
        {
            yield break;
        }

        objs.HideAt(2);
        objs.ShowAt(4);
        if (Progress.Int("firstlookafterm4") == 0)
        {
            Progress.Mark("firstlookafterm4");
            if (objs.At(1)?.Get<Blur>() is { } blur)
            {
                blur.Enabled = true;
            }

            objs.HideAt(11);
            Menu?.DisableMap();
            Menu?.Blocker2?.Show();
            yield return Wait.Seconds(1f);
            NamedClips.Play(objs.At(1), BlurClip);
            yield return Wait.Seconds(4f);
            Menu?.Blocker2?.Hide();
            Menu?.FullMenuUp();
        }
        else if (Progress.Int("gotom5firsttime") != 0)
        {
            objs.ShowAt(9);
            objs.HideAt(7);
            objs.ShowAt(10);
        }
        else
        {
            objs.ShowAt(3);
            objs.HideAt(11);
            Menu?.DisableMap();
        }
    }

    private IEnumerator GoNextm4()
    {
        // The hill comes back on later nights: the hand-over runs once, and its mark is written before any wait.
        if (Progress.Int("SeeM4First") == 1)
        {
            yield break;
        }

        Progress.Set(PlayerAids.hintmanager.CurrentHintKey, 164);
        Progress.Set("CurrentMissNum", Progress.Int("CurrentMissNum") + 1);
        Progress.Set(clickableObject.LastSceneKey, FourthNightScene);
        var menu = Menu;
        menu?.LockInput();
        menu?.ActiveBlocker2();
        objs.At(8)?.Get<movekadr>()?.CloseForever();
        Progress.Mark("SeeM4First");
        menu?.Audioplaying(fanoosPut);
        yield return Wait.Seconds(1f);
        if (objs.At(10) is { } overlay)
        {
            yield return FadeIn(overlay, 0.5f, fromClear: true);
        }

        menu?.FullMenuDown();
        menu?.Audioplaying(whiteFadeSound);
        yield return Wait.Seconds(1f);
        if (objs.At(0) is { } cover)
        {
            yield return FadeIn(cover, 1f / 3f, fromClear: false);
        }

        yield return Wait.Seconds(3f);
        menu?.UnlockInput();
        menu?.DissActiveBlocker2();

        // Until the fourth night is in the game, its opening is the chapter loader, which keeps the save and goes
        // back to the start menu.
        Stage.LoadScene(Stage.Content.ResolveScene(FourthNightOpening) is null ? "Loading Mission" : FourthNightOpening);
    }

    private IEnumerator GoNextm5()
    {
        var menu = Menu;
        menu?.LockInput();
        menu?.ActiveBlocker2();
        menu?.EnableMap();
        objs.At(5)?.Get<movekadr>()?.CloseForever();
        objs.ShowAt(10);
        Progress.Mark("gotom5firsttime");
        yield return Wait.Seconds(1f);
        Get<Sound>()?.Play();
        var shake = objs.At(1)?.Get<CameraShake>();
        if (shake is not null)
        {
            shake.Enabled = true;
        }

        yield return Wait.Seconds(10f);
        menu?.Audioplaying(whiteFadeSound);
        yield return Wait.Seconds(1f);
        if (objs.At(0) is { } cover)
        {
            yield return FadeIn(cover, 1f / 3f, fromClear: false);
        }

        if (shake is not null)
        {
            shake.Enabled = false;
        }

        yield return Wait.Seconds(3f);
        Progress.Set("CurrentMissNum", Progress.Int("CurrentMissNum") + 1);
        Progress.Set(PlayerAids.hintmanager.CurrentHintKey, 238);
        Progress.Set(clickableObject.LastSceneKey, FifthNightScene);
        objs.ShowAt(6);
        menu?.UnlockInput();
        menu?.DissActiveBlocker2();
    }

    /// <summary>Raises a cover's fade to opaque at <paramref name="perSecond"/>, from clear or from where it stands.</summary>
    private IEnumerator FadeIn(SceneObject cover, float perSecond, bool fromClear)
    {
        var group = cover.Get<Group>();
        if (fromClear && group is not null)
        {
            group.Alpha = 0f;
        }

        cover.Show();
        while (group.Exists() && group.Alpha < 1f)
        {
            group.Alpha += Time.Delta * perSecond;
            yield return Wait.NextFrame;
        }
    }
}
