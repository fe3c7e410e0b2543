using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>The stone at the fork: petrol poured on its black frost, and the stone as the fire leaves it.</summary>
public class Mnager10 : GameBehaviour
{
    /// <summary>The room's objects by place; [1] is the picture that changes.</summary>
    public SceneObject?[] objs = [];

    /// <summary>The picture of <c>objs</c>[1] once the petrol is on the stone.</summary>
    public Sprite? secsp;

    /// <summary>Petrol on the stone: its key, the burnt picture, and the picture takes taps.</summary>
    public void ItemDone()
    {
        Progress.Mark("petrolonstonem3");
        if (objs.At(1)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = secsp;
            picture.TakesTaps = true;
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("petrolonstonem3") == 1)
        {
            ItemDone();
        }
    }
}
