using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A chapter-six sound that keeps itself across loads: softer in the tree of life, softer still at the portal.</summary>
public class kelvardSound : GameBehaviour
{
    protected override void OnFirstFrame() => Stage.KeepAcrossLoads(Owner);

    protected override void OnSceneLoaded(string sceneName)
    {
        float? volume = sceneName switch
        {
            "34-Tree Life edited m6" => 0.5f,
            "35-dh portal  2 m6" => 0.3f,
            _ => null,
        };
        if (volume is { } v && Get<Sound>() is { } source)
        {
            source.Volume = v;
        }
    }
}
