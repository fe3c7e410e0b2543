using System.Collections;
using System.Numerics;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The persistent in-game menu: input lock, HUD moves, held item, sounds played once, frames and fades.</summary>
public class orderingMenu : GameBehaviour
{
    /// <summary>Shared settings; its isTest turns the test keys on.</summary>
    public MyScriptableObjectClass? GameData;

    /// <summary>Main full-screen input blocker.</summary>
    public SceneObject? Blocker;

    /// <summary>Second blocker, shown by other lock forms.</summary>
    public SceneObject? Blocker2;

    /// <summary>Middle blocker.</summary>
    public SceneObject? HalfBlock;

    /// <summary>Full-screen fade with the clips "fadingstart" and "fadingrev".</summary>
    public SceneObject? Fader;

    /// <summary>Held item id; empty when nothing is held.</summary>
    public string ItemNameCurr = "";

    /// <summary>The inventory bar.</summary>
    public SubMenuManager? SubMenuMang;

    /// <summary>The cursor and tooltip.</summary>
    public cursorManager? mouseManager;

    /// <summary>The HUD's main panel; child 5 carries the back button.</summary>
    public Group? MenuParent;

    /// <summary>The hint button.</summary>
    public hintmanager? MyHint;

    /// <summary>The happiness counter display.</summary>
    public changeHappinesText? happinese;

    /// <summary>Desktop flag, cleared when the menu is created.</summary>
    public bool IsPc = true;

    /// <summary>Blurred backdrop behind hotspot halos.</summary>
    public fadeblurebackhaleh? blureImage;

    /// <summary>Sparkle markers remembered while hidden.</summary>
    public derakhshesh[] AllDerakhsesh = [];

    /// <summary>The objective card.</summary>
    public missionMenuCreater? missionCreater;

    /// <summary>Full-screen movie surface.</summary>
    public Picture? FullMoviePlayer;

    /// <summary>Picture zoom and screenshot display.</summary>
    public Picture? ScreenShotPlace;

    /// <summary>The image now made to follow the pointer.</summary>
    public SceneObject? objectToFollowObj;

    /// <summary>That image's parent before it followed.</summary>
    public SceneObject? temptransform;

    /// <summary>HUD opener image.</summary>
    public Picture? opener;

    /// <summary>Duration of the short click lock.</summary>
    public Wait w1 = Wait.Seconds(1.1f);

    /// <summary>Map sign of the HUD.</summary>
    public SceneObject? MapSign1;

    /// <summary>[0] hint frame opening sound, [1] closing sound.</summary>
    public SoundClip[] HintAnim = [];

    /// <summary>Played when a skip meter releases its skip object.</summary>
    public SoundClip? cheshPoshiSound;

    /// <summary>Wait indicator.</summary>
    public SceneObject? mobileWaitObject;

    /// <summary>The close button a note read large wears; hidden while no note is read.</summary>
    public SceneObject? NoteClose;

    /// <summary>The whole HUD has been moved out of view.</summary>
    public bool fullmenuisdown;

    /// <summary>The scene exit remembered by DisableChangeLevel.</summary>
    public SceneObject? Back;

    /// <summary>The hint frame is animating.</summary>
    public bool workingHint;

    /// <summary>
    /// The lock flag: raised by the game's own locks, and read as raised while the pause panel is up. Resuming
    /// lowers only the pause's hold, so a lock the story took before or during the pause stays as it is.
    /// </summary>
    public bool Lucked
    {
        get => locked || Paused;
        set => locked = value;
    }

    /// <summary>The pause panel is up.</summary>
    public bool Paused;

    /// <summary>Capture width.</summary>
    public int resWidth = 1280;

    /// <summary>Capture height.</summary>
    public int resHeight = 720;

    /// <summary>Screenshot display time.</summary>
    public Wait screenshotwait = Wait.Seconds(1f);

    /// <summary>The scene's background hidden during a picture zoom.</summary>
    public SceneObject? BG;

