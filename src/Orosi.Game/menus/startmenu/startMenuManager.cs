using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The start menu: a camera flying between stations, the profile slots, settings and achievements.</summary>
public class startMenuManager : GameBehaviour
{
    /// <summary>The continue station: leaves for the game.</summary>
    public const int ContinueStation = 8;

    /// <summary>The overwrite question's station.</summary>
    public const int OverwriteStation = 6;

    /// <summary><see cref="currentSelected"/> after a return to the start position.</summary>
    public const int AtHome = 99;

    /// <summary>Seconds the menu takes to come up from black.</summary>
    public const float OpeningFadeSeconds = 0.6f;

    /// <summary>Seconds the menu takes to go to black when it leaves for the game.</summary>
    public const float LeavingFadeSeconds = 0.75f;

    private static readonly string[] ModeWords = ["(رویا)", "(کابوس)", "(بیداری)"];

    /// <summary>Hotspots and flights are accepted.</summary>
    public bool canMove = true;

    /// <summary>The menu's objects, by fixed index.</summary>
    public List<SceneObject> objs = [];

    public SceneObject? camObj;

    /// <summary>Seconds one flight takes.</summary>
    public float movementTime;

    public SceneObject? startCamPos;

    /// <summary>The menu stations 0 to 8.</summary>
    public List<SceneObject> movePoses = [];

    /// <summary>The hotspot that leads to each station.</summary>
    public List<SceneObject> clickDetectors = [];

    /// <summary>The back hotspot shown at each station.</summary>
    public List<SceneObject> returners = [];

    /// <summary>Creation-form checks: name, hint mode, finger mark.</summary>
    public bool[] createUserOk = new bool[3];

    /// <summary>The creation form is open.</summary>
    public bool activeuserBlocker;

    /// <summary>The station of the last flight; 99 at the start position.</summary>
    public int currentSelected;

    /// <summary>Hint-mode ticks.</summary>
    public SceneObject[] tiks = [];

    public int selectedHintMode;

    /// <summary>The completed form has been handled.</summary>
    public bool startingNewGame;

    /// <summary>Profile labels by slot.</summary>
    public Label[] profileUserText = [];

    /// <summary>Halo setting as shown.</summary>
    public bool activeHalleh = true;

    public List<SceneObject> achivementTiks = [];

    /// <summary>Brightness slider.</summary>
    public ScrollBar? lightFiled;

    /// <summary>The start-menu camera's brightness filter.</summary>
    public Brightness? brightness;

    public int totalCreatedAccounts;

    /// <summary>Profile names by slot; "" marks a free slot.</summary>
    public List<string> allAccsNames = [];

    public List<SoundClip> sounds = [];

    public List<SoundClip> RandTypesounds = [];

    public Picture? deleteBUtt;

    public Group? logoCanvas;

    /// <summary>The typed name is taken.</summary>
    public bool hasthisAcc;

    /// <summary>Hint-mode pictures for the continue panel.</summary>
    public List<Sprite> hardnessSpes = [];

    /// <summary>The label that names the hotspot under the pointer.</summary>
    public HotspotTip? hotspotTip;

    /// <summary>The label that shows a first-time player the way in, standing over the sash window, and its words.</summary>
    public HotspotTip? beginPrompt;

    public string beginWords = "";

    // The name that raised the overwrite question; the only one the confirm may wipe.
    private string overwriteName = "";

    private string TypedName => Obj(5)?.Get<TextInput>()?.Text ?? "";

    public void moveToPos(int i)
    {
        if (!canMove)
        {
            return;
        }

        StartRoutine(FadeLogo());
        if (i != ContinueStation)
        {
            playSound(1);
            if (i == 0 && totalCreatedAccounts == ProfileSlots.Count)
            {
                i = 1;
            }
        }

        currentSelected = i;
        StopTip();
        At(clickDetectors, i)?.Hide();
        At(returners, i)?.Show();
        var seconds = movementTime;
        if (i == ContinueStation)
        {
            StartRoutine(continueGameFunc());
            playSound(6);
            seconds *= 2f;
        }

        canMove = false;
        FlyTo(At(movePoses, i), seconds, Ease.InOut).Then(this, nameof(movemetnCompleted));
    }

