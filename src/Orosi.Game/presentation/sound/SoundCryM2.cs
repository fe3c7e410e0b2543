// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The crying heard across the chapter-two rooms.</summary>
public class SoundCryM2 : GameBehaviour
{
    public string[] AppNames = [];

    public float[] SoundAmounts = [];

    public float[] SterioPan = [];

    public bool havit;

    public bool Active;

    public bool DecreaseMusic = true;

    public Behaviour? MySource; // SoundSource

    public Routine? inc;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
