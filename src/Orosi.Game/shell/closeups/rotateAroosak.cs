/*
 * Plays the idle clip from the first frame; a tap starts a sound and a routine that blends to the
 * spin clip and later back.
 */
using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A toy doll ("aroosak") that spins and sounds when tapped, at most once in six seconds.</summary>
public class rotateAroosak : GameBehaviour
{
    public bool canclick = true;

    public Wait t2 = Wait.Seconds(1f);

    private const string Idle = "aroosakcar";
    private const string Spin = "aroosakcar2";
    private const float BlendSeconds = 0.25f;

    public void OnClick()
    {
        if (!canclick)
        {
            return;
        }

        // Cleared before the routine starts, so further taps return early until Spinning sets it
        // again at its end.
        canclick = false;
        StartRoutine(Spinning());
        Get<Sound>()?.Play();
    }

    protected override void OnFirstFrame() => Owner.PlayClip(Idle);

    private IEnumerator Spinning()
    {
        var clips = Get<Clips>();
        clips?.Stop(Idle);
        clips?.BlendTo(Spin, BlendSeconds);
        // The lockout is t2 plus the fixed wait, 1 + 5 = 6 seconds, so changing t2 shifts it.
        yield return t2;
        yield return Wait.Seconds(5f);
        clips?.BlendTo(Idle, BlendSeconds);
        canclick = true;
    }
}
