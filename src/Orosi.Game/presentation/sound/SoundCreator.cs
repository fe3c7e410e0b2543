using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// Placed in a room where a lasting sound may begin: on its first frame it makes the sound from its template
/// when the story allows and no object carries the sound's tag yet. The tag is the single-instance guard.
/// </summary>
public abstract class SoundCreator : GameBehaviour
{
    /// <summary>The sound's template: a hidden object of the room carrying the tag and the keep-alive mark.</summary>
    public SceneObject? Obj;

    /// <summary>The tag that marks an existing sound; the template must carry the same.</summary>
    public string Tagg = "";

    /// <summary>Whether a shown object already carries <see cref="Tagg"/>.</summary>
    protected bool SoundExists => Stage.FindTagged(Tagg) != null;

    /// <summary>Makes one shown instance of the template at the template's place; none when there is no template.</summary>
    protected SceneObject? MakeSound()
    {
        if (!Obj.Exists())
        {
            return null;
        }

        var made = Stage.Clone(Obj);
        made.Show();
        return made;
    }
}
