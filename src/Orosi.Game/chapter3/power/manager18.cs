using Orosi.Game.Presentation;
using Orosi.Game.RoomsCommon;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The electric post at the village's edge: its box is opened with the key, four wires go in one by one from
/// the bar, and once all four are in the box's terminals are sorted in the wire puzzle; after it the post stands
/// mended. Something breathes in the box the first time it is looked at; in the memory view it shows its past.
/// </summary>
public class manager18 : RoomManager
{
    /// <summary>The box is open.</summary>
    public const string OpenedStep = "Hint112";

    /// <summary>All four wires are in.</summary>
    public const string WiredStep = "Hint118";

    /// <summary>The wire puzzle is solved: the village has power.</summary>
    public const string PowerKey = "m3simbarghpuz";

    /// <summary>The box has been looked at once.</summary>
    public const string BoxSeenKey = "boxm3firstseen";

    /// <summary>The wire puzzle's scene.</summary>
    public const string PuzzleScene = "8-sim bargh puz";

    /// <summary>What the post says while it lacks a wire.</summary>
    public const string NeedsWiresLine = "برای درست کردن پست به 4 سیم احتیاج دارم";

    public const int Wires = 4;

    /// <summary>The scene change into the wire puzzle.</summary>
    public BringAllCanvas? canvaser;

    /// <summary>Per wire: its cut end in the room view.</summary>
    public SceneObject?[] SimCutFar = [];

    /// <summary>Per wire: whole, in the room view.</summary>
    public SceneObject?[] simFullFar = [];

    /// <summary>Per wire: its cut end in the box's close-up.</summary>
    public SceneObject?[] SimCutNear = [];

    /// <summary>Per wire: whole, in the close-up.</summary>
    public SceneObject?[] simFullNear = [];

    /// <summary>Per wire: the key written when it is in.</summary>
    public string[] SimPutPrefs = [];

    /// <summary>Per wire: its item id.</summary>
    public string[] ItemNeeds = [];

    /// <summary>The open inside of the box.</summary>
    public SceneObject? SimSpace;

    /// <summary>[0] the box's door, [1] its lid in the room view: opened, and [0] in the past.</summary>
    public Picture?[] oreimages = [];

    /// <summary>[0], [1] the door and lid opened, [2] the mended post, [3] the door as it was in the past.</summary>
    public Sprite?[] SecondSprites = [];

    /// <summary>The breathing heard the first time the box is looked at.</summary>
    public SoundClip? MashkookSound;

    /// <summary>A wire going in.</summary>
    public SoundClip? checkSound;

    /// <summary>Per wire: in the box.</summary>
    public List<bool> allfound = [false, false, false, false];

    /// <summary>A wire went in on this visit.</summary>
    public bool justPuted;

    /// <summary>At least one wire is in.</summary>
    public bool atLeast1isTrue;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>The box opened: its door and lid swing open and the four cut wire ends show.</summary>
    public void PostOpened()
    {
        SetSprite(oreimages, 0, 0);
        SetSprite(oreimages, 1, 1);
        SimSpace?.Show();
        for (var i = 0; i < Wires; i++)
        {
            SimCutFar.At(i)?.Show();
            SimCutNear.At(i)?.Show();
        }
    }

    /// <summary>A tap on the open box, or an item let go over it: a wire goes in, or the post says what it needs.</summary>
    public void CheckItem()
    {
        var held = Menu?.ItemNameCurr ?? "";
        if (held.Length == 0)
        {
            SayNeedsWires();
            return;
        }

        for (var i = 0; i < Wires && i < ItemNeeds.Length; i++)
        {
            if (ItemNeeds[i] != held)
            {
                continue;
            }

            Menu?.Audioplaying(checkSound);
            justPuted = true;
            if (i < SimPutPrefs.Length)
            {
                Progress.Mark(SimPutPrefs[i]);
            }

            SimPuted(i);
            var bar = Menu?.SubMenuMang.Exists() == true ? Menu.SubMenuMang : Stage.FindFirst<SubMenuManager>();
            if (bar?.Held is { } slot)
            {
                bar.DestroyItemReplaceOthers(slot.SubMenuItem);
            }

            CheckToLoadPuzzleScen();
            return;
        }
    }

    /// <summary>The box breathes, the first time it is looked at.</summary>
    public void PlayMashkookFirst()
    {
        if (Progress.Int(BoxSeenKey) != 0)
        {
            return;
        }

        Progress.Mark(BoxSeenKey);
        Menu?.Audioplaying(MashkookSound);
    }

    /// <summary>Wire i is in: its cut ends give way to the whole wire, in the room and in the close-up.</summary>
    public void SimPuted(int i)
    {
        SimCutNear.At(i)?.Hide();
        SimCutFar.At(i)?.Hide();
        simFullNear.At(i)?.Show();
        simFullFar.At(i)?.Show();
    }

    /// <summary>The wires in so far; with all four in, the puzzle, if one went in on this visit.</summary>
    public void CheckToLoadPuzzleScen()
    {
        for (var i = 0; i < Wires && i < SimPutPrefs.Length; i++)
        {
            if (Progress.Int(SimPutPrefs[i]) != 1)
            {
                continue;
            }

            atLeast1isTrue = true;
            allfound[i] = true;
            SimPuted(i);
        }

        if (allfound.Contains(false))
        {
            if (atLeast1isTrue)
            {
                SayNeedsWires();
            }

            return;
        }

        Progress.Mark(WiredStep);
        if (Objs.At(4) is { Shown: true } closeUp && closeUp.Get<movekadr>() is { } view)
        {
            view.ReturnKadr();
        }

        if (justPuted && canvaser.Exists())
        {
            canvaser.SceneToLoadName = PuzzleScene;
            canvaser.ChangeScene();
        }
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(OpenedStep) == 1)
        {
            PostOpened();
        }

        var mended = Progress.Int(PowerKey) == 1;
        if (!mended)
        {
            CheckToLoadPuzzleScen();
        }

        if (Progress.Int(WiredStep) == 1 && !mended)
        {
            Objs.HideAt(0);
            Objs.ShowAt(6);
        }

        if (MemoryView.IsOn(Progress))
        {
            MemoryView.RollFilm(Objs.At(5));
            Objs.HideAt(9);
            Objs.ShowAt(11);
            Objs.HideAt(10);
            SetSprite(oreimages, 0, 3);
        }

        if (mended)
        {
            Objs.HideAt(0, 1, 2);
            Objs.ShowAt(3);
            Objs.HideAt(6);
            if (Objs.At(7)?.Get<Picture>() is { } post && SecondSprites.Length > 2)
            {
                post.Sprite = SecondSprites[2];
            }

            Objs.ShowAt(8);
            Objs.HideAt(12);
        }
    }

    private void SayNeedsWires()
    {
        var sender = Get<TextSender>();
        if (Get<Label>() is { } label)
        {
            label.Text = NeedsWiresLine;
        }

        sender?.OnClickk();
    }

    private void SetSprite(Picture?[] pictures, int index, int sprite)
    {
        if (index < pictures.Length && pictures[index].Exists() && sprite < SecondSprites.Length)
        {
            pictures[index]!.Sprite = SecondSprites[sprite];
        }
    }
}
