using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The first courtyard: the woodpile's way into its list from step 13, and the dust plate's place once that list is done.</summary>
public class hayatmanager : GameBehaviour
{
    /// <summary>The way into the woodpile's list.</summary>
    public SceneObject? Obj;

    /// <summary>Its glow.</summary>
    public SceneObject? derakhshesh;

    /// <summary>The dust plate's empty place under the tarpaulin.</summary>
    public SceneObject? lohekhak;

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint13") == 1)
        {
            Obj?.Show();
            derakhshesh?.Show();
        }

        if (Progress.Int("miss1puzzleehayat") == 1)
        {
            Obj?.Hide();
            lohekhak?.Show();
            derakhshesh?.Hide();
        }
    }
}
