using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A glow that fades in to its target, holds five seconds, fades out and hides its object.</summary>
public class disableAfterDelay : GameBehaviour
{
    /// <summary>The glow's material; its own picture's when unset.</summary>
    public Material? mat;

    /// <summary>The alpha the glow reaches.</summary>
    public float target = 0.5f;

    protected override void OnFirstFrame()
    {
        if (mat is null && Get<Picture>() is { } picture)
        {
            mat = picture.Material ??= new Material();
        }

        if (mat is not null)
        {
            StartRoutine(Glow(mat));
        }
    }

    private IEnumerator Glow(Material m)
    {
        Tint.SetAlpha(m, 0f);
        while (Tint.Alpha(m) < target)
        {
            Tint.SetAlpha(m, Tint.Alpha(m) + Time.Delta);
            yield return null;
        }

        yield return Wait.Seconds(5f);
        while (Tint.Alpha(m) > 0f)
        {
            Tint.SetAlpha(m, Tint.Alpha(m) - Time.Delta);
            yield return null;
        }

        Owner.Hide();
        Tint.SetAlpha(m, 1f);
    }
}
