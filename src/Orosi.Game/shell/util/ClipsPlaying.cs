using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Plays a named clip of an object when the object has it; scene data may leave a clip out.</summary>
public static class ClipsPlaying
{
    public static void PlayClip(this SceneObject? o, string clip)
    {
        var clips = o?.Get<Clips>();
        if (clips.Exists() && clips.Has(clip))
        {
            clips.Play(clip);
        }
    }
}
