using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>Hidden in the entrance until the drawer's item target shows it; then it opens the drawer.</summary>
public class m2ChangeBack : GameBehaviour
{
    /// <summary>The entrance's manager.</summary>
    public EntranceM2Manager? mg;

    protected override void OnFirstFrame()
    {
        if (mg.Exists())
        {
            mg.ChangeBack();
        }
    }
}
