using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The manager of Elham's room in chapters 3 and 5: a line on the first visit, then the painting of the frozen pond,
/// cut and put together again; in chapter 5 the colour puzzle's result, revealed once, and the four places where the
/// heart, the music, the note and the lozenge are set.
/// </summary>
/// <remarks>
/// objs: 0 to 3 the painting (knife target, painting, cut, what it shows); 4–7 each place empty and 9–12 each place
/// filled, for the heart, music, note and lozenge; 8 and 14 pictures of the room once all four are set, 15 and 16
/// shown then; 17–20 the room after the colour puzzle; 21 the veil of its reveal.
/// </remarks>
public class manager26 : PaintingRoom
{
    /// <summary>The keys of the four places, in the order of their objects.</summary>
    public static readonly string[] PlaceKeys = ["HeartPuted", "musicputed", "noteputed", "loziputed"];

    /// <summary>The room with all four places filled.</summary>
    public Sprite? sp3;

    /// <summary>0 the final picture; 1 and 2 the room after the colour puzzle.</summary>
    public Sprite?[] spes = [];

    /// <summary>The zoom played on the scene's picture in the colour puzzle's reveal.</summary>
    public string acl = "";

    protected override string KnifeKey => "knifeuSedontablo4";

    protected override string SolvedKey => "jabeja3m3";

    protected override string RevealStep => "Hint133";

    protected override string JigsawScene => "3-puzjabeja";

    /// <summary>Shows each place as it is; once all four are set, the step and the final picture.</summary>
    public void CheckAllPuted()
    {
        for (var k = 0; k < PlaceKeys.Length; k++)
        {
            if (Progress.Exists(PlaceKeys[k]))
            {
                Obj(4 + k)?.Hide();
                Obj(9 + k)?.Show();
            }
        }

        if (!PlaceKeys.All(Progress.Exists))
        {
            return;
        }

        if (Time.SinceSceneLoad > 2f)
        {
            Get<Sound>()?.Play();
        }

        Progress.Mark("Hint250");
        SetSprite(8, sp3);
        SetSprite(14, Sprite(0));
        objs.HideAt(9, 10, 11, 12);
        objs.ShowAt(15, 16);
    }

    protected override void OnFirstFrame() => StartRoutine(Visit());

    private Sprite? Sprite(int index) => index < spes.Length ? spes[index] : null;

    private IEnumerator Visit()
    {
        if (Progress.Int("firstelhamroomm3seen") == 0)
        {
            Menu?.FastLock();
            Progress.Mark("firstelhamroomm3seen");
            yield return Wait.Seconds(3f);
            Menu?.ShowHitKadrNew(OwnLine());
            yield return Wait.Seconds(2f);
            Menu?.FastReales();
        }

        RestoreCut();
        KnifeWaitsForTheSigns();
        if (Is("m5colorpuz2"))
        {
            SetSprite(17, Sprite(1));
            Obj(18)?.Hide();
            SetSprite(19, Sprite(2));
            Obj(20)?.Show();
            if (Progress.Int("firstseencolm5puz") == 0)
            {
                Progress.Mark("firstseencolm5puz");
                StartRoutine(cle());
            }
        }

        CheckAllPuted();
    }

    private IEnumerator cle()
    {
        Menu?.FastLock();
        Obj(21)?.Show();
        yield return Wait.Seconds(3f);
        yield return Fade(21, -0.5f);
        Menu?.GetPictureAndZoom(acl);
        yield return Wait.Seconds(5f);
        Obj(21)?.Hide();
        for (var release = 0; release < 3; release++)
        {
            if (release > 0)
            {
                yield return Wait.Seconds(1f);
            }

            var menu = orderingMenu.Instance(Stage);
            menu?.FastReales();
            menu?.DissActiveBlocker2();
        }
    }
}
