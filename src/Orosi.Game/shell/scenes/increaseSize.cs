// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Grows its object, then loads a scene.</summary>
public class increaseSize : GameBehaviour
{
    public Wait tt = Wait.Seconds(0.03f);

    public float sizeUp = 0.05f;

    public string app = "";

    public bool cando = true;

    public void IncreazeSize() => throw new NotImplementedException();
}
