using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The subtitle canvas's caption ("zirnevis" is a subtitle): the label its text is written to.</summary>
public class ZirnevisManager : GameBehaviour
{
    /// <summary>The caption's text.</summary>
    public Label? text;
}
