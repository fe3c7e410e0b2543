using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Plays its sound once, after <see cref="timeToWiat"/> seconds of being shown, and removes itself.</summary>
public class playSoundWithDelay : GameBehaviour
{
    /// <summary>Seconds left before the sound; the count pauses while the object is hidden.</summary>
    public float timeToWiat;

    protected override void OnFrame()
    {
        timeToWiat -= Time.Delta;
        if (timeToWiat <= 0f)
        {
            Get<Sound>()?.Play();
            DestroySelf();
        }
    }
}
