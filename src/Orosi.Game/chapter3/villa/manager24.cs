using Orosi.Game.RoomsCommon;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The manager of the print room: Fereydoon's print of a radio tower, cut and put together again like the other
/// paintings of the villa, and the room as chapter 4 leaves it.
/// </summary>
/// <remarks>
/// objs: 0 hidden from step 166; 1 the print; 2 the cut; 3 what the print shows; 4 the knife target; 5 shown from
/// step 166.
/// </remarks>
public class manager24 : PaintingRoom
{
    protected override string KnifeKey => "knifeuSedontablo3";

    protected override string SolvedKey => "jabeja2m3Ended";

    protected override string RevealStep => "Hint131";

    protected override string JigsawScene => "2-puzjabeja";

    protected override int KnifeTarget => 4;

    protected override void OnFirstFrame()
    {
        RestoreCut();
        KnifeWaitsForTheSigns();
        if (Is("Hint166"))
        {
            Obj(5)?.Show();
            Obj(0)?.Hide();
        }
    }
}