    public void returnCam()
    {
        if (!canMove)
        {
            return;
        }

        StartRoutine(ReFadeLogo());
        playSound(0);
        switch (currentSelected)
        {
            case 0 or OverwriteStation:
                ResetForm();
                break;
            case 2:
                SetLive(Obj(11), false);
                break;
            case 4:
                Obj(12)?.Hide();
                break;
        }

        StopTip();
        clickDetectors.ForEach(o => o?.Show());
        returners.ForEach(o => o?.Hide());
        canMove = false;
        FlyTo(startCamPos, movementTime, Ease.InOutQuint).Then(this, nameof(movemetnCompleted));
        currentSelected = AtHome;
    }

    public void movemetnCompleted()
    {
        canMove = true;
        switch (currentSelected)
        {
            case 0:
                activeuserBlocker = true;
                SetLive(Obj(6), true);
                SetLive(Obj(2), false);
                Obj(14)?.Show();
                Obj(15)?.Show();
                break;
            case 1:
                SetLive(Obj(2), true);
                break;
            case 2:
                SetLive(Obj(11), true);
                break;
            case 4:
                Obj(12)?.Show();
                break;
            case 7:
                SetLive(Obj(20), true);
                Obj(19)?.Get<Clips>()?.Play();
                break;
        }
    }

    public void playSound(int number) => Play(At(sounds, number));

    public void playSoundType()
    {
        if (RandTypesounds.Count > 0)
        {
            Play(RandTypesounds[Stage.Random.Range(0, RandTypesounds.Count)]);
        }
    }

    public void ExitGame()
    {
        if (canMove)
        {
            StartRoutine(ExitGameIE());
        }
    }

    public void NotExitGame()
    {
        if (canMove)
        {
            SetLive(Obj(20), false);
            Obj(19)?.Get<Clips>()?.Play("backclosemvoverrev");
            returnCam();
        }
    }

    public IEnumerator startEvent()
    {
        // The black cover goes as the menu layer comes, in one short fade: under the cover the courtyard is all
        // in that layer, so uncovering it first would only show black for longer.
        var uncovering = StartRoutine(FadeWhile(Obj(0)?.Get<Group>(), -1f / OpeningFadeSeconds));
        yield return FadeWhile(Obj(1)?.Get<Group>(), 1f / OpeningFadeSeconds);
        yield return uncovering;
        canMove = true;
        orderingMenu.Instance(Stage)?.UnlockInput();
        StartRoutine(animCamColr());
    }

    public IEnumerator animCamColr()
    {
        while (true)
        {
            yield return Wait.Seconds(Stage.Random.Range(5, 10));
            camObj?.Get<Clips>()?.Play();
        }
    }

    public IEnumerator FadeLogo() => FadeWhile(logoCanvas, -1f);

    public IEnumerator ReFadeLogo() => FadeWhile(logoCanvas, 1f);

    public IEnumerator continueGameFunc()
    {
        // One short fade to black as the camera sets off, and the game loads on the step the screen is black.
        yield return FadeWhile(Obj(0)?.Get<Group>(), 1f / LeavingFadeSeconds);
        if (orderingMenu.Instance(Stage) is { } menu && menu.Exists())
        {
            Stage.Destroy(menu.Owner.Root);
        }

        Stage.LoadScene("Loading Mission");
    }

    public IEnumerator ExitGameIE()
    {
        canMove = false;
        FlyTo(startCamPos, movementTime, Ease.InOutQuint);
        yield return Wait.Seconds(1.5f);
        yield return FadeWhile(Obj(1)?.Get<Group>(), -1f);
        yield return Wait.Seconds(1f);
        Obj(0)?.Show();
        yield return FadeWhile(Obj(0)?.Get<Group>(), 2f);
        Stage.Quit();
    }

    public void checkallAccs()
    {
        totalCreatedAccounts = Globals.ReadInt(ProfileSlots.CountKey);
        if (totalCreatedAccounts <= 0)
        {
            return;
        }

        for (var i = 0; i < ProfileSlots.Count; i++)
        {
            if (!Globals.Contains(ProfileSlots.NameKey(i)))
            {
                continue;
            }

            var name = Globals.ReadText(ProfileSlots.NameKey(i));
            SetName(i, name);
            if (At(profileUserText, i) is { } label)
            {
                label.Text += Fa.faConvert(ModeWord(Globals.ReadInt(ProfileSlots.ModeKey(i)))) + " " + Fa.faConvert(name);
                label.Owner.Show();
                if (name == Globals.ReadText(Progress.CurrentProfileKey))
                {
                    checkContinueIm(i);
                    Mark(label)?.Show();
                }
            }
        }
    }

