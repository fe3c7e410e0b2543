// surface
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A page arrow of the inventory bar.</summary>
public class ArrowScrollBar : GameBehaviour
{
    public bool IsRightArrow;
    public bool IsLefttArrow;

    /// <summary>No item beyond this arrow.</summary>
    public Sprite? DefaultSprite;

    /// <summary>Items beyond this arrow.</summary>
    public Sprite? ItemExsistSprite;

    public arrowCounter? ArrowMaster;

    public ArrowScrollBar? otherarrow;

    public SubMenuManager? sumMenues;

    public Wait w2 = Wait.Seconds(1f);

    public void Pressed() => throw new NotImplementedException();

    public void CheckArrow() => throw new NotImplementedException();

    public void SpecialItemMoveAdd() => throw new NotImplementedException();

    public void SpecialItemMoveDelete() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
