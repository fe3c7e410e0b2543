using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>On a close-up's home: opens the view each time the home is shown.</summary>
public class kadrStart : GameBehaviour
{
    public movekadr? KadrObj;

    protected override void OnShown()
    {
        if (KadrObj.Exists())
        {
            KadrObj.closing = false;
            KadrObj.MoveKadr();
        }
    }
}
