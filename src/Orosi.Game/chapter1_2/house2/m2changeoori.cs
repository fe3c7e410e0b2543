using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>Hidden upstairs until the horse tiles' item target shows it; then it opens the horse panel.</summary>
public class m2changeoori : GameBehaviour
{
    /// <summary>The upstairs hall's manager.</summary>
    public UpstairsM2Manager? upmst;

    protected override void OnFirstFrame()
    {
        if (upmst.Exists())
        {
            upmst.ChangeBack();
        }
    }
}
