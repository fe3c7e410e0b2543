// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The hotspot facade: binds a scene to the in-game menu and forwards cursor, tip and item calls.</summary>
public class clickableObject : GameBehaviour
{
    public bool CanChangeLevel;

    public bool canActiveObject;

    public bool DissactiveThisAfterActiveOther;

    public bool CanShowKadr;

    public bool IsPc = true;

    public string TipText = "";

    public int TipTextSize;

    public string BackScenTipText = "";

    public orderingMenu? MenuOrder;

    public bool CanLoadNextLevel = true;

    public int MapNumber;

    public bool CreateMenu = true;

    public bool hideMainMenu;

    public bool pauseOnLoad;

    public bool isMissionVilaAfter;

    public bool isStartGame;

    public void CheckMenu() => throw new NotImplementedException();

    public void CheckAgainwithDelay() => throw new NotImplementedException();

    public void MouseDown() => throw new NotImplementedException();

    public void ReturnItem() => throw new NotImplementedException();

    public void ResleaseObjectFromFollowing() => throw new NotImplementedException();

    public void ItemFollowMouse(Picture? image) => throw new NotImplementedException();

    public void LoadNextMission() => throw new NotImplementedException();

    public void Test() => throw new NotImplementedException();

    public void StartBlure() => throw new NotImplementedException();

    public void FinishBlure() => throw new NotImplementedException();

    public void MouseCharkhDandeh() => throw new NotImplementedException();

    public void MouseZarrehbin() => throw new NotImplementedException();

    public void MouseHand() => throw new NotImplementedException();

    public void MouseDefault() => throw new NotImplementedException();

    public void MousePoint() => throw new NotImplementedException();

    public void MouseGet() => throw new NotImplementedException();

    public void MouseAnimBackToDefault() => throw new NotImplementedException();

    public void mouseLeftAnimGO() => throw new NotImplementedException();

    public void mouseRightAnimGO() => throw new NotImplementedException();

    public void mouseUpAnimGO() => throw new NotImplementedException();

    public void mouseDownAnimGO() => throw new NotImplementedException();

    public void SentTipToCursoe() => throw new NotImplementedException();

    public void SentTipToBack() => throw new NotImplementedException();

    public void stoptip() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
