using System.Collections;
using System.Globalization;
using System.Numerics;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The swap-and-turn picture: every tile starts in a slot of its own drawn at random, turned by a random quarter.
/// A tap selects a tile (its highlight and the turn button beside it), a tap on another swaps the two, and the
/// button turns the selected one. Right in its slot and upright, a tile counts; the last one fades the tiles into
/// the whole picture.
/// </summary>
public class puzzleManager5 : PicturePuzzle
{
    /// <summary>How far to the right of the selected tile the turn button stands, in world units.</summary>
    public static readonly Vector3 RotatorOffset = new(1f, 0f, 0f);

    /// <summary>The tiles; each one's place in the list is its own slot's number.</summary>
    public List<realPicJabeja2> AllRealls = [];

    /// <summary>The parent two swapping tiles fly under, drawn above the rest.</summary>
    public SceneObject? TopPanel;

    /// <summary>Tiles are turned at random and can be turned.</summary>
    public bool CanRotate = true;

    /// <summary>The turn button; none for a puzzle without turns.</summary>
    public SceneObject? rotator;

    /// <summary>The first tile selected, a swap, and a turn.</summary>
    public List<SoundClip> sounds = [];

    /// <summary>The selected tile and its slot.</summary>
    public realPicJabeja2? FirstSelected;

    public FakePicsjabeja? FakeSelectedFirst;

    /// <summary>The second tile of a swap and its slot, cleared as soon as the swap starts.</summary>
    public realPicJabeja2? SecondSelected;

    public FakePicsjabeja? FakeSelectedSecond;

    /// <summary>The saved slot number of tile <paramref name="tile"/>.</summary>
    public static string SlotKey(string stem, int tile) => stem + "jabejadopic" + tile.ToString(CultureInfo.InvariantCulture);

    /// <summary>The saved quarter turns of tile <paramref name="tile"/>.</summary>
    public static string TurnKey(string stem, int tile) => stem + "jabejadorotpic" + tile.ToString(CultureInfo.InvariantCulture);

    /// <summary>Select, let go, or swap with the selected tile.</summary>
    public void CheckBySelectdAndMove(realPicJabeja2 tile)
    {
        if (!FirstSelected.Exists())
        {
            Play(0);
            FirstSelected = tile;
            FakeSelectedFirst = tile.currentPlace;
            tile.Highlight(true);
            return;
        }

        if (ReferenceEquals(tile, FirstSelected))
        {
            FirstSelected = null;
            FakeSelectedFirst = null;
            tile.Highlight(false);
            return;
        }

        Play(1);
        Blocker?.Show();
        tile.Highlight(true);
        SecondSelected = tile;
        FakeSelectedSecond = tile.currentPlace;
        var first = FirstSelected;
        first.currentPlace = FakeSelectedSecond;
        tile.currentPlace = FakeSelectedFirst;
        SaveSlot(first);
        SaveSlot(tile);
        Recount(first);
        Recount(tile);
        StartRoutine(Swapping(first, tile));
        FirstSelected = null;
        FakeSelectedFirst = null;
        SecondSelected = null;
        FakeSelectedSecond = null;
    }

    /// <summary>The turn button: a quarter turn of the selected tile, unless it is already turning.</summary>
    public void RotateSelected()
    {
        if (!FirstSelected.Exists() || FirstSelected.isRotaiting || !CanRotate)
        {
            return;
        }

        Play(2);
        FirstSelected.RotateMe();
    }

    /// <summary>If the tile is counted as right, it is no longer.</summary>
    public void CheckSetEnded(realPicJabeja2 tile)
    {
        if (tile.IsSet)
        {
            tile.IsSet = false;
            CurrentFind--;
        }
    }

    /// <summary>Counts the tile again after a change: right in its own slot at no turn, else not.</summary>
    public void Recount(realPicJabeja2 tile)
    {
        if (tile.currentPlace.Exists() && tile.NeedNumber == tile.currentPlace.MyNumber && tile.CurrentRotate == 0)
        {
            FindPlus();
            tile.IsSet = true;
        }
        else
        {
            CheckSetEnded(tile);
        }
    }

    public void SaveTurn(realPicJabeja2 tile) => Progress.Set(TurnKey(PrefFirstRandom, tile.NeedNumber), tile.CurrentRotate);

