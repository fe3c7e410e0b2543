using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The controller of the fortieth night: three door phases against a countdown, with side scenes that cost time.
/// It lives under a parent that outlasts scene loads from its first start, so one controller follows the player
/// through the phase scenes and the side scenes, until it wins or the night runs out.
/// </summary>
public class fullbossfight1Mang : GameBehaviour, IBossFightReturn
{
    public const string Phase1 = "FinalBossm2S1";
    public const string Phase2 = "FinalBossm2S2";
    public const string Phase3 = "FinalBossm2S3";
    public const string ElhamScene = "seeelhamfinalbossm2";
    public const string StarsScene = "FindStarM2";
    public const string PairsScene = "dobedoPuzzleM2";
    public const string AfterScene = "finalBossafter";

    /// <summary>Set by the first wrong door of the third phase; from then on every door of that phase wins.</summary>
    public const string WrongLimitKey = "bossm2WrongLimit";

    /// <summary>Set once the objective card has turned to the fight.</summary>
    public const string CardTurnedKey = "gonenextmissonbosm2";

    public const string WonKey = "Hint94";
    public const string TutorialKey = "havetutorial";

    /// <summary>The countdown's floor: reaching it restarts the fight.</summary>
    public const int TimeOutAt = 150;

    /// <summary>Door meanings of the first phase, by door index.</summary>
    public List<int> list1 = [1, 2, 3];

    /// <summary>Door meanings of the second phase.</summary>
    public List<int> list2 = [1, 2, 3, 4];

    /// <summary>Door meanings of the third phase, shuffled on every load of its scene.</summary>
    public List<int> list3 = [1, 2, 3];

    /// <summary>The countdown, one step a second.</summary>
    public int TimeLeft = 600;

    /// <summary>Steps the Elham side scene takes off the countdown, one entry per phase.</summary>
    public List<int> ElhamReduction = [];

    /// <summary>The base number of stars of the star hunt, one entry per phase.</summary>
    public List<int> NeedStar = [];

    /// <summary>The phase from 0; 3 after the win.</summary>
    public int PhaseNumber;

    /// <summary>The happiness-power wait, in seconds.</summary>
    public int StartHappyTime;

    /// <summary>[0] the opening panel, [1]..[3] the tutorial pages, [4] the countdown display, [5] the countdown bar.</summary>
    public List<SceneObject?> Objs = [];

    /// <summary>The happiness power: a light that takes the player back to the fight.</summary>
    public SceneObject? Happiness;

    /// <summary>The template the third phase copies its happiness power from.</summary>
    public SceneObject? happinessCopy;

    /// <summary>The ambient sounds of the night.</summary>
    public List<SoundClip?> runSounds = [];

    /// <summary>The shortest and longest pause between ambient sounds, in seconds.</summary>
    public Vector2 soundRange;

    public bool canSelectSoundRange;

    public float selectedSoundRange;

    public SoundClip? endAudio;

    public SoundClip? endAudio2;

    /// <summary>The in-game menu.</summary>
    public orderingMenu? order;

    /// <summary>The menu's happiness counter.</summary>
    public changeHappinesText? happinessMaster;

    /// <summary>The current scene's scene changer.</summary>
    public BringAllCanvas? LevelLoader;

    /// <summary>The menu's hint button, whose place the countdown takes.</summary>
    public SceneObject? HintObj;

    public int tempstarthappytime;

    /// <summary>The running happiness-power wait, if any.</summary>
    public Routine? StartShinig;

    private static readonly Wait ShortWait = Wait.Seconds(0.2f);
    private static readonly Wait OneSecond = Wait.Seconds(1f);

    private Routine? countdown;
    private bool started;
    private bool timedOut;
    private bool won;

    /// <summary>True once this controller has lost or left the night: it is on its way out and counts as gone.</summary>
    public bool TimedOut => timedOut;

    /// <summary>The opening panel's control: the tutorial begins and the opening text goes.</summary>
    public void FirstChoose()
    {
        Progress.Mark(TutorialKey);
        ShowFirstTut(0);
        Menu?.CloseHint();
    }

