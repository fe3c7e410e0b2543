using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>A puzzle's numbered action sounds, played once each on the object's own sound source, a little under full.</summary>
public class puzzleSoundPlayer : Behaviour
{
    /// <summary>How loud each sound plays against its clip.</summary>
    public const float VolumeScale = 0.3f;

    /// <summary>The sounds by number; a number with no clip plays nothing.</summary>
    public List<SoundClip?> AllSounds = [];

    /// <summary>Plays sound <paramref name="n"/> once, over whatever else is playing.</summary>
    public void PlaySound(int n)
    {
        if (n >= 0 && n < AllSounds.Count && AllSounds[n] is { } clip)
        {
            Get<Sound>()?.PlayOnce(clip, VolumeScale);
        }
    }
}
