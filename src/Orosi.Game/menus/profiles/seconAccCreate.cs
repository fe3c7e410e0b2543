// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The creation panel's confirm control.</summary>
public class seconAccCreate : GameBehaviour
{
    public profileManager? profileManagerr;

    public Label? textt;

    public TextHolder? textSource;

    public SceneObject? Parentt;

    public Label? WarningText;

    public string Warning1Text = "";

    public string Warning2Text = "";

    public bool canCreate;

    public profileAudioManager? AudioManagerr;

    public void sendForAcc() => throw new NotImplementedException();
}
