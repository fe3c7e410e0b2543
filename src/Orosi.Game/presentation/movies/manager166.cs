using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Intro end: removes the crying sound.</summary>
public class manager166 : GameBehaviour
{
    public clickableObject? clickable;

    public SceneObject[] Objs = [];

    public BringAllCanvas? Canvaser;

    /// <summary>Destroys the lasting crying sound.</summary>
    public void dest() => Stage.Destroy(Stage.FindFirst<SoundCryM2>()?.Owner);

    /// <summary>Bound in scene data; the music stays as it is.</summary>
    public void NewMusicSet()
    {
    }
}
