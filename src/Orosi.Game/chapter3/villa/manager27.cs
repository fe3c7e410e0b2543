using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The corridor's manager: its past in the memory, with the memory's film played once; and, while the smith's handle
/// waits for its blade, a far knocking like a hammer on an anvil each time the corridor is entered.
/// </summary>
/// <remarks>objs: 0 the camera; 1–4 and 11 hidden and 5–9 and 12 shown in the memory; 10 the memory's film.</remarks>
public class manager27 : MemoryRoom
{
    /// <summary>The scene's hotspot facade; its menu holds the input lock while the film plays.</summary>
    public clickableObject? clicable;

    private static readonly int[] Present = [1, 2, 3, 4, 11];
    private static readonly int[] Past = [5, 6, 7, 8, 9, 12];

    /// <summary>The memory's film has ended.</summary>
    public void EndShow()
    {
        objs.At(10)?.Hide();
        orderingMenu.Instance(Stage, clicable)?.FastReales();
    }

    protected override void OnFirstFrame()
    {
        if (ShowPast(Present, Past) && Progress.Int("manshow2khaterem3") == 0)
        {
            orderingMenu.Instance(Stage, clicable)?.FastLock();
            Progress.Mark("manshow2khaterem3");
            objs.At(10)?.Show();
        }

        if (Progress.Int("smith woodm3") == 1 && Progress.Int("knifem3") == 0)
        {
            Get<Sound>()?.Play();
        }
    }
}
