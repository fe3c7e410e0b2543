// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A note kept in the scene, lifted for reading.</summary>
public class permenantenote : GameBehaviour
{
    public Picture? BlockerObj;

    public SceneObject? Derakhshesh;

    public void OnClickk() => throw new NotImplementedException();

    public void returnit() => throw new NotImplementedException();
}
