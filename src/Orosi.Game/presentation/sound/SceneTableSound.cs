using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// A sound that follows the player from room to room: its table names the scenes where it is heard, with a
/// volume and a stereo pan for each. In a scene the table does not list it plays on, silent and centred.
/// </summary>
public abstract class SceneTableSound : GameBehaviour
{
    /// <summary>Scene names where the sound is heard; the first entry that matches exactly wins.</summary>
    public string[] AppNames = [];

    /// <summary>Volume, 0 to 1, for the scene of the same index.</summary>
    public float[] SoundAmounts = [];

    /// <summary>Stereo pan, -1 (left) to 1 (right), for the scene of the same index.</summary>
    public float[] SterioPan = [];

    /// <summary>Whether the last look-up found the loaded scene in <see cref="AppNames"/>.</summary>
    public bool havit;

    /// <summary>The object's own audio source.</summary>
    protected Sound? Source => Get<Sound>();

    /// <summary>The entry of the scene, matched exactly and case-sensitively; -1 when it is not listed.</summary>
    protected int EntryOf(string sceneName) => Array.FindIndex(AppNames, name => string.Equals(name, sceneName, StringComparison.Ordinal));

    /// <summary>Looks the loaded scene up and sets its entry at once, or silence when it is not listed.</summary>
    protected void ApplyTable()
    {
        havit = false;
        var entry = EntryOf(Stage.SceneName);
        if (entry >= 0)
        {
            havit = true;
            SetLevel(SoundAmounts[entry], SterioPan[entry]);
        }
        else
        {
            SetLevel(0f, 0f);
        }
    }

    protected void SetLevel(float volume, float pan)
    {
        if (Source is { } source)
        {
            source.Volume = volume;
            source.Pan = pan;
        }
    }
}
