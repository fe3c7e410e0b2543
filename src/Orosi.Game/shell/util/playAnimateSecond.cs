using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Plays its clip "skipMoving2" seven seconds after its first frame.</summary>
public class playAnimateSecond : GameBehaviour
{
    protected override void OnFirstFrame() => StartRoutine(PlayLater());

    private IEnumerator PlayLater()
    {
        yield return Wait.Seconds(7f);
        Owner.PlayClip("skipMoving2");
    }
}