    private bool locked;
    private Routine? frameRoutine;
    private Sound? frameSound;
    private Camera? zoomCopy;

    /// <summary>The one live menu of a stage, or none; a destroyed one reads as none.</summary>
    public static orderingMenu? Instance(Stage.Stage stage) => stage.Singles.Get<orderingMenu>();

    /// <summary>The HUD back button: on the child at index 5 of <see cref="MenuParent"/>.</summary>
    public BackAndroidButton? BackButton =>
        MenuParent.Exists() && MenuParent.Owner.ChildCount > BackButtonIndex ? MenuParent.Owner.Child(BackButtonIndex).Get<BackAndroidButton>() : null;

    /// <summary>The menu a room's hotspot facade is bound to, else the live menu of this stage: how a room finds its menu.</summary>
    public static orderingMenu? Instance(Stage.Stage stage, clickableObject? facade) =>
        facade.Exists() && facade.MenuOrder.Exists() ? facade.MenuOrder : Instance(stage);

    // ---- the input lock -------------------------------------------------------------------

    /// <summary>Takes the pointer from the player: the main blocker covers the scene, the wait indicator and the waiting cursor show.</summary>
    public void LockInput()
    {
        ActiveBlocker();
        DissActiveMouse();
    }

    /// <summary>Gives the pointer back: one call clears any number of <see cref="LockInput"/>s.</summary>
    public void UnlockInput()
    {
        DissActiveBlocker();
        ActiveMouse();
    }

    /// <summary>The older name of <see cref="LockInput"/>.</summary>
    public void FastLock() => LockInput();

    /// <summary>The older name of <see cref="UnlockInput"/>.</summary>
    public void FastReales() => UnlockInput();

    public void ActiveBlocker()
    {
        Lucked = true;
        SetShown(mobileWaitObject, true);
        SetShown(Blocker, true);
    }

    public void DissActiveBlocker()
    {
        Lucked = false;
        SetShown(mobileWaitObject, false);
        SetShown(Blocker, false);
    }

    public void ActiveBlocker2()
    {
        Lucked = true;
        SetShown(mobileWaitObject, true);
        SetShown(Blocker2, true);
        Cursor?.nullMouse();
    }

    public void DissActiveBlocker2()
    {
        Lucked = false;
        Cursor?.backfromnull();
        SetShown(mobileWaitObject, false);
        SetShown(Blocker2, false);
    }

    /// <summary>True when the player has the pointer: no lock is held and no blocker covers the scene.</summary>
    public bool InputIsFree => !Lucked && !IsShown(Blocker) && !IsShown(Blocker2) && !IsShown(HalfBlock);

    private static bool IsShown(SceneObject? cover) => cover.Exists() && cover.Shown;

    public void ActiveMiddleBlocker()
    {
        Lucked = true;
        SetShown(HalfBlock, true);
        SetShown(mobileWaitObject, true);
        SetOpenerTakesTaps(false);
    }

    public void DissActiveMiddleBlocker()
    {
        Lucked = false;
        SetShown(mobileWaitObject, false);
        SetShown(HalfBlock, false);
        SetOpenerTakesTaps(true);
    }

    /// <summary>The second blocker for 0.7 s.</summary>
    public IEnumerator ActiveWithDelayBlocker2()
    {
        ActiveBlocker2();
        yield return Wait.Seconds(0.7f);
        DissActiveBlocker2();
    }

    /// <summary>The short click lock: the second blocker and the flag for <see cref="w1"/>; the wait indicator is left alone.</summary>
    public IEnumerator resetclick()
    {
        Lucked = true;
        SetShown(Blocker2, true);
        yield return w1;
        Lucked = false;
        SetShown(Blocker2, false);
    }

    /// <summary>Locks now and releases after <paramref name="sec"/> seconds, whatever was locked meanwhile.</summary>
    public void LockAndRealaes(float sec)
    {
        LockInput();
        CallLater(nameof(UnlockInput), sec);
    }

    public void DissActiveMouse() => Cursor?.nullMouse();

