using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A glow that fades its material's tint in to <see cref="target"/>, holds 5 s, fades out and hides its object, once.</summary>
public class disableAfterDelay : GameBehaviour
{
    private const float HoldSeconds = 5f;

    /// <summary>The material whose "_TintColor" fades; shared, so it is left at full tint afterwards.</summary>
    public Material? mat;

    /// <summary>The alpha the fade-in reaches.</summary>
    public float target = 0.5f;

    protected override void OnFirstFrame() => StartRoutine(Glow());

    private IEnumerator Glow()
    {
        if (mat is null)
        {
            yield break;
        }

        Tint.SetAlpha(mat, 0f);
        while (Tint.Alpha(mat) < target)
        {
            yield return Wait.NextFrame;
            Tint.SetAlpha(mat, Tint.Alpha(mat) + Time.Delta);
        }

        yield return Wait.Seconds(HoldSeconds);
        while (Tint.Alpha(mat) > 0f)
        {
            yield return Wait.NextFrame;
            Tint.SetAlpha(mat, Tint.Alpha(mat) - Time.Delta);
        }

        Owner.Hide();
        Tint.SetAlpha(mat, 1f);
    }
}
