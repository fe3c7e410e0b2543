using System.Collections;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The path to the village: the way on shows itself only to one who waits in the room, and the board of roses
/// at the village's edge turns once its puzzle is done.
/// </summary>
public class manager11 : GameBehaviour
{
    /// <summary>The scene's hotspot facade, for the lock of the path's showing.</summary>
    public clickableObject? Clickable;

    /// <summary>The same facade, for the blocker of the first visit's line.</summary>
    public clickableObject? clickableObj;

    /// <summary>
    /// By place: 0 the fog over the path, whose clip plays as it shows itself; 1, 2 the way on; 3 a group that takes
    /// taps once the path is open; 4 the rose's hollow, empty; 5, 7 hidden and 6 shown by the board's turn; 8 stops
    /// taking taps once the path is open; 9 the board, whose picture becomes <see cref="SecondsSP"/>; 10 the halo
    /// over the way, which fades; 11 the rose on the board; 12 shown while the board turns.
    /// </summary>
    public SceneObject?[] Objs = [];

    /// <summary>Seconds the player walks freely before the path shows itself.</summary>
    public int TimeToWait = 60;

    /// <summary>The board's picture once it has turned.</summary>
    public Sprite? SecondsSP;

    /// <summary>Alpha the halo loses each second as it fades.</summary>
    public const float HaloFadePerSecond = 0.15f;

    private RoadLock hold;

    private orderingMenu? LockMenu => orderingMenu.Instance(Stage, Clickable);

    private orderingMenu? BlockMenu => orderingMenu.Instance(Stage, clickableObj);

    /// <summary>Opens the path: the pointer back, the way on shown, the halo fading, the group taking taps.</summary>
    public void ShowItToMe()
    {
        hold.Release(LockMenu);
        if (Objs.At(8)?.Get<Picture>() is { } fog)
        {
            fog.TakesTaps = false;
        }

        Objs.ShowAt(1, 2);
        if (Objs.At(10) is { } halo)
        {
            StartRoutine(FadeHalo(halo));
        }

        if (Objs.At(3)?.Get<Group>() is { } group)
        {
            group.BlocksTaps = true;
            group.Answers = true;
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("PathToVillageM3") == 1)
        {
            Objs.HideAt(0, 10);
            ShowItToMe();
        }
        else
        {
            StartRoutine(RevealPath());
        }

        if (Progress.Int("rozeusedonpuzm3") == 1)
        {
            Objs.HideAt(4);
            Objs.ShowAt(11);
        }

        if (Progress.Int("golerozm3puz") == 1)
        {
            if (Progress.Int("rozeusedonpuzm3Shown") != 1)
            {
                StartRoutine(TurnBoard());
            }
            else
            {
                BoardTurned();
            }
        }
    }

    protected override void OnHidden() => hold.ReleaseIfHeld(LockMenu);

    private IEnumerator RevealPath()
    {
        hold.Block(BlockMenu);
        yield return Wait.Seconds(2f);
        BlockMenu?.ShowHitKadrNew(Fa.faConvert(RoadLine.Of(Owner)));
        yield return Wait.Seconds(5f);
        BlockMenu?.CloseHint();
        hold.Unblock(BlockMenu);

        // Leaving during the wait ends the sequence here: the path stays unknown, and the next visit waits again.
        yield return Wait.Seconds(TimeToWait);
        Progress.Mark("PathToVillageM3");
        Objs.At(0)?.Get<Clips>()?.Play();
        hold.Take(LockMenu);
        CallLater(nameof(ShowItToMe), 5f);
    }

    private IEnumerator FadeHalo(SceneObject halo)
    {
        var particles = halo.Get<Particles>();
        var t = particles?.Alpha ?? 0f;
        while (t > 0f)
        {
            if (particles is not null)
            {
                particles.Alpha = t;
            }

            t -= HaloFadePerSecond * Time.Delta;
            yield return Wait.NextFrame;
        }

        halo.Hide();
    }

    private IEnumerator TurnBoard()
    {
        var menu = orderingMenu.Instance(Stage);
        hold.Take(menu);
        yield return Wait.Seconds(2f);
        Progress.Mark("rozeusedonpuzm3Shown");
        Objs.ShowAt(12);
        yield return Wait.Seconds(2f);
        BoardTurned();
        hold.Release(menu);
    }

    private void BoardTurned()
    {
        Objs.HideAt(11, 5, 7);
        Objs.ShowAt(6);
        if (Objs.At(9)?.Get<Picture>() is { } board)
        {
            board.Sprite = SecondsSP;
        }
    }
}
