// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The radio voices of chapter two.</summary>
public class SoundRadioM2 : GameBehaviour
{
    public string[] AppNames = [];

    public float[] SoundAmounts = [];

    public float[] SterioPan = [];

    public bool havit;

    public string[] SoundStarted = [];
    public string[] SoundEndedd = [];

    public AudioClip[] RadioAudioes = [];

    public bool isplaying;

    public bool radioTalk;

    public int j;

    public SceneObject[] noiseFake = [];

    public void Checker() => throw new NotImplementedException();

    public void StopPlaying() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
