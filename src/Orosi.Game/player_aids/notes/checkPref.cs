using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A notebook page element: shows its note once the note's key is set, and counts it seen the first time.</summary>
public class checkPref : GameBehaviour
{
    /// <summary>The note's key.</summary>
    public string prefToShow = "";

    /// <summary>Shown when the key is set.</summary>
    public SceneObject? obj;

    protected override void OnFirstFrame() => Check();

    protected override void OnShown() => Check();

    private void Check()
    {
        if (Progress.Int(prefToShow) != 1)
        {
            return;
        }

        if (Progress.Int(prefToShow + "seen") == 0)
        {
            Progress.Mark(prefToShow + "seen");
            Progress.Set(noteCode.NewNotesKey, Progress.Int(noteCode.NewNotesKey) - 1);
        }

        obj?.Show();
    }
}
