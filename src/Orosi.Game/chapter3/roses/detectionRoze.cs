using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>A mark some roses carry; nothing reads it.</summary>
public class detectionRoze : Behaviour
{
    public rozesPuzzlecode? myRoze;

    public int detectNumber;
}
