// surface
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The notebook lying in its close-up, picked up in two flights.</summary>
public class notebookpicker : GameBehaviour
{
    public SceneObject? obj1;

    public SceneObject? obj2;

    public SceneObject? BackPort;

    public SceneObject? BackPort2;

    public clickableObject? clickableobj;

    public SceneObject? Tutorial;

    public movekadr? parentt;

    public sound1creater? FirstTimePhone;

    public SceneObject? GetNoteBook;

    public SceneObject? endplace;

    public SceneObject? KadrObject;

    public SceneObject? halleh;

    public SceneObject[] DerakhsheshObj = [];

    public Wait shortWait4 = Wait.Seconds(0.002f);

    public void onclick() => throw new NotImplementedException();

    public void GOnext() => throw new NotImplementedException();
}
