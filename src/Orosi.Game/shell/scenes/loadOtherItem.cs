using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows another object when its own is destroyed.</summary>
public class loadOtherItem : GameBehaviour
{
    public SceneObject? other;

    protected override void OnDestroyed()
    {
        if (other.Exists())
        {
            other.Show();
        }
    }
}
