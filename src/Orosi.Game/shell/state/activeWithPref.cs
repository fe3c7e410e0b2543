using Orosi.Game.Presentation;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Shows an object when a key is 1; a video conversation on the same object then asks for that object.</summary>
public class activeWithPref : GameBehaviour
{
    public SceneObject? Obj;
    public string pref = "";

    protected override void OnFirstFrame()
    {
        if (Progress.Int(pref) != 1)
        {
            return;
        }

        Obj?.Show();
        var conversation = Get<movieKadrManager>();
        if (conversation.Exists())
        {
            conversation.Requestitem = Obj;
        }
    }
}
