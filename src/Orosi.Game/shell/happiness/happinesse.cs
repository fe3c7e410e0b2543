// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A scene's happiness token.</summary>
public class happinesse : GameBehaviour
{
    public SceneObject? HappineseObj;

    public clickableObject? clickableObj;

    public void HappinesseFound() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
