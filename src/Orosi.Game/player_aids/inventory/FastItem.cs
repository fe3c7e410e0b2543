using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Hands a real item over by code on its first frame: the item goes straight into the pick-up frame.</summary>
public class FastItem : GameBehaviour
{
    /// <summary>The real item handed over.</summary>
    public itemMainCode? OtherObj;

    protected override void OnFirstFrame()
    {
        if (!OtherObj.Exists())
        {
            return;
        }

        OtherObj.Owner.Show();
        if (Get<Picture>() is { } image)
        {
            image.Enabled = false;
        }

        OtherObj.thisISfake();
    }
}