    public void ActiveMouse() => Cursor?.backfromnull();

    public void backfromnullInvo2() => Cursor?.backfromnullInvo();

    /// <summary>Hides the scene's exit (tag "BackPort") and remembers it; the HUD opener stops taking the pointer.</summary>
    public void DisableChangeLevel()
    {
        Back = Stage.FindTagged(WayBackTag);
        SetShown(Back, false);
        SetOpenerTakesTaps(false);
    }

    public void EnableChangeLevel()
    {
        SetOpenerTakesTaps(true);
        SetShown(Back, true);
    }

    // ---- HUD moves ------------------------------------------------------------------------

    public void MenuesBot() => Follower?.StartPuzzleMode();

    /// <summary>Ends puzzle mode, which also releases the input lock, even when the HUD has no mover.</summary>
    public void MenuesTop()
    {
        if (Follower is { } follower)
        {
            follower.EndPuzzleMode();
        }
        else
        {
            UnlockInput();
        }
    }

    public void FullMenuDown()
    {
        if (fullmenuisdown)
        {
            return;
        }

        fullmenuisdown = true;
        Follower?.StartFullMenuDown();
    }

    public void FullMenuUp()
    {
        if (!fullmenuisdown)
        {
            return;
        }

        fullmenuisdown = false;
        Follower?.StartFullMenuUp();
    }

    // ---- the held item --------------------------------------------------------------------

    /// <summary>Holds the picture's sprite as the held item and moves the picture under the cursor image.</summary>
    public void MakeObjectFollowMouse(Picture? image)
    {
        if (!image.Exists())
        {
            return;
        }

        ItemNameCurr = image.Sprite?.Name ?? "";
        Cursor?.nullmouseremovepick();
        objectToFollowObj = image.Owner;
        temptransform = image.Owner.Parent;
        if (Cursor?.MouseImage is { } cursorImage && cursorImage.Exists())
        {
            image.Owner.SetParent(cursorImage.Owner, keepWorld: true);
        }
    }

    public void ReleaseObjectFromFollowingMouse()
    {
        ItemNameCurr = "";
        Cursor?.backfromnull();
        if (objectToFollowObj.Exists())
        {
            objectToFollowObj.SetParent(temptransform.Exists() ? temptransform : null, keepWorld: true);
        }
    }

    // ---- sounds played once ------------------------------------------------------------------

    /// <summary>Plays a clip on an object of its own that outlives the scene and goes 1 s after the clip ends.</summary>
    public void Audioplaying(SoundClip? myclip)
    {
        var holder = Stage.Create("Sound Played Once");
        holder.Add<dontDestroyMeny>();
        var source = holder.Add<Sound>();
        source.PlayOnShown = false;
        if (myclip is null)
        {
            Stage.Destroy(holder, 1f);
            return;
        }

        source.Clip = myclip;
        source.Play();
        Stage.Destroy(holder, myclip.Length + 1f);
    }

    // ---- the hint and speech frame --------------------------------------------------------

    /// <summary>Puts an already shaped line into the frame and opens it.</summary>
    public void ShowHitKadrNew(string MyText)
    {
        if (MyHint?.HintText is { } label && label.Exists())
        {
            label.Text = MyText;
        }

        OpenHint();
    }

    public void OpenHint()
    {
        if (workingHint)
        {
            return;
        }

        // The scroll lies where the top text bar does: a line on the bar goes as the scroll comes.
        if (Stage.FindFirst<TextBringer>() is { Showing: true } bar)
        {
            bar.EndShow();
        }

        workingHint = true;
        frameRoutine = StartRoutine(OpenFrame());
    }

    public void CloseHint()
    {
        if (workingHint)
        {
            return;
        }

        workingHint = true;
        frameRoutine = StartRoutine(CloseFrame());
    }

    // ---- fades ----------------------------------------------------------------------------

    public void FadingStart() => NamedClips.Play(Fader, "fadingstart");

    public void FadingRev() => NamedClips.Play(Fader, "fadingrev");