    /// <summary>The tutorial pages' controls: the next page, or after the third the fight.</summary>
    public void ShowFirstTut(int i)
    {
        if (i == 3)
        {
            At(3)?.Hide();
            StartFighting();
            return;
        }

        At(i)?.Hide();
        if (At(i + 1) is { } page)
        {
            page.Show();
            if (Stage.Find("Game BG") is { } bg)
            {
                page.SetParent(bg, keepWorld: true);
            }
        }
    }

    /// <summary>Deals the first two phases' doors and starts the countdown.</summary>
    public void StartFighting()
    {
        list1 = Shuffled(list1);
        list2 = Shuffled(list2);
        StopRoutine(countdown);
        countdown = StartRoutine(ReduceFlower());
    }

    /// <summary>A door of the current phase was tapped: its meaning decides the next scene.</summary>
    public void checkDoorSelected(int i)
    {
        if (won || RefusedForAHeldItem())
        {
            return;
        }

        Menu?.FastLock();
        var target = "";
        switch (PhaseNumber)
        {
            case 0:
                target = Meaning(list1, i) switch
                {
                    1 => NextPhase(1, Phase2),
                    2 => SideScene(ElhamScene),
                    3 => SideScene(StarsScene),
                    _ => "",
                };
                break;
            case 1:
                target = Meaning(list2, i) switch
                {
                    1 => NextPhase(2, Phase3),
                    2 => SideScene(ElhamScene),
                    3 => SideScene(StarsScene),
                    4 => SideScene(PairsScene),
                    _ => "",
                };
                break;
            case 2:
                if (Meaning(list3, i) == 1 || Progress.Int(WrongLimitKey) == 1)
                {
                    Win();
                    return;
                }

                Progress.Mark(WrongLimitKey);
                target = Meaning(list3, i) switch
                {
                    2 => SideScene(ElhamScene),
                    3 => SideScene(StarsScene),
                    4 => SideScene(PairsScene),
                    _ => "",
                };
                break;
        }

        // A door the night's lists give no meaning leads nowhere; it must not keep the pointer locked.
        if (target.Length == 0)
        {
            Menu?.FastReales();
            return;
        }

        ChangeTo(target);
    }

    /// <summary>Back from a side scene to the current phase; in the third phase, the happiness power's gift.</summary>
    public void ReturnToRahro()
    {
        if (IsPhase3(Stage.SceneName))
        {
            Happiness?.Hide();
            SpecialGiftAtEnd();
            happinessMaster?.HideHappinessPower();
            KeepHappiness();
            return;
        }

        if (RefusedForAHeldItem())
        {
            return;
        }

        // Leaving the star hunt by the happiness power must give the bar back too.
        if (IsStars(Stage.SceneName))
        {
            Menu?.MenuesTop();
        }

        Menu?.FastLock();
        Happiness?.Hide();
        happinessMaster?.HideHappinessPower();
        KeepHappiness();
        ChangeTo(CurrentPhaseScene);
    }

    /// <summary>The Elham movie's hook, 3 s after it ends: the time it cost, then back to the fight.</summary>
    public void seeElham()
    {
        TimeLeft -= Reduction;
        ReturnToRahro();
    }

    /// <summary>The Elham cut-scene's end: the time it cost, then back to the fight unless the night is nearly out.</summary>
    public void LoadScenAtEnd()
    {
        TimeLeft -= Reduction;
        if (TimeLeft <= TimeOutAt + 2)
        {
            return;
        }

        LevelLoader = Stage.FindFirst<BringAllCanvas>();
        ChangeTo(CurrentPhaseScene);
    }

    /// <summary>The third phase's gift of happiness: wrong doors are marked, both from 4, the first from 3.</summary>
    public void SpecialGiftAtEnd()
    {
        var happiness = Progress.Int(changeHappinesText.TotalKey);
        if (happiness >= 4)
        {
            var marked = 0;
            for (var i = 0; i < 3 && marked < 2; i++)
            {
                if (Meaning(list3, i) != 1)
                {
                    MarkDoor(i);
                    marked++;
                }
            }
        }
        else if (happiness == 3)
        {
            if (Happiness.Exists() && Stage.Find("Game BG") is { } bg)
            {
                Happiness.SetParent(bg, keepWorld: true);
                Happiness.Show();
                happinessMaster?.ShowHappinessPower();
            }

            for (var i = 0; i < 3; i++)
            {
                if (Meaning(list3, i) != 1)
                {
                    MarkDoor(i);
                    break;
                }
            }
        }
    }

