using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The angel's thanks: when its object appears, the angel is checked again and its little scene shown.</summary>
public class mojasamehm2done : GameBehaviour
{
    /// <summary>The room's dream part, which redraws the angel.</summary>
    public bedroomm2managarpart1dream? mang;

    /// <summary>Shown when this object appears.</summary>
    public SceneObject? demo;

    protected override void OnFirstFrame()
    {
        mang?.CheckMojassameh();
        demo?.Show();
    }
}
