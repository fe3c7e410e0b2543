// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>A door heard at random intervals across rooms.</summary>
public class SoundDoorM2 : GameBehaviour
{
    public string[] AppNames = [];

    public float[] SoundAmounts = [];

    public float[] SterioPan = [];

    public bool havit;

    public int MinPlayRange;
    public int MaxPlayRange;

    public void StopPlaying() => throw new NotImplementedException();

    public void ChangeRange(int i, int j) => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
