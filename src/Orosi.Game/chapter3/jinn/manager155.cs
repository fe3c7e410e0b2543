using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The jinn's first scene: the music of her place and a line of Setareh's before the cover lifts, her face
/// unveiled by the first talk, and the cups shown after the second for the player to enter by a tap.
/// Beyond the shared ones, [1] is the veiled girl, [2] the girl unveiled and [3] the cups to tap; the clips are
/// [2] the way in, [3] the closing line, [4] after the first talk, [5] a cue on the menu.
/// </summary>
public class manager155 : JinnTalk
{
    private static readonly JinnTalkKeys OwnKeys = new("FirstTimeEnterPart1M3", "FirstTimejeentalkPart1M3", "SecondTimejeentalkPart1M3", "EnterPuzle1GoldM3", "golpochm3puz1");

    /// <summary>[0] is shown when the first talk starts: its captions.</summary>
    public List<SceneObject?> subs = [];

    public override JinnTalkKeys Keys => OwnKeys;

    protected override SoundClip? ClosingLine => Clip(3);

    protected override IEnumerator FirstEntry()
    {
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes("8;", false, 0, true), false);
        Menu?.FastLock();
        yield return Wait.Seconds(2f);
        Menu?.ShowHitKadrNew(Fa.faConvert(Get<TextHolder>()?.Text ?? ""));
        yield return Wait.Seconds(4f);
        Menu?.CloseHint();
        yield return Wait.Seconds(3f);
        yield return LiftCover();
        Menu?.FastReales();
    }

    protected override void RestoreMore()
    {
        if (Progress.Int(Keys.SecondTalk) == 1 && Progress.Int(Keys.GameEntered) == 0)
        {
            Objs.ShowAt(3);
        }

        if (Progress.Int(Keys.FirstTalk) == 1)
        {
            Unveiled();
        }
    }

    protected override void AfterFirstTalkAgain() => Unveiled();

    protected override IEnumerator PlayFirstJeenAudio()
    {
        Progress.Mark(Keys.FirstTalk);
        Menu?.FastLock();
        yield return Wait.Seconds(0.5f);
        PlayOnMenu(Clip(5));
        yield return Wait.Seconds(3f);
        var talk = Clip(0);
        PlayOwn(talk);
        if (subs.Count > 0)
        {
            subs[0]?.Show();
        }

        yield return Wait.Seconds(Length(talk) - 1f);
        PlayOnMenu(Clip(4));
        yield return Wait.Seconds(2f);
        yield return Objs.At(1).GroupOf().FadeOut();
        yield return Wait.Seconds(0.5f);
        Objs.ShowAt(2);
        SecondTalkCue?.Show();
        Menu?.FastReales();
    }

    protected override void AfterSecondTalk()
    {
        Objs.ShowAt(3);
        PlayOnMenu(Clip(5));
        Menu?.FastReales();
    }

    protected override IEnumerator EnteringOpening()
    {
        Menu?.FastLock();
        var sound = Clip(2);
        PlayOwn(sound);
        yield return Wait.Seconds(Length(sound) + 1f);
    }

    private void Unveiled()
    {
        Objs.HideAt(1);
        Objs.ShowAt(2);
    }
}