    public void FadingStartAndEnd(int TimeToEnd)
    {
        FadingStart();
        CallLater(nameof(FadingRev), TimeToEnd);
    }

    /// <summary>The item-use dissolve: the consumed item smokes away under the pointer, under the input lock.</summary>
    public void UseItem(Sprite? ItemShape) => StartRoutine(AfterClick(ItemShape));

    // ---- picture zoom ---------------------------------------------------------------------

    /// <summary>Starts the picture zoom with the named clip of the picture place.</summary>
    public void GetPictureAndZoom(string AnimClip) => StartRoutine(PictureZoom(AnimClip));

    // ---- the movie surface ----------------------------------------------------------------

    /// <summary>Locks input and fades the full-screen movie surface in with <paramref name="mat"/> while the HUD fades out.</summary>
    public void StartVideo(Material? mat, float TimeToFade)
    {
        ActiveBlocker();
        Cursor?.nullMouse();
        if (!FullMoviePlayer.Exists())
        {
            return;
        }

        FullMoviePlayer.Material = mat;
        mat?.SetColor(TintColor, new Color(1f, 1f, 1f, 0f));
        StartRoutine(MovieIn(TimeToFade));
        FullMoviePlayer.Owner.Show();
    }

    /// <summary>Releases input at once and fades the movie surface out while the HUD comes back.</summary>
    public void closevideo(float TimeToFade)
    {
        Cursor?.backfromnull();
        DissActiveBlocker();
        StartRoutine(MovieOut(TimeToFade));
    }

    // ---- map sign, objective, sparkles, halo backdrop -------------------------------------

    public void EnableMap()
    {
        SetShown(MapSign1, true);
        Progress.Set(MapIsOffKey, 0);
    }

    public void DisableMap()
    {
        SetShown(MapSign1, false);
        Progress.Set(MapIsOffKey, 1);
    }

    public void GoNextMision() => missionCreater?.LoadNextMission();

    /// <summary>Keeps the objective card out of view until the next one is typed in.</summary>
    public void PutAwayCard() => missionCreater?.PutAway();

    /// <summary>Hides every sparkle marker now shown and remembers them.</summary>
    public void GetAllDerakhshesh()
    {
        AllDerakhsesh = [.. Stage.FindAll<derakhshesh>()];
        foreach (var marker in AllDerakhsesh)
        {
            marker.Owner.Hide();
        }
    }

    /// <summary>Shows again the remembered markers that still exist.</summary>
    public void RelaesAllDerakhshesh()
    {
        foreach (var marker in AllDerakhsesh)
        {
            if (marker.Exists())
            {
                marker.Owner.Show();
            }
        }
    }

    public void StartBlure() => blureImage?.fadeonhalleh();

    public void FinishBlure() => blureImage?.fadeoffhalleh();

    /// <summary>The picture decoded from a PNG file, or none.</summary>
    public Sprite? LoadTexture(string FilePath) => Screenshot.Load(Stage, FilePath);

    // ---- happiness and the back button ----------------------------------------------------

    public void HappineseAdd() => happinese?.ChangeText();

    public void Happinesereduce() => happinese?.changetextneg();

    /// <summary>The tag of a room's way back, the exit the back button takes.</summary>
    public const string WayBackTag = "BackPort";

    /// <summary>
    /// Whether the back button has somewhere to go: the scene shows its way back, and that is an exit, or the scene's
    /// scene-change component names a scene to go back to.
    /// </summary>
    public bool HasWayBack()
    {
        if (Stage.FindTagged(WayBackTag) is not { } way)
        {
            return false;
        }

        return HasExit(way) || Stage.FindFirst<BringAllCanvas>() is { SceneToLoadName.Length: > 0 };
    }

