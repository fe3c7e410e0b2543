// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>Test: plays two sounds by key.</summary>
public class audioPlayer : GameBehaviour
{
    public Behaviour? soundPlayer; // SoundSource

    public AudioClip? audioClip1;
    public AudioClip? audioClip2;

    protected override void OnCreated() => throw new NotImplementedException();

    protected override void OnFrame() => throw new NotImplementedException();
}