    public void selectedHardness(int num)
    {
        createUserOk[1] = true;
        for (var i = 0; i < tiks.Length; i++)
        {
            tiks[i]?.SetShown(i == num);
        }

        selectedHintMode = num;
    }

    public void fingerPut()
    {
        Obj(8)?.Show();
        createUserOk[2] = true;
    }

    public void goCreateNewAccount()
    {
        if (Globals.ReadInt(ProfileSlots.CountKey) <= ProfileSlots.Count - 1)
        {
            moveToPos(0);
        }
    }

    public void createNewerAcc()
    {
        ResetForm();
        moveToPos(0);
    }

    public void createAccount()
    {
        canMove = false;
        var slot = Enumerable.Range(0, ProfileSlots.Count).FirstOrDefault(i => !Globals.Contains(ProfileSlots.NameKey(i)), -1);
        if (slot < 0)
        {
            return;
        }

        var name = TypedName;
        Globals.WriteInt(ProfileSlots.ModeKey(slot), selectedHintMode);
        Globals.WriteText(ProfileSlots.NameKey(slot), name);
        Globals.WriteInt(ProfileSlots.CountKey, Globals.ReadInt(ProfileSlots.CountKey) + 1);
        totalCreatedAccounts = Globals.ReadInt(ProfileSlots.CountKey);
        At(profileUserText, slot)?.Owner.Show();
        Globals.WriteText(Progress.CurrentProfileKey, name);
        Progress.Set("hintmode", selectedHintMode);
        SetName(slot, name);
        orderingMenu.Instance(Stage)?.LockInput();
        playSound(2);
        StartRoutine(continueGameFunc());
    }

    public void deletePreAccSaves()
    {
        var name = TypedName;
        if (name.Length == 0 || name != overwriteName)
        {
            return;
        }

        var slot = allAccsNames.IndexOf(name);
        if (slot < 0 || slot >= ProfileSlots.Count)
        {
            return;
        }

        canMove = false;
        Globals.WriteText(Progress.CurrentProfileKey, name);
        DeleteAllPrefs();
        Globals.WriteInt(ProfileSlots.ModeKey(slot), selectedHintMode);
        Globals.WriteText(ProfileSlots.NameKey(slot), name);
        Progress.Set("hintmode", selectedHintMode);
        SetName(slot, name);
        playSound(2);
        orderingMenu.Instance(Stage)?.LockInput();
        StartRoutine(continueGameFunc());
    }

    public void deleteCurrentAccount()
    {
        var current = Globals.ReadText(Progress.CurrentProfileKey);
        var slot = allAccsNames.FindIndex(n => n.Length > 0 && n == current);
        if (slot >= 0 && slot < ProfileSlots.Count)
        {
            DeleteAllPrefs();
            Globals.Forget(ProfileSlots.ModeKey(slot));
            Globals.Forget(ProfileSlots.NameKey(slot));
            Globals.WriteInt(ProfileSlots.CountKey, totalCreatedAccounts - 1);
            totalCreatedAccounts = Globals.ReadInt(ProfileSlots.CountKey);
            allAccsNames[slot] = "";
            if (At(profileUserText, slot) is { } label)
            {
                label.Text = "";
                Mark(label)?.Hide();
                label.Owner.Hide();
            }

            playSound(3);
        }

        var next = allAccsNames.FindIndex(n => n.Length > 0);
        if (next >= 0)
        {
            setThisAsMainProf(next);
        }
        else
        {
            Obj(23)?.Hide();
        }
    }

    public void setThisAsMainProf(int i)
    {
        foreach (var label in profileUserText)
        {
            Mark(label)?.Hide();
        }

        if (i is >= 0 and < ProfileSlots.Count)
        {
            Mark(At(profileUserText, i))?.Show();
            Globals.WriteText(Progress.CurrentProfileKey, At(allAccsNames, i) ?? "");
            Progress.Set("hintmode", Globals.ReadInt(ProfileSlots.ModeKey(i)));
            checkContinueIm(i);
        }
    }

