using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>Starts the second courtyard's snow change, on its manager, in the first frame after this object is first shown.</summary>
public class hayat2otherobj : Shell.GameBehaviour
{
    /// <summary>The second courtyard's manager.</summary>
    public hayat2manager? hayat2;

    protected override void OnFirstFrame()
    {
        if (hayat2.Exists())
        {
            hayat2.StartRoutine(hayat2.changing());
        }
    }
}
