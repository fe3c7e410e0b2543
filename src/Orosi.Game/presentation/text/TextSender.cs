// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A tappable object that sends its own line to a narration source.</summary>
public class TextSender : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler
{
    public sendToTextSpeechs? sender;

    public bool Candetect = true;

    public void OnClickk() => throw new NotImplementedException();

    public void OnEnter(PointerEvent e) => throw new NotImplementedException();

    public void OnExit(PointerEvent e) => throw new NotImplementedException();

    public void OnPress(PointerEvent e) => throw new NotImplementedException();
}
