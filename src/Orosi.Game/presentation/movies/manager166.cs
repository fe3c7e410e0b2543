// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Intro end: removes the crying sound.</summary>
public class manager166 : GameBehaviour
{
    public clickableObject? clickable;

    public SceneObject[] Objs = [];

    public BringAllCanvas? Canvaser;

    public void dest() => throw new NotImplementedException();

    public void NewMusicSet() => throw new NotImplementedException();
}
