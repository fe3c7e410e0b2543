// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A character who opens a video conversation.</summary>
public class dialugeStarter : GameBehaviour
{
    public Behaviour? ThisMovie; // Movie

    public clickableObject? ClickableObject;

    public string TipText = "";

    public int TipTextSize;

    public SceneObject? TalkSign;
    public SceneObject? CharkhdandehSign;

    public movieKadrManager? MovieKadr;

    public List<SceneObject> Moviess = [];

    public List<SceneObject> PlayerMovie = [];

    public List<string> MoviesPrefs = [];

    public bool closing;

    /// <summary>Chooses the conversation frame again, as on the first frame (the item-giving people call it after a story step).</summary>
    public void Start() => throw new NotImplementedException();

    public void StartDialuge() => throw new NotImplementedException();

    public void moviekadrPen() => throw new NotImplementedException();

    public void CloseDialuge() => throw new NotImplementedException();

    public void stopit() => throw new NotImplementedException();

    public void SendTip() => throw new NotImplementedException();

    public void CheckTlakShow() => throw new NotImplementedException();

    public void ShowTlak() => throw new NotImplementedException();

    public void DontShowTlak() => throw new NotImplementedException();

    public void Showcharkh() => throw new NotImplementedException();

    public void DontShowcharkh() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
