// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Test: sorts names by score.</summary>
public class seitInOrder : GameBehaviour
{
    public TextHolder? nameInput;
    public TextHolder? scoreInput;

    public List<SetByOrderList> PlayerNamesAndScores = [];

    public int a;
    public int b;
    public int c;

    public void AddtoList() => throw new NotImplementedException();

    public void SetInORderAndPrint() => throw new NotImplementedException();
}
