using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The zoom on a scene's picture on the first visit, and a swap of two objects once a key is set.</summary>
public class firstTimeHintSet : GameBehaviour
{
    /// <summary>The first-time flag.</summary>
    public string PrefToSet = "";

    /// <summary>When this key is 1, <see cref="Obj"/> shows and <see cref="Obj2"/> hides.</summary>
    public string bookNext = "";

    public SceneObject? Obj;
    public SceneObject? Obj2;

    /// <summary>The hotspot facade through which the menu is reached.</summary>
    public clickableObject? clickaable;

    /// <summary>Name of the zoom clip.</summary>
    public string myclip = "";

    protected override void OnFirstFrame() => StartRoutine(FirstVisit());

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickaable);

    private IEnumerator FirstVisit()
    {
        if (!Progress.Has(PrefToSet))
        {
            Progress.Mark(PrefToSet);
            yield return Wait.Seconds(0.6f);
            Menu?.LockInput();
            yield return Wait.Seconds(1f);
            Menu?.GetPictureAndZoom(myclip);
            yield return Wait.Seconds(2f);
            Owner.Get<Sound>()?.Play();
            yield return Wait.Seconds(3f);
            Menu?.UnlockInput();
        }

        if (Progress.Int(bookNext) == 1)
        {
            Obj?.Show();
            Obj2?.Hide();
        }
    }
}
