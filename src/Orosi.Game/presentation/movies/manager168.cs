// surface
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Intro end: the closing lines and the way to the start menu.</summary>
public class manager168 : GameBehaviour
{
    public clickableObject? clickable;

    public SceneObject[] Objs = [];

    public BringAllCanvas? Canvaser;

    public IEnumerator LastDialuger() => throw new NotImplementedException();

    public void LoadNext() => throw new NotImplementedException();
}
