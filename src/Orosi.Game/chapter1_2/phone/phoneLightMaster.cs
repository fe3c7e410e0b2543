using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The telephone's blinking light in Fereydoon's room: four pieces while it rings, one once the call is done.</summary>
public class phoneLightMaster : GameBehaviour
{
    /// <summary>The profile key that marks the call as done.</summary>
    public string PhoneLightPref = "";

    /// <summary>Pieces of the ringing light.</summary>
    public SceneObject? Obj1;
    public SceneObject? Obj2;
    public SceneObject? Obj3;
    public SceneObject? Obj4;

    /// <summary>The quiet telephone.</summary>
    public SceneObject? Obj5;

    /// <summary>Once the call is done: the ringing pieces go, the quiet telephone shows and this light goes too.</summary>
    public void Checkit()
    {
        if (Progress.Int(PhoneLightPref) != 1)
        {
            return;
        }

        Stage.Destroy(Obj1);
        Stage.Destroy(Obj2);
        Stage.Destroy(Obj3);
        Stage.Destroy(Obj4);
        Obj5?.Show();
        Stage.Destroy(Owner);
    }

    /// <summary>Puts out the light's first two pieces as the receiver is lifted.</summary>
    public void to()
    {
        Stage.Destroy(Obj1);
        Stage.Destroy(Obj2);
    }

    protected override void OnFirstFrame() => Checkit();
}
