// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The older continue menu.</summary>
public class newcont : GameBehaviour
{
    public Picture? currentscen;

    public SceneObject? AgreeContinue;
    public SceneObject? AgreeNewGame;
    public SceneObject? ContinueButton;

    public void newgame() => throw new NotImplementedException();

    public void continuee() => throw new NotImplementedException();

    public void LoadContineLevel() => throw new NotImplementedException();

    public void ChangeProfile() => throw new NotImplementedException();

    public void DOdeleteAndNewGame() => throw new NotImplementedException();
}
