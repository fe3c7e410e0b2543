// surface
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The cut-scene player: a movie on the full-screen surface, then its follow-up.</summary>
public class DemoPlayer : GameBehaviour
{
    public Material? mymat;

    public bool DoOnStart;

    public string LoadScen = "";

    public int TimeToEnd;

    public SceneObject? Player;

    /// <summary>The follow-up's order number; 0 for none.</summary>
    public int OrderNumber;

    public string PrefsToSet = "";

    public List<Behaviour> AudioToSilent = []; // SoundSource

    public float StartEndDelay = 3f;

    public SceneObject? ObjToLoad;

    public bool SilenceMusic = true;

    public List<float> AllAudioes = [];

    public bool wasPuased;

    public alwaysFollorMouse? alf;

    public void FastEndDemo() => throw new NotImplementedException();

    public IEnumerator PlayIt() => throw new NotImplementedException();

    public IEnumerator End(float waittTime) => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
