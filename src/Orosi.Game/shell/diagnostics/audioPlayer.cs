using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A sound trial that lasts across scenes: A plays both sounds in turn, B and C one each at half volume, space the first.</summary>
public class audioPlayer : GameBehaviour
{
    public Sound? soundPlayer;
    public SoundClip? audioClip1;
    public SoundClip? audioClip2;

    protected override void OnCreated() => Stage.KeepAcrossLoads(Owner.Root);

    protected override void OnFrame()
    {
        var input = Stage.Input;
        if (input.KeyWentDown(Key.A))
        {
            StartRoutine(BothInTurn());
        }

        if (input.KeyWentDown(Key.B))
        {
            soundPlayer?.PlayOnce(audioClip2, 0.5f);
        }

        if (input.KeyWentDown(Key.C))
        {
            soundPlayer?.PlayOnce(audioClip1, 0.5f);
        }

        if (input.KeyWentDown(Key.Space))
        {
            soundPlayer?.PlayOnce(audioClip1);
        }
    }

    private IEnumerator BothInTurn()
    {
        yield return Wait.Seconds(2f);
        if (!soundPlayer.Exists())
        {
            yield break;
        }

        soundPlayer.Clip = audioClip1;
        soundPlayer.Play();
        yield return Wait.Seconds(audioClip1?.Length ?? 0f);
        soundPlayer.Clip = audioClip2;
        soundPlayer.Play();
    }
}
