using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The manager of Mahmood's library in chapters 3 to 5: his painting of the field, cut and put together again; in
/// chapter 4 the dial strongbox, shown open once its combination is found; in chapter 5 the room after its puzzle,
/// revealed once with a sound.
/// </summary>
/// <remarks>
/// objs: 0 to 3 the painting (knife target, painting, cut, what it shows); 4 shown from step 221 until the strongbox
/// opens, 5 hidden from 221; 6 and 7 the strongbox's pictures; 10 its close-up opener; 11 shown with it open; 12
/// shown from step 252 until the chapter-5 puzzle is solved, 13 hidden from 252; 14 and 15 the room after that
/// puzzle; 16 the veil of its reveal.
/// </remarks>
public class manager23 : PaintingRoom
{
    /// <summary>0 and 1 the strongbox open; 2 the room after the chapter-5 puzzle.</summary>
    public Sprite?[] spes = [];

    /// <summary>Played once in the reveal after the chapter-5 puzzle.</summary>
    public SoundClip? openSound;

    protected override string KnifeKey => "knifeuSedontablo2";

    protected override string SolvedKey => "jabeja4m3ended";

    protected override string RevealStep => "Hint130";

    protected override string JigsawScene => "4-puzjabeja";

    /// <summary>The strongbox open: its close-up checks again, and its pictures change.</summary>
    public void GavSandoghOpened()
    {
        Obj(10)?.Get<kadrChecker>()?.Start();
        SetSprite(6, Sprite(0));
        SetSprite(7, Sprite(1));
        Obj(11)?.Show();
    }

    protected override void OnFirstFrame() => StartRoutine(Restore());

    private Sprite? Sprite(int index) => index < spes.Length ? spes[index] : null;

    private IEnumerator Restore()
    {
        RestoreCut();
        KnifeWaitsForTheSigns();
        if (Is("Hint221"))
        {
            Obj(4)?.Show();
            Obj(5)?.Hide();
        }

        if (Is("Hint231"))
        {
            Obj(4)?.Hide();
            GavSandoghOpened();
        }

        if (Is("Hint252"))
        {
            Obj(12)?.Show();
            Obj(13)?.Hide();
        }

        if (!Is("M5Mahmodpuz1"))
        {
            yield break;
        }

        Obj(12)?.Hide();
        Obj(14)?.Show();
        SetSprite(15, Sprite(2));
        if (Progress.Int("afterpuzm5mahmodrom") != 0)
        {
            yield break;
        }

        Progress.Mark("afterpuzm5mahmodrom");
        Obj(16)?.Show();
        yield return Wait.Seconds(1f);
        Get<Sound>()?.PlayOnce(openSound);
        yield return Wait.Seconds(3f);
        yield return Fade(16, -1f);
        Obj(16)?.Hide();
    }
}
