using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The villa hall's manager in chapters 3 and 5: the portrait of the girl in white, cut and put together again; the
/// hall's past shown through old film while the memory lasts, introduced once by a slow sequence; and in chapter 5
/// the chest of drawers whose three pieces, once taken, move the story on.
/// </summary>
/// <remarks>
/// objs: 0 knife target, 1 painting, 2 the cut, 3 what the painting shows; 4 the camera; 5–7 and 19 hidden in the
/// memory, 8 and 9 shown in it; 10 shown at the end of the first memory; 11 the memory's veil; 12 hidden when the
/// memory's movie ends; 13 and 14 shown with the chest open, 15 the chest, 16–18 its pieces; 20 hidden once the
/// veil is up; 21 shown a second into the first memory; 22 plays "focuseAnim"; 23 shown with it for six seconds;
/// 24–26 hidden when the memory's look comes.
/// </remarks>
public class manager22 : PaintingRoom
{
    /// <summary>The chest of drawers open.</summary>
    public Sprite? sp3;

    protected override string KnifeKey => "knifeuSedontablo1";

    protected override string SolvedKey => "jabeja1m3";

    protected override string RevealStep => "Hint129";

    protected override string JigsawScene => "1-puzjabeja";

    /// <summary>The chest of drawers opened: its inside and its three pieces.</summary>
    public void OpenComod()
    {
        objs.ShowAt(13, 14);
        SetSprite(15, sp3);
        objs.ShowAt(16, 17, 18);
    }

    /// <summary>Once the chest's three pieces are all taken: the step and the room's line.</summary>
    public void CheckAllItemsTaken()
    {
        if (Is("clock handles m5") && Is("music-piece m5") && Is("note2m5"))
        {
            Progress.Mark("Hint243");
            StartRoutine(AttTakenIE());
        }
    }

    /// <summary>The memory's movie has ended.</summary>
    public void EndShow()
    {
        Obj(12)?.Hide();
        Menu?.FastReales();
    }

    protected override void OnFirstFrame()
    {
        RestoreCut();
        if (MemoryView.IsOn(Progress))
        {
            if (Progress.Int("manshow1khaterem3") != 0)
            {
                MemoryView.RollFilm(Obj(4));
                objs.HideAt(0, 5, 6, 7);
                objs.ShowAt(8, 9);
                objs.HideAt(11, 19);
            }
            else
            {
                Progress.Mark("manshow1khaterem3");
                StartRoutine(FirstShow());
                Menu?.FastLock();
            }
        }

        KnifeWaitsForTheSigns();
        if (Is("Hint242"))
        {
            OpenComod();
        }
    }

    private IEnumerator FirstShow()
    {
        var menu = orderingMenu.Instance(Stage);
        menu?.FastLock();
        objs.HideAt(0, 5, 6, 7);
        yield return Wait.Seconds(1f);
        Obj(21)?.Show();
        yield return Wait.Seconds(4f);
        Obj(23)?.Show();
        Obj(22)?.Get<Clips>()?.Play("focuseAnim");
        yield return Wait.Seconds(6f);
        Obj(23)?.Hide();
        objs.ShowAt(8, 9);
        Obj(19)?.Hide();
        menu?.GetAllDerakhshesh();
        objs.HideAt(24, 25, 26);
        yield return Fade(11, 1f);

        Obj(20)?.Hide();
        MemoryView.RollFilm(Obj(4));
        Obj(11)?.Hide();
        yield return Wait.Seconds(3f);
        Obj(10)?.Show();
        yield return Wait.Seconds(6f);
        orderingMenu.Instance(Stage)?.FastReales();
    }

    private IEnumerator AttTakenIE()
    {
        Menu?.FastLock();
        yield return Wait.Seconds(1f);
        Menu?.ShowHitKadrNew(OwnLine());
        yield return Wait.Seconds(2f);
        Menu?.FastReales();
    }
}