    public void checkContinueIm(int i)
    {
        Obj(23)?.Show();
        if (Obj(21)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = At(hardnessSpes, Globals.ReadInt(ProfileSlots.ModeKey(i)));
        }

        if (Obj(22)?.Get<Label>() is { } label)
        {
            label.Text = Fa.faConvert(Globals.ReadText(ProfileSlots.NameKey(i)));
        }
    }

    public void checkAchivements()
    {
        for (var i = 0; i < achivementTiks.Count; i++)
        {
            if (Progress.Int("finishAchive" + i) == 1)
            {
                achivementTiks[i]?.Show();
            }
        }
    }

    public void checkSettings()
    {
        if (Globals.ReadInt("activehalehha") == 0)
        {
            activeHalleh = true;
            Obj(10)?.Show();
        }
    }

    public void checkLight()
    {
        if (!Globals.Contains("lightAmounto"))
        {
            Globals.WriteFloat("lightAmounto", 0.5f);
        }

        lightFiled?.SetValueWithoutNotify(Globals.ReadFloat("lightAmounto"));
        ApplyLight();
    }

    public void settingTik()
    {
        activeHalleh = !activeHalleh;
        Obj(10)?.SetShown(activeHalleh);
        Globals.WriteInt("activehalehha", activeHalleh ? 0 : 1);
    }

    public void setLightSetting()
    {
        Globals.WriteFloat("lightAmounto", lightFiled?.Value ?? 0.5f);
        ApplyLight();
    }

    public void resetSettings()
    {
        activeHalleh = true;
        Obj(10)?.Show();
        Globals.WriteInt("activehalehha", 0);
        lightFiled?.SetValueWithoutNotify(0.5f);
        Globals.WriteFloat("lightAmounto", lightFiled?.Value ?? 0.5f);
        ApplyLight();
    }

    /// <summary>Wipes the current profile's keys; always true.</summary>
    public bool DeleteAllPrefs()
    {
        ProfileKeys.Wipe(Globals, Stage.Content, ProfileKeys.Registry);
        ProfileKeys.WipeBareName(Globals, Stage.Content, ProfileSlots.Names(Globals));
        return true;
    }

    protected override void OnCreated()
    {
        Obj(0)?.Show();
        if (Obj(1)?.Get<Group>() is { } menu)
        {
            menu.Alpha = 0f;
        }

        canMove = false;
        if (lightFiled is not null)
        {
            lightFiled.ValueChanged += _ => setLightSetting();
        }

        while (allAccsNames.Count < ProfileSlots.Count)
        {
            allAccsNames.Add("");
        }
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(startEvent());
        checkAchivements();
        checkSettings();
        checkLight();
        checkallAccs();
    }

    protected override void OnFrame()
    {
        // Escape is the back button here as in the rooms: once a panel has landed, it does what the panel's ✕ does.
        if (Stage.Input.KeyWentDown(Key.Escape) && canMove && At(returners, currentSelected) is { Shown: true })
        {
            returnCam();
        }

        var ready = createUserOk[0] && createUserOk[1];
        if (Obj(13) is { } readyMark && readyMark.ShownSelf != ready)
        {
            readyMark.SetShown(ready);
        }

        if (activeuserBlocker)
        {
            CheckForm();
        }

        var full = totalCreatedAccounts == ProfileSlots.Count;
        if (Obj(18) is { } notice && notice.ShownSelf != full)
        {
            Obj(17)?.Get<Picture>()?.SetTakesTaps(!full);
            notice.SetShown(full);
            At(clickDetectors, 0)?.SetShown(!full);
        }

        deleteBUtt?.SetTakesTaps(totalCreatedAccounts > 0);
        ShowTheWayIn();
    }

    // Until a profile has been made, nothing else on the screen says where to begin: while the menu rests at home
    // the window's label stands over it, giving way to the pointer's own label and gone for good once a profile's
    // card shows.
    private void ShowTheWayIn()
    {
        if (beginPrompt is null)
        {
            return;
        }

        var invite = canMove && !returners.Exists(r => r is { Shown: true }) && totalCreatedAccounts == 0 && Obj(23) is not { ShownSelf: true }
            && hotspotTip is not { Tip.Length: > 0 };
        if (invite != beginPrompt.Tip.Length > 0)
        {
            beginPrompt.Tell(invite ? beginWords : "");
        }
    }

