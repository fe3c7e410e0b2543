using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Keeps the upstairs room's "End Audio" faint.</summary>
public class upstairsSoundcheck : GameBehaviour
{
    public void Reset() => Set(0.05f);

    protected override void OnFirstFrame() => Set(0.015f);

    private void Set(float volume) => Stage.Find("End Audio")?.Get<SoundSource>()?.Volume = volume;
}