    /// <summary>The countdown: a step at once, then one a second; at the floor the night starts again.</summary>
    public IEnumerator ReduceFlower()
    {
        while (true)
        {
            if (TimeLeft > TimeOutAt)
            {
                TimeLeft--;
                if (At(5)?.Get<Picture>() is { } bar)
                {
                    bar.Fill = TimeLeft / 700f * 0.8f;
                }
            }
            else
            {
                TimeOut();
                yield break;
            }

            yield return OneSecond;
        }
    }

    /// <summary>The countdown takes the hint button's place: the button fades out as the countdown fades in.</summary>
    public IEnumerator ReplaceHints()
    {
        happinessMaster?.BringHappiness();
        HintObj = Stage.Find("hint");
        var display = At(4)?.Get<Group>();

        // Riding where the hint button rides, the dial goes with the bar when a moment takes the bar away.
        if (At(4) is { } dial && HintObj.Exists() && HintObj.Parent is { } bar)
        {
            dial.SetParent(bar, keepWorld: true);
        }

        At(4)?.Show();
        for (var i = 0; i < 10; i++)
        {
            yield return ShortWait;
            if (HintObj.Exists() && HintObj.Get<Group>() is { } hint)
            {
                hint.Alpha -= 0.1f;
            }

            if (display is not null)
            {
                display.Alpha += 0.1f;
            }
        }

        HintObj?.Hide();
    }

    /// <summary>The happiness-power wait of a side scene: when it has run down, the power appears.</summary>
    public IEnumerator startithappy()
    {
        while (StartHappyTime > 0)
        {
            yield return OneSecond;
            StartHappyTime--;
        }

        yield return OneSecond;
        if (Happiness.Exists())
        {
            if (Stage.Find("Game BG") is { } bg)
            {
                Happiness.SetParent(bg, keepWorld: true);
            }

            Happiness.Show();
        }

        happinessMaster?.ShowHappinessPower();
    }

    /// <summary>The third phase's happiness power, copied afresh into the scene.</summary>
    public IEnumerator SetAfterHappiness()
    {
        SceneObject? bg;
        while ((bg = Stage.Find("Game BG")) is null)
        {
            Trace.WriteLine("Not Found");
            yield return Wait.NextFrame;
        }

        if (Happiness.Exists())
        {
            Stage.Destroy(Happiness);
        }

        if (!happinessCopy.Exists())
        {
            yield break;
        }

        Happiness = Stage.Clone(happinessCopy, bg.Parent);
        Happiness.Name = happinessCopy.Name;
        Happiness.Hide();
        yield return OneSecond;
        if (!Happiness.Exists())
        {
            yield break;
        }

        Happiness.Show();
        yield return OneSecond;
        if (Happiness.Exists() && bg.Exists())
        {
            Happiness.SetParent(bg, keepWorld: true);
        }

        yield return Wait.NextFrame;
        happinessMaster?.ShowHappinessPower();
    }

    /// <summary>The win: silence, the two end sounds under the fader, then the name-giving. The lock stays held.</summary>
    public IEnumerator playAtEND()
    {
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", true, 0, true), false);
        Menu?.FastLock();
        Menu?.FadingStart();
        yield return OneSecond;
        Menu?.Audioplaying(endAudio);
        yield return Wait.Seconds(2f);
        Menu?.Audioplaying(endAudio2);
        yield return Wait.Seconds(Math.Max((endAudio?.Length ?? 0f) - 1f, 0f));
        Menu?.FadingRev();
        Menu?.FastLock();
        Stage.LoadScene(AfterScene);
        Stage.Destroy(Keeper);
    }

    protected override void OnCreated()
    {
        // A return to the first phase's scene builds a second controller: the living one goes on, this one goes.
        if (Stage.FindAll<fullbossfight1Mang>().Any(c => c != this && c.IsLive && !c.TimedOut && !c.Owner.IsDying))
        {
            Stage.Destroy(Keeper);
            Enabled = false;
        }
    }

