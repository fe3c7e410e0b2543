using Orosi.Game.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>The stairs' manager: their lamps once the village's power is mended, and their past in the memory.</summary>
/// <remarks>
/// objs: 0 the camera; 1, 9 and 10 hidden and 2 and 11 shown in the memory; 3 and 4 pictures lit by the power, 5 and
/// 6 hidden and 7 and 8 shown with it.
/// </remarks>
public class manager28 : MemoryRoom
{
    /// <summary>The two pictures lit.</summary>
    public Sprite? sp2;

    public Sprite? sp3;

    private static readonly int[] Present = [9, 10, 1];
    private static readonly int[] Past = [11, 2];

    protected override void OnFirstFrame()
    {
        if (Progress.Int("m3simbarghpuz") == 1)
        {
            Lit(3, sp2);
            Lit(4, sp3);
            objs.HideAt(5, 6);
            objs.ShowAt(7, 8);
        }

        ShowPast(Present, Past);
    }

    private void Lit(int index, Sprite? sprite)
    {
        if (sprite is not null && objs.At(index)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = sprite;
        }
    }
}
