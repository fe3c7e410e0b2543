// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Music of a radio that plays its clip once.</summary>
public class radioendmusicEffect : GameBehaviour
{
    public string[] AppNames = [];

    public float[] SoundAmounts = [];

    public float[] SterioPan = [];

    public bool havit;

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnSceneLoaded(string sceneName) => throw new NotImplementedException();
}
