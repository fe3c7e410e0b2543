using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>Spent items leaving the bar: what a puzzle or a room takes back once the items have done their work.</summary>
public static class ItemSweep
{
    /// <summary>
    /// Takes every item of <paramref name="ids"/> out of the bar, from the last slot down so that closing a gap never
    /// moves an item not yet looked at into a slot already passed, with a pause after each one taken.
    /// </summary>
    public static IEnumerator Run(Stage.Stage stage, orderingMenu? menu, IReadOnlyCollection<string> ids, float pause = 0.5f)
    {
        if (ids.Count == 0 || (menu?.SubMenuMang ?? stage.FindFirst<SubMenuManager>()) is not { } bar || !bar.Exists())
        {
            yield break;
        }

        var progress = new Progress(stage.Prefs);
        var wait = Wait.Seconds(pause);
        var slots = bar.SubMenues.Length > 0 ? bar.SubMenues.Length : SubMenuManager.SlotCount;
        for (var i = slots - 1; i >= 0; i--)
        {
            var id = progress.Text(SubMenuManager.SlotKey(i));
            if (id.Length > 0 && ids.Contains(id) && bar.Exists())
            {
                bar.DestroyItemReplaceOthers(i);
                yield return wait;
            }
        }
    }
}
