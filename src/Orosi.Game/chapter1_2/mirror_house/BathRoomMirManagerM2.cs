using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The bathroom behind the mirror: the frost seal over the mirror frame's socket is broken away, the ash
/// medallion is set in the socket, and the mirror inside the mirror shows the real bathroom.
/// </summary>
/// <remarks>
/// Objects: [0], [3], [6] shown and [2], [5], [7] hidden once the seal is gone; [1] the mirror, which then
/// takes <see cref="secondBackSprite"/>; [4] the medallion in its socket; [10] and [11] the seal breaking.
/// </remarks>
public class BathRoomMirManagerM2 : MirrorRoom
{
    /// <summary>Set once the frost seal is broken away.</summary>
    public const string TakenKey = "medaliontakem2";

    public clickableObject? clickablee;

    /// <summary>The mirror once the seal is gone.</summary>
    public Sprite? secondBackSprite;

    /// <summary>[0] the thaw at the end of the sequence, [3] the crack at its start.</summary>
    public SoundClip?[] audioees = [];

    protected override clickableObject? Facade => clickablee;

    private MusicPlayer? Music => MusicPlayer.Instance(Stage);

    /// <summary>The music comes back.</summary>
    public void UnPause() => Music?.UnPauseAudio();

    /// <summary>The mirror inside the mirror has been looked into.</summary>
    public void SeeMirror() => FirstTime.Mark(Progress, "Hint58");

    /// <summary>The medallion is in the frame.</summary>
    public void BringItem()
    {
        Progress.Mark("Hint57");
        Show(4);
    }

    /// <summary>The seal is gone. Leaving the room, or a seal already broken, is not a breaking.</summary>
    public void Doit()
    {
        if (Stage.IsUnloading || Progress.Int(TakenKey) == 1)
        {
            return;
        }

        Progress.Mark(TakenKey);
        StartRoutine(Take());
    }

    protected override void OnFirstFrame()
    {
        FirstTime.Mark(Progress, "Hint56");
        if (Progress.Int(TakenKey) != 1)
        {
            return;
        }

        Opened();
        Hide(5, 7);
        if (Progress.Int("Hint57") == 1)
        {
            Show(4);
        }
        else
        {
            Music?.PauseAudio();
        }
    }

    private void Opened()
    {
        Paint(1, secondBackSprite);
        Hide(2);
        Show(0, 3, 6);
    }

    private IEnumerator Take()
    {
        Music?.PauseAudio();
        Menu?.Audioplaying(Clip(3));
        Menu?.LockInput();
        yield return Wait.Seconds(1f);
        Show(10);
        Hide(5, 7);
        yield return Wait.Seconds(2f);
        SpeakOwnLine();
        yield return Wait.Seconds(3f);
        Menu?.CloseHint();
        Show(11);
        var fall = At(11)?.Get<Clips>();
        yield return Wait.Seconds(fall is null ? 0f : fall.Length(fall.DefaultClip));
        Opened();
        yield return Wait.Seconds(0.5f);
        Hide(10);
        if (Get<Sound>() is { } own && Clip(0) is { } thaw)
        {
            own.PlayOnce(thaw);
        }

        Menu?.UnlockInput();
        Music?.UnPauseAudio();
    }

    private SoundClip? Clip(int index) => index < audioees.Length ? audioees[index] : null;
}
