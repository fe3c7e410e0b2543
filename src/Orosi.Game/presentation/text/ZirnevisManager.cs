// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The subtitle canvas's text.</summary>
public class ZirnevisManager : GameBehaviour
{
    public Label? text;
}
