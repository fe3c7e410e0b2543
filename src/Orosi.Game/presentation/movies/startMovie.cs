using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Shows an object when created.</summary>
public class startMovie : GameBehaviour
{
    public SceneObject? obj;

    protected override void OnCreated() => obj?.Show();
}
