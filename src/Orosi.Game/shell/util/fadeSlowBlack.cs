using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Waits a second, then fades its group out over a second.</summary>
public class fadeSlowBlack : GameBehaviour
{
    protected override void OnFirstFrame() => StartRoutine(FadeOut());

    private IEnumerator FadeOut()
    {
        yield return Wait.Seconds(1f);
        var group = Get<Group>();
        while (group.Exists() && group.Alpha > 0f)
        {
            group.Alpha -= Time.Delta;
            yield return Wait.NextFrame;
        }
    }
}
