using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Removes a list of items from the bar half a second after its scene starts, once a key is set.</summary>
public class ItemDestroyer : GameBehaviour
{
    /// <summary>The profile key that must be 1 for the sweep to run.</summary>
    public string pref = "";

    /// <summary>The item ids removed from the bar.</summary>
    public List<string> ItemNamsPieces = [];

    /// <summary>The pause between two items removed.</summary>
    public Wait w6 = Wait.Seconds(0.1f);

    protected override void OnFirstFrame() => StartRoutine(Sweep());

    private IEnumerator Sweep()
    {
        yield return Wait.Seconds(0.5f);
        if (Progress.Int(pref) != 1 || (orderingMenu.Instance(Stage)?.SubMenuMang ?? Stage.FindFirst<SubMenuManager>()) is not { } bar || !bar.Exists())
        {
            yield break;
        }

        // Downward, so that closing a gap never moves an unvisited item into a visited slot.
        for (var i = SubMenuManager.SlotCount - 1; i >= 0; i--)
        {
            var id = Progress.Text(SubMenuManager.SlotKey(i));
            if (id.Length > 0 && ItemNamsPieces.Contains(id))
            {
                bar.DestroyItemReplaceOthers(i);
                yield return w6;
            }
        }
    }
}
