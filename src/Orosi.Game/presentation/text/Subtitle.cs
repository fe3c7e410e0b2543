// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A subtitle track read from a text file and shown in time.</summary>
public class Subtitle : GameBehaviour
{
    public SubtitleType subtitleType;

    public bool showOnBelow;

    public string fileName = "";

    public List<Captions> captions = [];

    public int counter;

    public float timer;

    public bool subAudioStarted;

    public Behaviour? audioSource; // SoundSource

    public List<string> requiredPrefs = [];

    public bool passPrefs;

    public bool dontDestroy;

    public Color rayeheColor;

    public ZirnevisManager? zm;

    public bool loadCaptionsFromFile;

    public void ShowCaptions() => throw new NotImplementedException();

    public void ReloadCaptions() => throw new NotImplementedException();

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();

    protected override void OnHidden() => throw new NotImplementedException();

    protected override void OnDestroyed() => throw new NotImplementedException();
}
