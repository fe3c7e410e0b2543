// surface
using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The persistent in-game menu: input lock, HUD moves, held item, one-shot sounds, frames and fades.</summary>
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
    public AudioClip[] HintAnim = [];

    /// <summary>Played when a skip meter releases its skip object.</summary>
    public AudioClip? cheshPoshiSound;

    /// <summary>Wait indicator.</summary>
    public SceneObject? mobileWaitObject;

    /// <summary>The whole HUD has been moved out of view.</summary>
    public bool fullmenuisdown;

    /// <summary>The scene exit remembered by DisableChangeLevel.</summary>
    public SceneObject? Back;

    /// <summary>The hint frame is animating.</summary>
    public bool workingHint;

    /// <summary>The lock flag.</summary>
    public bool Lucked;

    /// <summary>Capture width.</summary>
    public int resWidth = 1280;

    /// <summary>Capture height.</summary>
    public int resHeight = 720;

    /// <summary>Screenshot display time.</summary>
    public Wait screenshotwait = Wait.Seconds(1f);

    /// <summary>The scene's background hidden during a picture zoom.</summary>
    public SceneObject? BG;

    /// <summary>The one live menu, or none.</summary>
    public static orderingMenu? Instance;

    public void FastLock() => throw new NotImplementedException();

    public void FastReales() => throw new NotImplementedException();

    public void ActiveBlocker() => throw new NotImplementedException();

    public void DissActiveBlocker() => throw new NotImplementedException();

    public void ActiveBlocker2() => throw new NotImplementedException();

    public void DissActiveBlocker2() => throw new NotImplementedException();

    public void ActiveMiddleBlocker() => throw new NotImplementedException();

    public void DissActiveMiddleBlocker() => throw new NotImplementedException();

    public IEnumerator ActiveWithDelayBlocker2() => throw new NotImplementedException();

    public IEnumerator resetclick() => throw new NotImplementedException();

    public void LockAndRealaes(float sec) => throw new NotImplementedException();

    public void DissActiveMouse() => throw new NotImplementedException();

    public void ActiveMouse() => throw new NotImplementedException();

    public void backfromnullInvo2() => throw new NotImplementedException();

    public void DisableChangeLevel() => throw new NotImplementedException();

    public void EnableChangeLevel() => throw new NotImplementedException();

    public void MenuesBot() => throw new NotImplementedException();

    public void MenuesTop() => throw new NotImplementedException();

    public void FullMenuDown() => throw new NotImplementedException();

    public void FullMenuUp() => throw new NotImplementedException();

    public void MakeObjectFollowMouse(Picture? image) => throw new NotImplementedException();

    public void ReleaseObjectFromFollowingMouse() => throw new NotImplementedException();

    public void Audioplaying(AudioClip? myclip) => throw new NotImplementedException();

    public void ShowHitKadrNew(string MyText) => throw new NotImplementedException();

    public void OpenHint() => throw new NotImplementedException();

    public void CloseHint() => throw new NotImplementedException();

    public void FadingStart() => throw new NotImplementedException();

    public void FadingRev() => throw new NotImplementedException();

    public void FadingStartAndEnd(int TimeToEnd) => throw new NotImplementedException();

    public void UseItem(Sprite? ItemShape) => throw new NotImplementedException();

    /// <summary>Starts the picture zoom with the named clip.</summary>
    public void GetPictureAndZoom(string AnimClip) => throw new NotImplementedException();

    public void StartVideo(Material? mat, float TimeToFade) => throw new NotImplementedException();

    public void closevideo(float TimeToFade) => throw new NotImplementedException();

    public void EnableMap() => throw new NotImplementedException();

    public void DisableMap() => throw new NotImplementedException();

    public void GoNextMision() => throw new NotImplementedException();

    public void GetAllDerakhshesh() => throw new NotImplementedException();

    public void RelaesAllDerakhshesh() => throw new NotImplementedException();

    public void StartBlure() => throw new NotImplementedException();

    public void FinishBlure() => throw new NotImplementedException();

    /// <summary>The picture decoded from a PNG file, or none.</summary>
    public Sprite? LoadTexture(string FilePath) => throw new NotImplementedException();

    public void HappineseAdd() => throw new NotImplementedException();

    public void Happinesereduce() => throw new NotImplementedException();

    public void LoadNextLevelAndroid() => throw new NotImplementedException();

    public void TakeHiResShot() => throw new NotImplementedException();

    public IEnumerator resetscreenshot() => throw new NotImplementedException();

    /// <summary>Wipes the current profile's keys, keeping the bare-prefix key.</summary>
    public void DeleteCurrentProfilePrefs() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();

    protected override void OnDestroyed() => throw new NotImplementedException();
}
