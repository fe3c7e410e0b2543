using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Plays an authored clip by name when the object has it; a missing object or clip leaves the step undone.</summary>
internal static class NamedClips
{
    public static void Play(SceneObject? o, string clip)
    {
        if (ClipsOf(o, clip) is { } clips)
        {
            clips.Play(clip);
        }
    }

    public static void BlendTo(SceneObject? o, string clip, float seconds)
    {
        if (ClipsOf(o, clip) is { } clips)
        {
            clips.BlendTo(clip, seconds);
        }
    }

    public static void Stop(SceneObject? o, string clip)
    {
        if (ClipsOf(o, clip) is { } clips)
        {
            clips.Stop(clip);
        }
    }

    private static Clips? ClipsOf(SceneObject? o, string clip) => o.Exists() && o.Get<Clips>() is { } clips && clips.Has(clip) ? clips : null;
}
