using Orosi.Game.Shell;

namespace Orosi.Game.Chapter1_2;

/// <summary>Runs the plates check again when its object is destroyed: put on a plate, so that taking it checks at once.</summary>
public class lohefindedall : GameBehaviour
{
    /// <summary>The plates check.</summary>
    public LohehaHave? lohe;

    protected override void OnDestroyed()
    {
        if (lohe is not null && !lohe.IsDestroyed)
        {
            lohe.Check();
        }
    }
}
