using Orosi.Game.Shell;

namespace Orosi.Game.Chapter1_2;

/// <summary>Upstairs: once every listed key is set when the scene starts, the hall is put back from the profile once more.</summary>
public class AllItemFoundDetect : GameBehaviour
{
    /// <summary>The keys that must all be 1.</summary>
    public List<string> Prefs = [];

    /// <summary>The result of the last check.</summary>
    public bool cando;

    protected override void OnFirstFrame()
    {
        cando = true;
        foreach (var key in Prefs)
        {
            if (Progress.Int(key) == 0)
            {
                cando = false;
                break;
            }
        }

        if (cando && Stage.FindFirst<UpstairsM2Manager>() is { } upstairs)
        {
            upstairs.Restore();
        }
    }
}
