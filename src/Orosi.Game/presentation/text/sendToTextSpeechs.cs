// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A narration source that toggles its line in the bar.</summary>
public class sendToTextSpeechs : GameBehaviour
{
    public string text = "";

    public TextBringer? showText;

    public bool canBeshown = true;

    public void SendText() => throw new NotImplementedException();
}
