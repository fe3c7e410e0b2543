// surface
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The start menu: a camera flying between stations, the profile slots, settings and achievements.</summary>
public class startMenuManager : GameBehaviour
{
    /// <summary>Hotspots and flights are accepted.</summary>
    public bool canMove = true;

    /// <summary>The menu's objects, by fixed index.</summary>
    public List<SceneObject> objs = [];

    public SceneObject? camObj;

    public float movementTime;

    public SceneObject? startCamPos;

    /// <summary>The menu stations 0 to 8.</summary>
    public List<SceneObject> movePoses = [];

    public List<SceneObject> clickDetectors = [];

    public List<SceneObject> returners = [];

    /// <summary>Creation-form checks: name, hint mode, finger mark.</summary>
    public bool[] createUserOk = [];

    /// <summary>The creation form is open.</summary>
    public bool activeuserBlocker;

    /// <summary>The station of the last flight; 99 at the start position.</summary>
    public int currentSelected;

    /// <summary>Hint-mode ticks.</summary>
    public SceneObject[] tiks = [];

    public int selectedHintMode;

    public bool startingNewGame;

    /// <summary>Profile labels by slot.</summary>
    public Label[] profileUserText = [];

    /// <summary>Halo setting as shown.</summary>
    public bool activeHalleh = true;

    public List<SceneObject> achivementTiks = [];

    /// <summary>Brightness slider.</summary>
    public Behaviour? lightFiled; // scroll bar

    public Behaviour? brightness; // camera filter

    public int totalCreatedAccounts;

    public List<string> allAccsNames = [];

    public List<AudioClip> sounds = [];

    public List<AudioClip> RandTypesounds = [];

    public Picture? deleteBUtt;

    public Group? logoCanvas;

    /// <summary>The typed name is taken.</summary>
    public bool hasthisAcc;

    public List<Sprite> hardnessSpes = [];

    public void moveToPos(int i) => throw new NotImplementedException();

    public void returnCam() => throw new NotImplementedException();

    public void movemetnCompleted() => throw new NotImplementedException();

    public void playSound(int number) => throw new NotImplementedException();

    public void playSoundType() => throw new NotImplementedException();

    public void ExitGame() => throw new NotImplementedException();

    public void NotExitGame() => throw new NotImplementedException();

    public IEnumerator startEvent() => throw new NotImplementedException();

    public IEnumerator animCamColr() => throw new NotImplementedException();

    public IEnumerator FadeLogo() => throw new NotImplementedException();

    public IEnumerator ReFadeLogo() => throw new NotImplementedException();

    public IEnumerator continueGameFunc() => throw new NotImplementedException();

    public IEnumerator ExitGameIE() => throw new NotImplementedException();

    public void checkallAccs() => throw new NotImplementedException();

    public void selectedHardness(int num) => throw new NotImplementedException();

    public void fingerPut() => throw new NotImplementedException();

    public void goCreateNewAccount() => throw new NotImplementedException();

    public void createNewerAcc() => throw new NotImplementedException();

    public void createAccount() => throw new NotImplementedException();

    public void deletePreAccSaves() => throw new NotImplementedException();

    public void deleteCurrentAccount() => throw new NotImplementedException();

    public void setThisAsMainProf(int i) => throw new NotImplementedException();

    public void checkContinueIm(int i) => throw new NotImplementedException();

    public void checkAchivements() => throw new NotImplementedException();

    public void checkSettings() => throw new NotImplementedException();

    public void checkLight() => throw new NotImplementedException();

    public void settingTik() => throw new NotImplementedException();

    public void setLightSetting() => throw new NotImplementedException();

    public void resetSettings() => throw new NotImplementedException();

    /// <summary>Wipes the current profile's keys; always true.</summary>
    public bool DeleteAllPrefs() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
