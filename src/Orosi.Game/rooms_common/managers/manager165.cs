using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// A room that opens under a fading overlay: input waits, the overlay (entry 0) fades away, showing entry 1 on
/// the way, and a line of its own is shown in the hint frame before input is given back.
/// </summary>
public class manager165 : RoomManagerWithWayOut
{
    private const int Overlay = 0;
    private const int Revealed = 1;

    protected override void OnFirstFrame() => StartRoutine(Open());

    private IEnumerator Open()
    {
        At(Revealed)?.Hide();
        orderingMenu.Instance(Stage)?.LockInput();
        yield return Wait.Seconds(0.5f);
        var overlay = At(Overlay)?.Get<Group>();
        while (overlay.Exists() && overlay.Alpha > 0f)
        {
            if (overlay.Alpha > 0.5f)
            {
                At(Revealed)?.Show();
            }

            overlay.Alpha -= Time.Delta;
            yield return Wait.NextFrame;
        }

        At(Overlay)?.Hide();
        yield return Wait.Seconds(3f);
        orderingMenu.Instance(Stage)?.ShowHitKadrNew(Fa.faConvert(Get<Label>()?.Text ?? ""));
        yield return Wait.Seconds(2f);
        orderingMenu.Instance(Stage)?.UnlockInput();
    }

    private SceneObject? At(int index) => index < Objs.Length && Objs[index].Exists() ? Objs[index] : null;
}
