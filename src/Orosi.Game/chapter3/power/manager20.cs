using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Game.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The house's back room: dark until the power, a box whose rusted hasp the acid eats, and in the memory view the
/// room as it was, with its memory video played once.
/// </summary>
public class manager20 : RoomManager
{
    /// <summary>The acid is on the hasp.</summary>
    public const string AcidStep = "Hint122";

    /// <summary>The room's memory video has played.</summary>
    public const string VideoSeenKey = "manshow3khaterem3";

    /// <summary>[0] the lit room.</summary>
    public Sprite? sp;

    /// <summary>[1] the box with its hasp eaten.</summary>
    public Sprite? sp2;

    /// <summary>The click sound of <see cref="psb"/>: [0] in the dark, [1] with the power.</summary>
    public SoundClip?[] setareOpSounds = [];

    /// <summary>The room's item target, whose empty-handed click sound follows the power.</summary>
    public passwithObject? psb;

    /// <summary>The acid on the hasp: the box shows eaten and open, and its close-up retires once its keys are set.</summary>
    public void acidused()
    {
        if (Objs.At(1)?.Get<Picture>() is { } box && sp2 is not null)
        {
            box.Sprite = sp2;
        }

        Objs.ShowAt(1, 2);
        Objs.At(8)?.Get<kadrChecker>()?.Start();
    }

    /// <summary>The memory video is over: input comes back and the room stays in its past.</summary>
    public void EndShow()
    {
        orderingMenu.Instance(Stage, clickable)?.FastReales();
        Objs.HideAt(6);
        Objs.ShowAt(10);
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int(manager18.PowerKey) == 1)
        {
            SetClickSound(1);
            if (Objs.At(0)?.Get<Picture>() is { } room && sp is not null)
            {
                room.Sprite = sp;
            }

            Objs.ShowAt(1);
            Objs.HideAt(11);
            Objs.ShowAt(12);
            if (Progress.Int(AcidStep) == 1)
            {
                acidused();
            }
        }
        else
        {
            SetClickSound(0);
            if (Objs.At(9)?.Get<Label>() is { } line && Get<Label>() is { } own)
            {
                line.Text = own.Text;
            }
        }

        if (!MemoryView.IsOn(Progress))
        {
            return;
        }

        MemoryView.RollFilm(Objs.At(3));
        Objs.HideAt(13, 14, 4);
        Objs.ShowAt(5);
        Objs.HideAt(10);
        Objs.ShowAt(15);
        if (Progress.Int(VideoSeenKey) == 0)
        {
            orderingMenu.Instance(Stage, clickable)?.FastLock();
            Progress.Mark(VideoSeenKey);
            MemoryVideo.Play(Objs.At(6));
        }
        else
        {
            Objs.ShowAt(10);
        }
    }

    private void SetClickSound(int i)
    {
        if (psb.Exists() && i < setareOpSounds.Length)
        {
            psb.clickSound = setareOpSounds[i];
        }
    }
}
