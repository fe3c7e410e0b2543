// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A halo light that pulses.</summary>
public class lightHalled : GameBehaviour
{
    public Sprite? ImageToHalleh;

    public float MaxLight = 1f;

    public float TimeToShow = 0.07f;

    public float Delay;

    public float Add = 0.01f;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnShown() => throw new NotImplementedException();
}
