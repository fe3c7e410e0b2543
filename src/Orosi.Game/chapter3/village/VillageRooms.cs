using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The two village places beside the fork that only change with the story: each shows its objects by the keys it is
/// given, in order, so a later key's change wins over an earlier one's.
/// </summary>
public abstract class VillageRoom : GameBehaviour
{
    /// <summary>The room's objects, by fixed index.</summary>
    public SceneObject?[] Objs = [];

    /// <summary>What the room does at its start, one key at a time.</summary>
    protected abstract void Restore();

    protected override void OnFirstFrame() => Restore();

    /// <summary>Shows the objects when the key is 1.</summary>
    protected void ShowBy(string key, params int[] indices)
    {
        if (Progress.Int(key) == 1)
        {
            Objs.ShowAt(indices);
        }
    }
}

/// <summary>The village lane: its lamp by the lit village, the way into the lane's list once the post is open, and the list's spot once it is done.</summary>
public class manager16 : VillageRoom
{
    protected override void Restore()
    {
        ShowBy("Hint103", 0);
        ShowBy("Hint112", 1);
        if (Progress.Int("miss3puzlelist3") == 1)
        {
            Objs.ShowAt(2);
            Objs.HideAt(1);
        }
    }
}

/// <summary>The village square: its lit window once the village has woken.</summary>
public class manager17 : VillageRoom
{
    protected override void Restore() => ShowBy("Hint103", 0);
}

/// <summary>The fork at the village's edge: the first arrival's music, sound and line, and the lamp lit once the village has woken.</summary>
public class manager12 : GameBehaviour
{
    public const string SeenKey = "first2wayvillagem3seen";

    /// <summary>The room's objects, by fixed index; [1] is shown once the village has woken.</summary>
    public SceneObject?[] Objs = [];

    protected override void OnFirstFrame()
    {
        if (Progress.Int(SeenKey) == 0 && orderingMenu.Instance(Stage) is { } menu)
        {
            MusicChanger.SelectTrack(Stage, 6);
            Progress.Mark(SeenKey);

            // Run on the menu, so that a scene change in the middle still ends with the input given back.
            menu.StartRoutine(FirstArrival(menu, Get<Label>()?.Text ?? ""));
        }
        else
        {
            Restore();
        }
    }

    private IEnumerator FirstArrival(orderingMenu menu, string line)
    {
        menu.FastLock();
        yield return Wait.Seconds(2f);
        if (Owner.Exists())
        {
            Get<Sound>()?.Play();
        }

        yield return Wait.Seconds(5f);
        if (Owner.Exists())
        {
            menu.ShowHitKadrNew(Fa.faConvert(line));
        }

        yield return Wait.Seconds(1f);
        menu.FastReales();
        if (Owner.Exists())
        {
            Restore();
        }
    }

    private void Restore()
    {
        if (Progress.Int("Hint103") == 1)
        {
            Objs.ShowAt(1);
        }
    }
}
