// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A chapter-six sound with two fixed volumes.</summary>
public class kelvardSound : GameBehaviour
{
    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