    protected override void OnFirstFrame()
    {
        if (!Enabled || Owner.IsDying)
        {
            return;
        }

        order = orderingMenu.Instance(Stage);
        order?.FastLock();
        tempstarthappytime = StartHappyTime;
        happinessMaster = Stage.FindFirst<changeHappinesText>();
        StartRoutine(ReplaceHints());
        if (At(0) is { } panel && order.Exists() && order.Owner.ChildCount > 13)
        {
            panel.SetParent(order.Owner.Child(13), keepWorld: false);
            panel.LocalScale = Vector3.One;
        }

        Stage.KeepAcrossLoads(Keeper);
        order?.FastReales();
        if (OwnLine.Of(Owner) is { Length: > 0 } opening)
        {
            order?.ShowHitKadrNew(Fa.faConvert(opening));
        }

        At(0)?.Show();
        LevelLoader = Stage.FindFirst<BringAllCanvas>();
        if (Progress.Int(CardTurnedKey) == 0)
        {
            Progress.Mark(CardTurnedKey);
            order?.GoNextMision();
        }

        started = true;
    }

    protected override void OnFrame()
    {
        if (canSelectSoundRange)
        {
            canSelectSoundRange = false;
            selectedSoundRange = Stage.Random.Range(soundRange.X, soundRange.Y);
            return;
        }

        selectedSoundRange -= Time.Delta;
        if (selectedSoundRange <= 0f)
        {
            canSelectSoundRange = true;
            if (runSounds.Count > 0)
            {
                Menu?.Audioplaying(runSounds[Stage.Random.Range(0, runSounds.Count)]);
            }
        }
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (!started || timedOut)
        {
            return;
        }

        // Left for a scene that is no part of the night (the start menu, another chapter's loading): the fight
        // goes, or its countdown would pull the player back into the first night from wherever they are.
        if (!IsFightScene(sceneName))
        {
            LeaveTheNight();
            return;
        }

        if (!order.Exists())
        {
            order = orderingMenu.Instance(Stage);
        }

        order?.FastReales();
        LevelLoader = Stage.FindFirst<BringAllCanvas>();
        var happiness = Progress.Int(changeHappinesText.TotalKey);
        if (IsPairs(sceneName))
        {
            if (happiness > 2)
            {
                StartHappyWait();
            }
        }
        else if (IsStars(sceneName))
        {
            if (happiness > 1)
            {
                StartHappyWait();
            }
        }
        else
        {
            StopHappyWait();
            if (Happiness.Exists())
            {
                Happiness.Hide();
                happinessMaster?.HideHappinessPower();
            }
        }

        if (IsPhase3(sceneName))
        {
            list3 = Shuffled(list3);
            if (happiness > 2)
            {
                StartRoutine(SetAfterHappiness());
            }
        }
    }

    private orderingMenu? Menu => order.Exists() ? order : order = orderingMenu.Instance(Stage);

    /// <summary>The object kept across loads: the controller's parent, or the controller's own object at the root.</summary>
    private SceneObject Keeper => Owner.Parent ?? Owner;

    private int Reduction => PhaseNumber >= 0 && PhaseNumber < ElhamReduction.Count ? ElhamReduction[PhaseNumber] : 0;

    private string CurrentPhaseScene => PhaseNumber switch
    {
        0 => Phase1,
        1 => Phase2,
        _ => Phase3,
    };

    private static bool IsPhase3(string scene) => scene is Phase3 or "finalBossm2S3";

    private static bool IsFightScene(string scene) =>
        scene is Phase1 or Phase2 or ElhamScene || IsPhase3(scene) || IsStars(scene) || IsPairs(scene);

    private static bool IsStars(string scene) => scene is StarsScene or "findStarM2";

    private static bool IsPairs(string scene) => scene is PairsScene or "DobedoPuzzleM2";

    private static int Meaning(List<int> list, int door) => door >= 0 && door < list.Count ? list[door] : 0;

    private SceneObject? At(int i) => i < Objs.Count && Objs[i].Exists() ? Objs[i] : null;

    private List<int> Shuffled(List<int> list)
    {
        var keyed = list.Select(v => (Value: v, Key: Stage.Random.Value)).ToList();
        return [.. keyed.OrderBy(k => k.Key).Select(k => k.Value)];
    }

