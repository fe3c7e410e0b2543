// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Hides a movie's first fifth of a second.</summary>
public class changeAlpha : GameBehaviour
{
    public Behaviour? Vidplayer; // Movie

    public float Tim = 0.2f;

    public float TimTemp;

    public bool Prepard;

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
