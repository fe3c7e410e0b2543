// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A hotspot's halo: a glowing silhouette that lights on hover.</summary>
public class hallehChangeLevel : GameBehaviour
{
    public Sprite? ImageToHalleh;

    public clickableObject? clickableObj;

    public Wait w2 = Wait.Seconds(1f);

    public bool disabled;

    public float t;

    public bool AutoHalleh;

    public Routine? so;

    public void HallehEnter() => throw new NotImplementedException();

    public void HallehExit() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
