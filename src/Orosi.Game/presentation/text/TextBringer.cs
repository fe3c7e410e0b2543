// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The top text bar: one narration line at the top of the screen.</summary>
public class TextBringer : GameBehaviour
{
    /// <summary>The line to show.</summary>
    public string MyText = "";

    public Picture? imageBg;

    public Label? textBg;

    public Wait shortWait = Wait.Seconds(0.2f);

    public Routine? bgShowC;
    public Routine? bgFadeC;

    public bool doitAgain;

    public bool canNullText;

    public eraseTextTop? eraser;

    public void Startt() => throw new NotImplementedException();

    public void EndShow() => throw new NotImplementedException();
}
