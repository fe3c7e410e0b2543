// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A halo lit and dimmed by puzzle code.</summary>
public class autoHalleh : GameBehaviour
{
    public Sprite? ImageToHalleh;

    public Routine? sh;
    public Routine? dsh;

    public float t;

    public void ShowHalleh() => throw new NotImplementedException();

    public void DontShowHalleh() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
