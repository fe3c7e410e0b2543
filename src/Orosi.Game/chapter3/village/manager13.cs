using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The smithy with its cold forge: the first look round it, the smith's note that counts toward the village's objective
/// step, the nail that hangs his apron up again, and the sapling on the wall that grows with the lantern tree later on.
/// </summary>
public class manager13 : GameBehaviour
{
    public const string SeenKey = "firstahangarym3seen";

    /// <summary>How far the lantern tree has grown, 0 to 5, written later in the story.</summary>
    public const string GrowthKey = "derakht3m4";

    /// <summary>The growth of a tree fully grown.</summary>
    public const float FullGrowth = 5f;

    /// <summary>
    /// [0]: the forge, which answers taps once the post is open; [1], [2]: the apron on the nail and what falls from
    /// it; [3]: the post, given <see cref="sp2"/> with the nail in it; [4]: the sapling, as clear as it is unripe;
    /// [5], [10]: what stands until it is grown, [6]: what stands once it is; [7], [8]: the two states of its later
    /// visit; [9]: the bare post's mark, gone with the nail.
    /// </summary>
    public SceneObject?[] Objs = [];

    public clickableObject? clickable;

    /// <summary>The zoom clip of the first look round.</summary>
    public string FirstAnim = "picturezoom";

    public Sprite? sp2;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>The smith's note has been seen: it counts toward the village's objective step.</summary>
    public void CheckNextMission()
    {
        Progress.Mark(Surroundings.SmithNoteKey);
        Surroundings.TryStep(Progress, Menu);
        if (Progress.Int("Hint170") == 1)
        {
            Progress.Mark("Hint171");
        }
    }

    /// <summary>The nail driven into the post: the apron hangs on it again.</summary>
    public void neilused()
    {
        Objs.ShowAt(1, 2);
        if (Objs.At(3)?.Get<Picture>() is { } post)
        {
            post.Sprite = sp2;
        }

        Objs.HideAt(9);
    }

    protected override void OnFirstFrame()
    {
        if (Progress.Int("Hint112") == 1 && Objs.At(0)?.Get<Picture>() is { } forge)
        {
            forge.TakesTaps = true;
        }

        if (Progress.Int("Hint125") == 1)
        {
            neilused();
        }

        if (Progress.Int("Hint170") == 1)
        {
            Objs.HideAt(7);
            Objs.ShowAt(8);
        }

        if (Progress.Int(SeenKey) == 0 && Menu is { } menu)
        {
            menu.StartRoutine(FirstLook(menu, Get<Label>()?.Text ?? ""));
        }
        else
        {
            ShowGrowth();
        }
    }

    // On the menu, so that a scene change in the middle still ends with the input given back.
    private IEnumerator FirstLook(orderingMenu menu, string line)
    {
        menu.FastLock();
        Progress.Mark(SeenKey);
        yield return Wait.Seconds(2f);
        menu.GetPictureAndZoom(FirstAnim);
        yield return Wait.Seconds(1f);
        if (Owner.Exists())
        {
            Get<Sound>()?.Play();
        }

        yield return Wait.Seconds(4f);
        if (Owner.Exists())
        {
            menu.ShowHitKadrNew(Fa.faConvert(line));
        }

        yield return Wait.Seconds(1f);
        menu.FastReales();
        if (Owner.Exists())
        {
            ShowGrowth();
        }
    }

    private void ShowGrowth()
    {
        var growth = Progress.Float(GrowthKey);
        if (growth != FullGrowth)
        {
            SetAlpha(Objs.At(4), growth * 0.2f);
            return;
        }

        SetAlpha(Objs.At(4), 1f);
        Objs.HideAt(5, 10);
        Objs.ShowAt(6);
    }

    private static void SetAlpha(SceneObject? o, float alpha)
    {
        if (o?.Get<Group>() is { } group)
        {
            group.Alpha = alpha;
        }
        else if (o?.Get<Picture>() is { } picture)
        {
            picture.Alpha = alpha;
        }
    }
}
