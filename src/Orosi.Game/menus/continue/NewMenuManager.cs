// surface
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The animated front of the older menu.</summary>
public class NewMenuManager : GameBehaviour
{
    public Picture? Blacker;

    public SceneObject? BackLayer;

    public SceneObject? DemoText;

    public Group[] MenuBack = [];

    public Group[] Buttons = [];

    public SceneObject? Mouseee;

    public Group[] BackGroundsAlpha = [];

    public SceneObject[] BackGroundEffect = [];

    public int SelectedBack;

    public IEnumerator FadeButtonRevael(Group? tofade) => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
