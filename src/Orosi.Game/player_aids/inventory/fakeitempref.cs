using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Removes a stand-by item (one a <see cref="FastItem"/> hands over) once its item was taken in an earlier visit.</summary>
public class fakeitempref : GameBehaviour
{
    /// <summary>The profile key that is 1 once the real item has been taken.</summary>
    public string itemFakePref = "";

    /// <summary>The stand-by's glint, destroyed with it.</summary>
    public SceneObject? derakhsheshobj;

    protected override void OnCreated()
    {
        if (Progress.Int(itemFakePref) != 1)
        {
            return;
        }

        if (derakhsheshobj.Exists())
        {
            Stage.Destroy(derakhsheshobj);
        }

        var revealer = Get<FastItem>()?.OtherObj?.Get<loadOtherItem>();
        if (revealer.Exists() && revealer.other.Exists())
        {
            revealer.other.Show();
        }

        Stage.Destroy(Owner);
    }
}
