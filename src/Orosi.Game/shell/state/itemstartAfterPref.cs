using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>An item that can be taken only after a key: its picture starts taking the pointer when the key is 1.</summary>
public class itemstartAfterPref : GameBehaviour
{
    public string pref = "";

    protected override void OnFirstFrame()
    {
        var picture = Get<Picture>();
        if (Progress.Int(pref) == 1 && picture.Exists())
        {
            picture.TakesTaps = true;
        }
    }
}
