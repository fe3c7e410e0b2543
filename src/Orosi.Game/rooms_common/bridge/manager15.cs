using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The place of the bridge, the nest and the ladder, by the stream where the field meets the jungle: the bridge
/// comes into view when the right stone is laid on its post, the ladder is set against the tree, and the nest
/// is shown once, zoomed, with the narrator's line (its line is the label on the manager's object).
/// </summary>
public class manager15 : RoomManager
{
    /// <summary>The zoom played on the captured picture when the nest is shown.</summary>
    public string anim = "";

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>The bridge comes into view.</summary>
    public void ShowPol() => StartRoutine(showpol());

    /// <summary>The ladder stands against the tree.</summary>
    public void LadderPut() => Objs.ShowAt(4, 5);

    /// <summary>The bridge as it stands once it has come: opaque, with what comes with it.</summary>
    public void poled()
    {
        Objs.ShowAt(1);
        if (Objs.At(1)?.Get<Group>() is { } bridge)
        {
            bridge.Alpha = 1f;
        }

        Objs.ShowAt(2);
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint103") == 1)
        {
            Objs.ShowAt(0);
        }

        if (Progress.Int("Hint160") == 1)
        {
            poled();
        }

        if (Progress.Int("Hint202") == 1)
        {
            Objs.ShowAt(3);
            if (Progress.Int("Hint203") == 0)
            {
                Progress.Mark("Hint203");
                StartRoutine(ShowLaneh());
            }
        }

        if (Progress.Int("Hint206") == 1)
        {
            LadderPut();
        }

        if (Progress.Int("miss4puzlelist2") == 1)
        {
            Objs.ShowAt(6);
            Objs.HideAt(5);
        }
    }

    private IEnumerator showpol()
    {
        Menu?.LockInput();
        Objs.ShowAt(7);
        yield return Wait.Seconds(1f);
        Objs.ShowAt(1);
        var bridge = Objs.At(1)?.Get<Group>();
        while (bridge.Exists() && bridge.Alpha < 1f)
        {
            bridge.Alpha += Time.Delta * 0.5f;
            yield return Wait.NextFrame;
        }

        Objs.ShowAt(2);
        Menu?.UnlockInput();
    }

    private IEnumerator ShowLaneh()
    {
        Menu?.LockInput();
        yield return Wait.Seconds(1f);
        Menu?.GetPictureAndZoom(anim);
        yield return Wait.Seconds(6f);
        Menu?.ShowHitKadrNew(Fa.faConvert(Get<Label>()?.Text ?? ""));
        yield return Wait.Seconds(1f);
        Menu?.UnlockInput();
    }
}
