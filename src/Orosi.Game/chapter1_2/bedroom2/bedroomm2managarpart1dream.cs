using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The dream part of the child's room of that winter: the plaster angel that takes a gift (three looks, two of
/// them drawn once per profile), the locked drawer, the door at the back of the wardrobe, the radio noise, the
/// room's first step and the torch check.
/// </summary>
public class bedroomm2managarpart1dream : GameBehaviour
{
    /// <summary>The step of the first visit.</summary>
    public const string EnteredStep = "Hint43";

    /// <summary>Set once both the torch and the batteries are taken.</summary>
    public const string TorchStep = "Hint82";

    /// <summary>The angel's first-time flag: the draw of its looks has been made.</summary>
    public const string DrawnKey = "mojasamem2num";

    /// <summary>The gift has been given.</summary>
    public const string StatueDoneKey = "mojasamehm2ended";

    /// <summary>The mirror-world exposure, set to 1 on the first visit.</summary>
    public const string ExposureKey = "timeonmirrorworldpassed";

    /// <summary>The room's objects, by the index their part of the room gives them.</summary>
    public SceneObject?[] objs = [];

    /// <summary>[0] the mirror touched, [1] the mirror once the queens' table has been opened, [3] to [5] the wardrobe's parts with its back door open.</summary>
    public Sprite?[] sprites = [];

    /// <summary>The drawer, open.</summary>
    public Sprite? backkeshosprite;

    /// <summary>The radio noise, heard through the floor once the storeroom has been heard.</summary>
    public SceneObject? NoiseSound;

    /// <summary>The angel's picture.</summary>
    public Picture? mojasamejim;

    /// <summary>The angel once it holds the gift.</summary>
    public Sprite? SecondmojasamehSprite;

    /// <summary>The torch and the batteries both taken: the step is written. Also run when either is picked up.</summary>
    public void SetPrefss2()
    {
        if (Progress.Int("TorchM2") == 1 && Progress.Int("BatteryM2") == 1)
        {
            Progress.Mark(TorchStep);
        }
    }

    /// <summary>The angel holds its gift: its other looks go.</summary>
    public void CheckMojassameh()
    {
        if (Progress.Int(StatueDoneKey) != 1)
        {
            return;
        }

        if (mojasamejim.Exists())
        {
            mojasamejim.Sprite = SecondmojasamehSprite;
        }

        foreach (var i in new[] { 2, 3, 4, 5, 19 })
        {
            Piece(i)?.Hide();
        }
    }

    /// <summary>
    /// The end of the gift: the angel is redrawn, the room's happiness point is given and the give-item's lock
    /// (which it leaves held for this row) is let go, so the player keeps the room.
    /// </summary>
    public void StatueThanked()
    {
        CheckMojassameh();
        Piece(22)?.Show();
        GiveHappiness();
        var menu = orderingMenu.Instance(Stage);
        menu?.UnlockInput();
        menu?.DissActiveBlocker2();
        if (OwnLine.Of(Piece(22)) is { Length: > 0 } line)
        {
            menu?.ShowHitKadrNew(Fa.faConvert(line));
        }
    }

    /// <summary>The drawer opens on the torch and the batteries.</summary>
    public void openkesho()
    {
        if (Piece(8)?.Get<Picture>() is { } drawer)
        {
            drawer.Sprite = backkeshosprite;
        }

        Piece(9)?.Show();
        Piece(11)?.Hide();
    }

    /// <summary>The small door at the back of the wardrobe opens on the narrow stair.</summary>
    public void OpenDoor()
    {
        Piece(16)?.Show();
        Piece(7)?.Hide();
        Piece(18)?.Hide();
        for (var i = 0; i < 3; i++)
        {
            if (Piece(13 + i)?.Get<Picture>() is { } part && 3 + i < sprites.Length)
            {
                part.Sprite = sprites[3 + i];
            }
        }
    }

    protected override void OnFirstFrame()
    {
        SetPrefss2();
        if (Progress.Int("firstAnbariseen") == 1 && NoiseSound.Exists())
        {
            NoiseSound.Show();
            NoiseSound.Get<Sound>()?.Play();
        }

        if (Progress.Int(StatueDoneKey) == 1 && Progress.Int("happineseNumber4") == 0)
        {
            GiveHappiness();
        }

        if (Progress.Int("notonmirrorm2") == 1)
        {
            Piece(0)?.Hide();
            if (Progress.Int(bedroomm2manager.TouchedKey) == 1)
            {
                Piece(1)?.Hide();
                MirrorLook(0);
            }
        }

        CheckMojassameh();
        if (Progress.Int(EnteredStep) == 0)
        {
            Progress.Mark(EnteredStep);
        }

        if (Progress.Int("Hint81") == 1)
        {
            openkesho();
        }

        if (Progress.Int(PuzzleQueenManager.StartedKey) == 1)
        {
            MirrorLook(1);
        }

        if (Progress.Int("Hint87") == 1)
        {
            OpenDoor();
        }

        if (Progress.Int(DrawnKey) == 0)
        {
            Progress.Set(ExposureKey, 1);

            // Two of the three looks are switched on; the one drawn stays off.
            var drawn = Stage.Random.Range(1, 4);
            var (a, b) = drawn switch
            {
                3 => (1, 2),
                2 => (1, 3),
                _ => (2, 3),
            };
            Progress.Mark("mojasamem2num" + a);
            Progress.Mark("mojasamem2num" + b);
            Progress.Mark(DrawnKey);
        }
    }

    private void GiveHappiness()
    {
        var holder = Piece(10);
        if (holder is not null && holder.ChildCount > 0 && holder.Child(0).Get<happinesse>() is { } pickup && pickup.Exists())
        {
            pickup.HappinesseFound();
        }
    }

    private void MirrorLook(int sprite)
    {
        if (Piece(12)?.Get<Picture>() is { } mirror && sprite < sprites.Length)
        {
            mirror.Sprite = sprites[sprite];
        }
    }

    private SceneObject? Piece(int index) => objs.At(index);
}
