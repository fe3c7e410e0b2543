// surface
using Orosi.Game.Shell;

namespace Orosi.Game.Presentation;

/// <summary>Swings a lantern and plays its creaks.</summary>
public class effectRotater : GameBehaviour
{
    public float startangleZ;

    public float Lenght = 1f;

    public float TimeMultiple = 1f;

    public bool StartRight = true;

    public bool AudioFanoos;

    public void PlayAudio1() => throw new NotImplementedException();

    public void PlayAudio2() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
