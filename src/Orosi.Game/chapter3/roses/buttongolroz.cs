using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>One arrow beside a picked rose: a tap slides the rose its way.</summary>
public class buttongolroz : GameBehaviour
{
    public rozesPuzzlecode? myRoze;

    public bool IsRight;

    public bool IsLeft;

    public bool IsTop;

    public bool IsDown;

    public SoundClip? clickSound;

    public void Clicked()
    {
        orderingMenu.Instance(Stage)?.Audioplaying(clickSound);
        var direction = IsRight ? 0 : IsLeft ? 1 : IsTop ? 2 : IsDown ? 3 : -1;
        if (direction >= 0 && myRoze.Exists())
        {
            myRoze.Move(direction);
        }
    }
}
