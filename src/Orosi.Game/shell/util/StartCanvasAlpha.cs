using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Fades its group in to full over <see cref="TimeToFadeStart"/> seconds, from whatever it starts at.</summary>
public class StartCanvasAlpha : GameBehaviour
{
    public float TimeToFadeStart;

    protected override void OnFirstFrame() => StartRoutine(FadeIn());

    private IEnumerator FadeIn()
    {
        var group = Get<Group>();
        while (group.Exists() && group.Alpha < 1f)
        {
            group.Alpha += Time.Delta / TimeToFadeStart;
            yield return Wait.NextFrame;
        }
    }
}