    private string NextPhase(int phase, string scene)
    {
        PhaseNumber = phase;
        return scene;
    }

    private string SideScene(string scene)
    {
        StopHappyWait();
        Happiness?.Hide();
        happinessMaster?.HideHappinessPower();

        // The third phase's power stands in that scene; it must not go down with it.
        KeepHappiness();
        return scene;
    }

    private void ChangeTo(string scene)
    {
        if (scene.Length == 0 || !LevelLoader.Exists())
        {
            return;
        }

        LevelLoader.SceneToLoadName = scene;
        LevelLoader.ChangeScene();
    }

    private void Win()
    {
        won = true;
        PhaseNumber = 3;
        Progress.Mark(WonKey);

        // The night is won for good: a game left from here on takes up the name-giving, not the first doors again.
        Progress.Set(clickableObject.LastSceneKey, AfterScene);
        StopRoutine(countdown);
        countdown = null;
        StopHappyWait();
        if (HintObj.Exists())
        {
            HintObj.Show();
            if (HintObj.Get<Group>() is { } hint)
            {
                hint.Alpha = 1f;
            }
        }

        if (At(4) is { } display)
        {
            if (display.Get<Group>() is { } g)
            {
                g.Alpha = 0f;
            }

            display.Hide();
        }

        if (happinessMaster.Exists())
        {
            happinessMaster.HideHappinessPower();
            happinessMaster.Owner.Hide();
        }

        StartRoutine(playAtEND());
    }

    private void TimeOut()
    {
        timedOut = true;
        StopHappyWait();

        // A cut-scene outlives its room; the night's end takes it along, or its end would bring back the old fight.
        foreach (var cut in Stage.FindAll<Presentation.DemoPlayer>())
        {
            cut.Abandon();
        }

        Stage.Destroy(Keeper);
        if (Menu is { } menu)
        {
            Stage.Destroy(menu.Owner);
        }

        Stage.LoadScene(Phase1);
    }

    /// <summary>
    /// A door or the light tapped with an item in hand: the item goes back to the bar and nothing is chosen, as a
    /// way out refuses it; otherwise the lock would be held for a change of scene that never comes.
    /// </summary>
    private bool RefusedForAHeldItem()
    {
        if ((Menu?.ItemNameCurr ?? "") == "")
        {
            return false;
        }

        Stage.FindFirst<clickableObject>()?.ReturnItem();
        return true;
    }

    private void LeaveTheNight()
    {
        timedOut = true;
        StopAllRoutines();
        StartShinig = null;
        if (HintObj.Exists())
        {
            HintObj.Show();
            if (HintObj.Get<Group>() is { } hint)
            {
                hint.Alpha = 1f;
            }
        }

        if (At(4) is { } dial)
        {
            Stage.Destroy(dial);
        }

        // The opening panel lives in the menu's holder, which outlasts the night: left unanswered, it would
        // stand over every room after.
        if (At(0) is { } panel)
        {
            Stage.Destroy(panel);
        }

        Stage.Destroy(Keeper);
    }

    private void StartHappyWait()
    {
        StopHappyWait();
        StartHappyTime = 60;
        StartShinig = StartRoutine(startithappy());
    }

    private void StopHappyWait()
    {
        StopRoutine(StartShinig);
        StartShinig = null;
        StartHappyTime = tempstarthappytime;
    }

    private void KeepHappiness()
    {
        if (Happiness.Exists() && Keeper != Owner)
        {
            Happiness.SetParent(Keeper, keepWorld: true);
        }
    }

    private void MarkDoor(int i)
    {
        var name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Stage.Find("Halleh" + name)?.Hide();
        if (Stage.Find(name) is { } door)
        {
            if (door.Get<Picture>() is { } image)
            {
                image.Enabled = false;
            }

            if (door.ChildCount > 0)
            {
                door.Child(0).Show();
            }

            foreach (var trigger in door.GetAll<PointerBindings>().ToList())
            {
                Stage.DestroyNow(trigger);
            }
        }

        Stage.Find("Halleh" + name + "Red")?.Get<hallehChangeLevel>()?.HallehEnter();
    }
}
