using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows a list of objects whenever its own object is hidden.</summary>
public class ACTIVEONDISABLE : GameBehaviour
{
    public SceneObject[] activObjs = [];

    protected override void OnHidden()
    {
        foreach (var o in activObjs)
        {
            o?.Show();
        }
    }
}
