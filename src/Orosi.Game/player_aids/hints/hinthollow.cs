/*
 * Swings the alpha of its object's Picture between 0.1 and 1 from each showing on; hintmanager
 * also reads the shown state of its hint glow as "button ready", so hiding that object makes taps
 * refused.
 */
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A pulsing glow on the hint or skip button: it breathes while its object is shown.</summary>
public class hinthollow : GameBehaviour
{
    private const float Dim = 0.1f;
    private const float PulseSeconds = 2f;

    protected override void OnShown()
    {
        if (Owner.Get<Picture>() is not { } glow)
        {
            return;
        }

        glow.Alpha = Dim;
        StartRoutine(Pulse(glow));
    }

    protected override void OnHidden()
    {
        if (Owner.Get<Picture>() is { } glow)
        {
            glow.FadeAlpha(Dim, 0f);
        }
    }

    /// <summary>
    /// Each wait equals the fade before it, so a fade gets its full 2 s before the opposite one
    /// starts: one breath takes 4 s. The loop has no exit of its own.
    /// </summary>
    private static IEnumerator Pulse(Picture glow)
    {
        while (true)
        {
            glow.FadeAlpha(1f, PulseSeconds);
            yield return Wait.Seconds(PulseSeconds);
            glow.FadeAlpha(Dim, PulseSeconds);
            yield return Wait.Seconds(PulseSeconds);
        }
    }
}
