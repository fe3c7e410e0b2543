using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>The toggle for playing without the tutorial; it starts as "with tutorial" whatever the key holds.</summary>
public class nottutobutton : GameBehaviour
{
    /// <summary>The toggle's state: true while the tutorial is on.</summary>
    public bool HaveToute = true;

    /// <summary>The "off" mark.</summary>
    public SceneObject? otherObject;

    public void haveitC()
    {
        Progress.Set(Tutorial.WantedKey, HaveToute ? 0 : 1);
        if (otherObject.Exists())
        {
            otherObject.SetShown(HaveToute);
        }

        HaveToute = !HaveToute;
    }
}
