using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A button that unlocks an object once its key is set, and hides itself.</summary>
public class UnLockByPref : GameBehaviour
{
    /// <summary>Key that must be 1 for the button to work; empty for none.</summary>
    public string PrefNeed = "";

    /// <summary>Key that marks the unlock as done.</summary>
    public string PrefDon = "";

    /// <summary>A further key set by the unlock, on the keyed path only.</summary>
    public string PrefSet = "";

    public SceneObject? ObjToUnLock;

    /// <summary>A sound played on the unlocked object's source.</summary>
    public SoundClip? audioo;

    public void OnClickk()
    {
        if (PrefNeed.Length == 0)
        {
            MarkIfNamed(PrefDon);
            Unlock();
            return;
        }

        if (Progress.Int(PrefNeed) != 1)
        {
            return;
        }

        MarkIfNamed(PrefDon);
        MarkIfNamed(PrefSet);
        Unlock();
        var sound = ObjToUnLock?.Get<Sound>();
        if (audioo is not null && sound.Exists())
        {
            sound.Clip = audioo;
            sound.Play();
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(PrefDon) == 1)
        {
            Unlock();
        }
    }

    private void MarkIfNamed(string key)
    {
        if (key.Length > 0)
        {
            Progress.Mark(key);
        }
    }

    private void Unlock()
    {
        ObjToUnLock?.Show();
        Owner.Hide();
    }
}
