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

        var tint = mat.GetColor(changeShader.TintColor).WithAlpha(0f);
        mat.SetColor(changeShader.TintColor, tint);
        while (tint.A < target)
        {
            yield return Wait.NextFrame;
            tint = tint.WithAlpha(tint.A + Time.Delta);
            mat.SetColor(changeShader.TintColor, tint);
        }

        yield return Wait.Seconds(HoldSeconds);
        while (tint.A > 0f)
        {
            yield return Wait.NextFrame;
            tint = tint.WithAlpha(tint.A - Time.Delta);
            mat.SetColor(changeShader.TintColor, tint);
        }

        Owner.Hide();
        mat.SetColor(changeShader.TintColor, tint.WithAlpha(1f));
    }
}