    private static bool HasExit(SceneObject o)
    {
        if (o.Shown && o.Get<passwithpref>() is not null)
        {
            return true;
        }

        for (var i = 0; i < o.ChildCount; i++)
        {
            if (HasExit(o.Child(i)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The HUD back button: takes the scene's way back, as a tap on that exit does (its keys, its line while locked, its
    /// sound and its scene), unless locked; a selected bar item goes back first. A way back that is not an exit leaves
    /// for the scene-change component's scene.
    /// </summary>
    public void LoadNextLevelAndroid()
    {
        if (Lucked || Stage.FindTagged(WayBackTag) is not { } way)
        {
            return;
        }

        Cursor?.BackToDefault();
        Cursor?.StopTip();
        if (SubMenuMang.Exists() && SubMenuMang.CurrentSelectedItem.Exists())
        {
            var selected = SubMenuMang.CurrentSelectedItem;
            SubMenuMang.RefusinItemTexts();
            selected.Get<SubMenuMainCode>()?.BadPlaceClick();
        }

        foreach (var o in way.SelfAndDescendants())
        {
            if (o.Shown && o.Get<passwithpref>() is { } exit)
            {
                exit.OnClickk();
                return;
            }
        }

        Stage.FindFirst<BringAllCanvas>()?.ChangeSceneAndroid();
    }

    // ---- screenshot -----------------------------------------------------------------------

    /// <summary>Photographs the scene camera itself into the picture place and shows it there.</summary>
    public void TakeHiResShot()
    {
        ShowCapture(Stage.Find(SceneCameraName)?.Get<Camera>());
        SetShown(ScreenShotPlace?.Owner, true);
    }

    /// <summary>Hides the picture place after <see cref="screenshotwait"/>.</summary>
    public IEnumerator resetscreenshot()
    {
        yield return screenshotwait;
        if (ScreenShotPlace.Exists())
        {
            ScreenShotPlace.Color = ScreenShotPlace.Color with { A = 1f };
            ScreenShotPlace.Owner.Hide();
        }
    }

    /// <summary>Wipes the current profile's keys, keeping the bare-prefix key.</summary>
    public void DeleteCurrentProfilePrefs() => Menus.ProfileKeys.Wipe(Globals, Stage.Content, Menus.ProfileKeys.Registry);

    // ---- lifecycle ------------------------------------------------------------------------

    protected override void OnCreated()
    {
        if (Instance(Stage) is { } living && living != this)
        {
            // Hidden first, so that nothing inside the copy is created: its cursor follower would otherwise take
            // the follower's single place from the living menu's own.
            Owner.Hide();
            Stage.Destroy(Owner);
            return;
        }

        Stage.Singles.Set(this);
        IsPc = false;
        if (SubMenuMang.Exists())
        {
            SubMenuMang.IsPc = false;
        }

        if (mouseManager.Exists())
        {
            mouseManager.IsPc = false;
        }

        frameSound = Get<Sound>() ?? Owner.Add<Sound>();
    }

    /// <summary>True while the hint scroll is up or coming.</summary>
    public bool HintFrameUp => MyHint.Exists() && MyHint.HintObject is { } frame && frame.Exists() && frame.ShownSelf;

    /// <summary>The hint scroll belongs to the room it was opened in: a new room finds it put away.</summary>
    protected override void OnSceneLoaded(string sceneName)
    {
        if (HintFrameUp && frameRoutine is not null)
        {
            StopRoutine(frameRoutine);
        }

        frameRoutine = null;
        if (HintFrameUp)
        {
            var frame = MyHint!.HintObject!;
            SetFrame(FrameText(frame), FrameSmoke(frame), 0f);
            frame.Hide();
            workingHint = false;
        }
    }

    protected override void OnFirstFrame()
    {
        Stage.Device.KeepAwake = true;
        Stage.Device.DisplaySync = 0;
        Stage.Device.PlaysInBackground = true;
        Stage.KeepAcrossLoads(Owner);
        if (Progress.Int(MapIsOffKey) == 1)
        {
            DisableMap();
        }
    }

    protected override void OnFrame()
    {
        if (GameData is not { isTest: true })
        {
            return;
        }

        var keys = Stage.Input;
        if (keys.KeyWentDown(Key.R))
        {
            Stage.FindFirst<hintmanager>()?.ResetHint();
        }

        if (keys.KeyWentDown(Key.C))
        {
            if (Stage.Find("Poshi Full")?.Get<Picture>() is { } full)
            {
                full.Fill = 1f;
            }

            Stage.FindFirst<hintmanager>()?.CheshPoshiFinalObjectRealse();
        }

        if (keys.KeyWentDown(Key.S))
        {
            Stage.FindFirst<IListPuzzle>()?.FastEnd();
        }
    }

    protected override void OnDestroyed()
    {
        Stage.Singles.Release(this);
    }

    // ---- sequences ------------------------------------------------------------------------

    private const string MapIsOffKey = "MapIsOff";
    private const int BackButtonIndex = 5;
    private const string TintColor = "_TintColor";
    private const string SceneCameraName = "Main Camera BG";

    private cursorManager? Cursor => mouseManager.Exists() ? mouseManager : null;

    /// <summary>The HUD mover of this stage's menu, or none.</summary>
    private alwaysFollorMouse? Follower => alwaysFollorMouse.Intance(Stage);

    private IEnumerator OpenFrame()
    {
        var frame = MyHint.Exists() ? MyHint.HintObject : null;
        if (!frame.Exists())
        {
            workingHint = false;
            yield break;
        }

        var wasUp = frame.ShownSelf;
        frame.Show();
        PlayFrameSound(0);
        var smoke = FrameSmoke(frame);
        var text = FrameText(frame);

        // The scroll condenses as its text appears: its smoke is always what the text still lacks. A frame that is
        // already up starts where it stands, so a new line on it keeps its parchment.
        var shown = wasUp && text.Exists() ? text.Alpha : 0f;
        SetFrame(text, smoke, shown);
        while (shown < 1f)
        {
            shown += Time.Delta;
            SetFrame(text, smoke, shown);
            yield return Wait.NextFrame;
        }

        workingHint = false;
    }

    private IEnumerator CloseFrame()
    {
        var frame = MyHint.Exists() ? MyHint.HintObject : null;
        if (!frame.Exists())
        {
            workingHint = false;
            yield break;
        }

        PlayFrameSound(1);
        var smoke = FrameSmoke(frame);
        var text = FrameText(frame);
        var shown = text.Exists() ? text.Alpha : 1f;
        SetFrame(text, smoke, shown);
        while (shown > 0f)
        {
            shown -= Time.Delta;
            SetFrame(text, smoke, shown);
            yield return Wait.NextFrame;
        }

        frame.Hide();
        workingHint = false;
    }

    private static SmokeDissolve? FrameSmoke(SceneObject frame) => frame.ChildCount > 0 ? frame.Child(0).Get<SmokeDissolve>() : null;

    private static Group? FrameText(SceneObject frame) => frame.ChildCount > 1 ? frame.Child(1).Get<Group>() : null;

    /// <summary>Sets how far the frame is up, 0 gone and 1 whole: the text's alpha, and the scroll's smoke as its complement.</summary>
    private static void SetFrame(Group? text, SmokeDissolve? smoke, float shown)
    {
        shown = Math.Clamp(shown, 0f, 1f);
        if (text.Exists())
        {
            text.Alpha = shown;
        }

        if (smoke.Exists())
        {
            smoke.Amount = 1f - shown;
        }
    }

    private void PlayFrameSound(int index)
    {
        if (index < HintAnim.Length && frameSound.Exists())
        {
            frameSound.PlayOnce(HintAnim[index], 0.3f);
        }
    }

    private IEnumerator AfterClick(Sprite? shape)
    {
        FastLock();
        Cursor?.nullMouseInvo();
        var used = Stage.Create("Used Item", Owner);
        Stage.Destroy(used, 5f);
        used.Add<Picture>().Sprite = shape;
        var pointer = Stage.Input.PointerWorld;
        used.Position = new Vector3(pointer.X, pointer.Y, used.Position.Z);
        used.LocalScale = Vector3.One;
        var smoke = used.Add<SmokeDissolve>();
        for (var frames = 0; smoke.Amount < 1f && frames < 200; frames++)
        {
            smoke.Amount += Time.Delta;
            yield return Wait.NextFrame;
        }

        Cursor?.backfromnullInvo();
        Stage.Destroy(used);
        FastReales();
    }

    private IEnumerator MovieIn(float seconds)
    {
        var surface = FullMoviePlayer!;
        surface.Owner.Show();
        if (seconds == 0f)
        {
            SetTint(1f);
            yield break;
        }

        var t = 0f;
        SetTint(0f);
        while (t < 1f)
        {
            SetTint(t);
            t += Time.Delta / seconds;
            SetHudAlpha(1f - t);
            yield return Wait.NextFrame;
        }

        SetTint(1f);
    }

    private IEnumerator MovieOut(float seconds)
    {
        var t = 1f;
        while (t > 0f)
        {
            SetTint(t);
            t -= Time.Delta / seconds;
            SetHudAlpha(1f - t);
            yield return Wait.NextFrame;
        }

        if (FullMoviePlayer.Exists())
        {
            FullMoviePlayer.Material = null;
            FullMoviePlayer.Owner.Hide();
        }
    }

    private void SetTint(float alpha)
    {
        if (FullMoviePlayer.Exists() && FullMoviePlayer.Material is { } m)
        {
            m.SetColor(TintColor, m.GetColor(TintColor) with { A = alpha });
        }
    }

    private void SetHudAlpha(float alpha)
    {
        if (MenuParent.Exists())
        {
            MenuParent.Alpha = alpha;
        }
    }

    private IEnumerator PictureZoom(string clip)
    {
        var sceneCamera = Stage.Find(SceneCameraName)?.Get<Camera>();
        if (sceneCamera.Exists())
        {
            var copy = Stage.Clone(sceneCamera.Owner, sceneCamera.Owner.Parent);
            zoomCopy = copy.Get<Camera>();
            sceneCamera.Owner.Hide();
        }

        ShowCapture(zoomCopy);
        SetShown(ScreenShotPlace?.Owner, true);
        yield return Wait.Seconds(0.5f);

        var place = ScreenShotPlace.Exists() ? ScreenShotPlace.Owner : null;
        NamedClips.Play(place, clip);
        var clips = place?.Get<Clips>();
        BG = Stage.Find("Back Ground");
        SetShown(BG, false);
        while (clips.Exists() && clips.IsPlaying(clip))
        {
            yield return Wait.NextFrame;
        }

        SetShown(BG, true);
        if (ScreenShotPlace.Exists())
        {
            ScreenShotPlace.Color = ScreenShotPlace.Color with { A = 1f };
            ScreenShotPlace.Sprite = null;
            ScreenShotPlace.Owner.Hide();
        }

        BG = null;
        if (sceneCamera.Exists())
        {
            sceneCamera.Owner.Show();
        }

        if (zoomCopy.Exists())
        {
            Stage.Destroy(zoomCopy.Owner);
        }

        zoomCopy = null;
    }

    /// <summary>The screen capture through <paramref name="camera"/> put on the picture place at full opacity.</summary>
    private void ShowCapture(Camera? camera)
    {
        resWidth = Screen.Width;
        resHeight = Screen.Height;
        var picture = Screenshot.Take(Stage, camera, resWidth, resHeight);
        if (ScreenShotPlace.Exists())
        {
            ScreenShotPlace.Sprite = picture ?? ScreenShotPlace.Sprite;
            ScreenShotPlace.Color = ScreenShotPlace.Color with { A = 1f };
        }
    }

    private void SetOpenerTakesTaps(bool on)
    {
        if (opener.Exists())
        {
            opener.TakesTaps = on;
        }
    }

    private static void SetShown(SceneObject? o, bool shown)
    {
        if (o.Exists())
        {
            o.SetShown(shown);
        }
    }
}
