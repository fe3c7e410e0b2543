using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A halo ("haleh") light that pulses from black to white and back, step by step, with a pause between pulses.</summary>
public class lightHalled : GameBehaviour
{
    /// <summary>The halo's picture.</summary>
    public Sprite? ImageToHalleh;

    public float MaxLight = 1f;

    /// <summary>Seconds per step.</summary>
    public float TimeToShow = 0.07f;

    /// <summary>Seconds between pulses.</summary>
    public float Delay;

    /// <summary>The step size.</summary>
    public float Add = 0.01f;

    private Material? material;

    protected override void OnFirstFrame()
    {
        if (Owner.Get<Picture>() is { } picture)
        {
            material = picture.Material ??= new Material();
            material.Texture = ImageToHalleh;
            material.Color = Color.Black;
        }
    }

    protected override void OnShown() => StartRoutine(Pulse());

    private IEnumerator Pulse()
    {
        var step = Wait.Seconds(TimeToShow);
        var pause = Wait.Seconds(Delay);
        while (true)
        {
            yield return pause;
            var t = 0f;
            while (t <= MaxLight)
            {
                t += Add;
                Light(t);
                yield return step;
            }

            while (t > 0f)
            {
                t -= Add;
                Light(t);
                yield return step;
            }
        }
    }

    private void Light(float t)
    {
        if (material is not null)
        {
            material.Color = Color.Lerp(Color.Black, Color.White, Math.Clamp(t, 0f, 1f));
        }
    }
}