    private void CheckForm()
    {
        // The form's one field keeps the caret while the form is open, so that typing always lands in it.
        if (currentSelected == 0 && canMove && Obj(5)?.Get<TextInput>() is { Focused: false } field)
        {
            field.Focus();
        }

        createUserOk[0] = TypedName.Length >= 3;
        Obj(7)?.SetShown(createUserOk[0]);
        Obj(14)?.SetShown(!createUserOk[0]);
        Obj(15)?.SetShown(!createUserOk[1]);
        if (createUserOk[0] && createUserOk[1] && !createUserOk[2])
        {
            Obj(14)?.Hide();
            Obj(15)?.Hide();
            Obj(16)?.Show();
        }

        if (createUserOk.All(ok => ok) && !startingNewGame)
        {
            Obj(14)?.Hide();
            Obj(15)?.Hide();
            Obj(16)?.Hide();
            startingNewGame = true;
            var name = TypedName;
            hasthisAcc = allAccsNames.Take(ProfileSlots.Count).Contains(name);
            if (hasthisAcc)
            {
                overwriteName = name;
                moveToPos(OverwriteStation);
            }
            else
            {
                createAccount();
            }
        }
    }

    // The form reset: an empty, inert form with no marks, prompts, ticks or checks, and no caret to take keys at home.
    private void ResetForm()
    {
        if (Obj(5)?.Get<TextInput>() is { } field)
        {
            field.Text = "";
            field.Blur();
        }

        SetLive(Obj(6), false);
        activeuserBlocker = false;
        Obj(7)?.Hide();
        Obj(8)?.Hide();
        startingNewGame = false;
        Obj(14)?.Hide();
        Obj(15)?.Hide();
        Obj(16)?.Hide();
        foreach (var tick in tiks)
        {
            tick?.Hide();
        }

        Array.Fill(createUserOk, false);
        overwriteName = "";
    }

    private void SetName(int slot, string name)
    {
        while (allAccsNames.Count <= slot)
        {
            allAccsNames.Add("");
        }

        allAccsNames[slot] = name;
    }

    private void ApplyLight()
    {
        if (brightness is not null)
        {
            brightness.Amount = 0.5f + Math.Clamp(lightFiled?.Value ?? 0.5f, 0f, 1f);
        }
    }

    private Tween FlyTo(SceneObject? marker, float seconds, Ease ease) =>
        Tween.Move(camObj ?? Owner, marker?.LocalPosition ?? Owner.LocalPosition, seconds, ease);

    /// <summary>Names the hotspot under the pointer, by the in-game menu's cursor where there is one and by the menu's own label.</summary>
    public void ShowTip(string tip, bool underPointer = false)
    {
        orderingMenu.Instance(Stage)?.mouseManager?.ShowTip(tip, 100);
        hotspotTip?.Tell(tip, underPointer);
    }

    public void StopTip()
    {
        orderingMenu.Instance(Stage)?.mouseManager?.StopTip();
        hotspotTip?.Stop();
    }

    private void Play(SoundClip? clip) => Owner.Get<Sound>()?.PlayOnce(clip);

    private SceneObject? Obj(int i) => At(objs, i);

    private static T? At<T>(IReadOnlyList<T> list, int i) => i >= 0 && i < list.Count ? list[i] : default;

    private static SceneObject? Mark(Label? label) => label is { Owner.ChildCount: > 0 } ? label.Owner.Child(0) : null;

    private static string ModeWord(int mode) => ModeWords[mode is 0 or 1 ? mode : 2];

    // Makes a canvas group take the pointer and block what lies under it, or neither.
    private static void SetLive(SceneObject? o, bool live)
    {
        if (o?.Get<Group>() is { } group)
        {
            group.Answers = live;
            group.BlocksTaps = live;
        }
    }

    /// <summary>Moves a group's alpha at a rate per second until it reaches its bound, one step at a time.</summary>
    private IEnumerator FadeWhile(Group? group, float rate)
    {
        while (group is not null && (rate < 0f ? group.Alpha > 0f : group.Alpha < 1f))
        {
            group.Alpha += rate * Time.Delta;
            yield return Wait.NextFrame;
        }
    }
}