    public override IEnumerator EndIt()
    {
        CatchAllTaps();
        Menu?.Audioplaying(finalSound);
        Progress.Mark(PrefToEND);
        while (RealPickParent.Exists() && RealPickParent.Alpha > 0f)
        {
            RealPickParent.Alpha = Motion.MoveToward(RealPickParent.Alpha, 0f, Time.Delta);
            if (FinalTexture.Exists())
            {
                FinalTexture.Alpha = Motion.MoveToward(FinalTexture.Alpha, 1f, Time.Delta);
            }

            yield return Wait.NextFrame;
        }

        yield return LeaveAfterEnd();
    }

    protected override void OnFrame()
    {
        if (!rotator.Exists())
        {
            return;
        }

        if (!FirstSelected.Exists())
        {
            rotator.Hide();
        }
        else
        {
            rotator.Show();
            rotator.Position = FirstSelected.Owner.Position + RotatorOffset;
        }
    }

    protected override void LayOut()
    {
        if (LayoutSaved)
        {
            for (var i = 0; i < AllRealls.Count; i++)
            {
                if (AllRealls[i].Exists() && Slot(Progress.Int(SlotKey(PrefFirstRandom, i))) is { } slot)
                {
                    var tile = AllRealls[i];
                    Place(tile, slot);
                    if (CanRotate)
                    {
                        tile.Turn(Math.Clamp(Progress.Int(TurnKey(PrefFirstRandom, i)), 0, 3));
                    }

                    Recount(tile);
                }
            }
        }
        else
        {
            // Drawn in one frame behind the blocker, so neither it nor the fade is seen.
            Blocker?.Show();
            SetTilesSeen(false);
            for (var i = 0; i < AllRealls.Count; i++)
            {
                if (FreeSlot() is not { } slot)
                {
                    // Fewer slots than tiles: the tiles left over stay where the scene put them.
                    break;
                }

                var tile = AllRealls[i];
                Progress.Set(SlotKey(PrefFirstRandom, i), slot.MyNumber);
                Place(tile, slot);
                if (CanRotate)
                {
                    var f = Stage.Random.Range(0, 4);
                    tile.Turn(f);
                    Progress.Set(TurnKey(PrefFirstRandom, i), f);
                }

                Recount(tile);
            }

            Progress.Mark(PrefFirstRandom);
        }

        Blocker?.Hide();
        SetTilesSeen(true);
    }

    private FakePicsjabeja? FreeSlot()
    {
        if (!AllFakes.Any(s => s.Exists() && !s.IsFull))
        {
            return null;
        }

        while (true)
        {
            var c = AllFakes[Stage.Random.Range(0, AllFakes.Count)];
            if (c.Exists() && !c.IsFull)
            {
                return c;
            }
        }
    }

    private void Place(realPicJabeja2 tile, FakePicsjabeja slot)
    {
        tile.Owner.Position = new Vector3(slot.Owner.Position.X, slot.Owner.Position.Y, tile.Owner.Position.Z);
        tile.currentPlace = slot;
        slot.IsFull = true;
    }

    private void SaveSlot(realPicJabeja2 tile)
    {
        if (tile.currentPlace.Exists())
        {
            Progress.Set(SlotKey(PrefFirstRandom, tile.NeedNumber), tile.currentPlace.MyNumber);
        }
    }

    private IEnumerator Swapping(realPicJabeja2 a, realPicJabeja2 b)
    {
        var home = a.Owner.Parent;
        if (TopPanel.Exists())
        {
            a.Owner.SetParent(TopPanel, keepWorld: false);
            b.Owner.SetParent(TopPanel, keepWorld: false);
        }

        if (a.currentPlace.Exists())
        {
            a.MoveToTarget(a.currentPlace);
        }

        if (b.currentPlace.Exists())
        {
            b.MoveToTarget(b.currentPlace);
        }

        while (!(a.Landed && b.Landed) && a.Exists() && b.Exists())
        {
            yield return Wait.NextFrame;
        }

        var back = RealPickParent.Exists() ? RealPickParent.Owner : home;
        a.Owner.SetParent(back, keepWorld: false);
        b.Owner.SetParent(back, keepWorld: false);
        a.Highlight(false);
        b.Highlight(false);
        Blocker?.Hide();
    }

    private void Play(int role)
    {
        if (role < sounds.Count)
        {
            Menu?.Audioplaying(sounds[role]);
        }
    }
}
