using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A chapter-six sound ("Kelvard") that lives on across rooms, quieter in two of them.</summary>
public class kelvardSound : GameBehaviour
{
    protected override void OnFirstFrame() => Stage.KeepAcrossLoads(Owner);

    protected override void OnSceneLoaded(string sceneName)
    {
        var volume = sceneName switch
        {
            "34-Tree Life edited m6" => 0.5f,
            "35-dh portal  2 m6" => 0.3f,
            _ => (float?)null,
        };
        if (volume is { } v && Get<SoundSource>() is { } s)
        {
            s.Volume = v;
        }
    }
}
