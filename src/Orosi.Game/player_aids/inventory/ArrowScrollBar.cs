using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A page arrow of the inventory bar; the "right" arrow leads to the later pages.</summary>
public class ArrowScrollBar : GameBehaviour
{
    /// <summary>The profile key of the page the bar last showed.</summary>
    public const string PageKey = "menuinventroipartnum";

    /// <summary>The arrow that leads to the later pages.</summary>
    public bool IsRightArrow;
    /// <summary>The arrow that leads back to the earlier pages.</summary>
    public bool IsLefttArrow;

    /// <summary>No item beyond this arrow.</summary>
    public Sprite? DefaultSprite;

    /// <summary>Items beyond this arrow.</summary>
    public Sprite? ItemExsistSprite;

    /// <summary>The page number both arrows share.</summary>
    public arrowCounter? ArrowMaster;

    /// <summary>The other arrow, refreshed with this one.</summary>
    public ArrowScrollBar? otherarrow;

    /// <summary>The bar whose pages this arrow turns.</summary>
    public SubMenuManager? sumMenues;

    /// <summary>How long after the menu is made the page is restored.</summary>
    public Wait w2 = Wait.Seconds(1f);

    private int Page
    {
        get => ArrowMaster.Exists() ? ArrowMaster.currentPartNumber : 0;
        set
        {
            if (ArrowMaster.Exists())
            {
                ArrowMaster.currentPartNumber = value;
            }
        }
    }

    public void Pressed()
    {
        if (IsRightArrow)
        {
            if (Page == 0 && Shown(6))
            {
                Move(1, "submenomoveright1");
            }
            else if (Page == 1 && Shown(12))
            {
                Move(2, "submenomoveright2");
            }
        }
        else if (IsLefttArrow)
        {
            if (Page == 2)
            {
                Move(1, "submenomoveleft2");
            }
            else if (Page == 1)
            {
                Move(0, "submenomoveleft1");
            }
        }

        CheckBoth();
    }

    public void CheckArrow()
    {
        if (Get<Picture>() is not { } image)
        {
            return;
        }

        var beyond = IsRightArrow
            ? (Page == 0 && Shown(6)) || (Page == 1 && Shown(12))
            : Page is 1 or 2;
        image.Sprite = beyond ? ItemExsistSprite : DefaultSprite;
    }

    public void SpecialItemMoveAdd()
    {
        if (Page == 0 && Shown(5))
        {
            if (Shown(11))
            {
                Move(2, "submenomoveright2");
            }
            else
            {
                Move(1, "submenomoveright1");
            }
        }
        else if (Page == 1 && Shown(11))
        {
            Move(2, "submenomoveright2");
        }

        CheckBoth();
    }

    public void SpecialItemMoveDelete()
    {
        if (Page == 2 && !Shown(12))
        {
            Move(1, "submenomoveleft2");
        }

        if (Page == 1 && !Shown(6))
        {
            Move(0, "submenomoveleft1");
        }

        CheckBoth();
    }

    protected override void OnFirstFrame() => StartRoutine(RestorePage());

    private IEnumerator RestorePage()
    {
        yield return w2;
        switch (Progress.Int(PageKey))
        {
            case 1:
                Page = 1;
                Slide("submenomoveright1");
                break;
            case 2:
                Page = 2;
                Slide("submenomoveright2");
                break;
        }

        CheckArrow();
    }

    private bool Shown(int slot) => sumMenues.Exists() && sumMenues.IsShown(slot);

    private void Move(int page, string clip)
    {
        Page = page;
        Progress.Set(PageKey, page);
        Slide(clip);
    }

    private void Slide(string clip) => (sumMenues.Exists() ? sumMenues.Get<Clips>() : null)?.BlendTo(clip, 0.1f);

    private void CheckBoth()
    {
        CheckArrow();
        if (otherarrow.Exists())
        {
            otherarrow.CheckArrow();
        }
    }
}
