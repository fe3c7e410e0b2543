using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Turns the object named "End Audio" nearly silent on its first frame.</summary>
public class upstairsSoundcheck : GameBehaviour
{
    /// <summary>Sets the louder level; nothing in play calls it.</summary>
    public void Reset() => SetEndAudio(0.05f);

    protected override void OnFirstFrame() => SetEndAudio(0.015f);

    private void SetEndAudio(float volume)
    {
        if (Stage.Find("End Audio")?.Get<Sound>() is { } source)
        {
            source.Volume = volume;
        }
    }
}
