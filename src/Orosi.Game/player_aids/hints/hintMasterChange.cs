using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The hint mode selector panel: one marker per mode, the chosen one shown.</summary>
public class hintMasterChange : GameBehaviour
{
    /// <summary>One marker per mode; index = mode number.</summary>
    public List<SceneObject> Images = [];

    public hintmanager? RealHint;

    /// <summary>Chooses a mode in the game: stored, applied to the hint button, marked.</summary>
    public void CheckImage(int n)
    {
        Progress.Set(hintmanager.ModeKey, n);
        RealHint?.changeHardness(n);
        Mark(n);
    }

    /// <summary>Chooses a mode where only the stored mode changes.</summary>
    public void firstmenumode(int i)
    {
        if (i is >= 0 and <= 2)
        {
            Progress.Set(hintmanager.ModeKey, i);
        }

        Mark(i);
    }

    protected override void OnShown() => Mark(Progress.Int(hintmanager.ModeKey));

    private void Mark(int mode)
    {
        for (var i = 0; i < Images.Count; i++)
        {
            if (Images[i].Exists())
            {
                Images[i].SetShown(i == mode);
            }
        }
    }
}
