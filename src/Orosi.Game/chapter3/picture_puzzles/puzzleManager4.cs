using System.Collections;
using System.Globalization;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The sliding picture: tiles on a board with one slot more than there are tiles, each sliding into the open slot
/// beside it. The first visit lays out one of the scene's start layouts, chosen at random.
/// </summary>
public class puzzleManager4 : PicturePuzzle
{
    /// <summary>The tiles, each named by its index.</summary>
    public List<RealPicJabeja> AllRealls = [];

    /// <summary>The start layouts: each gives, for every tile, the index of its slot.</summary>
    public List<Positions> Pos = [];

    /// <summary>The saved slot of tile <paramref name="tile"/> under the stem <paramref name="stem"/>.</summary>
    public static string SlotKey(string stem, int tile) => stem + "pic" + tile.ToString(CultureInfo.InvariantCulture);

    /// <summary>Saves the slot a tile now lies in.</summary>
    public void SaveSlot(int tile, int slot) => Progress.Set(SlotKey(PrefFirstRandom, tile), slot);

    public override IEnumerator EndIt()
    {
        Menu?.Audioplaying(finalSound);
        foreach (var tile in AllRealls.Where(t => t.Exists()))
        {
            tile.Owner.Position = new(tile.RealFirstPos.X, tile.RealFirstPos.Y, tile.Owner.Position.Z);
        }

        CatchAllTaps();
        Progress.Mark(PrefToEND);
        yield return LeaveAfterEnd();
    }

    protected override void LayOut()
    {
        if (LayoutSaved)
        {
            for (var i = 0; i < AllRealls.Count; i++)
            {
                if (AllRealls[i].Exists() && Slot(Progress.Int(SlotKey(PrefFirstRandom, i))) is { } slot)
                {
                    Lay(AllRealls[i], slot);
                }
            }

            return;
        }

        // The first layout is laid out under the lock in one frame, so neither the lock nor the fade is seen.
        Menu?.FastLock();
        SetTilesSeen(false);
        var layout = Pos.Count > 0 ? Pos[Stage.Random.Range(0, Pos.Count)].Numbers : [];
        for (var i = 0; i < AllRealls.Count && i < layout.Count; i++)
        {
            Progress.Set(SlotKey(PrefFirstRandom, i), layout[i]);
            if (AllRealls[i].Exists() && Slot(layout[i]) is { } slot)
            {
                slot.IsFull = true;
                Lay(AllRealls[i], slot);
            }
        }

        Progress.Mark(PrefFirstRandom);
        Menu?.FastReales();
        SetTilesSeen(true);
    }

    private void Lay(RealPicJabeja tile, FakePicsjabeja slot)
    {
        tile.PutIn(slot);
        if (tile.InOwnSlot)
        {
            FindPlus();
        }
    }
}
