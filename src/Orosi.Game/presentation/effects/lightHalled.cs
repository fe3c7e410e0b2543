using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A halo light ("halleh") that pulses from black to its brightest and back.</summary>
public class lightHalled : GameBehaviour
{
    /// <summary>The halo's picture.</summary>
    public Sprite? ImageToHalleh;

    /// <summary>How bright a pulse gets, 0 to 1.</summary>
    public float MaxLight = 1f;

    /// <summary>Seconds a step.</summary>
    public float TimeToShow = 0.07f;

    /// <summary>Seconds between pulses.</summary>
    public float Delay;

    /// <summary>Brightness a step.</summary>
    public float Add = 0.01f;

    private Wait? step;
    private Wait? pause;

    protected override void OnFirstFrame()
    {
        if (Get<Picture>() is { } picture)
        {
            picture.Material ??= new Material { Shader = "additive" };
            picture.Material.Texture = ImageToHalleh ?? picture.Sprite;
            picture.Material.Color = Color.Black;
        }

        step = Wait.Seconds(TimeToShow);
        pause = Wait.Seconds(Delay);
        StartRoutine(Pulse());
    }

    protected override void OnShown()
    {
        if (step is not null)
        {
            StartRoutine(Pulse());
        }
    }

    private IEnumerator Pulse()
    {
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
        if (Get<Picture>()?.Material is { } m)
        {
            var v = Math.Clamp(t, 0f, 1f);
            m.Color = new Color(v, v, v, 1f);
        }
    }
}
