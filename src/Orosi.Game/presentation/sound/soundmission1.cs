// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>The ringing phone of chapter one.</summary>
public class soundmission1 : GameBehaviour
{
    public string[] AppNames = [];

    public string finalName = "";

    public float[] SoundAmounts = [];

    public float[] SterioPan = [];

    public bool havit;

    public int EndTimeDelay = 6;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
