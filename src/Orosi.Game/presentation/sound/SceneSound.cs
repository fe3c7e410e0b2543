using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// A lasting story sound that follows the player from room to room, its volume and pan set by a table of the
/// rooms where it is heard; in any other room it plays on, silent.
/// </summary>
public abstract class SceneSound : GameBehaviour
{
    /// <summary>Rooms where the sound is heard; the first entry of a room counts.</summary>
    public string[] AppNames = [];

    /// <summary>Volume in the room of the same index.</summary>
    public float[] SoundAmounts = [];

    /// <summary>Pan in the room of the same index, -1 left to 1 right.</summary>
    public float[] SterioPan = [];

    /// <summary>The room now loaded is listed.</summary>
    public bool havit;

    protected SoundSource? Source => Get<SoundSource>();

    /// <summary>The table's entry for a room, or -1.</summary>
    protected int EntryOf(string scene) => Array.IndexOf(AppNames, scene);

    /// <summary>Looks the room up: a listed room gets its entry at once, any other silences the sound.</summary>
    protected int LookUp(string scene)
    {
        var i = EntryOf(scene);
        havit = i >= 0;
        if (havit)
        {
            Apply(i);
        }
        else
        {
            Silence();
        }

        return i;
    }

    protected void Apply(int i)
    {
        if (Source is { } s)
        {
            (s.Volume, s.Pan) = (SoundAmounts[i], SterioPan[i]);
        }
    }

    protected void Silence()
    {
        if (Source is { } s)
        {
            (s.Volume, s.Pan) = (0f, 0f);
        }
    }
}

/// <summary>Makes a lasting story sound from its template when the room starts, unless one with the sound's tag is already about.</summary>
public abstract class SoundCreator : GameBehaviour
{
    /// <summary>The sound's template object.</summary>
    public SceneObject? Obj;

    /// <summary>The tag the sound carries; one is enough.</summary>
    public string Tagg = "";

    /// <summary>A sound with the tag exists.</summary>
    protected bool Exists => Stage.FindWithTag(Tagg) is not null;

    /// <summary>Makes the sound at the template's own place, shown and at the roots.</summary>
    protected SceneObject? Make()
    {
        if (!Obj.Exists())
        {
            return null;
        }

        var made = Stage.Clone(Obj, Obj.Position, Obj.Rotation);
        made.Show();
        return made;
    }
}
