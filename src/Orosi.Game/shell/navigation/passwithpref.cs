// surface
using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A navigation hotspot that leaves for another scene when its keys allow.</summary>
public class passwithpref : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler
{
    public DirectionType Direction;

    public string[] Prefs = [];

    public string[] Texts = [];

    public string AppToLoad = "";

    public sendToTextSpeechs? TextSender;

    public BringAllCanvas? AppLoader;

    public bool CanLoadLevel = true;

    public clickableObject? ClickableObject;

    public string TipText = "";

    public int TipTextSize = 35;

    public hallehChangeLevel? Halleh;

    public AudioClip? ChangeScenAudio;

    public bool LoadFromThisScript = true;

    public void SendTip() => throw new NotImplementedException();

    public void MouseEnterShowHalleh() => throw new NotImplementedException();

    public void MouseExitdontShowHalleh() => throw new NotImplementedException();

    public void OnClickk() => throw new NotImplementedException();

    public void DoAgain() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    public void OnEnter(PointerEvent e) => throw new NotImplementedException();

    public void OnExit(PointerEvent e) => throw new NotImplementedException();

    public void OnPress(PointerEvent e) => throw new NotImplementedException();
}
