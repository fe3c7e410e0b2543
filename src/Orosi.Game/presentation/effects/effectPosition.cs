// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Holds an effect at a point in front of a camera.</summary>
public class effectPosition : GameBehaviour
{
    public float x;
    public float y;
    public float z;

    public Camera? cam;

    public bool isNoteBookEffect;

    public bool noteGoHide;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
