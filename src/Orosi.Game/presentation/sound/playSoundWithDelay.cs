using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays its sound once, after a wait counted while its object is shown.</summary>
public class playSoundWithDelay : GameBehaviour
{
    /// <summary>Seconds left to wait.</summary>
    public float timeToWiat;

    protected override void OnFrame()
    {
        timeToWiat -= Time.Delta;
        if (timeToWiat <= 0f)
        {
            Get<SoundSource>()?.Play();
            Stage.DestroyNow(this);
        }
    }
}
