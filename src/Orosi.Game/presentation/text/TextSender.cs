using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A tappable object that sends its own line to a narration source.</summary>
public class TextSender : GameBehaviour, IEnterHandler, IExitHandler, IPressHandler
{
    /// <summary>The narration source; found by type when unset.</summary>
    public sendToTextSpeechs? sender;

    /// <summary>Turns the magnifier cursor on over the object.</summary>
    public bool Candetect = true;

    /// <summary>Copies the object's own label text into the source's line and sends it.</summary>
    public void OnClickk()
    {
        sender = sender.Exists() ? sender : Stage.FindFirst<sendToTextSpeechs>();
        if (!sender.Exists())
        {
            return;
        }

        if (Get<Label>() is { } own)
        {
            sender.text = own.Text;
        }

        sender.SendText();
    }

    public void OnEnter(PointerEvent e)
    {
        if (Candetect)
        {
            Cursor?.zoom();
        }
    }

    public void OnExit(PointerEvent e)
    {
        if (Candetect)
        {
            Cursor?.BackToDefault();
        }
    }

    public void OnPress(PointerEvent e)
    {
        Cursor?.BackToDefault();
        OnClickk();
    }

    private cursorManager? Cursor => orderingMenu.Instance(Stage)?.mouseManager;
}
