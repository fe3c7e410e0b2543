using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The hotspot facade: binds a scene to the in-game menu and forwards cursor, tip and item calls.</summary>
public class clickableObject : GameBehaviour
{
    /// <summary>The profile key of the resume point.</summary>
    public const string LastSceneKey = "LastScene";

    /// <summary>The menu template a scene without a menu makes.</summary>
    public const string MenuTemplate = "Menu Canvas";

    /// <summary>Pointer down loads the scene of the <see cref="changeLevelTest"/> beside it, at once.</summary>
    public bool CanChangeLevel;

    /// <summary>Pointer down shows the object its <see cref="objectToActive"/> names.</summary>
    public bool canActiveObject;

    /// <summary>With <see cref="canActiveObject"/>: this object hides itself first.</summary>
    public bool DissactiveThisAfterActiveOther;

    /// <summary>Pointer down opens the close-up of the <see cref="kadrbringer"/> beside it.</summary>
    public bool CanShowKadr;

    /// <summary>Desktop flag, copied from the menu: false.</summary>
    public bool IsPc = true;

    /// <summary>This hotspot's tooltip.</summary>
    public string TipText = "";

    public int TipTextSize;

    /// <summary>The scene exit's tooltip.</summary>
    public string BackScenTipText = "";

    /// <summary>The in-game menu.</summary>
    public orderingMenu? MenuOrder;

    /// <summary>Record this scene as the resume point.</summary>
    public bool CanLoadNextLevel = true;

    /// <summary>This scene's place on the travel map.</summary>
    public int MapNumber;

    /// <summary>Make the menu when none lives.</summary>
    public bool CreateMenu = true;

    /// <summary>Hides the menu's main group from this scene on, for as long as the menu lives.</summary>
    public bool hideMainMenu;

    /// <summary>Pause the music when the scene starts.</summary>
    public bool pauseOnLoad;

    /// <summary>Pause the music when the scene starts once "firsttimehalm2seenfar" is 1.</summary>
    public bool isMissionVilaAfter;

    /// <summary>A menu made by this facade starts with its HUD panel hidden.</summary>
    public bool isStartGame;

    /// <summary>Binds the living menu, or makes one from "Menu Canvas", or retries in 0.1 s.</summary>
    public void CheckMenu()
    {
        if (orderingMenu.Instance(Stage) is { } living)
        {
            MenuOrder = living;
        }
        else if (CreateMenu)
        {
            MenuOrder = Stage.Spawn(MenuTemplate)?.Get<orderingMenu>();
            if (isStartGame && MenuOrder.Exists() && MenuOrder.MenuParent.Exists())
            {
                MenuOrder.MenuParent.Owner.Hide();
            }
        }
        else
        {
            CallLater(nameof(CheckAgainwithDelay), 0.1f);
        }

        if (!MenuOrder.Exists())
        {
            return;
        }

        IsPc = MenuOrder.IsPc;
        if (hideMainMenu && MenuOrder.Owner.ChildCount > MainGroupIndex && MenuOrder.Owner.Child(MainGroupIndex).Get<Group>() is { } main)
        {
            main.Alpha = 0f;
            main.Answers = false;
            main.BlocksTaps = false;
        }
    }

    /// <summary>The delayed retry of <see cref="CheckMenu"/>.</summary>
    public void CheckAgainwithDelay() => MenuOrder = orderingMenu.Instance(Stage);

    /// <summary>A hotspot's pointer-down actions: load, show another object, open a close-up.</summary>
    public void MouseDown()
    {
        if (CanChangeLevel)
        {
            Get<changeLevelTest>()?.ChangeLevel();
        }

        if (canActiveObject)
        {
            if (DissactiveThisAfterActiveOther)
            {
                Owner.Hide();
            }

            if (Get<objectToActive>()?.ObjectToActive is { } other && other.Exists())
            {
                other.Show();
            }
        }

        if (CanShowKadr)
        {
            Get<kadrbringer>()?.bringKadr();
        }
    }

    /// <summary>A selected bar item is refused and flies back to its slot.</summary>
    public void ReturnItem()
    {
        var bar = MenuOrder.Exists() ? MenuOrder.SubMenuMang : null;
        if (!bar.Exists() || !bar.CurrentSelectedItem.Exists())
        {
            return;
        }

        var selected = bar.CurrentSelectedItem;
        bar.RefusinItemTexts();
        selected.Get<SubMenuMainCode>()?.BadPlaceClick();
    }

    public void ResleaseObjectFromFollowing()
    {
        if (MenuOrder.Exists() && MenuOrder.ItemNameCurr != "")
        {
            MenuOrder.ReleaseObjectFromFollowingMouse();
        }
    }

    public void ItemFollowMouse(Picture? image) => Menu?.MakeObjectFollowMouse(image);

    public void LoadNextMission() => Menu?.GoNextMision();

    public void Test() => Menu?.GoNextMision();

    public void StartBlure() => Menu?.StartBlure();

    public void FinishBlure() => Menu?.FinishBlure();

    public void MouseCharkhDandeh() => Cursor?.charkhdandeh();

    public void MouseZarrehbin() => Cursor?.zoom();

    public void MouseHand() => Cursor?.handd();

    public void MouseDefault() => Cursor?.Default();

    public void MousePoint() => Cursor?.pointer();

    public void MouseGet() => Cursor?.PickItem();

    public void MouseAnimBackToDefault() => Cursor?.BackToDefault();

    public void mouseLeftAnimGO() => Cursor?.MouseGoLeft();

    public void mouseRightAnimGO() => Cursor?.MouseGoRight();

    public void mouseUpAnimGO() => Cursor?.MouseGoup();

    public void mouseDownAnimGO() => Cursor?.MouseGodown();

    public void SentTipToCursoe() => Cursor?.ShowTip(TipText, TipTextSize);

    public void SentTipToBack() => Cursor?.ShowTip(BackScenTipText, 32);

    public void stoptip() => Cursor?.StopTip();

    protected override void OnCreated() => CheckMenu();

    protected override void OnFirstFrame()
    {
        if (CanLoadNextLevel)
        {
            Progress.Set(LastSceneKey, Stage.SceneName);
        }

        StartRoutine(ChooseMusic());
    }

    /// <summary>The menu's child whose group <see cref="hideMainMenu"/> hides.</summary>
    private const int MainGroupIndex = 9;

    private orderingMenu? Menu => MenuOrder.Exists() ? MenuOrder : null;

    private cursorManager? Cursor => Menu?.mouseManager is { } cursor && cursor.Exists() ? cursor : null;

    private IEnumerator ChooseMusic()
    {
        yield return Wait.Seconds(0.5f);
        if (isMissionVilaAfter && Progress.Int("firsttimehalm2seenfar") == 1)
        {
            pauseOnLoad = true;
        }

        if (MusicPlayer.Instance(Stage) is { } music)
        {
            if (pauseOnLoad)
            {
                music.PauseAudio();
            }
            else
            {
                music.UnPauseAudio();
            }
        }
    }
}
