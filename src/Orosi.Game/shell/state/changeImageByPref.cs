using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Swaps its own picture for another when a key is 1.</summary>
public class changeImageByPref : GameBehaviour
{
    public string pref = "";
    public Sprite? sp;

    protected override void OnFirstFrame()
    {
        var picture = Get<Picture>();
        if (Progress.Int(pref) == 1 && picture.Exists())
        {
            picture.Sprite = sp;
        }
    }
}
