// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The chapter loader: a title card, then the saved scene.</summary>
public class LevelLoadingLoader : GameBehaviour
{
    public Group? blacker;

    public SceneObject[] parts = [];

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
