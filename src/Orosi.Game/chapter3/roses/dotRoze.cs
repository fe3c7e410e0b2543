using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>One dot of the rose board: its number, its four neighbours, and whether it is taken.</summary>
public class dotRoze : Behaviour
{
    /// <summary>The dot's number, from 1, row by row, <see cref="puzzlemanager6.RowLength"/> to a row.</summary>
    public int MyNumber;

    /// <summary>The neighbouring dots, none at the board's edge; linked when the board starts.</summary>
    public dotRoze? Right;

    public dotRoze? Left;

    public dotRoze? Top;

    public dotRoze? down;

    /// <summary>An obstacle, or a dot a rose stands on.</summary>
    public bool Blocked;

    /// <summary>The neighbour in a direction: 0 right, 1 left, 2 top, 3 down.</summary>
    public dotRoze? Toward(int direction) => direction switch
    {
        0 => Right,
        1 => Left,
        2 => Top,
        3 => down,
        _ => null,
    };
}
